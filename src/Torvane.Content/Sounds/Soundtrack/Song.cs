using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Content.Sounds.Soundtrack;

/// <summary>A piece of music as written: sections of eight bars, each bar sixteen steps.</summary>
/// <param name="Bass">One bar, with "1" for the chord's root and "8" for its octave.</param>
/// <param name="Arpeggio">One bar, with "1" to "4" for the chord's notes an octave up.</param>
internal sealed record Song(
    string Name, float BeatsPerMinute, Instrument Melody, Instrument Broken, string Bass, string Arpeggio,
    Section[] Sections)
{
    public const int StepsPerBar = 16;
    public const int BarsPerSection = 8;
    public const int StepsPerBeat = 4;

    public float StepSeconds => 60f / BeatsPerMinute / StepsPerBeat;

    public float Seconds => Sections.Length * BarsPerSection * StepsPerBar * StepSeconds;
}

/// <summary>Eight bars: chords that repeat bar by bar, a drum pattern, and a tune of one word an eighth note.</summary>
/// <param name="Chords">Each is a bass note and then four chord notes.</param>
internal sealed record Section(string[] Chords, Groove Drums, string Tune = "");

/// <summary>One bar of drums.</summary>
internal sealed record Groove(string Kick, string Snare, string Hat, string OpenHat = "");

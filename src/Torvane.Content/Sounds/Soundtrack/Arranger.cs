/*
 * Renders a Song to a stereo Recording. Clip only wraps the work in a function, and an Arranger is
 * created when that function runs. Record walks the sections bar by bar and writes notes into four
 * stems, then MixDown shapes and sums them. Mixing changes the stems in place, so an Arranger can
 * record only once. The drum sounds are made once and reused for every beat.
 */
using System;
using System.Linq;
using Torvane.Engine.Audio;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Content.Sounds.Soundtrack;

/// <summary>Plays a song with the band, and mixes it down to a stereo loop.</summary>
internal sealed class Arranger
{
    /// <summary>
    /// Room past the last bar for ringing notes, echo and reverb. The clip's stated length stays
    /// Song.Seconds, so this tail lies beyond the loop point.
    /// </summary>
    private const float TailSeconds = 2.5f;
    private const float Peak = 0.58f;
    private const string SnareFill = "........o.o.xoxx";
    /// <summary>
    /// Fifteen holds after the chord's own word make sixteen, one for each step of the bar.
    /// </summary>
    private const string WholeBar = " - - - - - - - - - - - - - - -";

    private readonly Signal _kick = Foley.Thump(50f, 0.075f).Add(Foley.Burst(2500f, 0.003f), 0.25f).Drive(1.5f);
    private readonly Signal _hat = Foley.Burst(9000f, 0.014f).HighPass(6000f);
    private readonly Signal _openHat = Foley.Burst(8500f, 0.06f).HighPass(5500f);
    private readonly Signal _crash = Foley.Burst(6500f, 0.35f).HighPass(3000f);
    private readonly Signal _snare =
        Foley.Burst(2400f, 0.06f).Add(Foley.Thump(175f, 0.03f), 0.7f).Reverb(0.3f, 0.45f).Fade(0f, 0.1f).Normalize();

    private readonly Song _song;
    private readonly Stem _drums;
    private readonly Stem _bass;
    private readonly Stem _chords;
    private readonly Stem _tune;

    private Arranger(Song song)
    {
        // Must be set before the stems are made, as NewStem reads the song's length from it.
        _song = song;
        _drums = NewStem(song.StepSeconds);
        _bass = NewStem(song.StepSeconds);
        _chords = NewStem(song.StepSeconds);
        // A tune has one word for each eighth note, so its step is twice as long as the others'.
        _tune = NewStem(song.StepSeconds * 2f);
    }

    public static SoundClip Clip(Song song) => new(song.Name, song.Seconds, () => new Arranger(song).Record());

    /// <summary>
    /// The sequencer writes into the same signal that the stem keeps as its Track, which is how
    /// MixDown gets the notes.
    /// </summary>
    private Stem NewStem(float stepSeconds)
    {
        var track = new Signal(_song.Seconds + TailSeconds);
        return new Stem(track, new Sequencer(track, stepSeconds));
    }

    private Recording Record()
    {
        foreach (var (index, section) in _song.Sections.Index())
        {
            var firstStep = index * Song.BarsPerSection * Song.StepsPerBar;
            // Section 1 starts at step 128, which is step 64 on the tune's slower grid.
            _tune.Player.Play(_song.Melody, section.Tune, 0.3f, firstStep / 2);
            _drums.Player.Beat(_crash, "x", 0.16f, firstStep);
            for (var bar = 0; bar < Song.BarsPerSection; bar++)
            {
                var step = firstStep + bar * Song.StepsPerBar;
                PlayDrums(section.Drums, step, bar == Song.BarsPerSection - 1);
                // Four chords go round twice in the eight bars, and eight go once. An empty list
                // would fail on the remainder.
                PlayChord(section.Chords[bar % section.Chords.Length].Split(' '), step);
            }
        }

        return MixDown();
    }

    private void PlayDrums(Groove groove, int step, bool endsSection)
    {
        _drums.Player.Beat(_kick, groove.Kick, 0.62f, step);
        _drums.Player.Beat(_snare, groove.Snare, 0.4f, step);
        _drums.Player.Beat(_hat, groove.Hat, 0.14f, step);
        _drums.Player.Beat(_openHat, groove.OpenHat, 0.11f, step);
        // The fill is laid over the groove's own snare rather than replacing it.
        if (endsSection)
            _drums.Player.Beat(_snare, SnareFill, 0.22f, step);
    }

    private void PlayChord(string[] notes, int step)
    {
        // "A1 A3 C4 E4 A4" gives the root A1 and the chord A3, C4, E4, A4. The arpeggio's digits
        // index that chord from 1, so 4 is the highest that fits.
        var (root, chord) = (notes[0], notes[1..]);
        _bass.Player.Play(
            Instruments.Bass, Spell(_song.Bass, degree => degree == 1 ? root : OctaveUp(root)), 0.3f, step);
        _chords.Player.Play(Instruments.Pad, string.Join('+', chord) + WholeBar, 0.075f, step);
        _chords.Player.Play(_song.Broken, Spell(_song.Arpeggio, degree => OctaveUp(chord[degree - 1])), 0.1f, step);
    }

    /// <summary>
    /// Each mark becomes one word: "1.18" over A1 is spelled "A1 . A1 A2". Marks other than digits
    /// pass through unchanged.
    /// </summary>
    private static string Spell(string pattern, Func<int, string> note) =>
        string.Join(' ', pattern.Select(mark => char.IsAsciiDigit(mark) ? note(mark - '0') : $"{mark}"));

    /// <summary>
    /// Raises only the last character, so G#3 becomes G#4. The octave must be a single digit below
    /// 9.
    /// </summary>
    private static string OctaveUp(string note) => note[..^1] + (char)(note[^1] + 1);

    private Recording MixDown()
    {
        // The backing ducks at every beat, which leaves room for the kick and makes the track pump.
        var beat = _song.StepSeconds * Song.StepsPerBeat;
        var duck = Envelope.Through((0f, 1f), (0.01f, 0.5f), (beat * 0.45f, 1f));
        // The bass is ducked before the drums join it, so the kick keeps its full level. At 128
        // beats a minute the dip is over 0.21 s into each 0.47 s beat.
        var centre = _bass.Track.Shape(time => duck(time % beat)).Add(_drums.Track);
        _chords.Track.Shape(time => duck(time % beat));

        // The tune's echo falls three steps later on the left and four on the right. Side copies
        // the tune first, because its effects would otherwise change the stem that the second call
        // needs.
        var (left, right) = (Side(centre, 3, 1.3f), Side(centre, 4, 1.47f));
        // One gain for both sides, taken from the louder, keeps the stereo balance.
        var gain = Peak / MathF.Max(left.Peak(), right.Peak());
        return new Recording(left.Amplify(gain), right.Amplify(gain));
    }

    // Each side has an echo and a room of its own, which is what makes the mix wide.
    private Signal Side(Signal centre, int echoSteps, float roomSize) => _tune.Track.Copy()
        .Echo(_song.StepSeconds * echoSteps, 0.27f).Add(_chords.Track).Reverb(0.22f, 1.8f, roomSize)
        .Add(centre).HighPass(28f).Fade(0.001f, TailSeconds / 2f);

    /// <summary>One group of instruments, recorded apart from the others.</summary>
    private sealed record Stem(Signal Track, Sequencer Player);
}

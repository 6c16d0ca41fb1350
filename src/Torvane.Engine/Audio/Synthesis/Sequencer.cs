using System;
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>Makes one note: a pitch in hertz, held for some seconds. It may ring on for longer.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>Plays written lines of notes and drum hits into a signal, on a grid of equal steps.</summary>
public sealed class Sequencer(Signal track, float stepSeconds)
{
    private const float SoftHit = 0.45f;

    private readonly Dictionary<(Instrument, string, int), Signal> _notes = [];

    /// <summary>
    /// Plays a line of one word a step: a note ("A3"), a chord ("A3+C4+E4"), "-" to hold the one before, "." to rest.
    /// A "|" only helps the reader.
    /// </summary>
    public void Play(Instrument instrument, string line, float gain = 1f, int firstStep = 0)
    {
        var words = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is "." or "-")
                continue;

            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
            foreach (var note in words[step].Split('+'))
                track.Add(Sound(instrument, note, steps), gain, (firstStep + step) * stepSeconds);
        }
    }

    /// <summary>Plays a pattern of one letter a step: "x" is a hit, "o" a soft one, "." a rest.</summary>
    public void Beat(Signal drum, string pattern, float gain = 1f, int firstStep = 0)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] != '.')
                track.Add(drum, pattern[step] == 'x' ? gain : gain * SoftHit, (firstStep + step) * stepSeconds);
        }
    }

    private Signal Sound(Instrument instrument, string note, int steps)
    {
        var key = (instrument, note, steps);
        if (!_notes.TryGetValue(key, out var sound))
            _notes[key] = sound = instrument(Note.Hertz(note), steps * stepSeconds);
        return sound;
    }
}

/*
 * Turns a written note into hertz by counting its semitones and scaling 440 Hz by the distance
 * from A4.
 */
using System;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>Pitches by their written names, such as "A4", "F#2" and "Bb3".</summary>
public static class Note
{
    /// <summary>
    /// A letter's index is its semitone above C, with spaces for the black keys, so the length is
    /// also the 12 semitones of an octave.
    /// </summary>
    private const string Octave = "C D EF G A B";
    private const float ConcertPitch = 440f;
    private const int ConcertSemitone = 4 * 12 + 9;

    public static float Hertz(string name)
    {
        var accidental = name[1..^1] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw NotANote(name),
        };
        if (name[0] is < 'A' or > 'G' || !char.IsAsciiDigit(name[^1]))
            throw NotANote(name);

        // "Bb3" gives 3 * 12 + 11 - 1 = 46, which is 11 below A4's 57: about 233 Hz.
        var semitone = (name[^1] - '0') * Octave.Length + Octave.IndexOf(name[0]) + accidental;
        return Transpose(ConcertPitch, semitone - ConcertSemitone);
    }

    public static float Transpose(float hertz, float semitones) => hertz * MathF.Pow(2f, semitones / Octave.Length);

    private static FormatException NotANote(string name) => new($"\"{name}\" is not a note.");
}

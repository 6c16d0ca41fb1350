/*
 * Turns a pitch and a note length into a Signal, one method for each voice, in the form that the
 * songs and Foley.Jingle hand to a Sequencer. Struck voices go through Foley.Ring, where the note
 * length only sets the decay; the rest filter and fade an oscillator. Pad, Brass and Lead share
 * the thick tone of Unison.
 */
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Content.Sounds;

/// <summary>The band: every pitched voice of the music and the jingles.</summary>
internal static class Instruments
{
    /// <summary>
    /// A ratio, so the spread keeps its musical width at every pitch: around 440 Hz the side voices
    /// sit near 442.6 and 437.4 Hz.
    /// </summary>
    private const float Detune = 1.006f;

    /// <summary>
    /// A 0.5 s note has a decay of 0.27 s, and Ring makes it seven times that, 1.89 s, so it rings
    /// on over the notes that follow.
    /// </summary>
    public static Signal Bell(float pitch, float seconds) => Foley.Ring(pitch, 0.07f + seconds * 0.4f, 2f, 3.01f, 4.2f);

    public static Signal Marimba(float pitch, float seconds) => Foley.Ring(pitch, 0.02f + seconds * 0.3f, 3.9f);

    /// <summary>
    /// A square wave has only odd harmonics, so a cutoff at 3.5 times the pitch keeps the third and
    /// softens the fifth and up.
    /// </summary>
    public static Signal Beep(float pitch, float seconds) =>
        Oscillator.Square(seconds, pitch).LowPass(pitch * 3.5f).Fade(0.003f, seconds * 0.4f);

    public static Signal Keys(float pitch, float seconds) =>
        Foley.Ring(pitch, 0.22f + seconds * 0.25f, 2f, 3f).Shape(Envelope.Wobble(0.85f, 0.15f, 4.5f));

    public static Signal Bass(float pitch, float seconds) => Oscillator.Saw(seconds, pitch)
        .LowPass(Envelope.Settle(1900f, 330f, 0.06f), 1.3f)
        .Add(Oscillator.Sine(seconds, pitch), -0.5f) // a rising saw's fundamental is an upside-down sine
        .Drive(1.4f).Fade(0.003f, 0.025f);

    /// <summary>
    /// The cutoff follows the pitch to keep the tone alike across the range: for 440 Hz it falls
    /// from 3960 to 616 Hz.
    /// </summary>
    public static Signal Pluck(float pitch, float seconds) => Oscillator.Square(seconds + 0.15f, pitch)
        .LowPass(Envelope.Settle(pitch * 9f, pitch * 1.4f, 0.05f), 1.2f).Shape(Envelope.Pluck(0.09f)).Fade(0f, 0.05f);

    /// <summary>
    /// The extra 0.35 s is shorter than the 0.45 s fade, so the release starts 0.1 s before the
    /// note ends and overlaps the next chord.
    /// </summary>
    public static Signal Pad(float pitch, float seconds) =>
        Unison(seconds + 0.35f, _ => pitch).LowPass(Envelope.Wobble(1500f, 500f, 0.3f)).Fade(0.12f, 0.45f);

    public static Signal Brass(float pitch, float seconds) => Unison(seconds + 0.1f, _ => pitch)
        .LowPass(Envelope.Through((0f, 700f), (0.04f, 4500f), (0.5f, 1900f))).Fade(0.008f, 0.13f);

    public static Signal Lead(float pitch, float seconds)
    {
        // Vibrato grows from nothing at 0.15 s to full at 0.45 s, so short notes stay nearly
        // straight while held ones sway by 0.9% of their pitch, about 4 Hz at 440 Hz.
        var (vibrato, depth) = (Envelope.Wobble(0f, 0.009f, 5.5f), Envelope.Through((0.15f, 0f), (0.45f, 1f)));
        return Unison(seconds + 0.05f, time => pitch * (1f + vibrato(time) * depth(time)))
            .LowPass(Envelope.Settle(5200f, 2600f, 0.15f), 1f).Shape(Envelope.Settle(1f, 0.7f, 0.2f))
            .Fade(0.006f, 0.08f);
    }

    /// <summary>
    /// The three saws could add up to 2.2, and halving brings that to about 1.1. Both side voices
    /// follow the same contour, so vibrato moves all three together.
    /// </summary>
    private static Signal Unison(float seconds, Contour pitch) => Oscillator.Saw(seconds, pitch)
        .Add(Oscillator.Saw(seconds, time => pitch(time) * Detune), 0.6f)
        .Add(Oscillator.Saw(seconds, time => pitch(time) / Detune), 0.6f)
        .Amplify(0.5f);
}

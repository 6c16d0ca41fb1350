using System;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Content.Sounds;

/// <summary>
/// The layers that effects are mixed from. Each peaks near 1; pitches are in hertz, times in seconds.
/// </summary>
internal static class Foley
{
    private const float DecaysToSilence = 7f;

    /// <summary>The low body of a hit: a tone that drops as it dies.</summary>
    public static Signal Thump(float pitch, float decay) => Oscillator
        .Sine(decay * DecaysToSilence, Envelope.Settle(pitch * 2.6f, pitch, decay * 0.3f)).Shape(Envelope.Pluck(decay));

    /// <summary>A puff of noise around one pitch.</summary>
    public static Signal Burst(float pitch, float decay, int seed = 1) => Oscillator
        .Noise(decay * DecaysToSilence, seed).BandPass(pitch).Shape(Envelope.Pluck(decay, 0.0005f)).Normalize();

    /// <summary>
    /// Something struck that rings: overtones at these multiples of its pitch, the higher dying first.
    /// </summary>
    public static Signal Ring(float pitch, float decay, params float[] overtones)
    {
        var seconds = decay * DecaysToSilence;
        var ring = Oscillator.Sine(seconds, pitch).Shape(Envelope.Pluck(decay));
        foreach (var ratio in overtones)
        {
            var overtone = Oscillator.Sine(seconds, pitch * ratio).Shape(Envelope.Pluck(decay / MathF.Sqrt(ratio)));
            ring.Add(overtone, 0.8f / ratio);
        }

        return ring.Normalize();
    }

    public static Signal Clang(float pitch, float decay) => Ring(pitch, decay, 1.47f, 2.09f, 2.56f, 3.39f, 4.61f, 6.2f);

    /// <summary>Air rushing through a band that moves.</summary>
    public static Signal Air(float seconds, Contour pitch, float sharpness = 1.5f, int seed = 1) =>
        Oscillator.Noise(seconds, seed).BandPass(pitch, sharpness).LowPass(7000f).Normalize();

    public static Signal Rumble(float seconds, Contour cutoff, int seed = 1) =>
        Oscillator.Noise(seconds, seed).LowPass(cutoff).LowPass(cutoff).Normalize();

    /// <summary>Many small sounds at random moments. Each grain is made from a random number, 0 to 1.</summary>
    public static Signal Scatter(float seconds, int count, int seed, Func<float, Signal> grain)
    {
        var random = new Random(seed);
        var cloud = new Signal(seconds);
        for (var i = 0; i < count; i++)
            cloud.Add(grain(random.NextSingle()), 0.3f + 0.7f * random.NextSingle(), random.NextSingle() * seconds);
        return cloud.Normalize();
    }

    public static Signal Crackle(float seconds, int count, float pitch, int seed) =>
        Scatter(seconds, count, seed, size => Burst(pitch * (0.5f + size), 0.004f, (int)(size * 1000f)));

    /// <summary>Shards of glass or china falling.</summary>
    public static Signal Shards(float seconds, float pitch, int seed) =>
        Scatter(seconds, 45, seed, size => Ring(pitch * (1f + size * 1.4f), 0.02f, 1.73f))
            .Shape(Envelope.Pluck(seconds * 0.35f));

    /// <summary>Rubber or a brake disc singing: a wavering tone with a hiss around it.</summary>
    public static Signal Squeal(float seconds, Contour pitch)
    {
        var (slow, fast) = (Envelope.Wobble(1f, 0.018f, 7f), Envelope.Wobble(1f, 0.012f, 31f));
        return Oscillator.Triangle(seconds, time => pitch(time) * slow(time) * fast(time)).Amplify(0.3f)
            .Add(Air(seconds, pitch, 14f))
            .Add(Air(seconds, time => pitch(time) * 1.5f, 18f, 2), 0.6f)
            .Add(Air(seconds, time => pitch(time) * 2f, 2f, 3), 0.2f)
            .Normalize();
    }

    public static Signal Blast(float seconds, int seed) =>
        Rumble(seconds, Envelope.Settle(5000f, 160f, seconds * 0.12f), seed).Shape(Envelope.Pluck(seconds * 0.3f))
            .Add(Thump(45f, seconds * 0.11f), 0.7f)
            .Drive(2.5f)
            .Add(Crackle(seconds, 90, 1800f, seed).Shape(Envelope.Pluck(seconds * 0.3f, 0.2f)), 0.25f)
            .Reverb(0.25f, seconds * 0.7f, 1.8f);

    /// <summary>A short line of notes in a small room.</summary>
    public static Signal Jingle(float seconds, Instrument instrument, float step, string line)
    {
        var jingle = new Signal(seconds);
        new Sequencer(jingle, step).Play(instrument, line);
        return jingle.Reverb(0.18f, seconds * 0.8f).Normalize();
    }
}

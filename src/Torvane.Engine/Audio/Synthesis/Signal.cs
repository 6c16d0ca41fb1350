using System;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>A quantity that changes while a sound plays: a pitch, a loudness, a cut-off.</summary>
public delegate float Contour(float seconds);

/// <summary>One channel of sound being worked on. Every operation changes it in place and returns it.</summary>
public sealed class Signal(float seconds)
{
    public const int SampleRate = 44100;
    public const float SampleSeconds = 1f / SampleRate;

    public float[] Samples { get; } = new float[SamplesIn(seconds)];

    public float Seconds { get; } = seconds;

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Mixes another signal in; what runs past the end is lost.</summary>
    public Signal Add(Signal other, float gain = 1f, float at = 0f)
    {
        var start = Math.Min(SamplesIn(at), Samples.Length);
        var target = Samples.AsSpan(start);
        var source = other.Samples;
        var count = Math.Min(source.Length, target.Length);
        for (var i = 0; i < count; i++)
            target[i] += source[i] * gain;
        return this;
    }

    public Signal Copy() => new Signal(Seconds).Add(this);

    /// <summary>Multiplies the signal by an envelope.</summary>
    public Signal Shape(Contour loudness)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= loudness(i * SampleSeconds);
        return this;
    }

    /// <summary>Ramps the two ends to silence, so that neither clicks.</summary>
    public Signal Fade(float inSeconds, float outSeconds)
    {
        var rising = Math.Min(SamplesIn(inSeconds), Samples.Length);
        for (var i = 0; i < rising; i++)
            Samples[i] *= (float)i / rising;
        var falling = Math.Min(SamplesIn(outSeconds), Samples.Length);
        for (var i = 0; i < falling; i++)
            Samples[^(i + 1)] *= (float)i / falling;
        return this;
    }

    /// <summary>Rounds off the peaks as an overdriven amplifier does: 1 is mild, 5 is harsh.</summary>
    public Signal Drive(float amount)
    {
        Normalize(amount);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i]);
        return this;
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public Signal Normalize(float peak = 1f) => Amplify(peak / MathF.Max(Peak(), 1e-9f));

    public Signal Amplify(float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }
}

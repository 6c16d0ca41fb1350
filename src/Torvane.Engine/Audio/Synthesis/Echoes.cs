using System;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>Effects that give a sound a space. They ring on only as far as the signal is long.</summary>
public static class Echoes
{
    private const float WallDamping = 0.35f;
    private const float Scatter = 0.6f;

    // Seconds. No one is a multiple of another, so their repeats never line up into a pitch.
    private static readonly float[] WallDelays = [0.0293f, 0.0347f, 0.0389f, 0.0431f, 0.0479f, 0.0541f];
    private static readonly float[] ScatterDelays = [0.0113f, 0.0059f, 0.0019f];

    extension(Signal signal)
    {
        /// <summary>Repeats the sound every <paramref name="delay"/> seconds, each time quieter.</summary>
        public Signal Echo(float delay, float feedback)
        {
            var samples = signal.Samples;
            var gap = Signal.SamplesIn(delay);
            for (var i = gap; i < samples.Length; i++)
                samples[i] += samples[i - gap] * feedback;
            return signal;
        }

        /// <summary>Adds the wash of a room that takes <paramref name="decay"/> seconds to fall silent.</summary>
        public Signal Reverb(float amount, float decay, float roomSize = 1f)
        {
            var wash = new Signal(signal.Seconds);
            foreach (var delay in WallDelays)
                Reflect(signal.Samples, wash.Samples, delay * roomSize, decay);
            foreach (var delay in ScatterDelays)
                Diffuse(wash.Samples, delay * roomSize);
            return signal.Add(wash, amount / MathF.Sqrt(WallDelays.Length));
        }
    }

    private static void Reflect(float[] source, float[] wash, float delay, float decay)
    {
        var line = new float[Signal.SamplesIn(delay)];
        var feedback = MathF.Pow(0.001f, delay / decay);
        var dulled = 0f;
        for (int i = 0, slot = 0; i < source.Length; i++, slot = (slot + 1) % line.Length)
        {
            dulled += (line[slot] - dulled) * (1f - WallDamping);
            wash[i] += dulled;
            line[slot] = source[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] samples, float delay)
    {
        var line = new float[Signal.SamplesIn(delay)];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = (slot + 1) % line.Length)
        {
            var delayed = line[slot];
            line[slot] = samples[i] + delayed * Scatter;
            samples[i] = delayed - line[slot] * Scatter;
        }
    }
}

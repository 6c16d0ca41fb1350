using System;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>Two-pole filters whose cut-off (hertz) may sweep. A resonance above 0.7 rings at the cut-off.</summary>
public static class Filters
{
    private const float Flat = 0.707f;
    private const int SamplesPerTuning = 16;
    private const float HighestCutoff = Signal.SampleRate * 0.45f;

    extension(Signal signal)
    {
        public Signal LowPass(float cutoff, float resonance = Flat) => signal.LowPass(_ => cutoff, resonance);

        public Signal LowPass(Contour cutoff, float resonance = Flat) => Run(signal, cutoff, resonance, 1f, 0f, 0f);

        public Signal BandPass(float centre, float resonance = Flat) => signal.BandPass(_ => centre, resonance);

        public Signal BandPass(Contour centre, float resonance = Flat) => Run(signal, centre, resonance, 0f, 1f, 0f);

        public Signal HighPass(float cutoff) => Run(signal, _ => cutoff, Flat, 0f, 0f, 1f);

        /// <summary>Lifts one band by a factor and leaves the rest, as a pipe or a hollow body does.</summary>
        public Signal Boost(float centre, float factor, float resonance = 2f) =>
            Run(signal, _ => centre, resonance, 1f, factor, 1f);
    }

    // A state-variable filter: it gives all three bands at once, and stays stable while it is swept.
    private static Signal Run(Signal signal, Contour cutoff, float resonance, float lows, float mids, float highs)
    {
        var samples = signal.Samples;
        var damping = 1f / resonance;
        float bandState = 0f, lowState = 0f, tuning = 0f, scale = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var hertz = Math.Clamp(cutoff(i * Signal.SampleSeconds), 1f, HighestCutoff);
                tuning = MathF.Tan(MathF.PI * hertz * Signal.SampleSeconds);
                scale = 1f / (1f + tuning * (tuning + damping));
            }

            var high = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            samples[i] = low * lows + band * damping * mids + high * highs;
        }

        return signal;
    }
}

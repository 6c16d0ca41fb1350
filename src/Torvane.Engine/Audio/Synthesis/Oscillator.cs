/*
 * Builds signals sample by sample. For a pitched wave, Run tracks the phase, the place in the
 * cycle from 0 to 1, and hands it to a shape function that returns the sample. A fixed pitch
 * becomes a constant contour, so both kinds of overload share that path. Noise has no phase and
 * fills its signal directly.
 */
using System;

namespace Torvane.Engine.Audio.Synthesis;

/// <summary>The raw waves that every sound starts from. Pitches are in hertz.</summary>
public static class Oscillator
{
    private delegate float WaveShape(float phase, float step);

    public static Signal Sine(float seconds, float pitch) => Sine(seconds, _ => pitch);

    public static Signal Sine(float seconds, Contour pitch) =>
        Run(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, float pitch) => Triangle(seconds, _ => pitch);

    /// <summary>
    /// The quarter-cycle shift makes it start at 0 and rise, as the sine does: phase 0.25 gives 1
    /// and 0.75 gives -1.
    /// </summary>
    public static Signal Triangle(float seconds, Contour pitch) =>
        Run(seconds, pitch, (phase, _) => 1f - 4f * MathF.Abs((phase + 0.25f) % 1f - 0.5f));

    public static Signal Saw(float seconds, float pitch) => Saw(seconds, _ => pitch);

    public static Signal Saw(float seconds, Contour pitch) => Run(seconds, pitch, SmoothSaw);

    public static Signal Square(float seconds, float pitch) => Square(seconds, _ => pitch);

    /// <summary>
    /// Subtracting a saw half a cycle away cancels the slopes and leaves two levels: at phase 0.25,
    /// -0.5 - 0.5 = -1.
    /// </summary>
    public static Signal Square(float seconds, Contour pitch) =>
        Run(seconds, pitch, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + 0.5f) % 1f, step));

    /// <summary>Repeats one drawn cycle.</summary>
    public static Signal Table(float seconds, Contour pitch, float[] cycle) => Run(seconds, pitch, (phase, _) =>
    {
        var place = phase * cycle.Length;
        var index = (int)place;
        // The remainders join the last point to the first, and cover a phase that rounds up to 1
        // as a float.
        return float.Lerp(cycle[index % cycle.Length], cycle[(index + 1) % cycle.Length], place - index);
    });

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        var signal = new Signal(seconds);
        for (var i = 0; i < signal.Samples.Length; i++)
            signal.Samples[i] = random.NextSingle() * 2f - 1f;
        return signal;
    }

    private static Signal Run(float seconds, Contour pitch, WaveShape shape)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitch(i * Signal.SampleSeconds) * Signal.SampleSeconds;
            samples[i] = shape((float)phase, step);
            // Summing steps, not multiplying time by pitch, keeps the wave unbroken while the
            // pitch sweeps.
            phase += step;
            phase -= Math.Floor(phase);
        }

        return signal;
    }

    // The jump is rounded over a sample on each side; a sharp one would fold back as out-of-tune whistles.
    private static float SmoothSaw(float phase, float step)
    {
        // Both terms are 0 further than one step from the jump; at the jump they bring -1 and 1 to
        // 0, so the sides meet.
        var after = MathF.Max(1f - phase / step, 0f);
        var before = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + after * after - before * before;
    }
}

using System;
using System.Linq;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Content.Sounds;

/// <summary>A six-cylinder engine, heard through its exhaust.</summary>
internal static class Motor
{
    private const int CycleSamples = 2048;

    // No two cylinders fire equally hard or quite on time: that unevenness is the growl under the note.
    private static readonly (float At, float Strength)[] Firings =
        [(0f, 1f), (0.172f, 0.62f), (0.33f, 0.86f), (0.507f, 0.7f), (0.662f, 0.95f), (0.84f, 0.55f)];

    private static readonly float[] Cycle = [.. Enumerable.Range(0, CycleSamples).Select(Pressure)];

    /// <summary>Runs the engine. Revs are whole firing cycles a second; the throttle is 0 to 1.</summary>
    public static Signal Run(float seconds, Contour revs, Contour throttle, int seed = 1)
    {
        var pulses = Oscillator.Table(seconds, revs, Cycle);
        var rasp = Oscillator.Noise(seconds, seed).BandPass(1300f, 0.6f).Samples;
        var roughness = Foley.Rumble(seconds, _ => 70f, seed).Samples;
        for (var i = 0; i < rasp.Length; i++)
            pulses.Samples[i] *= 1f + 0.7f * rasp[i] + 0.3f * roughness[i];

        return pulses.HighPass(45f).Boost(190f, 1.6f).Boost(520f, 2.2f, 3f).Boost(1250f, 1.8f, 4f).Drive(2.2f)
            .LowPass(time => 450f + revs(time) * (25f + 75f * throttle(time)))
            .Shape(time => 0.55f + 0.45f * throttle(time))
            .Normalize();
    }

    private static float Pressure(int sample) => Firings.Sum(firing =>
    {
        var since = ((float)sample / CycleSamples - firing.At + 1f) % 1f * Firings.Length;
        return firing.Strength * (MathF.Exp(-since * 4f) - MathF.Exp(-since * 22f));
    });
}

using System;
using System.Numerics;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Engine.Audio;

/// <summary>Splits a moment of sound into equal bands from 0 Hz to half the sample rate.</summary>
internal static class Spectrum
{
    /// <summary>Measures two samples a band through a raised-cosine window; a sine of height 1 reads 0.5.</summary>
    public static void Measure(float[] samples, double seconds, float pitch, float gain, Span<float> bands)
    {
        if (!int.IsPow2(bands.Length))
            throw new ArgumentException("The number of bands must be a power of two.", nameof(bands));

        Span<Complex> window = stackalloc Complex[bands.Length * 2];
        var spareBits = 32 - int.Log2(window.Length);
        for (var i = 0; i < window.Length; i++)
        {
            var index = (int)(seconds * Signal.SampleRate + i * pitch);
            var weight = 0.5 - 0.5 * Math.Cos(Math.Tau * i / window.Length);
            window[Reversed(i, spareBits)] = index < samples.Length ? samples[index] * weight : 0;
        }

        Transform(window);
        for (var i = 0; i < bands.Length; i++)
            bands[i] = (float)window[i].Magnitude * gain / bands.Length;
    }

    private static int Reversed(int index, int spareBits)
    {
        var reversed = 0;
        for (var bit = spareBits; bit < 32; bit++, index >>= 1)
            reversed = reversed << 1 | index & 1;
        return reversed;
    }

    // A fast Fourier transform of values that are already in bit-reversed order.
    private static void Transform(Span<Complex> values)
    {
        for (var half = 1; half < values.Length; half *= 2)
        {
            for (var offset = 0; offset < half; offset++)
            {
                var turn = Complex.FromPolarCoordinates(1, -Math.PI * offset / half);
                for (var i = offset; i < values.Length; i += half * 2)
                {
                    var (even, odd) = (values[i], values[i + half] * turn);
                    (values[i], values[i + half]) = (even + odd, even - odd);
                }
            }
        }
    }
}

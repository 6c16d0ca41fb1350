using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Engine.Audio;

/// <summary>Sums voices into stereo samples, and limits the sum so that it never clips.</summary>
public sealed class Mixer
{
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1f / (0.15f * Signal.SampleRate); // per sample
    private const float VolumeGlide = 1f / 512f; // per sample

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private float _volume = 1f;
    private float _loudness;

    /// <summary>The mixer that a host's speakers pull from. With none, sounds keep time but make no samples.</summary>
    public static Mixer? Output { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Fades to silence, then holds every voice where it is.</summary>
    public bool Paused { get; set; }

    public void Add(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);
    }

    /// <summary>Writes the next samples (x left, y right). May be called from any thread.</summary>
    public void Fill(Span<Vector2> block)
    {
        block.Clear();
        if (Paused && _volume == 0f)
            return;

        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(block))
                    _voices.RemoveAt(i);
            }
        }

        Limit(block, Paused ? 0f : Volume);
    }

    private void Limit(Span<Vector2> block, float volume)
    {
        foreach (ref var sample in block)
        {
            _volume += Math.Clamp(volume - _volume, -VolumeGlide, VolumeGlide);
            sample *= _volume;
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            _loudness = MathF.Max(MathF.Max(peak, Ceiling), _loudness * (1f - LimiterRelease));
            sample *= Ceiling / _loudness;
        }
    }
}

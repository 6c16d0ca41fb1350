using System;
using System.Numerics;
using System.Threading.Tasks;
using Torvane.Engine.Audio.Synthesis;

namespace Torvane.Engine.Audio;

/// <summary>One clip on its way to the speakers. The game turns its knobs; the mixer's thread reads them.</summary>
public sealed class Voice(SoundClip clip, float startSeconds = 0f)
{
    // Gains glide for about 6 ms, so that a start, a stop or a jump in volume does not click.
    private const float GainGlide = 1f / 256f;
    private const float Inaudible = 1e-4f;

    private readonly Task<Recording> _recording = clip.Prepare();
    private readonly int _lapSamples = Signal.SamplesIn(clip.Length);
    private double _cursor = Signal.SamplesIn(startSeconds);
    private Vector2 _gain;
    private bool _started;
    private bool _lapped;

    /// <summary>The left and the right gain.</summary>
    public Vector2 Gain { get; set; } = Vector2.One;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    /// <summary>Adds the next samples to a block; false once there is nothing more to hear.</summary>
    internal bool MixInto(Span<Vector2> block)
    {
        if (!_recording.IsCompleted)
            return !Stopped;

        var recording = _recording.Result;
        var (left, right) = (recording.Left.Samples, recording.Right.Samples);
        var halted = Stopped || Paused;
        var (target, step, loop) = (halted ? Vector2.Zero : Gain, Pitch, Loop);
        KeepAttack(target);
        for (var i = 0; i < block.Length; i++)
        {
            if (halted && _gain.X + _gain.Y < Inaudible)
                return !Stopped;

            _gain = Vector2.DistanceSquared(_gain, target) < 1e-10f ? target : Vector2.Lerp(_gain, target, GainGlide);
            block[i] += new Vector2(Read(left), Read(right)) * _gain;
            _cursor += step;
            if (loop && _cursor >= _lapSamples)
                (_cursor, _lapped) = (_cursor % _lapSamples, true);
        }

        return _cursor < left.Length || loop;
    }

    // A clip played from its start opens at full gain: gliding up would blunt a click or a hit.
    private void KeepAttack(Vector2 target)
    {
        if (!_started && _cursor == 0)
            _gain = target;
        _started = true;
    }

    private float Read(float[] samples)
    {
        var index = (int)_cursor;
        var next = Loop && index + 1 == _lapSamples ? Overlap(samples, 0, true) : Overlap(samples, index + 1, _lapped);
        return float.Lerp(Overlap(samples, index, _lapped), next, (float)(_cursor - index));
    }

    private float Overlap(float[] samples, int index, bool withTail) =>
        At(samples, index) + (withTail ? At(samples, index + _lapSamples) : 0f);

    private static float At(float[] samples, int index) => index < samples.Length ? samples[index] : 0f;
}

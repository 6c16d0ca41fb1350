using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Animation;

/// <summary>Tweens, pauses and calls on one time line. By default it belongs to its first tween's object.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _length;
    private float _lastStart;
    private float _shown = -1f;

    internal TweenSequence(SceneObject? owner) : base(owner) { }

    private protected override float Length => _length;

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(_lastStart = _length, tween);

    /// <summary>Adds a tween that starts together with the last one added by <see cref="Then(Tween)"/>.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    public TweenSequence Then(Action action) => Then(new TweenSequence(null).WhenDone(action));

    public TweenSequence Pause(float seconds)
    {
        _length += seconds;
        return this;
    }

    /// <summary>Adds a tween at so many seconds from the start.</summary>
    public TweenSequence At(float start, Tween tween)
    {
        var owner = tween.HandOver();
        Owner ??= owner;
        _steps.Add((start, tween));
        _length = MathF.Max(_length, start + tween.TotalLength);
        return this;
    }

    private protected override void Show(float time)
    {
        var before = time < _shown ? -1f : _shown;
        _shown = time;
        foreach (var (start, tween) in _steps)
        {
            var end = start + tween.TotalLength;
            if (start <= time && before < end)
                tween.Seek(time >= end ? tween.TotalLength : MathF.Min(time - start, Short(tween)));
        }
    }

    // Just short of its end, so that a step completes in exactly one frame.
    private static float Short(Tween tween) => MathF.Max(0f, tween.TotalLength - 1e-3f);
}

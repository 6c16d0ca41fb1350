using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Animation;

/// <summary>
/// A movement from wherever a value is to a target, made up in code. It begins with the next frame's steps, and ends
/// early when its object is destroyed. Positions are local.
/// </summary>
public abstract class Tween
{
    private const float Slack = 1e-4f;

    private static readonly List<Tween> Running = [];

    private float _elapsed;
    private float _delay;
    private int _passes = 1;
    private int _pass;
    private bool _reverses;
    private bool _hasBegun;
    private Action? _completed;

    private protected Tween(SceneObject? owner)
    {
        Owner = owner;
        Running.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Seconds from the start to the end, with the delay and all passes.</summary>
    public float TotalLength => _delay + Length * _passes;

    private protected SceneObject? Owner { get; set; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;
    private protected abstract float Length { get; }

    /// <summary>Tweens that follow and accompany each other.</summary>
    public static TweenSequence Sequence(SceneObject? owner = null) => new(owner);

    public static Tween Scale(SceneObject target, Vector3 to, float seconds) =>
        Vector(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween Scale(SceneObject target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    public static Tween Move(SceneObject target, Vector3 to, float seconds) =>
        Vector(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween Fade(IFadeable target, float to, float seconds) =>
        Number((target as Component)?.Owner, () => target.Alpha, value => target.Alpha = value, to, seconds);

    public static Tween Tint(ITintable target, Color to, float seconds) => new ValueTween<Color>(
        (target as Component)?.Owner, () => target.Color, value => target.Color = value, to, seconds, Color.Lerp);

    /// <summary>Fills or empties an image.</summary>
    public static Tween Fill(Image target, float to, float seconds) =>
        Number(target.Owner, () => target.Fill, value => target.Fill = value, to, seconds);

    /// <summary>Moves any number.</summary>
    public static Tween Number(SceneObject? owner, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(owner, get, set, to, seconds, Scalar.LerpUnclamped);

    public static Tween Vector(SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(owner, get, set, to, seconds, Vector3.Lerp);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Runs so many times, for ever if negative; every other pass backwards if asked.</summary>
    public Tween Repeated(int passes, bool thereAndBack = false)
    {
        (_passes, _reverses) = (passes < 0 ? int.MaxValue : Math.Max(passes, 1), thereAndBack);
        return this;
    }

    /// <summary>Adds an action for the end; it is not called when the tween is stopped.</summary>
    public Tween WhenDone(Action action)
    {
        _completed += action;
        return this;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end.</summary>
    public void Finish()
    {
        if (IsPlaying && _passes < int.MaxValue)
            Seek(TotalLength);
        Stop();
    }

    internal static void AdvanceAll()
    {
        // Those started by a callback in here wait for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Advance();
        Running.RemoveAll(static tween => !tween.IsPlaying);
    }

    /// <summary>Takes the tween off the clock, for a sequence to drive.</summary>
    internal SceneObject? HandOver()
    {
        Stop();
        return Owner;
    }

    /// <summary>Shows the state at so many seconds after the start.</summary>
    internal void Seek(float time)
    {
        if (time < _delay || Owner is { IsDestroyed: true })
            return;
        if (!_hasBegun)
            Begin();
        _hasBegun = true;

        var isOver = time >= TotalLength - Slack;
        var pass = isOver ? _passes - 1 : (int)((time - _delay) / Length);
        if (pass != _pass)
            ShowPass(_pass, Length);
        _pass = pass;
        ShowPass(pass, isOver ? Length : time - _delay - pass * Length);
        if (!isOver)
            return;

        Stop();
        Log.Guard(_completed);
    }

    /// <summary>Reads the start values, once the delay is over.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time);

    private void ShowPass(int pass, float time) => Show(_reverses && pass % 2 == 1 ? Length - time : time);

    private void Advance()
    {
        if (Owner is { IsDestroyed: true })
            Stop();
        if (!IsPlaying || (Owner is null ? GameLoop.IsHolding : GameLoop.IsHeld(Owner)))
            return;

        try
        {
            Seek(_elapsed += GameTime.Delta);
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, Owner);
        }
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Engine.Animation;

/// <summary>
/// A named animation of the objects that it is given, written as a chain:
/// <c>new Clip("Hide", 0.3f).Fade(panel, 1, 0).Scale(panel, 1, 0.8f, Ease.InBack).HideAtEnd(panel)</c>.
/// A track spans the whole clip unless <see cref="Between"/> came before it. Positions and angles are local.
/// </summary>
public sealed class Clip(string name, float length)
{
    private const float Slack = 1e-4f;

    private readonly List<Track> _tracks = [];
    private readonly List<Cue> _cues = [];
    private (float Start, float End) _span = (0f, length);
    private int _nextCue;
    private int _run;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; set; }

    /// <summary>Whether the clip runs on whatever the time scale is.</summary>
    public bool RealTime { get; set; }

    /// <summary>0 freezes the clip, which still counts as playing.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    internal bool IsPlaying { get; private set; }

    /// <summary>Sets the stretch of the clip, in seconds, that the tracks added next will cover.</summary>
    public Clip Between(float start, float end)
    {
        _span = (start, end);
        return this;
    }

    public Clip Move(SceneObject target, Vector3 from, Vector3 to, Ease ease = Ease.OutCubic) =>
        Animate(t => target.LocalPosition = Vector3.Lerp(from, to, t), ease);

    /// <summary>Turns between Euler angles, by as many revolutions as lie between them.</summary>
    public Clip Turn(SceneObject target, Vector3 from, Vector3 to, Ease ease = Ease.OutCubic) =>
        Animate(t => target.LocalEulerAngles = Vector3.Lerp(from, to, t), ease);

    /// <summary>Turns about z, the axis that points into the screen.</summary>
    public Clip Turn(SceneObject target, float from, float to, Ease ease = Ease.OutCubic) =>
        Turn(target, from * Vector3.UnitZ, to * Vector3.UnitZ, ease);

    public Clip Scale(SceneObject target, Vector3 from, Vector3 to, Ease ease = Ease.OutCubic) =>
        Animate(t => target.LocalScale = Vector3.Lerp(from, to, t), ease);

    public Clip Scale(SceneObject target, float from, float to, Ease ease = Ease.OutCubic) =>
        Scale(target, new Vector3(from), new Vector3(to), ease);

    /// <summary>
    /// Fades between two alphas. While a fade that ends out of sight plays on a <see cref="CanvasGroup"/>, the
    /// controls below it take no press: a window on its way out does nothing more. A fade that loops, or that comes
    /// back or only dims, leaves them in use.
    /// </summary>
    public Clip Fade(IFadeable target, float from, float to, Ease ease = Ease.Linear)
    {
        var hides = from > 0f && Scalar.LerpUnclamped(from, to, ease.At(1f)) <= 0f;
        var group = target as CanvasGroup;
        return Number(alpha =>
        {
            target.Alpha = Scalar.Clamp01(alpha);
            group?.FadedBy(this, hides && !Loops);
        }, from, to, ease);
    }

    public Clip Tint(ITintable target, Color from, Color to, Ease ease = Ease.Linear) =>
        Animate(t => target.Color = Color.Lerp(from, to, t), ease);

    /// <summary>Drives any number.</summary>
    public Clip Number(Action<float> set, float from, float to, Ease ease = Ease.Linear) =>
        Animate(t => set(Scalar.LerpUnclamped(from, to, t)), ease);

    /// <summary>Drives any number along a curve whose keys run from 0 to 1 over the track.</summary>
    public Clip Number(Action<float> set, Curve curve) => Animate(t => set(curve.Evaluate(t)), Ease.Linear);

    /// <summary>Switches an object at a time; at 0 this happens inside the call that plays the clip.</summary>
    public Clip SetActive(SceneObject target, bool active, float at = 0f) =>
        AddCue(new Cue(at, () => target.SetActive(active), IsSwitch: true));

    /// <summary>Deactivates an object at the clip's end, after the events added before this.</summary>
    public Clip HideAtEnd(SceneObject target) => SetActive(target, false, Length);

    /// <summary>Calls an action each time the clip passes a time, never inside the call that plays it.</summary>
    public Clip Event(float at, Action action) => AddCue(new Cue(at, action, IsSwitch: false));

    public Clip AtEnd(Action action) => Event(Length, action);

    internal void Begin()
    {
        IsPlaying = true;
        Rewind();
    }

    internal void Stop()
    {
        IsPlaying = false;
        _run++;
    }

    internal void Advance(float scaledSeconds, float speed)
    {
        var elapsed = (RealTime ? GameTime.RealDelta : scaledSeconds) * Speed * speed;
        if (!IsPlaying || elapsed <= 0f)
            return;

        var (before, run) = (Time, _run);
        var overrun = Time + elapsed - Length;
        Time = overrun > -Slack ? Length : Time + elapsed;
        foreach (var track in _tracks)
        {
            if (track.Start <= Time && track.End >= before)
                track.Apply(Time);
        }

        // Ended before its last events, so that they can play the clip again.
        IsPlaying = Loops || Time < Length;
        FireCues(run);
        if (Loops && Time >= Length && run == _run)
        {
            Rewind();
            Time = Length > 0f ? MathF.Max(overrun, 0f) % Length : 0f;
        }
    }

    private void Rewind()
    {
        (Time, _nextCue) = (0f, 0);
        _run++;

        // Backwards, so that of several tracks on one value the earliest has the last word.
        for (var i = _tracks.Count - 1; i >= 0; i--)
            _tracks[i].Apply(0f);
        foreach (var cue in _cues)
        {
            if (cue.IsOpening)
                cue.Action();
        }
    }

    // A cue may stop or restart the clip. Those due at the same moment still fire, whichever was written first.
    private void FireCues(int run)
    {
        var (reached, moment) = (Time, -1f);
        for (var i = _nextCue; i < _cues.Count && _cues[i].At <= reached + Slack; i++)
        {
            if (run == _run)
                _nextCue = i + 1;
            else if (IsPlaying || _cues[i].At != moment)
                return;

            moment = _cues[i].At;
            if (!_cues[i].IsOpening)
                Log.Guard(_cues[i].Action);
        }
    }

    private Clip Animate(Action<float> set, Ease ease)
    {
        var place = _tracks.FindLastIndex(track => track.Start <= _span.Start) + 1;
        _tracks.Insert(place, new Track(_span.Start, _span.End, ease, set));
        return this;
    }

    private Clip AddCue(Cue cue)
    {
        _cues.Insert(_cues.FindLastIndex(other => other.At <= cue.At) + 1, cue with { At = MathF.Min(cue.At, Length) });
        return this;
    }

    private readonly record struct Track(float Start, float End, Ease Ease, Action<float> Set)
    {
        public void Apply(float time) => Set(Ease.At(time >= End ? 1f : Scalar.InverseLerp(Start, End, time)));
    }

    private readonly record struct Cue(float At, Action Action, bool IsSwitch)
    {
        public bool IsOpening => IsSwitch && At <= 0f;
    }
}

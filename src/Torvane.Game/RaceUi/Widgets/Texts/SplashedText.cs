/*
 * Shows one message at a time on the label of its object. A plain message waits until
 * splash_working is false and then plays Run, which slides in, holds and slides out; an urgent one
 * that finds a message showing goes to Merge, which rewrites the label while the first Run is
 * still going. The two routines share the hold fields, through which Merge lengthens Run's hold.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Classic;

namespace Torvane.Game.RaceUi.Widgets.Texts;

/// <summary>
/// A message that slides in, stays a while and slides out. An urgent one joins the message on screen.
/// </summary>
public class SplashedText : Component, IClassicSplash
{
    private const float UsualHold = 1.75f; // real seconds
    private const float RetrySeconds = 0.1f;
    private const float Travel = 400; // canvas units
    private const float PauseMenuDrop = 120;
    private const int SlideSteps = 20;
    private const float MovingSteps = 15;
    private const float FullSize = 80;
    private const float SeedSize = 20;
    private const float MergedSpacing = 0.9f;
    private const float SpacingRate = 15;

    private Label _label = null!;
    private Vector2 _restingPlace;
    private Color _restingColor;
    private float _holdStart;
    private float _holdLength;

    public bool splash_working { get; private set; }

    public bool splash_finishing { get; private set; }

    /// <summary>
    /// Call this only while the label is at rest: it stores the current color and position, which
    /// during a slide are passing values.
    /// </summary>
    public virtual void SetDefaultValues()
    {
        (_restingColor, _restingPlace) = (_label.Color, this.Rect.LocalPoint);
        _label.Enabled = false;
    }

    public void Splash(string text)
    {
        Splash(text, UsualHold);
        Owner.BringToFront();
    }

    public void Splash(string text, float delay, bool urgent = false) =>
        StartRoutine(Splash(text, delay, urgent, pauseMenu: false));

    public virtual IEnumerable<Wait> Splash(string text, float delay, bool urgent, bool pauseMenu)
    {
        // Waiting messages poll rather than queue, so nothing here guarantees that they appear in
        // the order they were requested.
        while (splash_working && !urgent)
            yield return Wait.Seconds(RetrySeconds);
        yield return Wait.For(splash_working ? Merge(text, delay) : Run(text, delay, pauseMenu));
    }

    protected override void OnCreated()
    {
        _label = Owner.Require<Label>();
        SetDefaultValues();
    }

    /// <summary>
    /// A splash_working left true would keep every later plain message waiting, so disabling clears
    /// the flags.
    /// </summary>
    protected override void OnDisabled() => Finish();

    private IEnumerable<Wait> Run(string text, float delay, bool pauseMenu)
    {
        (splash_working, _label.Enabled, _label.Text, _label.Color) = (true, true, text, Color.Clear);
        var height = _restingPlace.Y - (pauseMenu ? PauseMenuDrop : 0);
        for (var i = 0f; i < SlideSteps; i++)
        {
            // X runs from -400 at step 0 to 0 at step 15, fast at first and then slower; the last
            // steps stay at 0 while the color fades in.
            this.Rect.LocalPoint = new Vector2(Travel * (Math.Min(MathF.Sqrt(i / MovingSteps), 1) - 1), height);
            _label.Color = Color.Lerp(_label.Color, _restingColor, i / SlideSteps);
            yield return Wait.PhysicsStep;
        }

        _label.Color = _restingColor;
        // A merge during the slide-in has already set the hold fields, so the time still left from
        // them counts if it exceeds this message's own delay.
        var hold = _holdLength = Math.Max(delay, _holdStart + _holdLength - GameTime.RealTime);
        _holdStart = GameTime.RealTime;
        // The start is read afresh at each step, so a merge that moves _holdStart forward prolongs
        // the wait, though hold itself is fixed.
        while (GameTime.RealTime < _holdStart + hold)
            yield return Wait.PhysicsStep;

        splash_finishing = true;
        for (var i = 0f; i < SlideSteps; i++)
        {
            // The square makes the exit start slowly and speed up, from 0 to 400 at step 15.
            this.Rect.LocalPoint = new Vector2(Travel * Math.Min(MathF.Pow(i / MovingSteps, 2), 1), height);
            _label.Color = Color.Lerp(_restingColor, Color.Clear, i / SlideSteps);
            yield return Wait.PhysicsStep;
        }

        Finish();
    }

    private void Finish() => (_label.Enabled, splash_working, splash_finishing) = (false, false, false);

    private IEnumerable<Wait> Merge(string text, float delay)
    {
        _holdLength = Math.Max(_holdLength, delay);
        // With a hold begun at 10 and a merge at 11 with a delay of 2, the start moves to 13, and
        // a Run holding for 1.75 ends at 14.75.
        _holdStart = Math.Max(_holdStart + _holdLength, GameTime.RealTime + delay);
        var (previous, oldSize, newSize) = (_label.Text, FullSize, SeedSize);
        _label.LineSpacing = 1 - MergedSpacing;
        // The new text grows by 10 a step from 20 to 80, which takes six steps, while the old text
        // shrinks by 4 a step to 56.
        while (newSize < FullSize && GameTime.RealTime < _holdStart + _holdLength)
        {
            oldSize -= FullSize / SlideSteps;
            newSize += SeedSize / 2;
            _label.LineSpacing = Scalar.Lerp(_label.LineSpacing, MergedSpacing, GameTime.PhysicsStep * SpacingRate);
            _label.Text = $"<size={oldSize}>{previous}</size>\n<size={newSize}>{text}</size>";
            yield return Wait.PhysicsStep;
        }
    }
}

/*
 * Scrolls the row in answer to GarageMenu's ClickOnCar_Button event. CenteringContent stores the
 * target, and the Centre routine gathers pace and calls Advance once a frame until the offset is
 * within Tolerance of its goal or the target is gone. Because Advance reads the target anew, a
 * running routine turns to a newer button without restarting. A drag by the player stops it.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Game.Garage.Showroom.CarButtons;

/// <summary>Scrolls the car row until the chosen button is in the middle, or the row is at its end.</summary>
public sealed class Scroll_centering : Component
{
    private const float ForcedStart = 100f; // canvas units
    private const float ForcedFactor = 50f;
    private const float Acceleration = 250f; // per second
    private const float TopPace = 1000f;
    private const float Speed = 10f;
    private const float EasingDistance = 150f; // canvas units
    private const float Tolerance = 0.5f;

    private Routine? _centring;
    private UiRect? _target;

    public required ScrollView baseScroller { get; init; }

    /// <summary>Marks the middle.</summary>
    public required UiRect CenterObject { get; init; }

    public void CenteringContent(UiRect target, bool force)
    {
        _target = target;
        baseScroller.StopMovement();
        if (force)
        {
            baseScroller.Offset = ForcedStart;
            // A running routine keeps the factor it began with, so it must end for the forced one
            // to take effect.
            StopCentring();
        }

        if (_centring is not { IsRunning: true })
            _centring = StartRoutine(Centre(force ? ForcedFactor : 1f));
    }

    protected override void OnEnabled()
    {
        GarageMenu.ClickOnCar_Button += CenteringContent;
        baseScroller.DragBegan += StopCentring;
    }

    protected override void OnDisabled()
    {
        GarageMenu.ClickOnCar_Button -= CenteringContent;
        baseScroller.DragBegan -= StopCentring;
    }

    private void StopCentring() => _centring?.Stop();

    private IEnumerable<Wait> Centre(float factor)
    {
        var pace = 0f;
        do
        {
            yield return Wait.FrameEnd;
            // With a physics step of 0.02 s, a pace of 50, reached after 0.2 s, gives a reach of
            // 10 units, or 500 when forced.
            pace = MathF.Min(pace + Acceleration * GameTime.RealDelta, TopPace);
        }
        while (Advance(pace * Speed * factor * GameTime.PhysicsStep));
    }

    /// <returns>Whether there is further to go.</returns>
    private bool Advance(float reach)
    {
        if (!_target.Exists())
            return false;
        var offset = baseScroller.Offset;
        // The button's distance from the middle is added to the offset: at 100, with the button
        // 300 to the right, the goal is 400, or 350 if Range is 350.
        var goal = Math.Clamp(offset + _target.CanvasPoint.X - CenterObject.CanvasPoint.X, 0f, baseScroller.Range);
        // Under 150 units the step shrinks in proportion, to half at 75; Tolerance ends the slow
        // approach.
        var easing = Scalar.Clamp01(MathF.Abs(goal - offset) / EasingDistance);
        baseScroller.Offset = Scalar.MoveTowards(offset, goal, reach * easing);
        return MathF.Abs(goal - baseScroller.Offset) > Tolerance;
    }
}

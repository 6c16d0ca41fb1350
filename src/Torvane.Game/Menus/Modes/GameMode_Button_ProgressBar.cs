/*
 * Moves the fill of a mode's bar by one career level and, when that level reaches the unlock,
 * opens the linked button. Link has to come before SetDeffaultState or VisualiseProgressBar, since
 * both read the required levels from the button. VisualiseProgressBar raises IsFilling and starts
 * Animate, which waits for other windows to close, moves the fill, redraws the button at the
 * unlock and lets the glow fade. Meanwhile OnFrame keeps the highlights running until Animate
 * finds no progress to show.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Menus.Main;
using Torvane.Game.Modes.Career;

namespace Torvane.Game.Menus.Modes;

/// <summary>The bar under a locked mode's button, which fills one career level at a time towards the unlock.</summary>
public sealed class GameMode_Button_ProgressBar : Component
{
    public const string ActivateClip = "ModeButton_ProgressBar_Activate";

    private const float GlowRise = 2.5f; // alpha per second
    private const float GlowFall = 1.75f;
    private const float FillRate = 1.5f;
    private const float Snap = 0.005f;
    private const float EffectStart = -60f;
    private const float EffectEnd = 460f;
    private const float EffectSpeed = 200f; // canvas units per second

    private GameMode_Button _button = null!;
    private bool _isActive = true;
    private Routine? _coroutine;

    public required Image EndBarGlow { get; init; }
    public required Image ProgressRect { get; init; }

    /// <summary>Highlights that run along the bar.</summary>
    public IReadOnlyList<SceneObject> Eff { get; init; } = [];

    /// <summary>Bursts as the mode unlocks.</summary>
    public required SceneObject UnlockEffect { get; init; }

    /// <summary>Plays <see cref="ActivateClip"/>.</summary>
    public ClipPlayer? Animation { get; init; }

    /// <summary>
    /// Stays true through the fading of the glow, so it outlasts IsFilling.
    /// </summary>
    public bool IsAnimating => _coroutine is { IsRunning: true };

    /// <summary>While the bar moves towards the unlock, the button keeps its locked look.</summary>
    public bool IsFilling { get; private set; }

    private int ProgressToUnlock => _button.LevelsToUnlock;

    /// <summary>
    /// One level behind the career, so that the fill starts where it stood before the latest level;
    /// it is -1 when the career stands at 0.
    /// </summary>
    private static int Progress => JobManager.Progress - 1;

    public void Link(GameMode_Button button) => _button = button;

    /// <summary>The fill of the career as it stands, less the offset's levels.</summary>
    public void SetDeffaultState(int offset)
    {
        // The offset is added, so a negative one takes levels off: progress 3, offset -1 and 8
        // levels give 2/8 = 0.25. A mode that needs 0 levels counts as full, which avoids a
        // division by zero.
        var fill = ProgressToUnlock == 0 ? 1f
            : Scalar.Clamp01((float)(JobManager.Progress + offset) / ProgressToUnlock);
        Display(fill);
    }

    public void VisualiseProgressBar()
    {
        if (IsAnimating)
            return;
        // Raised before the routine starts, because Animate first waits and a button redrawn
        // during that wait must still look locked.
        IsFilling = true;
        _coroutine = StartRoutine(Animate());
    }

    public void Display(float fill)
    {
        EndBarGlow.Alpha = 0f;
        ProgressRect.Fill = fill;
    }

    protected override void OnFrame()
    {
        if (!_isActive)
            return;
        foreach (var highlight in Eff)
        {
            var place = highlight.LocalPosition with { X = highlight.LocalPosition.X + GameTime.Delta * EffectSpeed };
            // A highlight past 460 goes back to -60 with Y and Z at zero; the 520 units between
            // take 2.6 seconds at 200 a second.
            highlight.LocalPosition = place.X > EffectEnd ? new Vector3(EffectStart, 0f, 0f) : place;
        }
    }

    private IEnumerable<Wait> Animate()
    {
        yield return Wait.RealSeconds(0.025f);
        var panel = Find.Require<MainPanel>();
        // The missions window and then the name window are waited out in turn, so the fill does
        // not play behind them.
        if (panel.IsMissionsWindowOpen)
        {
            yield return Wait.While(() => panel.IsMissionsWindowOpen);
            yield return Wait.RealSeconds(0.25f);
        }

        if (panel.PlayerSetting.Owner.ActiveSelf)
        {
            yield return Wait.While(() => panel.PlayerSetting.Owner.ActiveSelf);
            yield return Wait.RealSeconds(0.25f);
        }

        Animation?.Play(ActivateClip);
        var reached = Progress;
        // No level has been gained yet, so there is no step to show: the bar is hidden, the
        // highlights stop and the button is free of the filling state.
        if (reached == -1)
        {
            ProgressRect.Owner.SetActive(false);
            (_isActive, IsFilling) = (false, false);
            yield break;
        }

        // With progress 4 of 8, reached is 3 and the fill goes from 0.375 to 0.5. Beyond the
        // unlock both ends clamp to 1 and the loop below is skipped.
        var value = Scalar.Clamp01((float)reached / ProgressToUnlock);
        var next = Scalar.Clamp01((float)(reached + 1) / ProgressToUnlock);
        var speed = MathF.Abs(next - value) * 0.5f;
        Display(value);
        yield return Wait.RealSeconds(0.1f);
        while (value != next)
        {
            if (value > 0.1f)
                EndBarGlow.Alpha += GameTime.PhysicsStep * GlowRise;
            // The last 0.005 is jumped, which makes value equal to next and ends the loop.
            value = MathF.Abs(next - value) < Snap ? next
                : Scalar.MoveTowards(value, next, speed * FillRate * GameTime.PhysicsStep);
            ProgressRect.Fill = value;
            yield return Wait.Frame;
        }

        // Lowered before UpdateButton is called below, because RaceButton keeps its locked picture
        // while this is set.
        IsFilling = false;
        // Equality limits the burst to the level that reaches the unlock; later levels pass by it.
        if (JobManager.Progress == ProgressToUnlock)
        {
            Animation?.Play(ActivateClip);
            UnlockEffect.SetActive(true);
            _button.CanUse = GameMode_Button.ButtonState.Unlocked;
            _button.UpdateButton(GarageMenu.SelectedCar);
        }

        while (EndBarGlow.Alpha > 0f)
        {
            EndBarGlow.Alpha -= GameTime.PhysicsStep * GlowFall;
            yield return Wait.Frame;
        }

        _coroutine = null;
    }
}

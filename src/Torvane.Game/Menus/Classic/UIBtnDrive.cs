/*
 * Starts a drive while the tank holds fuel, and otherwise refuses with a shake and a short request
 * for fuel. SetButtonActon stores the action that DriveOff invokes last, once the fuel is used and
 * the tabs are put away. RefreshVisual redraws the litres from the static CarFuel.fuel_amount. The
 * blink, shake and refusal routines are kept in fields, so that a running one is not started
 * twice.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Runs;

namespace Torvane.Game.Menus.Classic;

/// <summary>The classic garage's drive button. It shows the fuel, and will not drive without any.</summary>
public sealed class UIBtnDrive : Component, IRefuelDriveButton
{
    private const int LowFuel = 10; // litres
    private const float DriveDelaySeconds = 1f;
    private const float CountStepsPerLitre = 0.7f;
    private const float CountStepSeconds = 0.02f;
    private const float BlinkStepSeconds = 0.05f;
    private const float BlinkRate = 6f; // radians per second
    private const float FuelValueShake = 0.33f;
    private const float ShakeUnits = 20f;
    private const float ShakeRate = 20f; // radians per second

    /// <summary>
    /// While this is null, a drive still uses fuel and changes the tab, but invokes nothing.
    /// </summary>
    private Action? _driveAction;
    private Routine? _blink;
    private Routine? _shake;
    private Routine? _refusal;
    private bool _isCounting;
    private int _refusals;
    /// <summary>
    /// Falls from 1 to 0 during a shake. The running routine reads it at each step, so setting it
    /// back to 1 prolongs that shake.
    /// </summary>
    private float _shakeTimer;

    public required CarFuel Fuel { get; init; }
    public required IClassicTabs Tabs { get; init; }
    public required Label button_text { get; init; }
    public required Image fuel_icon { get; init; }
    public required Label fuel_value { get; init; }
    public required SceneObject btn_refuel { get; init; }
    public required Color color_default { get; init; }
    public required Color color_disabled { get; init; }
    public required Color color_no_fuel { get; init; }

    /// <summary>Where the button stands while the refuel offer is beside it; otherwise it stands at its home.</summary>
    public float x_beside_refuel { get; init; }

    private Button Button => Owner.Require<Button>();

    public void SetButtonActon(Action action) => _driveAction = action;

    public void Drive()
    {
        if (CarFuel.fuel_amount > 0)
        {
            StartRoutine(DriveOff());
            return;
        }

        // Has to come before AskForFuel, which waits for the routine that this leaves in _shake.
        ShakeElement(Owner);
        if (_refusal is not { IsRunning: true })
            _refusal = StartRoutine(AskForFuel());

        UISound.Instance.ClickDisabled();
    }

    /// <summary>Makes room for the refuel offer, or goes back to the middle once the offer is away.</summary>
    public void StandBesideRefuel(bool offered)
    {
        var lerp = Owner.Require<UIPositionLerp>();
        lerp.TargetPositionX(offered ? x_beside_refuel : lerp.target_default.X);
    }

    public void RefreshVisual(bool animated = false) => StartRoutine(Refresh(animated));

    /// <summary>One element shakes at a time; asking during a shake starts that one over.</summary>
    public void ShakeElement(SceneObject element, float scale = 1f)
    {
        _shakeTimer = 1f;
        if (_shake is not { IsRunning: true })
            _shake = StartRoutine(Shake(element, scale));
    }

    private IEnumerable<Wait> DriveOff()
    {
        Button.Image.Color = fuel_icon.Color = color_disabled;
        Button.Interactable = false;
        // Started before Consume, because CountFuel needs the old amount as its starting point.
        RefreshVisual(animated: true);
        Fuel.Consume();
        if (!ClassicScenes.IsMenu)
            UISound.Instance.ToGame();

        yield return Wait.Seconds(DriveDelaySeconds);
        StartRoutine(Tabs.TabBtnControl("All", pressed_state: false, visible: false));
        Button.RemoveAllListeners();

        // Last: the "Play" tab puts the garage, and with it this button, away.
        Tabs.TabsMenuTabSelector("Play");
        _driveAction?.Invoke();
    }

    private IEnumerable<Wait> Refresh(bool animated)
    {
        if (animated)
            yield return Wait.For(CountFuel());

        var litres = Math.Max(CarFuel.fuel_amount, 0);
        fuel_value.Text = $"{litres}L";
        // An empty tank recolours the button in any state. With fuel left, a button that DriveOff
        // has switched off keeps its disabled colour.
        if (litres == 0)
            Button.Image.Color = color_no_fuel;
        else if (Button.Interactable)
            Button.Image.Color = color_default;

        if (litres < LowFuel && _blink is not { IsRunning: true })
            _blink = StartRoutine(Blink());
    }

    private IEnumerable<Wait> CountFuel()
    {
        ShakeElement(fuel_value.Owner, FuelValueShake);
        var from = CarFuel.fuel_amount;
        // Gives the caller a physics step to change the amount, so that the count has a difference
        // to run through.
        yield return Wait.PhysicsStep;

        _isCounting = true;
        // From 30 to 20 litres makes 7 steps, about 0.14 s. The last one shows 21L, and Refresh
        // then writes the exact 20L. An unchanged amount makes no steps.
        var steps = Math.Abs(from - CarFuel.fuel_amount) * CountStepsPerLitre;
        for (var step = 0; step < steps; step++)
        {
            fuel_value.Text = $"{Scalar.RoundToInt(Scalar.Lerp(from, CarFuel.fuel_amount, step / steps))}L";
            yield return Wait.Seconds(CountStepSeconds);
        }

        _isCounting = false;
    }

    private IEnumerable<Wait> Blink()
    {
        while (CarFuel.fuel_amount < LowFuel)
        {
            // The added 0.5 keeps the warning colour on for two thirds of each period of about 1
            // s, and black for the rest.
            fuel_icon.Color = MathF.Sin(BlinkRate * GameTime.Time) + 0.5f > 0f ? color_no_fuel : Color.Black;
            yield return Wait.Seconds(BlinkStepSeconds);
        }

        // Once the tank is back at 10 litres or more, the warning colour stays until the running
        // count ends.
        fuel_icon.Color = color_no_fuel;
        while (_isCounting)
            yield return Wait.PhysicsStep;

        fuel_icon.Color = color_default;
    }

    private IEnumerable<Wait> AskForFuel()
    {
        (button_text.Text, button_text.FontSize) = ("need fuel", 49);
        // The request stays up as long as the button shakes. The wait also frees the single shake
        // for the refuel button below.
        yield return Wait.For(_shake!);

        (button_text.Text, button_text.FontSize) = ("DRIVE", 73);
        // The count is not reset, so the refuel button shakes from the second completed refusal
        // on.
        if (++_refusals > 1)
            ShakeElement(btn_refuel);
    }

    private IEnumerable<Wait> Shake(SceneObject element, float scale)
    {
        // Each swing is an offset from this resting x, so the element does not drift, and it ends
        // exactly where it began.
        var restX = element.LocalPosition.X;
        for (; _shakeTimer > 0f; _shakeTimer -= GameTime.PhysicsStep)
        {
            // The fifth power makes the swing die away fast: at scale 1 it is about 18 units when
            // the timer is 1, and about a third of a unit at 0.5.
            var swing = MathF.Pow(_shakeTimer, 5f) * MathF.Sin(ShakeRate * _shakeTimer) * ShakeUnits * scale;
            element.LocalPosition = element.LocalPosition.SetX(restX + swing);
            yield return Wait.PhysicsStep;
        }

        element.LocalPosition = element.LocalPosition.SetX(restX);
    }
}

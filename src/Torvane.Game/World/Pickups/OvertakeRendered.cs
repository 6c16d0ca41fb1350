/*
 * Shows the reward of an overtake and runs down the time in which the combo can go on. Show fills
 * in the texts and refills _overtakeTimer, which a single CountDown routine drains on physics
 * steps. The routine ends with the hide clip when the time is used up, or through BreakCombo when
 * the car's health changes.
 */
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Foundation.Sound;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.World.Pickups;

/// <summary>The popup with the gems of an overtake, its combo, and the time left to keep the combo going.</summary>
public sealed class OvertakeRendered : TrafficEventRenderer
{
    private static readonly Vector3 UnderCombo = new(0f, -690f, 0f);
    private static readonly Vector3 Alone = new(0f, -590f, 0f);

    private Routine? _countdown;
    private float _overtakeTimer;
    private bool _wasShown;

    public required Label bonusTXT { get; init; }

    public required Label regularTxt { get; init; }

    /// <summary>The line with the gems, which makes room for the combo.</summary>
    public required SceneObject currencyTXT { get; init; }

    public required Image overtakeFiller { get; init; }

    public required ClipPlayer Animation { get; init; }

    public void Show(int amount, Car car)
    {
        if (!CanShow)
            return;
        // Set before the activation because OnCreated applies this flag to the object; were it
        // still false then, the popup would be switched off again.
        _wasShown = true;
        Owner.SetActive(true);
        _overtakeTimer = car.GarageVisual.props.overtakeTimer;
        Animation.Play("OverTake_getCoins");
        var combo = car.OvertakeCounter.BonusMult;
        bonusTXT.Text = $"combo x{combo}";
        bonusTXT.Owner.SetActive(combo > 1);
        // The line sits 100 units lower when the combo label is visible, from x2 upwards.
        currencyTXT.LocalPosition = combo > 1 ? UnderCombo : Alone;
        regularTxt.Text = $"+ {amount}";
        overtakeFiller.Fill = 1f;
        // A running routine reads the refilled timer by itself, so a further overtake only plays a
        // clip; a second routine would drain the time twice as fast.
        if (_countdown is { IsRunning: true })
            Animation.Play("OverTake_addCoins");
        else
            _countdown = StartRoutine(CountDown(car));
    }

    /// <summary>
    /// The routine finds the zero at its next check, leaves the loop and plays the hide clip.
    /// </summary>
    public void CloseOvertakeInfo() => _overtakeTimer = 0f;

    protected override void OnCreated() => Owner.SetActive(_wasShown);

    private IEnumerable<Wait> CountDown(Car car)
    {
        // Both values are taken once, at the routine's start, and stay the same through later
        // refills.
        var (health, fullTime) = (car.Health.Value, _overtakeTimer);
        while (_overtakeTimer > 0f)
        {
            _overtakeTimer -= GameTime.PhysicsStep;
            // With 2 seconds in full and 0.5 left the fill is 0.25. The last step can take the
            // timer below zero, hence the clamp.
            overtakeFiller.Fill = Scalar.Clamp01(_overtakeTimer / fullTime);
            // Any difference from the starting health breaks the combo, a gain as well as a loss.
            if (car.Health.Value != health)
            {
                BreakCombo(car);
                yield break;
            }

            yield return Wait.PhysicsStep;
        }

        Animation.Play("OverTake_hide");
    }

    private void BreakCombo(Car car)
    {
        if (Outside.Platform == RuntimePlatform.Android)
            Vibration.RigidImpact();
        else
            Vibration.HeavyImpact();
        Animation.Play("OverTake_Brake");
        car.OvertakeCounter.StopWaitToMultCoroutine();
    }
}

/*
 * Runs the launch of a drag race between Begin and End. Begin sets up the engine and the
 * tachometer and joins them by RpmChanged, after which the engine's frames drive the dial while a
 * routine holds the brakes. End disables the engine first, so the boost and the verdict both read
 * the engine speed at which it stopped. Begin creates the zone controller, so BoostFactor and End
 * rely on it having run.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Animation;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.World.Setup;

using static Torvane.Game.Modes.Racing.ColorZoneController;

namespace Torvane.Game.Modes.Racing;

/// <summary>
/// The launch of a drag race: the player revs on the line, and the engine speed as the countdown ends decides
/// whether the car is pushed, let go or held back.
/// </summary>
public sealed class RaceStartupMinigame : Component
{
    private const float VerdictSeconds = 2f; // real

    private ColorZoneController _colorZoneController = null!;
    private CarControl[] _carControls = [];

    public required RaceStartupTachometer Tachometer { get; init; }
    public required RaceStartupMinigameEngine Engine { get; init; }
    public required BoosterBonusVisual BoosterBonusVisual { get; init; }
    public required ClipPlayer Animation { get; init; }

    public static int bonusBoosterDuration => FirebaseParameters.RaceBoosterDuration;

    /// <summary>The push of the zone in which the engine speed now stands; 1 is none.</summary>
    public float BoostFactor => _colorZoneController.GetColorZone(Engine.RPM) switch
    {
        ColorZone.Green => 1f + FirebaseParameters.RaceBoosterAmount,
        ColorZone.Yellow => 1f,
        _ => 1f - FirebaseParameters.RaceBoosterAmount,
    };

    public void Begin(int speed, int mass, ColorZoneRPMRange window)
    {
        Tachometer.Owner.SetActive(true);
        Engine.Enabled = true;
        // Gathered once, so a car that appears later is not braked; those destroyed since are
        // skipped by the Exists test.
        _carControls = [.. Find.AllByType<CarControl>()];
        _colorZoneController = new ColorZoneController(window, speed);
        Engine.Construct(speed, mass);
        Tachometer.Construct(_colorZoneController);
        // Show reads the zones that Tachometer.Construct stores, so the dial is subscribed only
        // after it.
        Engine.RpmChanged += Tachometer.Show;
        Animation.Play("Tachometr_Show");
        StartRoutine(SetBrakesToPlayers());
        UISound.Instance.Whoosh();
    }

    public void End()
    {
        Engine.Enabled = false;
        // With a booster amount of 0.2 the factor is 1.2 in green, 1 in yellow and 0.8 elsewhere.
        ObjectsPool.InScene().PlayerCar.Boost(BoostFactor, bonusBoosterDuration);
        StartRoutine(EndGameCoroutine());
    }

    protected override void OnCreated() => Engine.Enabled = false;

    protected override void OnDestroyed() => Engine.RpmChanged -= Tachometer.Show;

    private IEnumerable<Wait> SetBrakesToPlayers()
    {
        while (Engine.Enabled)
        {
            yield return Wait.FrameEnd;
            // End may disable the engine while this routine waits. Enabled is therefore read again
            // here, and the last pass sets the brakes to 0; without it the cars would stay held.
            foreach (var car in _carControls.Where(car => car.Exists()))
                car.SetBrakes(Engine.Enabled ? 1f : 0f);
        }
    }

    private IEnumerable<Wait> EndGameCoroutine()
    {
        var zone = _colorZoneController.GetColorZone(Engine.RPM);
        Tachometer.ResultAnimationStart(zone);
        Animation.Play("Tachometr_GET");
        // Yellow neither pushes nor holds back, so there is no bonus to show.
        if (zone != ColorZone.Yellow)
            BoosterBonusVisual.Startup(zone, bonusBoosterDuration);
        yield return Wait.RealSeconds(VerdictSeconds);
        Animation.Play("Tachometr_Hide");
        UISound.Instance.Whoosh();
    }
}

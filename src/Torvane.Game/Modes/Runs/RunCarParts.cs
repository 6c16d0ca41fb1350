/*
 * Equips cars with the parts that depend on the run, linking them to the run, its HUD and the
 * registry's canvas. GameModeSetter creates it before the HUD exists, so the HUD is looked up in
 * each call that needs it.
 */
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Bombs;
using Torvane.Game.Modes.Hazards;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Modes.Runs;

/// <summary>Fits the modes' parts of the player's car and the heist's safe, for the car factory of a run.</summary>
public sealed class RunCarParts(ObjectsPool registry, GameShortRuns run) : IRunCarParts
{
    public void WirePlayer(SceneObject car, CarEnemySpawner spawner)
    {
        var hud = run.RunHud;
        car.Require<NearMiss_reward>().Construct(hud, spawner);
        car.Require<BombPlanter>().Construct(hud!, run);
        hud?.ConnectGemReporter(car);
    }

    public void AllowArrest(SceneObject car, CarFactory factory)
    {
        var body = car.Require<Body>();
        var arrest = car.Add<Arrest>();
        arrest.Construct(factory, body);
        // From here on an arrest ends the run. A revive resets this arrest and looks for the
        // AutoRespawn on the same car, so both belong on one object.
        run.EnableArrest(arrest);
        registry.Canvas.GetInChildren<ArrestVisualiser>(includeInactive: true)!.Construct(arrest);
        if (FirebaseParameters.AutoRestartAllowed)
            car.Add<AutoRespawn>().Construct(body, arrest, run);
    }

    public void FillSafe(SceneObject trailer, Health towingCar, int gems)
    {
        var safe = trailer.GetInChildren<Safe>()!;
        // Gems saved by the heist take precedence, even when they are 0: with 40 saved and 100
        // passed in, the safe gets 40. Only null falls back to the argument.
        safe.Construct(towingCar, HeistManager.SavedGems ?? gems);
        run.RunHud?.RegisterSafe(safe);
    }
}

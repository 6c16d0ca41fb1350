using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Classic;

/// <summary>Sets the run of a classic level scene up as the scene starts: a short run or an endurance run.</summary>
public sealed class ClassicLoadingStateInitor : Component
{
    /// <summary>The map that the scene's road belongs to.</summary>
    public required Map Map { get; init; }

    /// <summary>The level of an endurance run on this map.</summary>
    public required Func<Accident> EnduranceLevel { get; init; }

    /// <summary>Ahead of everything in the scene that expects the player to be there.</summary>
    public override int Order => -100;

    protected override void OnStart()
    {
        ClassicRun.ChooseLevel(Map, EnduranceLevel);

        // The classic garage chooses the car, so that the lobby's garage need not have opened in this session.
        ObjectsPool.RegisterSelectedCar();
        ChosenCars.Selected ??= ObjectsPool.GetCarByIndex(Owner.Require<ObjectsPool>().CarPlayerId);
        new ClassicLevelLoadingState().OnLoaded();

        // The run drives with the stages bought on the classic upgrade stand.
        Owner.Require<ObjectsPool>().CarPlayer.Get<Upgrades>()?.LoadUpgrades();
        Owner.Add<ClassicRunMeter>();
    }
}

/*
 * Fills in the endless-mode steps of LevelLoadingState. InitLevel only starts a routine, so the
 * level is still unbuilt when it returns; the routine lets the scene settle, mixes the road, then
 * sets up ghosts, pickups and the looping of the world. Police are set up separately, by the base
 * class or as configured waves.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.EndlessObjects;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Modes.Ghosts;
using Torvane.Game.World.Pursuit;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Treadmill;

namespace Torvane.Game.Modes.Runs;

/// <summary>Builds an endless run: a shuffled ring of road with ghosts, pickups and waves of police.</summary>
public sealed class EndlessLoadingState : LevelLoadingState
{
    private static readonly Wait[] SceneSettling =
        [Wait.PhysicsStep, Wait.FrameEnd, Wait.FrameEnd, Wait.FrameEnd, Wait.PhysicsStep];

    protected override bool CanUseBomb => false;

    // The timer of an endless run comes with its first bomb gate.
    protected override void SetupHud(IRunHud hud)
    {
    }

    protected override void InitLevel(SceneObject player) =>
        ObjectsPool.StartRoutine(WaitAndInitLevel(LevelObjects.Level, player));

    protected override void InitPolice(SceneObject player)
    {
        // The remote configuration chooses the police: without IsComplexPolice the base set-up
        // runs alone, and no waves are constructed.
        var config = FirebaseParameters.EndlessConfig;
        if (!config.IsComplexPolice)
        {
            base.InitPolice(player);
            return;
        }

        var waves = Scripts.Require<PoliceWaves>();
        waves.Construct(player);
        // OfType drops null entries and those that are not an IPoliceWave, so they never reach
        // Activate.
        waves.Activate([.. config.EndlessPoliceWaves.OfType<IPoliceWave>()]);
        Scripts.Require<PoliceWaveApplier>().Construct(player);
    }

    private IEnumerable<Wait> WaitAndInitLevel(SceneObject level, SceneObject player)
    {
        yield return Wait.For(SceneSettling);
        // Mixing comes before the ghosts, pickups and bound checker receive the level, so they
        // start from the shuffled road.
        level.Require<LevelMixer>().Mix();
        InitOpponents(level, player);
        InitObjects(level, player);
        level.Require<ChunkBoundChecker>().Construct(player);
        level.Require<EndlessLoop>().Construct(Scripts.Require<WorldLoop>());
        var activator = level.Require<LevelActivator>();
        // The activator runs its own check loop, started only once the other parts have been
        // constructed.
        activator.StartRoutine(activator.CheckLoop());
    }

    private void InitOpponents(SceneObject level, SceneObject player)
    {
        var ghosts = Scripts.Require<OpponentVisualizer>();
        ghosts.Construct(player, level, PlayerStats.Instance.EndlessRecordCar);
        ghosts.Visualize(EndlessManager.PlayerRecord, EndlessManager.LeaderRecord, EndlessManager.FavoritesRecord);
    }

    private void InitObjects(SceneObject level, SceneObject player)
    {
        var collection = FirebaseParameters.EndlessObjectCollection;
        // With the collection switched off, neither the factory nor the creator is constructed,
        // and no spawning starts.
        if (!collection.IsEnabled)
            return;
        // The factory gets its HUD, level and collection before StartSpawn begins.
        Scripts.Require<EndlessObjectFactory>().Construct(Hud, level, collection);
        var creator = Scripts.Require<EndlessObjectCreator>();
        creator.Construct(player);
        creator.StartSpawn(collection);
    }
}

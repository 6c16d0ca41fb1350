/*
 * Links the events of PoliceWaves to the police cars in the pools. Changed sets the police level
 * from the wave's mode and has a PoliceFactory place the cars; Relesed tells them to leave and
 * takes them off the lists. Construct must supply the player before either event fires.
 */
using System;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Pursuit;

/// <summary>Turns each wave into police cars, and sends them away when its chase is over.</summary>
public sealed class PoliceWaveApplier : Component
{
    private const float LeavingTime = 5f; // seconds

    private SceneObject _player = null!;

    public required PoliceWaves PoliceWaves { get; init; }

    public required ObjectsPool Pools { get; init; }

    public void Construct(SceneObject player) => _player = player;

    protected override void OnStart()
    {
        PoliceWaves.Changed += ApplyWave;
        PoliceWaves.Relesed += DeactivateOldPolice;
    }

    /// <summary>The police level whose settings give a wave its strength.</summary>
    private static int PoliceLevelOf(PoliceMode mode) => mode switch
    {
        PoliceMode.Easy => 1,
        PoliceMode.Hard => 100,
        PoliceMode.Insane => 1001,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    private void ApplyWave()
    {
        var wave = PoliceWaves.CurrentWave;
        // Must come before the cars are created, because Police looks up its difficulty by this
        // level when it starts.
        ModeState.PoliceChaseLevel = PoliceLevelOf(wave.Mode);
        new PoliceFactory(Pools).CreatePoliceCars(wave, _player);
    }

    private void DeactivateOldPolice()
    {
        _player.Require<CarControl>().npc_police_exists = false;
        foreach (var car in Pools.CarFactory.Police)
        {
            car.PoliceLeavePlayer();
            // The car stays in the scene for these seconds, though it leaves the lists at once.
            car.Owner.Destroy(LeavingTime);
            Pools.AllCars.Remove(car);
        }

        // Cleared only after the loop, since changing a list while it is enumerated throws.
        Pools.CarFactory.Police.Clear();
    }
}

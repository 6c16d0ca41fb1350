using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;
using Torvane.Game.Services.AdServing;
using Torvane.Game.World.Road;


namespace Torvane.Game;

/// <summary>The second chance: puts a wrecked player back on a cleared stretch of road.</summary>
public partial class Game
{
    private const int WheelsPerAxle = 2;
    private const float ReviveLaneX = 1.95f;
    private const float ReviveHeight = 0.9f;
    private const float HeistReviveHeight = 1.4f;
    private const float HeistReviveAdvance = 15f; // metres, so that the trailer clears the crash
    private const float HeistClearance = 50f; // metres
    private const float PoliceHeight = 2f;
    private const float PoliceGap = 20f; // metres behind the player
    private const float PoliceSpacing = 10f;

    public void ContinueGameAfterDead()
    {
        IsSecondChanceUsed = true;
        Log.Info("ContinueGameAfterDead");
        PlayerCar.Health.Heal();
        StartRoutine(CarControlDelay());
        SetCarToRoad();
        GameTime.Scale = 1f;
        ChaseCamera.SetDefaultValues();
        PlayerControl.car_input_allowed = true;
        ResumeRun();
        RepairBody();
        PreGameOverCancel();
        Spawner.StartRoutine(Spawner.SpawnLoop());
        ClearRoad();
        ui.SetupUIAfterContinue();
        AdsStateSetter.ClearSetters();
        SoundSilencer.Instance.InstantActivateSound();
        RepairAfterRevive();
        Registry.CarPlayer.Require<Odometr>().Enable();
        OnRevived();
    }

    /// <summary>What a level's run puts back, last of all, after a revive; the plain run has none.</summary>
    protected virtual void OnRevived()
    {
    }

    /// <summary>Stands the car, level and still, in the safe lane.</summary>
    public void SetCarToRoad()
    {
        var heist = LevelManager.IsHeist;
        PlayerBody.StandAt(new Vector3(
            Spawner.PositionOnLaneX(ReviveLaneX),
            heist ? HeistReviveHeight : ReviveHeight,
            Registry.CarPlayer.Position.Z + (heist ? HeistReviveAdvance : 0f)));
        PlayerCar.Trailer?.SetSafePosition();
    }

    /// <summary>Stands a stranded car on the road again, with nothing in its way.</summary>
    internal void RescueCar()
    {
        SetCarToRoad();
        ClearRoad();
    }

    /// <summary>Gives the player's car its engine and its axles back.</summary>
    protected void RestoreCar()
    {
        CarDamage.wheels_alive_front = CarDamage.wheels_alive_rear = WheelsPerAxle;
        PlayerControl.health = 1f;
    }

    /// <summary>Puts back the wheels and doors, without which a revived car could not drive on.</summary>
    protected void RepairBody() => Registry.CarPlayer.Require<CarDamage>().Repair(CarDamage.FullRepair);

    private void ClearRoad()
    {
        var clearance = LevelManager.IsHeist
            ? HeistClearance
            : Registry.CarPlayer.Require<CarSteer>().safe_distance * 2f;
        var playerZ = Registry.CarPlayer.Position.Z;

        Log.Info($"Heist Clear Obstacle in distance {clearance / 2f}");
        Deactivate(Spawner.AllObstaclesLeft.Concat(Spawner.AllObstaclesRight), playerZ + clearance / 2f);
        Log.Info($"Heist Clear in distance {clearance}");
        Deactivate(Spawner.ActiveEnemies.Select(enemy => enemy.Owner), playerZ + clearance);
        MovePolice(playerZ);

        // The list is copied because a traffic car leaves it as it is switched off.
        static void Deactivate(IEnumerable<SceneObject> things, float beforeZ) =>
            things.Where(thing => thing.Exists() && thing.Position.Z < beforeZ).ToList()
                .ForEach(thing => thing.SetActive(false));
    }

    private void MovePolice(float playerZ)
    {
        var chasing = Registry.CarFactory.Police.Where(car => car.Exists() && !car.ai_waitToPlayer);
        foreach (var (i, police) in chasing.Index())
        {
            var position = new Vector3(i - 1, PoliceHeight, playerZ - PoliceGap - PoliceSpacing * i);
            Log.Info($"Heist Teleport Police to {position}");
            police.PoliceTeleport(position, true);
        }
    }

    private void RepairAfterRevive()
    {
        PlayerCar.VisualRepair();
        if (LevelManager.Level.LevelType != LevelType.Time)
            return;

        PlayerCar.Repair();
    }
}

using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Game.Cars.Sirens;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

// A police car waits at the roadside, chases at the player's pace, and gives up before the goal.
public sealed partial class CarControl
{
    private const float PoliceDriftGrip = 0.55f;
    private const float PoliceAirResistance = 0.7f;
    private const float GiveUpDistance = 150f; // from the goal
    private const float RoadsideX = 5.75f;
    private const float RoadsideYaw = 20f; // degrees
    private const float RoadsideBrakePower = 100_000f;
    private const float SettleSeconds = 2f;
    private const float ClearRoadDistance = 20f;
    private const float RetireSeconds = 10f;
    private const float LockedBrakeTorque = 1e9f;

    private IPoliceCar? _police;
    private float _teleportFreeze;

    public int police_version { get; private set; } = 1;
    public float police_cautiousness { get; init; } = 0.75f;
    public float PoliceBoost { get; set; } = 1f;
    public float levelProgressPowerCoef { get; private set; } = 1f;
    public bool cop_stop_before_goal { get; private set; }
    public int levelLayerMask { get; init; } = GameLayers.RoadMask;

    /// <summary>True while a police car waits at the roadside.</summary>
    public bool ai_waitToPlayer { get; private set; }

    public bool AI_Await => ai_waitToPlayer;

    /// <summary>The settings of the police level that is being played.</summary>
    public static PoliceSettings PoliceTier =>
        FirebaseParameters.PoliceSettingsList.GetPoliceSettings(ModeState.PoliceChaseLevel);

    /// <summary>Keeps the car from being teleported for some seconds.</summary>
    public void FreezeTeleport(float seconds) => _teleportFreeze = seconds;

    /// <summary>Parks the car at a place, where it waits for the player. Near the goal it must be forced.</summary>
    public void PoliceTeleport(Vector3 target, bool force)
    {
        var shortestChase = FirebaseParameters.PoliceMultiTeleportDistance + GiveUpDistance;
        if (!force && ModeState.DistanceToGoal < shortestChase)
            return;

        _body.Velocity = _body.AngularVelocity = Vector3.Zero;
        _body.Rotation = Quaternion.Euler(0f, aiParity * RoadsideYaw, 0f);
        _body.Position = CheckIfIslandAtPosition(target) ? target with { X = target.X * 1.5f } : target;
        StartRoutine(AI_carWaitToPlayer());
    }

    public bool CheckIfIslandAtPosition(Vector3 position) =>
        PhysicsWorld.Raycast(position + Vector3.Up, Vector3.Down, out var hit, 20f, levelLayerMask)
        && hit.MeshName.Contains("island");

    /// <summary>Holds the car until the player is near and the road is clear, and then takes off.</summary>
    public IEnumerable<Wait> AI_carWaitToPlayer()
    {
        ai_waitToPlayer = true;
        yield return Wait.Seconds(SettleSeconds);

        var start = FirebaseParameters.PoliceLevelProperty.police_startup_dist_to_player
            - FirebaseParameters.PoliceActivateDistanceNext * Math.Min(aiIndex, 1);
        while (TargetCarPlayerPosition.Z - Owner.Position.Z < start)
            yield return Wait.Frame;
        while (Dist2NearestBothWays() < ClearRoadDistance)
            yield return Wait.Frame;

        ai_waitToPlayer = false;
        _police!.TakeOffThroughTraffic();
    }

    /// <summary>Retires the car: it brakes to a halt and is driven no more.</summary>
    public void PoliceLeavePlayer()
    {
        _police!.ForceBraking(RetireSeconds);
        handBrake = true;
        foreach (var wheel in FrontWheels)
            wheel.BrakeTorque = LockedBrakeTorque;

        Enabled = false;
        _body.Drag = WreckDrag;
        _police.ScareSignal();
    }

    private void BecomePolice()
    {
        is_police = true;
        Owner.Name = $"Car_Police_{aiIndex}";
        police_version = FirebaseParameters.PoliceVersion;
        _body.Mass = PoliceTier.PoliceMassCoeff;
        ai_cautiousness = police_cautiousness;
        (target_car_player_S!.target_police, target_car_player_S.npc_police_exists) = (Owner, true);
        _police = Owner.Require<IPoliceCar>();
        friction_startup_drift_mul = PoliceDriftGrip;
        air_resistance *= LevelManager.IsHeist ? FirebaseParameters.HeistPoliceAirResistance : PoliceAirResistance;
    }

    private float PolicePower() => PoliceTier.PolicePowerCoeff * PoliceBoost * levelProgressPowerCoef
        * (LevelManager.IsHeist ? FirebaseParameters.HeistPolicePowerCoefficient : 1f);

    private float Dist2NearestBothWays()
    {
        var nearest = CarSteer.RadarRange;
        var cars = TrafficFlow.ActiveEnemies;
        for (var i = 0; i < cars.Count; i++) // counted, as an enumerator of the read-only list is boxed
            nearest = MathF.Min(nearest, MathF.Abs(Owner.Position.Z - cars[i].Owner.Position.Z));
        return nearest;
    }

    private void HoldAtRoadside()
    {
        (brakePower, brake) = (RoadsideBrakePower, 1f);
        _body.Velocity = Vector3.Up * _body.Velocity.Y;
    }

    private void LimitPoliceSpeed(float behind)
    {
        var police = _police!;
        var limit = MathF.Max(0.02f * behind + 1f, 1.1f) * PlayerSpeed
            * (PoliceBoost + FirebaseParameters.PoliceMultiPowerVariety * aiIndex);
        if (speed > limit || cop_stop_before_goal || police.DisableThrottle(PlayerPosition.Z) || police.Brake)
            engine_power_current = 0f;

        var tooFast = police_version == 2 ? speed > 1.5f * limit : speed > 1.1f * limit || cop_stop_before_goal;
        brake = tooFast || police.ForcedBrakes(PlayerPosition.Z) || police.Brake ? 1f : 0f;
    }

    private void CatchUpAsPolice(float behind)
    {
        if (aiIndex >= 2)
        {
            var ahead = PlayerPosition.Z + FirebaseParameters.PoliceMultiTeleportDistance;
            if (behind > FirebaseParameters.PoliceTeleportIfBehind && _teleportFreeze < 0f)
                PoliceTeleport(new Vector3(aiParity * -RoadsideX, 0f, ahead), force: false);
        }
        else if (police_version == 1 && behind > 60f + 5f * aiIndex)
        {
            PutBehindPlayer(59f + 15f * aiIndex);
        }
        else if (police_version == 2 && behind > 50f + 5f * aiIndex && !cop_stop_before_goal)
        {
            PutBehindPlayer(49f - 5f * aiIndex);
        }
    }

    private void PutBehindPlayer(float distance)
    {
        _body.Position = new Vector3(CarSteer.LineTarget + aiIndex * 2.5f * aiParity, 0f, PlayerPosition.Z - distance);
        _body.Velocity = Vector3.Forward * PlayerSpeed;
        _body.Rotation = Quaternion.LerpClamped(_body.Rotation, Quaternion.Identity, GameTime.Time * 10f);
        _body.AngularVelocity = Vector3.Zero;
    }

    private void StopBeforeGoal()
    {
        if (!is_police || ModeState.DistanceToGoal >= GiveUpDistance)
            return;

        if (levelProgressPowerCoef != 0f)
        {
            var siren = Owner.GetInChildren<Police_Sirena>();
            siren?.KRA_KRA();
            siren?.HeadLight(false);
            (brake, cop_stop_before_goal) = (1f, true);
        }

        levelProgressPowerCoef = 0f;
        StopAllRoutines();
    }
}

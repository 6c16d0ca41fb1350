using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

// The car brakes by itself behind slower traffic.
public sealed partial class CarControl
{
    private const float LightBrake = 0.1f;
    private const float FullBrake = 0.9f;
    private const float StartLineBrake = 2f;
    private const float DefaultBrakePower = 1_000_000f;
    private const float WheelBrakeTorque = 1500f;
    private const float TaillightsBrake = 0.15f;

    private float _brakeSmooth;
    private bool _isSquealing;

    /// <summary>0 when released, 1 when braking, 2 while the start line holds the car.</summary>
    public float brake { get; private set; }

    public bool handBrake { get; private set; }

    /// <summary>Set by the steering while a police car closes in on the player.</summary>
    public bool force_no_brakes { get; set; }

    public float brakePower { get; private set; } = DefaultBrakePower;
    public float brakeDivePower { get; set; } = 150f;

    private ReadOnlySpan<RayWheel> FrontWheels => _wheels.AsSpan(2);

    private float BrakingDistance =>
        CarSteer.safe_distance * (is_npc ? ai_cautiousness : FirebaseParameters.RightSafeDistanceCoefficient);

    private (float Own, float Other) RoadAhead => TrafficFlow.IsRightHandTraffic
        ? (CarSteer.dist2nearest_l, CarSteer.dist2nearest_r)
        : (CarSteer.dist2nearest_r, CarSteer.dist2nearest_l);

    /// <summary>Holds the car on the start line with 1, and lets it go with 0.</summary>
    public void SetBrakes(float value)
    {
        brake = StartLineBrake * value;
        handBrake = (int)Scalar.Clamp01(value) != 1;
        brakePower = handBrake ? DefaultBrakePower : 0f;
    }

    public void OnOvertake() => DisableBrakeSound();

    public void OnKillEnemyCar() => DisableBrakeSound();

    public void DisableBrakeSound()
    {
        _isSquealing = false;
        _sound.EnablePlayNormalBrake();
    }

    private void SetUpBrakes()
    {
        var upgrade = MathF.Max(_upgrades.brake_mul * FirebaseParameters.BrakeDiveUpgradeMul, 1f);
        brakeDivePower *= FirebaseParameters.BrakeDiveMul / upgrade;
        Log.Info($"brakeDivePower {brakeDivePower}");
        if (is_fake_multiplayer_opponent)
            brakeDivePower /= fake_multiplayer_opponent_brake_mul;
    }

    private void AutoBrake()
    {
        if (force_no_brakes)
            brake = 0f;
        else if (!accelerate && IsInDanger())
            brake = 1f;
        else if (brake != StartLineBrake)
            brake = 0f;
    }

    private bool IsInDanger()
    {
        var (own, other) = RoadAhead;
        var distance = BrakingDistance;
        return (distance > own && speed > RunState.TrafficSpeed)
            || (TrafficFlow.IsWrongWayMode && distance * FirebaseParameters.WrongwaySafeDistanceCoeff > own)
            || (!TrafficFlow.IsHighwayMode && Owner.Position.X < -1f
                && distance * FirebaseParameters.LeftSafeDistanceCoefficient > other);
    }

    private void BrakeControl()
    {
        if (brake <= FullBrake && !handBrake)
        {
            foreach (var wheel in _wheels)
                wheel.BrakeTorque = 0f;
            return;
        }

        var force = brakePower * _upgrades.brake_mul * FirebaseParameters.BrakeCoefficient
            * fake_multiplayer_opponent_brake_mul * GameTime.Delta * Scalar.Clamp01(speed_local.Z);

        // Force and nose dive act once for each front wheel.
        foreach (var wheel in FrontWheels)
        {
            wheel.BrakeTorque = WheelBrakeTorque;
            if (FrontWheels[0].IsGrounded || FrontWheels[1].IsGrounded)
                _body.AddLocalForce(Vector3.Back * force);
            _body.AddLocalTorque(Vector3.Right * (speed * brakeDivePower * GameTime.Delta), ForceMode.Impulse);
        }
    }

    private void UpdateBrakeSqueal()
    {
        if (!is_player || !RunState.PlayerAlive)
            return;

        var (tooClose, tooFast) = (BrakingDistance > RoadAhead.Own, speed > RunState.TrafficSpeed);
        if (accelerate || (!tooClose && !tooFast))
        {
            DisableBrakeSound();
        }
        else if (tooClose && tooFast && !_isSquealing)
        {
            _sound.PlayNormalBrake(speed, RunState.TrafficSpeed / speed);
            _isSquealing = true;
        }
    }

    private void UpdateTaillights()
    {
        if (RunState.PlayerAlive)
            _brakeSmooth = Scalar.Lerp(_brakeSmooth, brake, GameTime.Delta * 3.3f);
        _car.LightHolder.Taillights.SetActive(RunState.PlayerAlive && _brakeSmooth >= TaillightsBrake);
    }
}

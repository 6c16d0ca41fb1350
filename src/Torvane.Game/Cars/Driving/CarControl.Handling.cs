using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

// Tyre grip, and the unseen hands that keep the car upright and on the road.
public sealed partial class CarControl
{
    private const float LeastGrip = 0.1f;
    private const float RolledOverGrip = 0.05f;
    private const float YawTorquePerMass = 30f;
    private const float BorderX = 10f;
    private const float BorderSpeed = 10f;
    private const float CeilingY = 5f;
    private const float CeilingSpeed = 2f;
    private const float BorderDamping = 0.9f; // per frame
    private const float VergeX = 6.5f;
    private const float StalledSpeed = 4f;
    private const float StalledYaw = 45f; // degrees
    private const float BackingSpeed = 2.5f;
    private const float BackingTurn = 1.5f; // radians per second

    private float _frontGripDefault;
    private float _rearGripDefault;
    private float _rotationDampingDefault;
    private float _previousYaw;

    /// <summary>Just above the road, so that cornering cannot tip the car.</summary>
    public static Vector3 CenterOfMass => new(0f, 0.1f, 0.2f);

    public float rigidbodyMaxRotationSpeed { get; init; } = 7f;
    public float friction_update_speed { get; init; } = 20f;
    public float friction_startup_drift_mul { get; set; } = 0.2f;
    public float vehicle_mass { get; private set; } = 2500f;
    public float wobbling_stabilizing_drag { get; init; } = 2f;

    // Dead zones in degrees, and restoring torques per degree beyond them.
    public float stabilizeXFromAngleDefault { get; init; } = 25f;
    public float stabilizeYFromAngle { get; init; } = 12.5f;
    public float stabilizeZFromAngle { get; init; } = 35f;
    public float stabilizationTorqueX { get; init; } = 3000f;
    public float stabilizationTorqueY { get; init; } = 3000f;
    public float stabilizationTorqueZ { get; init; } = 3000f;

    // The nose lifts at a drag start: by so many degrees per unit of power, up to an angle, until a speed.
    public float wheeliePowerToAngle { get; set; } = 2f;
    public float wheelieAngleMax { get; set; }
    public float wheelieMaxSpeed { get; init; } = 50f;

    /// <summary>0 up to 20 degrees of yaw, 1 from 40.</summary>
    private float TurnedAcrossRoad => Scalar.InverseLerp(20f, 40f, MathF.Abs(Yaw));

    private void SetUpHandling()
    {
        _body.MaxAngularVelocity = rigidbodyMaxRotationSpeed;
        _rearGripDefault = _wheels[0].SidewaysStiffness;
        _frontGripDefault = FrontWheels[0].SidewaysStiffness;
        _rotationDampingDefault = _body.AngularDrag;
        vehicle_mass = _body.Mass;
    }

    private void UpdateGrip()
    {
        if (is_player)
            fake_multiplayer_opponent_friction_mul = BoosterEffects.Current.FrictionBooster;

        var cap = FirebaseParameters.WheelFrictionMax * (is_player ? BoosterEffects.Current.DriftMasterBooster : 1f);
        var upright = Scalar.Lerp(1f, RolledOverGrip, MathF.Abs(delta_angles_local.Z) * 0.022f - 1f);

        // A slow car that stands across the road has a loose tail, and can swing round.
        var tail = MathF.Max(
            Scalar.Lerp(1f, friction_startup_drift_mul, TurnedAcrossRoad), Scalar.InverseLerp(10f, 20f, speed));

        for (var i = 0; i < _wheels.Length; i++)
        {
            var driven = i < 2;
            var natural = upright * (driven ? _rearGripDefault : _frontGripDefault) + _wheelVisuals[i].friction_comp;
            var target = MathF.Max(natural, LeastGrip) * _upgrades.tyres_grip_mul;
            var grip = Scalar.Lerp(_wheels[i].SidewaysStiffness, target, GameTime.Delta * friction_update_speed);
            grip *= (driven ? tail : 1f) * fake_multiplayer_opponent_friction_mul;
            _wheels[i].SidewaysStiffness = MathF.Min(grip, cap);
        }
    }

    private void Stabilize()
    {
        var (pitch, pitchDeadZone) = (delta_angles_local.X, stabilizeXFromAngleDefault);
        if (CarSteer.keep_initial_lane && accelerate)
        {
            pitchDeadZone = MathF.Max(speed - wheelieMaxSpeed, 0f);
            var wheelie = MathF.Min(wheelieAngleMax - pitchDeadZone, FullPower * wheeliePowerToAngle * nitro_boost);
            pitch = Tilt.SignedAngle(pitch + MathF.Max(wheelie, 0f));
        }

        var yawTorque = Tilt.Restoring(Yaw, stabilizeYFromAngle, stabilizationTorqueY * engine_power_current);
        var torque = new Vector3(
            Tilt.Restoring(pitch, wheelGrounded ? pitchDeadZone : 0f, stabilizationTorqueX),
            Scalar.Clamp(yawTorque, -vehicle_mass * YawTorquePerMass, vehicle_mass * YawTorquePerMass),
            Tilt.Restoring(delta_angles_local.Z, stabilizeZFromAngle, stabilizationTorqueZ));
        _body.AddLocalTorque(torque * GameTime.Delta, ForceMode.Impulse);
    }

    private void DampWobble()
    {
        var yaw = MathF.Abs(Yaw);
        var target = Scalar.Lerp(_rotationDampingDefault, wobbling_stabilizing_drag, Scalar.InverseLerp(20f, 30f, yaw));
        var rate = yaw < _previousYaw ? 0.33f : 5f;
        _body.AngularDrag = Scalar.Lerp(_body.AngularDrag, target, rate * GameTime.Delta);
        _previousYaw = yaw;
    }

    /// <summary>Slows a car that is flying off the side of the road or into the sky.</summary>
    private void FakeBorders()
    {
        if (!RunState.PlayerAlive)
            return;

        var (position, velocity) = (Owner.Position, _body.Velocity);
        if (wheelGrounded && MathF.Abs(position.X) > BorderX && Scalar.Sign(position.X) * velocity.X > BorderSpeed)
            velocity.X *= BorderDamping;
        if (position.Y > CeilingY && velocity.Y > CeilingSpeed)
            velocity.Y *= BorderDamping;
        _body.Velocity = velocity;
        TurnFromBarrier();
    }

    /// <summary>With no reverse gear, a car that stands nose on to a barrier would push against it for ever.</summary>
    private void TurnFromBarrier()
    {
        var side = Scalar.Sign(Owner.Position.X);
        if (speed > StalledSpeed || side * Owner.Position.X < VergeX || side * Yaw < StalledYaw)
            return;

        _body.Velocity = _body.Velocity with { X = -side * BackingSpeed };
        _body.AngularVelocity = _body.AngularVelocity with { Y = -side * BackingTurn };
    }
}

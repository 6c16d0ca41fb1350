/*
 * Runs the steering of one car and holds the state that its scanning, lane choice and aiming
 * share. Construct must come before OnStart, which reads the components it finds. Each frame then
 * turns the wheels by the last computed angle, scans the road, derives the safe distances, picks a
 * lane and aims, each step using the results of those before it. The physics step separately
 * straightens the body.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Steering;

/// <summary>Steers a car by itself: it scans the traffic, picks a lane and turns the wheels at a point in it.</summary>
public sealed partial class CarSteer : Component
{
    private const float ReferenceMass = 2500f; // kilograms
    private const float AlignedYaw = 0.0025f; // of the rotation's y; less than this counts as straight
    /// <summary>
    /// The y of a pure yaw is the sine of half the angle, so 0.2 is about 23 degrees; a car turned
    /// further is not straightened.
    /// </summary>
    private const float WidestAlignedYaw = 0.2f;

    private ITrafficFlow _spawner = null!;
    private ICarRoster _pool = null!;
    private CarControl _control = null!;
    private Car _car = null!;
    private Body _body = null!;
    private RayWheel[] _steeredWheels = [];
    private SteeringDisplay? _display;
    private float _alignGrow;

    public bool autoSteer { get; set; } = true;

    /// <summary>In degrees.</summary>
    public float steer_max { get; init; } = 33f;

    public float align_intensity { get; init; } = 2.5f;
    public float steer_angle { get; set; }
    public float auto_steer_angle { get; private set; }
    public float maneuverability_from_mass { get; private set; } = 1f;
    public float speed { get; private set; }
    public Odometr Odometr { get; private set; } = null!;

    /// <summary>The point that the car steers at.</summary>
    public SceneObject SteerTarget => _car.Transforms.Steer_target;

    /// <summary>
    /// Used as a sign, 1 or -1, that converts between own-side and world x both ways: with -1, the
    /// own lane's 2 lies at world x -2.
    /// </summary>
    private int Side => _spawner.TrafficCoordMultiplier;

    /// <summary>The car's x, positive on the side of its own traffic.</summary>
    private float OwnSideX => Owner.Position.X * Side;

    public void Construct(ITrafficFlow carEnemySpawner, ICarRoster objectsPool)
    {
        (_spawner, _pool) = (carEnemySpawner, objectsPool);
        _car = Owner.Require<Car>();
        _control = Owner.Require<CarControl>();
        _body = Owner.Require<Body>();
        Odometr = Owner.Require<Odometr>();
        _steeredWheels = [.. _car.WheelsFront.Select(wheel => wheel.Require<RayWheel>())];
    }

    protected override void OnStart()
    {
        // A mass of 2000 gives 1.25 and one of 5000 gives 0.5.
        maneuverability_from_mass = ReferenceMass / _body.Mass;
        var brakes = Owner.Require<Upgrades>().brake_mul;
        // Better brakes shorten the safe distance: brake_mul 2 with a share of 0.5 divides 1.4 by
        // 1.5, giving about 0.93.
        safe_distance_mul /= Scalar.Lerp(1f, brakes, FirebaseParameters.BrakesReduceSafety);

        // Detached, so that the point stays where AutoSteer puts it and does not move along with
        // the car.
        SteerTarget.SetParent(null);
        SteerTarget.Name += $"_{Owner.Name}";
        keep_initial_lane = LevelManager.IsRace;
        _keepLineTarget = Owner.Position.X;
        police_version = ChoosePoliceVersion();
        _display = SteeringDisplay.ShowIfDebugging(this, _car);

        SteerControl();
        Radar();
    }

    protected override void OnFrame()
    {
        speed = _control.speed;
        SteerControl();
        Radar();
        CalculateSafety();
        // Once the player is dead the lane target stays as it was, and AutoSteer goes on aiming at
        // it.
        if (RunState.PlayerAlive)
            LaneSelector();
        AutoSteer();
    }

    protected override void OnPhysicsStep() => LaneAlign();

    private void SteerControl()
    {
        var steers = autoSteer && _control.health > 0.01f;
        // With steering off or health used up, the wheels ease back to straight instead of
        // freezing at their last angle.
        var wanted = steers ? Scalar.Clamp(auto_steer_angle, -steer_max, steer_max) : 0f;
        // At 60 frames a second, speed 48 closes half the gap per frame; below about 14 the floor
        // of 0.15 applies.
        steer_angle = Scalar.Lerp(steer_angle, wanted, MathF.Max(speed * GameTime.Delta * 0.625f, 0.15f));
        foreach (var wheel in _steeredWheels)
        {
            wheel.SteerAngle = steer_angle;
            wheel.Owner.LocalRotation = Quaternion.Euler(0f, steer_angle, 0f);
        }
    }

    /// <summary>Eases the yaw to zero, the more firmly the longer the front wheels have been on the road.</summary>
    private void LaneAlign()
    {
        var grounded = Array.Exists(_steeredWheels, static wheel => wheel.IsGrounded);
        // Full strength takes 100 physics steps with a front wheel on the road; a step with none
        // starts it over, so a landing car is not wrenched straight.
        _alignGrow = grounded ? Scalar.Clamp01(_alignGrow + 0.01f) : 0f;
        var rotation = _body.Rotation;
        if (!grounded || rotation.Y == 0f || MathF.Abs(rotation.Y) >= WidestAlignedYaw)
            return;

        // Speed scales the pull from nothing at 5 to full at 15, so a slow car keeps its angle.
        var rate = _alignGrow * align_intensity * Scalar.InverseLerp(5f, 15f, speed);
        var yaw = Scalar.Lerp(rotation.Y, 0f, GameTime.PhysicsStep * rate);
        _body.Rotation = rotation with { Y = MathF.Abs(yaw) < AlignedYaw ? 0f : yaw };
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Driving;

/// <summary>Turns the one button, or a computer's decision, into power, braking and grip on a car's body.</summary>
public sealed partial class CarControl : Component
{
    private const string MonsterMesh = "monster_lamb";
    private const int SpeedWindow = 50; // samples
    private const float SpeedSamplePeriod = 0.1f; // seconds
    private const int AccelerationSamples = 30;
    private const float LargestAcceleration = 10f; // a larger estimate is a crash or a jump, and is dropped
    private const float TutorialPower = 0.4f;
    private const float RollingTorque = 0.001f;

    private readonly MaxSpeed _maxSpeed = new(SpeedWindow);
    private Car _car = null!;
    private Body _body = null!;
    private Upgrades _upgrades = null!;
    private CarSound _sound = null!;
    private RayWheel[] _wheels = [];
    private WheelVisual[] _wheelVisuals = [];
    private SceneObject? _population;
    private SceneObject? _player;
    private SceneObject? _lookTarget;
    private float _carHalfLength;
    private float _timeStarted;

    public static float PlayerSpeed { get; private set; }
    public static Vector3 PlayerPosition { get; private set; }
    public static float PlayerHealth { get; private set; }

    /// <summary>The engine health of the computer car that was updated last.</summary>
    public static float NPCHealth { get; private set; }

    /// <summary>Seconds that the player has held a steady top speed in this run.</summary>
    public static float MaxSpeedTime { get; private set; }

    /// <summary>Seconds that the player has driven on the left of the road in this run.</summary>
    public static float LeftLineTime { get; private set; }

    /// <summary>The engine's health: 1 when sound, 0 when wrecked.</summary>
    public float health { get; set; } = 1f;

    /// <summary>In units per second.</summary>
    public float speed { get; private set; }

    public float speed_prev_frame { get; private set; }
    public float speed_smooth { get; private set; }
    public float acceleration { get; private set; }

    /// <summary>The velocity in the car's own axes.</summary>
    public Vector3 speed_local { get; private set; }

    /// <summary>Pitch, yaw and roll in degrees, -180..180.</summary>
    public Vector3 delta_angles_local { get; private set; }

    public bool is_monster_truck { get; private set; }
    public bool trailerAttached { get; set; }
    public CarSteer CarSteer { get; private set; } = null!;
    /// <summary>The traffic around the car, as the road's spawner gives it.</summary>
    public ITrafficFlow TrafficFlow { get; private set; } = null!;

    /// <summary>The z of the car's tail.</summary>
    public float CarBoundMinZ => _body.Position.Z - _carHalfLength;

    private float Yaw => delta_angles_local.Y;

    /// <summary>Whether a car's body mesh is that of the monster truck.</summary>
    public static bool HasMonsterMesh(Car car) => car.BodyMesh.Name.Contains(MonsterMesh);

    public void Construct(
        ITrafficFlow carEnemySpawner, SceneObject? population, SceneObject? player, SceneObject? lookTarget)
    {
        (TrafficFlow, _population, _player, _lookTarget) = (carEnemySpawner, population, player, lookTarget);
        _car = Owner.Require<Car>();
        _body = Owner.Require<Body>();
        _upgrades = Owner.Require<Upgrades>();
        CarSteer = Owner.Require<CarSteer>();
        _sound = _car.Sound;
        _sound.car_control_S = this;
        _carHalfLength = _car.BodyMesh.Bounds.Extents.Z;
        _wheels = [.. _car.Wheels.Select(wheel => wheel.Require<RayWheel>())];
        _wheelVisuals = [.. _car.Wheels.Select(wheel => wheel.Require<WheelVisual>())];
        powerMul = _car.CarControlFields.PowerMul;
    }

    protected override void OnStart()
    {
        PlayerPosition = Vector3.Zero;
        if (is_player)
            MaxSpeedTime = LeftLineTime = 0f;

        StartRoutine(SampleSpeed());
        _body.CenterOfMass = CenterOfMass;
        SetDefaultValues();
        ThrottleControl();
        foreach (var wheel in _wheels)
            wheel.MotorTorque = RollingTorque;

        StartRoutine(new Exhaust(this, _car.PFX.Exhaust, _sound).Run());
        _sound.PowerOn();
    }

    protected override void OnPhysicsStep()
    {
        speed_local = Owner.InverseTransformDirection(_body.Velocity);
        delta_angles_local = Tilt.Of(Owner);
    }

    protected override void OnFrame()
    {
        _teleportFreeze -= GameTime.Delta;
        if (is_police && AI_Await)
        {
            HoldAtRoadside();
            return;
        }

        Measure();
        ThrottleControl();
        if (!ReadInput())
            return;

        handBrake = RunState.StartDelay;
        if (is_player && RunState.ControlAllowed)
            ReadCheats();

        BrakeControl();
        UpdateGrip();
        Stabilize();
        DampWobble();
        _sound.Gravel(Array.Exists(_wheelVisuals, static wheel => wheel.isOnGravel));
        FakeBorders();
        UpdateBrakeSqueal();
        if (is_player && !LevelManager.IsRace && ManageTimeScale)
            Slomo();
    }

    protected override void OnLateFrame() => UpdateTaillights();

    private void SetDefaultValues()
    {
        is_engine_power_tutorial = Health.isImmortal ? TutorialPower : is_engine_power_tutorial;
        is_monster_truck = HasMonsterMesh(_car);
        car_input_allowed = true;
        _timeStarted = GameTime.Time;
        SetUpHandling();
        SetUpBrakes();
    }

    private void Measure()
    {
        speed_prev_frame = speed;
        speed = _body.Speed;
        speed_smooth = Scalar.Lerp(speed_smooth, speed, GameTime.Delta * 5f);
        if (is_npc)
        {
            NPCHealth = health;
            StopBeforeGoal();
        }
        else
        {
            (PlayerHealth, PlayerSpeed, PlayerPosition) = (health, speed, _body.Position);
        }

        var estimate = Base.LinearAccelerationZ(Owner.Position.Z, AccelerationSamples);
        if (MathF.Abs(estimate) < LargestAcceleration)
            acceleration = estimate;
    }

    private IEnumerable<Wait> SampleSpeed()
    {
        while (true)
        {
            _maxSpeed.Add(speed, accelerate);
            yield return Wait.Seconds(SpeedSamplePeriod);
        }
    }
}

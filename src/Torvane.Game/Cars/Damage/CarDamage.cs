using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Damage;

/// <summary>The mechanical side of damage: engine stages from frontal hits, bent and lost wheels, torn doors.</summary>
public sealed class CarDamage : Component
{
    /// <summary>The repair points that mend everything.</summary>
    public const int FullRepair = -1;

    private const int WheelsPerAxle = 2;
    private const float LightestWheelHit = 5f;
    private const float LethalImpact = 100f;
    private const int LethalStages = 5;
    private const int DeathDefyingLevel = 4;
    private const float EngineEjectImpact = 40f;

    /// <summary>Each step adds one more stage for a harder hit, unless the chassis is strong enough.</summary>
    private static readonly (float Impact, float SparedFromLevel)[] EngineSteps =
        [(25f, 3f), (50f, 4f), (75f, float.PositiveInfinity)];

    private Car _car = null!;
    private CarControl _control = null!;
    private Upgrades _upgrades = null!;
    private CarDoors _doors = null!;
    private Mesh? _originalMesh;
    private IRunTally? _game;
    private CarDamageRenderer? _panel;
    private DamageReciver? _intake;
    private int _ownFrontWheels = WheelsPerAxle;
    private int _ownRearWheels = WheelsPerAxle;

    /// <summary>Carries the impact of every hit that counts.</summary>
    public event Action<float>? DamageRecived;

    /// <summary>Carries the repair points of a partial repair.</summary>
    public event Action<int>? Repaired;

    // These two count the wheels of the player's car; a computer car counts its own.
    public static int wheels_alive_front { get; set; } = WheelsPerAxle;
    public static int wheels_alive_rear { get; set; } = WheelsPerAxle;

    public int health_engine_max { get; init; } = 5;
    public float damage_dot_vel_minimum { get; init; } = 15f;
    public float damage_threshold_multiplier { get; init; } = 1f;
    public float damage_death_threshold { get; init; } = 150f;

    /// <summary>The lethal hits that a chassis of the top level survives.</summary>
    public int death_defying_points { get; set; } = 1;

    public int damage_stage { get; private set; }
    public bool invulnerable { get; set; }
    public bool CarRepaired => _doors.JustRepaired;

    private float Toughness => damage_threshold_multiplier * _upgrades.chassis_armor_mul;

    private (int Front, int Rear) WheelsAlive
    {
        get => _control.is_player ? (wheels_alive_front, wheels_alive_rear) : (_ownFrontWheels, _ownRearWheels);
        set
        {
            if (_control.is_player)
                (wheels_alive_front, wheels_alive_rear) = value;
            else
                (_ownFrontWheels, _ownRearWheels) = value;
        }
    }

    /// <summary>Mends so many stages of engine and wheels, and all doors and dents.</summary>
    public void Repair(int repairPoints) => Damage(Vector3.Zero, 0f, repairPoints);

    /// <param name="direction">Towards what was hit, in the car's own axes.</param>
    /// <param name="impact">The closing speed, in units per second.</param>
    public void Damage(Vector3 direction, float impact)
    {
        DamageRecived?.Invoke(impact);

        // A car that cannot be wrecked must not lose the wheels that it needs to get to the finish either.
        if (!Health.isImmortal)
            Damage(direction, impact, 0);
    }

    public void Damage(Vector3 direction, float impact, int repairPoints)
    {
        direction = direction.Normalized;
        _doors.Hit(direction, impact, _upgrades.chassis_armor_mul);
        RepairWheels(repairPoints);
        DamageWheels(direction, impact);
        DamageEngine(direction, impact, repairPoints);
        if (repairPoints != 0)
        {
            _doors.Reset();
            _car.BodyRenderer.Mesh = _originalMesh;
        }

        CheckIfAlive();
        if (RunState.PlayerAlive)
            return;

        if (MathF.Abs(direction.X) < 0.4f && impact > EngineEjectImpact)
            _doors.ThrowEngineOut(impact);
        _doors.DropUnlatched();
    }

    /// <summary>Ends the player's run when the engine is wrecked or an axle has no wheels.</summary>
    public void CheckIfAlive()
    {
        if (_control.health > 0f || !RunState.PlayerAlive)
            return;

        if (_control.is_player && !_car.IsRaceRespawning)
        {
            _game?.PreGameOver();
            (_game as IWreckCheck)?.CheckForEndGame(0f);
        }
        else if (_control.is_fake_multiplayer_opponent && _car.Health.Value > 0f)
        {
            // Only a rival without hit points is put back on the road.
            _car.Health.MinusPercent(1f);
        }
    }

    protected override void OnStart()
    {
        _car = Owner.Require<Car>();
        _control = Owner.Require<CarControl>();
        _upgrades = Owner.Require<Upgrades>();
        _game = Find.ByName("MainScripts")?.Get<IRunTally>();
        _originalMesh = _car.BodyMesh;
        _car.Debug.Debug_damage_dir.SetActive(RunState.Debug);
        _intake = Owner.Get<DamageReciver>();
        _doors = new CarDoors(this, _car);
        _doors.Reset();
        if (_control.is_player)
            LinkPanel();
        PfxDamage();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (invulnerable || collision.Layer == GameLayers.Harmless)
            return;

        // A shield takes the whole crash: a head-on that would wreck the engine as well as a scrape.
        if (collision.ImpactSpeed > Toughness * damage_dot_vel_minimum && _intake?.Shields() != true)
            Damage(Owner.InverseTransformDirection(PlaceOf(collision) - Owner.Position), collision.ImpactSpeed);
        CrashEffects.Play(_control, Camera.Main?.Owner.Get<CameraScript>(), collision);
    }

    /// <summary>A road or a rail has its origin far from where it was touched.</summary>
    private static Vector3 PlaceOf(Collision collision) =>
        collision.Body is null ? collision.Point : collision.Other.Position;

    private void LinkPanel()
    {
        _panel = Find.ByType<CanvasElementHolder>()?.CarDamageRenderer;
        foreach (var wheel in _car.Wheels)
            wheel.Require<WheelDamage>().Panel = _panel;
    }

    private void RepairWheels(int points)
    {
        if (points == 0)
            return;

        var gain = points == FullRepair ? WheelsPerAxle : points;
        var (front, rear) = WheelsAlive;
        WheelsAlive = (Math.Min(front + gain, WheelsPerAxle), Math.Min(rear + gain, WheelsPerAxle));
        foreach (var wheel in _car.Wheels)
            wheel.Require<WheelDamage>().Damage(0f, points);
        if (points > 0)
            Repaired?.Invoke(points);
    }

    private void DamageWheels(Vector3 direction, float impact)
    {
        _car.Debug.Debug_damage_dir.LocalPosition = new Vector3(2f * direction.X, 2f, 2f * direction.Z);
        if (impact < LightestWheelHit)
            return;

        var (front, rear) = WheelsAlive;
        if (MathF.Abs(direction.X) > 0.05f && MathF.Abs(direction.Z) > 0.3f)
        {
            var axle = direction.Z > 0f ? _car.WheelsFront : _car.WheelsRear;
            if (!axle[direction.X > 0f ? 1 : 0].Require<WheelDamage>().Damage(impact))
                WheelsAlive = (front, rear) = direction.Z > 0f ? (front - 1, rear) : (front, rear - 1);
        }

        if (front <= 0 || rear <= 0)
            _control.health = 0f;
    }

    private void DamageEngine(Vector3 direction, float impact, int repairPoints)
    {
        damage_stage = repairPoints == FullRepair ? 0 : Math.Max(damage_stage - repairPoints, 0);
        if (direction.Z > 0.4f && MathF.Abs(direction.X) < 0.5f && impact > damage_dot_vel_minimum)
        {
            AddEngineStages(impact, _upgrades.up_chassis_level.X);
            if (damage_stage >= health_engine_max)
                _control.health = 0f;
        }

        PfxDamage();
        _panel?.DamageEngine(damage_stage, repairPoints);
    }

    private void AddEngineStages(float impact, float level)
    {
        if (impact > damage_dot_vel_minimum * Toughness && level < 2f)
            damage_stage++;
        damage_stage += EngineSteps.Count(step => impact > step.Impact * Toughness && level < step.SparedFromLevel);
        if (impact <= LethalImpact * Toughness && impact <= damage_death_threshold * _upgrades.chassis_armor_mul)
            return;

        if (level != DeathDefyingLevel || death_defying_points <= 0)
        {
            damage_stage += LethalStages;
            return;
        }

        death_defying_points--;
        if (++damage_stage < health_engine_max)
            Log.Info(" damage waiver - remove bronik ui-effect needed ");
    }

    private void PfxDamage()
    {
        var bonnet = _car.PFX.Bonnet.Require<ParticleSystem>();
        bonnet.Emitting = damage_stage > 2 || _car.Health.Value < Health.YellowLevel;
        if (damage_stage > 2)
            bonnet.StartColor = StageOf(_car.PFX.BonnetStages, damage_stage - 2);
        _car.PFX.Exhaust.Require<ParticleSystem>().StartColor = StageOf(_car.PFX.ExhaustStages, damage_stage - 1);
    }

    private static Color StageOf(Color[] stages, int index) => stages[Math.Clamp(index, 0, stages.Length - 1)];
}

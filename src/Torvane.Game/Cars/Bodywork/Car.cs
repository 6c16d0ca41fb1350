using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.CarSettingHolders;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Cars.Tuning.Products;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>The body of a driven car: the hub through which its parts are found, and the keeper of its look.</summary>
public sealed class Car : Component
{
    private const int MonsterId = 15;
    private const int TrailerDelayFrames = 3;
    private const float WreckDrag = 3f;
    private const float RepairedDrag = 0.2f;
    private const float RepairLift = 0.1f;
    private const float StumpRadius = 0.05f;

    private ITrailerHitch? _factory;
    private IRespawningRun? _game;
    private Color _defaultColor;
    private float _defaultWheelRadius;

    /// <summary>The model's name.</summary>
    public required string Name { get; init; }

    /// <summary>Left, then right.</summary>
    public required IReadOnlyList<SceneObject> WheelsFront { get; init; }

    /// <summary>Left, then right.</summary>
    public required IReadOnlyList<SceneObject> WheelsRear { get; init; }

    public required IReadOnlyList<Mesh> WheelsRearMeshes { get; init; }
    public required CarControlFields CarControlFields { get; init; }
    public required LightHolder LightHolder { get; init; }
    public required PFXHolder PFX { get; init; }
    public required TransformHolder Transforms { get; init; }
    public required DebugHolder Debug { get; init; }
    public required CarDoorsHolder Doors { get; init; }
    public required CarSound Sound { get; init; }
    public required CarVisual_garage GarageVisual { get; init; }
    public required OvertakeCounter OvertakeCounter { get; init; }
    public required Health Health { get; init; }
    public required UpgradeListHolder UpgradeListHolder { get; init; }
    public required BoxCollider CarToCarCollider { get; init; }

    /// <summary>Colliders that are switched on a moment after the start, once the car has been placed.</summary>
    public required IReadOnlyList<Collider> CollidersToEnabling { get; init; }

    /// <summary>The parts that take the body's paint, and that the garage keeps.</summary>
    public IReadOnlyList<SceneObject> SaveMeshToGarage { get; init; } = [];

    public Color ExplosedColor { get; init; } = new(0.29f, 0.29f, 0.29f);
    public float CarLength { get; private set; }
    public bool Explosed { get; private set; }
    public bool CanUseBomb { get; private set; }
    public CarTrailer? Trailer { get; private set; }
    public UpgradesList UpgradesList => UpgradeListHolder.UpgradesList;
    public bool IsMonster => GarageVisual.props.carID == MonsterId;
    public bool CanPlantBomb => CanUseBomb && LevelManager.Level.LevelType == LevelType.Time;

    /// <summary>Rear right, rear left, front right, front left.</summary>
    public SceneObject[] Wheels => field ??= [WheelsRear[1], WheelsRear[0], WheelsFront[1], WheelsFront[0]];

    public MeshRenderer BodyRenderer => Owner.Require<RendererProvider>().Component;
    public Mesh BodyMesh => BodyRenderer.Mesh!;

    /// <summary>True while a race is putting the player back on the road, when no wreck is to be shown.</summary>
    public bool IsRaceRespawning => _game is { IsCrashed: true };

    private IBombPlanter Planter =>
        Owner.Get<IBombPlanter>() ?? throw new InvalidOperationException($"{Owner.Path} has no BombPlanter.");

    public void Construct(ITrailerHitch factory, IRespawningRun game, bool canUseBomb) =>
        (_factory, _game, CanUseBomb) = (factory, game, canUseBomb);

    public void RegisterTrailer(CarTrailer trailer) => Trailer = trailer;

    public void ColletcCoin() => Owner.Get<ICoinCollector>()?.Collect();

    /// <summary>Pushes the car along for some seconds; a factor of 1 is no push.</summary>
    public void Boost(float boostFactor, int duration)
    {
        if (boostFactor != 1f)
            StartRoutine(Owner.Require<CarControl>().CarBooseter(boostFactor - 1f, duration));
    }

    public void BeginUseBomb() => CanUseBomb = true;

    public void PlantBomb() => Planter.Plant(this);

    public void DestroyBomb() => Planter.DestroyBomb();

    public void TryPlantBomb()
    {
        if (CanPlantBomb)
            PlantBomb();
    }

    /// <summary>Turns the car into a burnt-out wreck.</summary>
    public void Explose() => SetWrecked(true);

    /// <summary>Undoes <see cref="Explose"/>, and arms a new bomb where the level has one.</summary>
    public void Repair()
    {
        SetWrecked(false);
        Owner.Require<Body>().Position += Vector3.Up * RepairLift;
        Owner.GetInChildren<IBombCharge>()?.TryRemoveExplosionPFX();
        if (!CanPlantBomb)
            return;

        DestroyBomb();
        PlantBomb();
    }

    public void VisualRepair()
    {
        Owner.Get<CarParticleController>()?.DisableExplosionParticles();
        SetColor(_defaultColor);
    }

    public void SetColor(Color color) => BodyRenderer.Material.Color = color;

    public void SetBrighness(float value) => BodyRenderer.Material.Brightness = value;

    public void WheelToggle(bool state)
    {
        foreach (var wheel in WheelsFront.Concat(WheelsRear))
            SetActiveWheel(wheel, state);
    }

    public void SetActiveWheel(SceneObject wheel, bool state)
    {
        wheel.Require<WheelVisual>().Enabled = state;
        wheel.Require<SoundSource>().Enabled = state;
        wheel.Require<RayWheel>().Radius = state ? _defaultWheelRadius : StumpRadius;
        foreach (var child in wheel.Children)
            child.SetActive(state);
    }

    // Before the run subscribes, which takes the player for dead as soon as it hears of the wreck.
    protected override void OnCreated() => Health.Damaged += OnDamaged;

    protected override void OnStart()
    {
        BodyRenderer.Material.Cube = CubemapContainer.Instance?.GetDefaultCubemap(SceneLoader.ActiveName);
        StartRoutine(EnableColliders());
        TryPlantBomb();
        StartRoutine(HitchTrailer());
        CarLength = BodyMesh.Bounds.Size.Z;
        _defaultColor = BodyRenderer.Material.Color;
        _defaultWheelRadius = WheelsRear[0].Require<RayWheel>().Radius;
    }

    protected override void OnDestroyed() => Health.Damaged -= OnDamaged;

    private void SetWrecked(bool wrecked)
    {
        if (!IsMonster)
            WheelToggle(!wrecked);

        Owner.Require<CarControl>().Enabled = !wrecked;
        Owner.Require<Body>().Drag = wrecked ? WreckDrag : RepairedDrag;
        SetColor(wrecked ? ExplosedColor : _defaultColor);
        Explosed = wrecked;
    }

    private void OnDamaged(float health)
    {
        if (!Scalar.Approximately(health, 0f) || !RunState.PlayerAlive || IsRaceRespawning)
            return;

        Sound.PlayExplosion();
        SetColor(ExplosedColor);
    }

    private IEnumerable<Wait> EnableColliders()
    {
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;

        // Writing these back pins them, so that the new colliders do not change how the car handles.
        var body = Owner.Require<Body>();
        (body.CenterOfMass, body.InertiaTensor) = (body.CenterOfMass, body.InertiaTensor);
        foreach (var collider in CollidersToEnabling)
        {
            collider.Enabled = true;
            collider.Owner.SetActive(true);
        }
    }

    private IEnumerable<Wait> HitchTrailer()
    {
        for (var frame = 0; frame < TrailerDelayFrames; frame++)
            yield return Wait.Frame;

        var isPlayers = Owner.Get<CarControl>() is { is_player: true };
        if (isPlayers && ModeState.PoliceChaseEnabled && LevelManager.Level.UseTrailer)
            _factory?.CreateTrailer(Owner, FirebaseParameters.HeistSafeGems);
    }
}

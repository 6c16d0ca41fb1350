using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic.Pooling;

namespace Torvane.Game.World.Traffic.Vehicles;

/// <summary>A traffic car. It glides along its lane until a scare or a crash makes it a real car on wheels.</summary>
public sealed partial class CarEnemy : TrafficUnit, ITrafficCar
{
    /// <summary>The y of a driving car's origin above a level road.</summary>
    public const float RideHeight = 0.2f;

    private const float RestingHeightShift = 0.1f; // metres
    private const float FarAway = 1000f; // metres
    private const float NearestAppearance = 100f; // metres
    private const float CenterOfMassDrop = 0.6f; // metres

    private readonly List<CarControl> _npcCars = [];
    private List<CarControl> _police = []; // the registry's own list: police come after the pool is filled
    private CarEnemySpawner _spawner = null!;
    private IRunTally _game = null!;
    private CarControl _player = null!;
    private Body _body = null!;
    private MeshFilterProvider _meshProvider = null!;
    private RendererProvider _rendererProvider = null!;
    private Mesh _wholeMesh = null!;
    private Vector3? _ownCenterOfMass;
    private float _levelStartTime;

    /// <summary>Driving normally; false once the car has become a free body.</summary>
    public bool alive { get; private set; } = true;

    /// <summary>Wrecked by a hard hit.</summary>
    public bool killed { get; private set; }

    /// <summary>Set by the near-miss reward once it has counted this car.</summary>
    public bool NMR_Checked { get; set; }

    public bool TouchedPlayer { get; private set; }

    public bool CanMove => alive && RunState.PlayerAlive;

    public float CarPositionX => Owner.Position.X;

    public float CarPositionZ => Owner.Position.Z;

    public float CarBoundMinZ => CarPositionZ - LocalBounds.Extents.Z;

    /// <summary>The box round the undented body, in the car's own axes.</summary>
    public Bounds LocalBounds => _wholeMesh.Bounds;

    private Vector3 PlayerPosition => _player.Owner.Position;

    public override Bounds GetBounds() => _rendererProvider.Component.Bounds;

    protected override void OnCreated()
    {
        var registry = ObjectsPool.InScene();
        _spawner = registry.Owner.Require<CarEnemySpawner>();
        _game = registry.Owner.Require<IRunTally>();
        _player = registry.CarPlayer.Require<CarControl>();
        _police = registry.CarFactory.Police;
        _npcCars.AddRange(registry.AllCars.Where(car => car.is_fake_multiplayer_opponent));
        _body = Owner.Require<Body>();
        _meshProvider = Owner.Require<MeshFilterProvider>();
        _rendererProvider = Owner.Require<RendererProvider>();
        _wholeMesh = _meshProvider.Component.Mesh!;
        _layerDefault = Owner.Layer;
        _siblingIndex = Owner.SiblingIndex;
        _wheelVisuals = Owner.GetAllInChildren<WheelVisual>();
        _wheelVisuals.ForEach(wheel => wheel.Enabled = false);
        Owner.Add<NotVisibleCarDestroyer>();
        TogglePhysics(false);
        ToggleCollision(false);
    }

    protected override void OnEnabled()
    {
        if (!IsWasDisabled)
            return;
        ForgetLastUse();
        Owner.Get<ImpactDeformer>()?.ResetBounds();
        _meshProvider.Component.Mesh = _wholeMesh;
        _wheelVisuals.ForEach(static wheel => wheel.ResetDefaults());
        Owner.Get<CarCollision>()?.DisablePfx();
        ReleaseControls();
        TogglePhysics(false);
        ToggleCollision(false);
        SetOff();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // Once it has been on the road, it comes back whole (see OnEnabled), so its dents are of no more use.
        if (IsWasDisabled)
            Owner.Get<ImpactDeformer>()?.DropDents();
    }

    protected override void OnStart()
    {
        _levelStartTime = GameTime.Time;
        SetOff();
        var legalDistance = NearestAppearance + (ModeState.KeepLanes ? ModeState.DragRaceDistance : 0);
        if (Vector3.Distance(Owner.Position, PlayerPosition) < legalDistance)
            Owner.SetActive(false);
    }

    private void ForgetLastUse()
    {
        killed = _isSteerAway = _reactionPlayed = _emergencyRaised = _brakesOnDeathApplied = false;
        _scored = NMR_Checked = TouchedPlayer = false;
        alive = scorable = true;
        _blinkReaction = null;
        _distToPlayer = FarAway;
        lane_shift = _laneShiftSmooth = 0f;
        height_shift = _heightShiftSmooth = RestingHeightShift;
    }

    private void SetOff()
    {
        _body.Velocity = CruiseVelocity;
        _body.AngularVelocity = Vector3.Zero;
        _ownCenterOfMass ??= _body.CenterOfMass;
        _body.CenterOfMass = _ownCenterOfMass.Value + Vector3.Down * CenterOfMassDrop;
        SetMaterial();
        StopAllRoutines();
        StartRoutine(ReactionLoop());
        StartRoutine(PlayerScoreLoop());
        SwitchOnCarLights();
    }
}

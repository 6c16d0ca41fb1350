/*
 * Sets up a level's traffic and makes the pooled units for it. Construct picks the driving mode,
 * the side and the mix of vehicles, fills the pool, places the opening traffic and starts the
 * spawn loop. The pool calls back into CreateTrafficUnit when it has no waiting unit of the kind
 * asked for, so the mix and the population have to be set before anything is spawned. Spawn takes
 * a unit from the pool, poses it and switches it on.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Props;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic.Hands;
using Torvane.Game.World.Traffic.Pooling;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Traffic;

/// <summary>Fills the road ahead of the player with pooled traffic cars or gems.</summary>
public sealed partial class CarEnemySpawner : Component, ITrafficFactory, ITrafficFlow
{
    public const float traffic_speed_default = RunState.DefaultTrafficSpeed; // metres a second
    public const float traffic_speed_opposite_default = 20f; // metres a second

    private const int PrespawnCount = 40;
    private const int StartAttempts = 250;

    /// <summary>
    /// Matched as parts of a name when pooled units are destroyed, so "Ambulance2" leaves a unit
    /// named "Ambulance" alone.
    /// </summary>
    private static readonly string[] BigVehicles = ["Bus", "Ambulance2"];

    private readonly TrafficPool _pool;
    private ObjectsPool _objectsPool = null!;
    private IRunTally _game = null!;
    private SceneObject _population = null!;
    private LevelProgression _levelProgression = null!;
    private TrafficAsset _trafficAsset = null!;
    private TrafficHandState _trafficHandState = new RightHandTraffic();
    private bool _flipVisual;

    /// <summary>
    /// A field initialiser cannot refer to an instance method, so the pool is made here. The
    /// callback reads fields that Construct sets, so no unit may be asked for earlier.
    /// </summary>
    public CarEnemySpawner() => _pool = new TrafficPool(CreateTrafficUnit);

    /// <summary>The side that the overtaking lane lies on.</summary>
    public enum Traffic
    {
        /// <summary>
        /// The numbers matter: Place compares them with those of Line, so LeftHand has to stay
        /// equal to Right there.
        /// </summary>
        LeftHand = 0,
        RightHand = 1,
    }

    /// <summary>A lane of the road.</summary>
    public enum Line
    {
        Right = 0,
        Left = 1,
    }

    /// <summary>Which way the two lanes drive: against each other, both the player's way, or both against it.</summary>
    public enum TrafficMode
    {
        Normal = 0,
        Highway = 1,
        WrongWay = 2,
        None = 3,
    }

    /// <summary>The mode forced from the debug panel; with none, the level decides.</summary>
    public static TrafficMode DebugTrafficMode { get; set; } = TrafficMode.None;

    /// <summary>The speed of traffic on the player's side.</summary>
    public static float traffic_speed { get => RunState.TrafficSpeed; set => RunState.TrafficSpeed = value; }

    public static float traffic_speed_opposite { get; private set; } = traffic_speed_opposite_default;

    public required TrafficAsset NormalTrafficAsset { get; init; }
    public required TrafficAsset PoliceTrafficAsset { get; init; }
    public required Template coinPrototype { get; init; }

    public SceneObject CarPlayer { get; private set; } = null!;
    public Odometr PlayerOdometr { get; private set; } = null!;
    public Traffic TrafficHand { get; private set; }
    public TrafficMode CurrTrafficMode { get; private set; }
    public IReadOnlyList<TrafficUnit> ActiveUnits => _pool.Active;

    /// <summary>The traffic cars on the road. Walk it by index on per-frame paths.</summary>
    public IReadOnlyList<CarEnemy> ActiveEnemies => _pool.ActiveCars;

    /// <summary>
    /// Counts waiting units only. A true value does not stop spawning, because the pool makes a
    /// unit when none waits.
    /// </summary>
    public bool IsPoolEmpty => _pool.InactiveCount == 0;
    public bool IsWrongWayMode => CurrTrafficMode == TrafficMode.WrongWay;
    public bool IsHighwayMode => CurrTrafficMode == TrafficMode.Highway;
    public int TrafficCoordMultiplier => _trafficHandState.CoordMiltiplier;

    bool ITrafficFlow.IsRightHandTraffic => TrafficHand == Traffic.RightHand;

    IReadOnlyList<ITrafficCar> ITrafficFlow.ActiveEnemies => ActiveEnemies;

    private static bool IsBonusLevel => LevelManager.Level.LevelType == LevelType.Bonus;

    /// <summary>
    /// The static speeds are reset because they would otherwise carry over from an earlier level.
    /// CarPlayer is set before the opening spawn, which measures its distances from it.
    /// </summary>
    public void Construct(ObjectsPool objectsPool, IRunTally game)
    {
        (traffic_speed, traffic_speed_opposite) = (traffic_speed_default, traffic_speed_opposite_default);
        NormalHand();
        (_objectsPool, _game, _population) = (objectsPool, game, LevelObjects.Population);
        CarPlayer = objectsPool.CarPlayer;
        PlayerOdometr = CarPlayer.Require<Odometr>();
        var level = LevelManager.Level;
        _levelProgression = new LevelProgression(level);
        Log.Info($"Level type {level.LevelType}");
        CurrTrafficMode = DebugTrafficMode == TrafficMode.None ? ModeOf(level.LevelType) : DebugTrafficMode;
        SetupTrafficState(Traffic.LeftHand);
        ChooseTrafficAsset(level);
        objectsPool.RivalCreated += RemoveBigTrafficUnits;
        // Set before the pool is filled, since the flag decides whether the 40 units are gems or
        // cars.
        GenerateCoin(IsBonusLevel);
        _pool.Fill(PrespawnCount, _isGenerateCoin);
        SpawnOnStart(StartAttempts);
        SetSpawnMultipliers();
        StartRoutine(SpawnLoop());
        Log.Info($"Level Progression Coefficient:{_levelProgression.DensityCoefficient}");
    }

    public void SetupTrafficState(Traffic hand)
    {
        TrafficHand = hand;
        // Traffic names the overtaking side and the state names the side kept to, hence the
        // crossing: an overtaking lane on the left goes with traffic that keeps right.
        _trafficHandState = hand == Traffic.LeftHand ? new RightHandTraffic() : new LeftHandTraffic();
    }

    /// <summary>Mirrors the bodywork of every car that is made from now on.</summary>
    public void FlipHand() => _flipVisual = true;

    public void NormalHand() => _flipVisual = false;

    /// <summary>Whether an x lies on the side whose traffic normally goes the player's way.</summary>
    public bool OnSafeLine(float x) => PositionOnLaneX(x) > 0f;

    /// <summary>
    /// With a multiplier of -1 an x of 2 becomes -2, so OnSafeLine refuses it; an x of 0 is refused
    /// under either sign.
    /// </summary>
    public float PositionOnLaneX(float x) => TrafficCoordMultiplier * x;

    public TrafficUnit Spawn(Vector3 positon, Quaternion rotation)
    {
        var unit = _pool.Take(_isGenerateCoin);
        // Pose and scale are set before the unit is switched on, so a reused one does not start
        // from the place of its last use.
        unit.Owner.SetPose(positon, rotation);
        unit.Owner.LocalScale = Vector3.One;
        unit.Owner.SetActive(true);
        return unit;
    }

    private static TrafficMode ModeOf(LevelType type) => type switch
    {
        LevelType.Highway => TrafficMode.Highway,
        LevelType.Opposite => TrafficMode.WrongWay,
        _ => TrafficMode.Normal,
    };

    private void ChooseTrafficAsset(Accident level)
    {
        var mix = level.SpecialTraffic
            ?? (ModeState.PoliceChaseEnabled ? PoliceTrafficAsset : NormalTrafficAsset);
        // The copy keeps Remove from taking vehicles out of the mix that the level or the
        // properties hold.
        _trafficAsset = mix.Copy();
        _trafficAsset.Init();
        if (_objectsPool.IsMonsterTruck)
            Array.ForEach(BigVehicles, _trafficAsset.Remove);
    }

    private void RemoveBigTrafficUnits()
    {
        // The mix is changed first, so that units made later are not big again; DestroyAll then
        // covers both the waiting units and those on the road.
        Array.ForEach(BigVehicles, _trafficAsset.Remove);
        _pool.DestroyAll(unit => BigVehicles.Any(unit.Owner.Name.Contains));
        Log.Info($"Remove big {_pool.InactiveCount}");
    }

    private TrafficUnit CreateTrafficUnit(bool gem)
    {
        var template = gem ? coinPrototype : _trafficAsset.GetRandomCar();
        // Switched off before the pool subscribes to Disabled, so this does not reach Free, which
        // throws for a unit that is not on the road.
        var unit = template.Instantiate(_population).SetActive(false);
        // RemoveBigTrafficUnits finds its units by this name, so it has to stay the template's.
        unit.Name = template.Name;
        unit.Get<CollisionEvents>()?.Construct(_game);
        if (_flipVisual)
            unit.Get<CarVisualFlipper>()?.Flip();
        return unit.Require<TrafficUnit>();
    }
}

/*
 * Decides, attempt by attempt, whether a car or gem goes on the road and where. SpawnLoop waits
 * for room, then Spawn lets the schedule change the settings, draws a lane, takes a point ahead of
 * the player and calls Place only if lane and spot are free. Place records the unit as the last of
 * its lane and its z as last_spawn_pos, from which later attempts measure their gaps. The attempt
 * count rises even when nothing is placed.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Road;
using Torvane.Game.World.Traffic.Pooling;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Traffic;

// When and where the next unit is placed.
public sealed partial class CarEnemySpawner
{
    private const int SpawnLimit = 50;
    private const int RestartAttempts = 100;
    private const int CloseAttempts = 20; // the first attempts place nearer and tighter
    private const float CloseDistance = 75f; // metres
    private const float CloseRange = 80f; // metres
    private const float DistanceStep = 50f; // metres
    private const float FarthestSpawn = 840f; // metres
    private const float LeastAdvance = 10f; // metres
    private const float TutorialClearance = 300f; // metres
    private const float CarPeriod = 0.12f; // seconds
    private const float GemPeriod = 0.01f; // seconds
    private const float LaneX = 2f; // metres
    private const float LaneScatter = 0.25f; // metres
    private const float SpawnHeight = 0.1f; // metres
    private const float ProbeLength = 20f; // metres
    private const float UnitStandInReach = 0.5f; // metres
    private const float StandInReach = 7f; // metres

    private float _spawnDistance = 50f;
    private int _spawnAttempts;
    private SceneObject? _lastSpawnedRight;
    private SceneObject? _lastSpawnedLeft;
    private bool _isGenerateCoin;
    private bool _isGenerateObstacle;

    /// <summary>Raised before the lane of each attempt is drawn, so that the schedule can change the setting.</summary>
    public event Action? SpawnAttempt;

    public bool isCanSpawn { get; set; }

    public bool opposite_lane_allowed { get; init; } = true;

    /// <summary>The layers of the volumes that keep traffic from being placed in road obstacles.</summary>
    public int trigger_layer_mask { get; init; }

    /// <summary>The z of the unit placed last.</summary>
    public float last_spawn_pos { get; set; }

    public int count_spawned { get; private set; }

    public float spawn_distance_from_player =>
        _spawnAttempts < CloseAttempts && !LevelManager.IsRace ? CloseDistance : _spawnDistance;

    public float spawn_range_between_cars => _spawnAttempts < CloseAttempts ? CloseRange : _spawnRange;

    private float PlayerZ => CarPlayer.Position.Z;

    /// <summary>
    /// A spawn point 10 metres or less beyond the last unit is refused, so once the reach stops at
    /// 840 metres the player has to drive on before more cars come.
    /// </summary>
    private bool HasRoom =>
        _pool.Active.Count < SpawnLimit && PlayerZ + spawn_distance_from_player - last_spawn_pos > LeastAdvance;

    public void GenerateCoin(bool state) => _isGenerateCoin = state;

    public void GenerateObstacle(bool state) => _isGenerateObstacle = state;

    /// <summary>Spawns for as long as the player is alive; a revive starts it again.</summary>
    public IEnumerable<Wait> SpawnLoop()
    {
        SpawnOnStart(RestartAttempts);
        while (RunState.PlayerAlive)
        {
            // Gems skip the room check, so neither the limit of 50 units nor the 10 metre advance
            // holds them back; the lane gap in IsLaneOpen still does.
            if (HasRoom || _isGenerateCoin || _isGenerateObstacle)
                Attempt();
            yield return Wait.Seconds(_isGenerateCoin ? GemPeriod : CarPeriod);
        }
    }

    private void SpawnOnStart(int maxAttempts)
    {
        // The bound is compared with the running count of attempts, not with those made here.
        // Refused attempts count too, which ends the loop when nothing can be placed.
        while (!IsBonusLevel && HasRoom && _spawnAttempts < maxAttempts)
            Attempt();
    }

    private void Attempt()
    {
        Spawn();
        _spawnAttempts++;
    }

    private void Spawn()
    {
        if (!isCanSpawn || _isGenerateObstacle)
            return;
        SpawnAttempt?.Invoke();
        // Two zero probabilities mean no traffic. The test follows the event because a handler may
        // just have changed them.
        if (_probabilityLR.LengthSquared() < 1e-10f)
            return;
        // Until a lane has its first unit, the player stands in as its last one, so the first gap
        // is measured from the player.
        _lastSpawnedRight ??= CarPlayer;
        _lastSpawnedLeft ??= CarPlayer;
        var lane = DrawLane(_probabilityLR.X, _probabilityLR.Y);
        var position = GetPrototypePosition(lane);
        if (IsLaneOpen(lane, position.Z) && IsSpotFree(position))
            Place(lane, position);
    }

    private void Place(Line lane, Vector3 position)
    {
        if (LevelManager.IsEndless)
            _accumulatedRate += FirebaseParameters.EndlessConfig.IncreaseDensityPerSpawn;
        // The two enums are compared by number: with LeftHand (0) a unit in Right (0) faces 0
        // degrees and one in Left (1) is turned by 180.
        var unit = Spawn(position, Quaternion.Euler(0f, (int)TrafficHand == (int)lane ? 0f : 180f, 0f));
        if (unit is CarEnemy car)
            _trafficHandState.SetEnemyDirection(car, IsOncoming(lane));
        count_spawned++;
        CountSpawnedCheck();
        last_spawn_pos = position.Z;
        if (lane == Line.Right)
            _lastSpawnedRight = unit.Owner;
        else
            _lastSpawnedLeft = unit.Owner;
    }

    /// <summary>
    /// The answer is phrased for right-hand traffic, and LeftHandTraffic inverts it. In WrongWay a
    /// multiplier of 1 gives true, while -1 gives false, which is inverted to true, so the mode
    /// means the same on either side.
    /// </summary>
    private bool IsOncoming(Line lane) => CurrTrafficMode switch
    {
        TrafficMode.WrongWay => TrafficCoordMultiplier > 0,
        TrafficMode.Highway => TrafficCoordMultiplier <= 0,
        _ => lane == Line.Left,
    };

    /// <summary>
    /// The sign of the draw decides: a draw of 2 gives Right under a multiplier of 1 and Left under
    /// -1.
    /// </summary>
    private Line DrawLane(float left, float right) =>
        Scalar.Sign(Rng.Range(left, right)) * TrafficCoordMultiplier > 0f ? Line.Right : Line.Left;

    /// <summary>Every call reaches a step further ahead, until the spawn point lies beyond sight.</summary>
    private Vector3 GetPrototypePosition(Line lane)
    {
        // Outside races the first 20 attempts give 125 here while the point itself stays at 75
        // metres. The next call gives 175, then 225, and so on up to 840.
        _spawnDistance = MathF.Min(spawn_distance_from_player + DistanceStep, FarthestSpawn);
        var x = LaneX + Rng.Range(-LaneScatter, LaneScatter);
        return new Vector3(lane == Line.Right ? x : -x, SpawnHeight, PlayerZ + spawn_distance_from_player);
    }

    private bool IsLaneOpen(Line lane, float z)
    {
        // A range of 80 metres at a summed rate of 2 gives a gap of 40. The two multipliers work
        // in opposite ways: a value of 2 makes that gap 80 on the right but 20 on the left.
        var gap = spawn_range_between_cars / (_accumulatedRate + _spawnRate);
        if (lane == Line.Right)
            return !IsBusy(_lastSpawnedRight, z - gap * _spawnRateRightMultiplier);
        if (!opposite_lane_allowed || IsBusy(_lastSpawnedLeft, z - gap / _spawnRateLeftMultiplier))
            return false;
        // With the tutorial on, the left lane of the zero level stays empty within 300 metres of
        // the player.
        if (!FirebaseParameters.TutorialEnabled || !WorldLoop.IsZeroLevel || z - PlayerZ >= TutorialClearance)
            return true;
        Log.Info($"there was an attempt to spawn a car too close to player at opposite lane {z}");
        return false;
    }

    private static bool IsBusy(SceneObject? last, float clearUpTo) => last.Exists() && clearUpTo < last.Position.Z;

    private bool IsSpotFree(Vector3 position)
    {
        // Both lanes share last_spawn_pos, so on these levels the distance is kept between lanes
        // as well.
        if (LevelManager.Level.LevelType == LevelType.Opposite
            && MathF.Abs(last_spawn_pos - position.Z) <= FirebaseParameters.WrongWayLineSwitchDistance)
            return false;
        if (_isGenerateCoin)
            return true;
        // Take goes through Peek as well, so the car measured here is the one that Place puts
        // down.
        var prototype = _pool.Peek(gem: false).Owner;
        var (front, rear) = (Reach(prototype, position.Z, 1), Reach(prototype, position.Z, -1));
        return !CheckIfCarAtPosition(front, rear)
            && !CheckIfObstacleAtPosition(position.X, front) && !CheckIfObstacleAtPosition(position.X, rear);
    }

    /// <summary>Where the body of a unit placed at z ends, ahead (side 1) or behind (side -1).</summary>
    private static float Reach(SceneObject prototype, float z, int side)
    {
        var unit = prototype.Get<TrafficUnit>();
        // With z 100, centre 0.5 and extent 2, the front is 102.5 and the rear 98.5.
        if (Measure(prototype, unit, out var failure) is { } bounds)
            return z + bounds.Center.Z + side * bounds.Extents.Z;

        Log.Warning($"{(side > 0 ? "GetFrontBound" : "GetRearBound")} Fail. Reason: {failure}");
        Log.Warning(string.Format(
            CultureInfo.InvariantCulture,
            "Prototype Name {0}.Is Prototype has Diamond {1}.Is Prototype has Renderer {2}",
            prototype.Name, prototype.Get<Diamond>() is not null, prototype.Get<RendererProvider>() is not null));
        return z + side * (unit is null ? StandInReach : UnitStandInReach);
    }

    /// <summary>
    /// The box of a template's body: a car's undented body, else its renderer's mesh, else what its unit says. A
    /// template with none of them, or a unit that cannot measure itself, gives none and says why, with a trace.
    /// </summary>
    private static Bounds? Measure(SceneObject prototype, TrafficUnit? unit, out string failure)
    {
        failure = "";
        if (unit is CarEnemy { LocalBounds: var body })
            return body;
        if (prototype.Get<RendererProvider>()?.Component.Mesh is { } mesh)
            return mesh.Bounds;
        if (unit is null)
        {
            failure = $"{prototype.Name} has neither a body nor a unit.\n{Environment.StackTrace}";
            return null;
        }

        try
        {
            return unit.Bounds;
        }
        catch (InvalidOperationException error)
        {
            failure = $"{error.Message}\n{error.StackTrace}";
            return null;
        }
    }

    private bool CheckIfCarAtPosition(float front, float rear)
    {
        var gap = FirebaseParameters.CarsGapMinDist;
        foreach (var unit in _pool.Active)
        {
            var z = unit.Owner.Position.Z;
            // Lanes are not told apart, so a unit in either one blocks the stretch. A front of
            // 102.5, a rear of 98.5 and a gap of 10 refuse the spot if a unit lies between 88.5
            // and 112.5.
            if (z < front + gap && z > rear - gap)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The ray starts 20 metres up and is 20 metres long, so it ends at height 0.
    /// </summary>
    private bool CheckIfObstacleAtPosition(float x, float z) =>
        PhysicsWorld.Raycast(new Vector3(x, ProbeLength, z), Vector3.Down, out _, ProbeLength, trigger_layer_mask);
}

/*
 * Controls how dense and fast traffic is. TrafficToggle turns a setting into a lane range, a spawn
 * rate and two speeds, and marks the spawn count at which the setting ends. CountSpawnedCheck
 * compares the running count with that mark and applies the level's defaults through the same
 * method. Left odds are negative and right odds positive throughout, so one range covers both
 * sides of the road.
 */
using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.World.Road;

namespace Torvane.Game.World.Traffic;

// Turns a traffic setting into lane odds, a spawn rate and the two traffic speeds.
public sealed partial class CarEnemySpawner
{
    private Vector2 _probabilityLR = new(-1f, 1f);
    private float _spawnRange = 120f;
    private float _spawnRate = 1f;
    private float _accumulatedRate;
    private float _spawnRateLeftMultiplier = 1f;
    private float _spawnRateRightMultiplier = 1f;
    /// <summary>
    /// The value of count_spawned at which the current setting gives way to the level's default.
    /// </summary>
    private int _resetTrafficAtCount;

    /// <summary>Scales the range of the lane draw.</summary>
    public float spawn_rate_mul { get; init; } = 1f;

    /// <summary>
    /// The first mode that matches decides, so a level that is both cyber and endless takes the
    /// cyber factor.
    /// </summary>
    private static float DensityMul =>
        LevelManager.IsCyber ? FirebaseParameters.CyberDensityMul
        : LevelManager.IsEndless ? FirebaseParameters.EndlessDensityMul
        : LevelManager.IsRace ? FirebaseParameters.RaceDensityMul
        : LevelManager.IsHeist ? FirebaseParameters.HeistDensityMul
        : 1f;

    /// <summary>Applies a setting for so many spawns, after which the level's default comes back.</summary>
    public void TrafficToggle(
        float left, float right, int count_active, float spawnRateCoefficient, float rightSpeed, float leftSpeed)
    {
        var isGemLevel = IsBonusLevel && !WorldLoop.IsZeroLevel && !_isGenerateObstacle;
        if (isGemLevel)
            Log.Info("Bonus Level");
        (_probabilityLR, var density) = LaneOdds(new Vector2(left, right), isGemLevel);
        _spawnRate = density * spawnRateCoefficient;

        // The left product is rounded first, and halves go to the even number: 10 cars at 1.25
        // give 12.5, then 12, and a right multiplier of 1.5 makes 18. A count below 1 leaves the
        // earlier mark as it was.
        var count = Scalar.RoundToInt(_spawnRateRightMultiplier * MathF.Round(_spawnRateLeftMultiplier * count_active));
        if (count >= 1)
        {
            var burst = isGemLevel ? 1f : FirebaseParameters.DensityBurstMul;
            _resetTrafficAtCount = count_spawned + Scalar.RoundToInt(count * burst);
        }

        SetSpeeds(rightSpeed, leftSpeed);
    }

    /// <summary>
    /// Starts from the default speeds each time, so repeated calls do not compound the factors.
    /// </summary>
    private static void SetSpeeds(float right, float left)
    {
        traffic_speed = traffic_speed_default * right * FirebaseParameters.RightLineSpeed;
        traffic_speed_opposite = traffic_speed_opposite_default * left * FirebaseParameters.LeftLineSpeed;
        if (!WorldLoop.IsZeroLevel)
            return;
        traffic_speed *= FirebaseParameters.ZeroLevelParameters.RightSpeed;
        traffic_speed_opposite *= FirebaseParameters.ZeroLevelParameters.LeftSpeed;
    }

    /// <summary>
    /// Holds each side to a minimum share. As left is negative, Min does there what Max does on the
    /// right: with a minimum of 0.2, -0.1 becomes -0.2.
    /// </summary>
    private static Vector2 Tuned(Vector2 lanes, float leftDensity, float rightDensity) => new(
        MathF.Min(leftDensity * lanes.X, -FirebaseParameters.LeftDensityMinimum),
        MathF.Max(rightDensity * lanes.Y, FirebaseParameters.RightDensityMinimum));

    /// <summary>
    /// The zero level is settled first and takes no mode factor. Gem levels use the raw lanes for
    /// both results, while obstacles use them only for the range and take the density from the
    /// tuned lanes. Endless skips both the tuning and spawn_rate_mul.
    /// </summary>
    private (Vector2 Range, float Density) LaneOdds(Vector2 lanes, bool isGemLevel)
    {
        if (WorldLoop.IsZeroLevel)
        {
            var tutorial = FirebaseParameters.ZeroLevelParameters;
            var gentle = Tuned(lanes, tutorial.LeftDensity, tutorial.RightDensity);
            return (gentle * spawn_rate_mul, DensityOf(gentle));
        }

        var tuned = Tuned(lanes, FirebaseParameters.LeftDensity, FirebaseParameters.RightDensity);
        if (_isGenerateObstacle || isGemLevel)
            return (lanes * spawn_rate_mul, DensityOf(isGemLevel ? lanes : tuned));
        return LevelManager.IsEndless
            ? (lanes, MathF.Max(MathF.Abs(lanes.X), lanes.Y) * DensityMul)
            : (tuned * spawn_rate_mul, DensityOf(tuned) * DensityMul);
    }

    /// <summary>
    /// The busier side sets the density: lanes of -0.6 and 0.9 with a coefficient of 2 give 1.8.
    /// </summary>
    private float DensityOf(Vector2 lanes) => _levelProgression.DensityCoefficient * MathF.Max(-lanes.X, lanes.Y);

    private void CountSpawnedCheck()
    {
        if (count_spawned != _resetTrafficAtCount)
            return;
        var usual = LevelManager.Level.DefaultTrafficSettings;
        _spawnRange = usual.StepSpawn;
        // Called ahead of TrafficToggle, which chooses its odds by the obstacle flag.
        GenerateObstacle(false);
        GenerateCoin(usual.IsCoin);
        TrafficToggle(
            usual.Left, usual.Right, usual.Count, usual.SpawnRateCoefficient, usual.RightSpeedCoefficient,
            usual.LeftSpeedCoefficient);
    }

    // A monster truck needs more oncoming cars to crush.
    private void SetSpawnMultipliers()
    {
        // Bonus levels, races and ordinary cars keep both multipliers at 1.
        if (IsBonusLevel || LevelManager.IsRace || !_objectsPool.IsMonsterTruck)
            return;
        _spawnRateLeftMultiplier = _trafficHandState.LeftLineSpawnMultiplier;
        _spawnRateRightMultiplier = _trafficHandState.RightLineSpawnMultiplier;
        Log.Info($"FillSpawnMultipliers: {_spawnRateLeftMultiplier} {_spawnRateRightMultiplier}");
    }
}

/*
 * Walks through a level's traffic schedule in step with the distance driven. Construct hooks
 * OnCarSpawn to the spawner's attempts and splits the schedule: obstacles go to a list that
 * GenerateObstacle hands over in one go, the rest to a queue. An attempt takes at most one due
 * entry from the queue, and only from its front, so an entry waits behind those listed before it.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.World.Traffic;

/// <summary>Feeds a level's schedule of traffic to the spawner as the player advances.</summary>
public sealed class TrafficSettingsApplicator : Component
{
    private CarEnemySpawner _spawner = null!;
    private Queue<TrafficSettings> _settings = [];
    private List<TrafficSettings> _trafficObstacle = [];
    private float _diamondCoef;
    private float _loopOffset;

    public void Construct()
    {
        _spawner = Owner.Require<CarEnemySpawner>();
        _spawner.SpawnAttempt += OnCarSpawn;
        _spawner.isCanSpawn = true;
        // Without a current job the spawner may still run, but no schedule is loaded.
        if (LevelManager.CurrentJob is not { } level)
            return;
        PullTrafficSettings();

        // Gem stretches are scaled so that every bonus level holds the same reward.
        var worth = level.GetSpawnCount() * level.CoinReward;
        _diamondCoef = worth > 0 ? FirebaseParameters.BonusLevelReward / worth : 1f;
        Log.Info($"Diamond Coef: {_diamondCoef}");
    }

    public void GenerateObstacle() => _spawner.SpawnObstacles(_trafficObstacle);

    public float GetCarPosition() =>
        LevelManager.IsEndless ? _spawner.PlayerOdometr.Distance : CarEnemySpawner.GetCarPosition();

    private static IReadOnlyList<TrafficSettings> GetTrafficSettings() => LevelManager.IsEndless
        ? FirebaseParameters.EndlessTrafficSettings.Collection
        : LevelManager.Level.TrafficSettings;

    private void PullTrafficSettings()
    {
        var entries = GetTrafficSettings();
        _trafficObstacle = [.. entries.Where(entry => entry.IsObstacle)];
        _settings = new Queue<TrafficSettings>(entries.Where(entry => !entry.IsObstacle));
    }

    private void OnCarSpawn()
    {
        var position = GetCarPosition();
        if (_settings.TryPeek(out var next) && position - _loopOffset >= next.Start)
            ApplicateNewSettings(_settings.Dequeue());
        // Outside endless mode the schedule is not repeated, and the settings applied last stay in
        // force.
        if (_settings.Count > 0 || !LevelManager.IsEndless)
            return;
        PullTrafficSettings();
        // After a refill, starts count from here: at 5000 metres, an entry with Start 300 falls
        // due at 5300.
        _loopOffset = position;
    }

    private void ApplicateNewSettings(TrafficSettings entry)
    {
        _spawner.GenerateObstacle(false);
        _spawner.GenerateCoin(entry.IsCoin);
        // Count and rate are scaled together: a coefficient of 2 asks for 60 gems instead of 30,
        // at twice the rate.
        var scale = entry.IsCoin ? _diamondCoef : 1f;
        // The probabilities go left first, but the speeds go right first.
        _spawner.TrafficToggle(
            entry.Left, entry.Right, Scalar.RoundToInt(entry.Count * scale), entry.SpawnRateCoefficient * scale,
            entry.RightSpeedCoefficient, entry.LeftSpeedCoefficient);
    }
}

using System.Numerics;

namespace Torvane.Game.Runs.Levels;

/// <summary>One stretch of a level's traffic: cars, gems, or a single road obstacle.</summary>
public sealed class TrafficSettings
{
    private const float DefaultStep = 120f; // metres

    public bool _isCoin;
    public bool _isObstacle;

    /// <summary>The range of the lane draw: x, negative, weighs the left lane and y the right.</summary>
    public Vector2 probability;
    public float _stepSpawn = DefaultStep;
    public int _start;
    public int _count;
    public float _spawnRateCoefficient = 1f;
    public float _leftSpeedCoefficient = 1f;
    public float _rightSpeedCoefficient = 1f;

    public TrafficSettings()
    {
    }

    public TrafficSettings(float left, float right, int count)
    {
        probability = new Vector2(left, right);
        _count = count;
    }

    public bool IsCoin => _isCoin;
    public bool IsObstacle => _isObstacle;
    public float Left => probability.X;
    public float Right => probability.Y;

    /// <summary>The base gap between the cars of a lane, in metres.</summary>
    public float StepSpawn => _stepSpawn > 0f ? _stepSpawn : _stepSpawn = DefaultStep;

    /// <summary>The metres into the level at which this stretch begins.</summary>
    public int Start => _start;

    /// <summary>The number of spawns after which the level's default comes back.</summary>
    public int Count => _count;
    public float SpawnRateCoefficient => _spawnRateCoefficient;
    public float LeftSpeedCoefficient => _leftSpeedCoefficient;
    public float RightSpeedCoefficient => _rightSpeedCoefficient;

    public void SetOne() => _spawnRateCoefficient = _leftSpeedCoefficient = _rightSpeedCoefficient = 1f;

    public void RedudeSpawnRateCoefficient() => _spawnRateCoefficient /= 20f;

    public void SetZero()
    {
        _spawnRateCoefficient = _leftSpeedCoefficient = _rightSpeedCoefficient = 0f;
        probability = Vector2.Zero;
    }
}

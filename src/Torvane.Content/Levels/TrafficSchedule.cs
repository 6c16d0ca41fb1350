using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Content.Levels;

/// <summary>Lays a list of stretches evenly along a level.</summary>
/// <param name="density">Multiplies every stretch's rate.</param>
internal sealed class TrafficSchedule(LevelType type, float density)
{
    /// <summary>Traffic is placed this many metres ahead, so a stretch is met that long after it begins.</summary>
    public const int Lookahead = 840;

    private const float MetresPerCar = 90f;

    // On a highway the left lane's cars are caught up with slowly, so few of them already fill it.
    private const float HighwayLeft = 0.6f;

    // Against the traffic the player weaves between the lanes, which needs even lanes and wide gaps.
    private const float EvenLanes = 2.1f;
    private const float OppositeRate = 0.4f;

    public TrafficSettings Default => Steady(Stretch.Flow);

    /// <summary>A stretch that has no end.</summary>
    public TrafficSettings Steady(Stretch stretch) => Settings(stretch, 0, 0);

    public IEnumerable<TrafficSettings> Along(int length, IReadOnlyList<Stretch> stretches)
    {
        var span = (length - Lookahead) / stretches.Count;
        foreach (var (index, stretch) in stretches.Index())
        {
            var start = index * span;
            yield return Settings(stretch, start, (int)MathF.Ceiling(span / MetresPerCar * stretch.Rate * density));
            if (stretch.HasObstacle)
                yield return new TrafficSettings(-1f, 1f, 0) { _isObstacle = true, _start = start + Lookahead };
        }
    }

    private TrafficSettings Settings(Stretch stretch, int start, int cars)
    {
        var (left, rate) = type switch
        {
            LevelType.Highway => (stretch.Oncoming * HighwayLeft, stretch.Rate),
            LevelType.Opposite => (EvenLanes, MathF.Sqrt(stretch.Rate) * OppositeRate),
            _ => (stretch.Oncoming, stretch.Rate),
        };
        return new TrafficSettings(-left, 1f, cars)
        {
            _start = start,
            _spawnRateCoefficient = rate * density,
            _leftSpeedCoefficient = stretch.Speed,
            _rightSpeedCoefficient = stretch.Speed,
        };
    }
}

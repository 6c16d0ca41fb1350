using System;
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Cars.Driving;

/// <summary>The latest speeds of a car, which tell whether it has levelled out with the button held.</summary>
public sealed class MaxSpeed(int length)
{
    private const float RelativeTolerance = 0.025f;
    private const float Tolerance = 0.75f; // units per second

    private readonly List<float> _speeds = new(length);
    private readonly List<bool> _accelerate = new(length);

    public float AverageSpeed => _speeds.Average();

    public bool IsMaxSpeed { get; private set; }

    public void Add(float speed, bool isAccelerate)
    {
        if (_speeds.Count == length)
        {
            _speeds.RemoveAt(0);
            _accelerate.RemoveAt(0);
        }

        _speeds.Add(speed);
        _accelerate.Add(isAccelerate);

        var average = AverageSpeed;
        var furthest = MathF.Max(MathF.Abs(_speeds[0] - average), MathF.Abs(speed - average));
        IsMaxSpeed = furthest < average * RelativeTolerance + Tolerance && !_accelerate.Contains(false);
    }
}

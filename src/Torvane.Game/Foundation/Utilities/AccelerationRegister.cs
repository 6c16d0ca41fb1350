using System;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>The latest positions along one axis, and the change of speed that they show.</summary>
public sealed class AccelerationRegister
{
    private const int MinSamples = 3;

    private (float Position, float Time)[] _samples = [];
    private long _taken;

    /// <summary>Gives the mean change of speed per sample over the register's time span; 0 until it is full.</summary>
    public float Add(float position, float time, int sampleCount)
    {
        sampleCount = Math.Max(sampleCount, MinSamples);
        if (_samples.Length != sampleCount)
            _samples = new (float, float)[sampleCount];

        _samples.AsSpan(1).CopyTo(_samples);
        _samples[^1] = (position, time);
        return ++_taken < sampleCount ? 0f : Estimate();
    }

    private float Estimate()
    {
        var sum = 0f;
        for (var i = 0; i < _samples.Length - 2; i++)
        {
            var (first, second, third) = (_samples[i], _samples[i + 1], _samples[i + 2]);
            var (earlierStep, laterStep) = (second.Time - first.Time, third.Time - second.Time);
            if (earlierStep == 0f || laterStep == 0f)
                return 0f;

            sum += (third.Position - second.Position) / laterStep - (second.Position - first.Position) / earlierStep;
        }

        return sum / (_samples.Length - 2) / (_samples[^1].Time - _samples[0].Time);
    }
}

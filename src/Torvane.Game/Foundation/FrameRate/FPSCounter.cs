/*
 * Steps a drawn-frame rate and a real-time clock on every game frame, while a routine started with
 * the component periodically queues the current rate. The queue is a sliding window, which drops
 * its oldest sample once full. The average stays unavailable until the window fills, and again
 * after it is cleared.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.FrameRate;

/// <summary>Samples the frame rate in real time, for a steady average of the last five seconds.</summary>
public sealed class FPSCounter : Component
{
    private const float CollectDelay = 0.1f; // seconds
    private const float CollectTime = 5f;
    private const float WarmUpSeconds = 5f;
    private const float SeedRate = 60f;
    private const float RateWhileUnknown = 46f;

    /// <summary>
    /// Room for one extra, because a sample is added before the oldest is removed.
    /// </summary>
    private readonly Queue<float> _values = new(MaxValueCount + 1);
    private readonly DrawnFrameRate _rate = new();
    private float _timeFromStart;

    /// <summary>
    /// 5 / 0.1 gives 50 samples.
    /// </summary>
    public static int MaxValueCount => (int)(CollectTime / CollectDelay);

    public float FPS => _rate.Value;

    /// <summary>The mean without the worst sample; false until the window is full.</summary>
    public bool TryGetAverage(out float average)
    {
        average = RateWhileUnknown;
        if (_values.Count < MaxValueCount)
            return false;

        // Dropping the lowest sample keeps a single hitch from pulling the mean down: 49 samples
        // of 60 and one of 11 give (2951 - 11) / 49 = 60.
        var (sum, lowest) = (0f, float.MaxValue);
        foreach (var value in _values)
            (sum, lowest) = (sum + value, MathF.Min(lowest, value));

        average = (sum - lowest) / (_values.Count - 1);
        return true;
    }

    public void Clear() => _values.Clear();

    /// <summary>
    /// Only the sampling routine asks this; Capture itself accepts any rate, which lets the seed in
    /// before the warm-up ends.
    /// </summary>
    public bool IsCanCapture(float rate) => _timeFromStart > WarmUpSeconds && rate > 1f;

    public void Capture(float rate)
    {
        _values.Enqueue(rate);
        if (_values.Count > MaxValueCount)
            _values.Dequeue();
    }

    protected override void OnStart()
    {
        Capture(SeedRate);
        StartRoutine(Sample());
    }

    protected override void OnFrame()
    {
        _timeFromStart += GameTime.RealDelta;
        _rate.Step();
    }

    private IEnumerable<Wait> Sample()
    {
        while (true)
        {
            if (IsCanCapture(FPS))
                Capture(FPS);

            yield return Wait.Frame;
            yield return Wait.RealSeconds(CollectDelay);
        }
    }
}

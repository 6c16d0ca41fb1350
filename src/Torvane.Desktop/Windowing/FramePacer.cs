using System;
using System.Diagnostics;
using System.Threading;
using Torvane.Engine.Hosting;

namespace Torvane.Desktop.Windowing;

/// <summary>Keeps game frames at sixty a second of real time, however long drawing takes.</summary>
internal sealed class FramePacer
{
    // After a longer stall, such as a scene load, the lost time is dropped instead of raced through.
    private const int MostFramesAtOnce = 12;

    private readonly long _started = Stopwatch.GetTimestamp();
    private double _nextFrame;
    private double _nextPicture;

    private double Now => Stopwatch.GetElapsedTime(_started).TotalSeconds;

    /// <summary>Sleeps until a frame is due, and says how many are.</summary>
    public int WaitForFrames()
    {
        if (_nextFrame - Now is > 0 and var early)
            Thread.Sleep(TimeSpan.FromSeconds(early));

        var due = 1 + (int)Math.Max(0, (Now - _nextFrame) * GameTime.FramesPerSecond);
        _nextFrame += due * (double)GameTime.RealDelta;
        return Math.Min(due, MostFramesAtOnce);
    }

    /// <summary>Whether the target frame rate allows another picture now.</summary>
    public bool TakePicture()
    {
        if (App.TargetFrameRate is <= 0 or >= GameTime.FramesPerSecond)
            return true;
        if (Now + GameTime.RealDelta / 2 < _nextPicture)
            return false;

        _nextPicture = Math.Max(_nextPicture + 1.0 / App.TargetFrameRate, Now);
        return true;
    }
}

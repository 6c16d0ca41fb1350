/*
 * Fills a scene, then runs 2000 frames in a bare loop between two readings of this thread's
 * allocation counter and the clock, and reports the mean per frame.
 */
using System.Diagnostics;

namespace Torvane.Benchmarks;

/// <summary>What a frame costs when many objects exist and nothing happens.</summary>
public static class IdleFrames
{
    private const int MeasuredFrames = 2000;

    public static Figure[] Measure() => Play.AskEngine<Figure[]>(game =>
    {
        IdleScene.Fill(game);
        var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var frame = 0; frame < MeasuredFrames; frame++)
            GameLoop.RunFrame(null);
        // Read before the figures are built, so that their own allocations stay out of the count.
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return
        [
            new("idle_frame_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds / MeasuredFrames),
            new("idle_alloc_bytes_per_frame", (double)bytes / MeasuredFrames),
        ];
    });
}

/*
 * Drives 20 km in one game while a FrameRan handler collects each frame's cost, then divides the
 * distance by the elapsed time and the allocations by the frame count.
 */
using System.Diagnostics;

namespace Torvane.Benchmarks;

/// <summary>How fast game time runs on the endless road with no window, and what garbage it leaves.</summary>
public static class EndlessRoad
{
    private const float Metres = 20_000;

    public static Figure[] Measure() => Play.AskGame<Figure[]>(game =>
    {
        EndlessRoadDrive.Start(game);
        var frames = new List<FrameCost>(capacity: 1 << 16);
        game.FrameRan += frames.Add;
        var (everywhere, here) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var started = Stopwatch.GetTimestamp();
        EndlessRoadDrive.Drive(game, Metres);

        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        game.FrameRan -= frames.Add;
        everywhere = GC.GetTotalAllocatedBytes(precise: true) - everywhere;
        // What this thread allocated outside the frames; taking it off the total leaves other
        // threads' garbage in. With 1000 bytes everywhere, 400 here and 300 in frames, 100 are
        // dropped and 900 count.
        var byTheBench = GC.GetAllocatedBytesForCurrentThread() - here - frames.Sum(frame => frame.Bytes);
        return
        [
            new("endless_km_per_s", Metres / 1000 / seconds),
            new("endless_alloc_bytes_per_frame", (double)(everywhere - byTheBench) / frames.Count),
        ];
    });
}

using System.Diagnostics;

namespace Torvane.Benchmarks;

/// <summary>What a frame costs when many objects exist and nothing happens.</summary>
public static class IdleFrames
{
    private const int Objects = 5000;
    private const int Routines = 200;
    private const int MeasuredFrames = 2000;

    public static Figure[] Measure() => Play.AskEngine<Figure[]>(game =>
    {
        for (var i = 0; i < Objects; i++)
        {
            var idler = new SceneObject("Idler").Spawn().Add<Idler>();
            if (i < Routines)
                idler.StartRoutine(Idler.KeepWaiting());
        }

        game.Seconds(5f);
        var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var frame = 0; frame < MeasuredFrames; frame++)
            GameLoop.RunFrame(null);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return
        [
            new("idle_frame_ms", Stopwatch.GetElapsedTime(started).TotalMilliseconds / MeasuredFrames),
            new("idle_alloc_bytes_per_frame", (double)bytes / MeasuredFrames),
        ];
    });

    private sealed class Idler : Component
    {
        public static IEnumerable<Wait> KeepWaiting()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.Seconds(0.5f);
                yield return Wait.PhysicsStep;
                yield return Wait.RealSeconds(0.5f);
                yield return Wait.FrameEnd;
            }
        }
    }
}

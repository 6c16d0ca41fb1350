namespace Torvane.Benchmarks;

/// <summary>What the game's own work costs, with no window, over the first run after a launch.</summary>
public static class Simulation
{
    public static Figure[] Measure() => Play.AskGame<Figure[]>(game =>
    {
        BusiestRun.OpenMenu(game).StartGame(GameType.Normal);
        game.AwaitRun();

        var frames = new List<FrameCost>(capacity: 1 << 14);
        var fullCollections = GC.CollectionCount(2);
        var (everywhere, here) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        BusiestRun.Drive(game, frames.Add);
        fullCollections = GC.CollectionCount(2) - fullCollections;
        everywhere = GC.GetTotalAllocatedBytes(precise: true) - everywhere;
        here = GC.GetAllocatedBytesForCurrentThread() - here;

        // The game's background work, such as dents and sounds, counts; the driver's thinking between frames does not.
        var inFrames = frames.Sum(frame => frame.Bytes);
        var byTheDriver = here - inFrames;
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        return
        [
            new("sim_ms_mean", times.Average()),
            new("sim_ms_p99", times[times.Length * 99 / 100]),
            new("alloc_bytes_per_frame", (double)(everywhere - byTheDriver) / frames.Count),
            new("gen2_collections", fullCollections),
        ];
    });
}

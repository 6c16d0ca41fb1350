namespace Torvane.Benchmarks;

/// <summary>What the game's own work costs, with no window, over the first run after a launch.</summary>
public static class Simulation
{
    public static Figure[] Measure() => Play.AskGame<Figure[]>(game =>
    {
        BusiestRun.OpenMenu(game).StartGame(GameType.Normal);
        game.AwaitRun();

        var fullCollections = GC.CollectionCount(2);
        var (frames, bytesPerFrame) = BusiestRun.DriveMeasured(game);
        fullCollections = GC.CollectionCount(2) - fullCollections;

        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        return
        [
            new("sim_ms_mean", times.Average()),
            new("sim_ms_p99", times[times.Length * 99 / 100]),
            new("alloc_bytes_per_frame", bytesPerFrame),
            new("gen2_collections", fullCollections),
        ];
    });
}

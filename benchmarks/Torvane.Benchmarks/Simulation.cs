namespace Torvane.Benchmarks;

/// <summary>What the game's own work costs, with no window, over the first run of each mode after a launch.</summary>
public static class Simulation
{
    public static Figure[] Measure() => [.. ModeRuns.Names.SelectMany(MeasureMode)];

    private static Figure[] MeasureMode(string mode) => Play.AskGame<Figure[]>(game =>
    {
        ModeRuns.Start(game, mode);
        var (frames, bytesPerFrame, fullCollections) = ModeRuns.DriveMeasured(game, mode);
        Figure[] figures =
        [
            new($"alloc_bytes_per_frame_{mode}", bytesPerFrame),
            new($"gen2_collections_{mode}", fullCollections),
        ];
        if (mode != "career")
            return figures;

        // The career's busiest run also tells how long the game's frames take.
        var times = frames.Select(frame => frame.Milliseconds).Order().ToArray();
        return [new("sim_ms_mean", times.Average()), new("sim_ms_p99", times[times.Length * 99 / 100]), .. figures];
    });
}

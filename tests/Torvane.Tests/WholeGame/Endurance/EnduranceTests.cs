namespace Torvane.Tests;

/// <summary>A long session in one launch: what the game holds must not grow with the runs played.</summary>
public class EnduranceTests
{
    private const int Level = 3;
    private const int Runs = 30; // fifteen visits to the menu: fewer leave a slope within the noise of a visit
    private const float DrivingSeconds = 6f;
    private const float WindowSeconds = 1f; // drawn with a win or lose window open
    private const int SettleFrames = 60;
    private const int WarmVisits = 3; // menu visits that may still fill caches, such as pooled traffic
    private const long SpareBytes = 4 << 20; // room for those caches to fill a little later
    private const long SparePrivateBytes = 32 << 20; // the native heap wanders in steps of up to twenty megabytes
    private const double BytesPerVisit = 100 << 10; // steepest managed drift allowed after the warm visits

    /// <summary>How each run in a cycle of four ends, so that every way out of a run comes round often.</summary>
    private static readonly RunEnd[] Cycle = [RunEnd.Restart, RunEnd.Menu, RunEnd.Loss, RunEnd.Win];

    private enum RunEnd { Restart, Menu, Loss, Win }

    [LinuxFact]
    public void Thirty_runs_with_restarts_and_returns_to_the_menu_leave_memory_pictures_and_subscribers_flat()
    {
        var (stock, gemsEarned) = Play.AskGame(game =>
        {
            game.OpenMenuAt(Level);
            var gems = Testing.Runs.Gems;
            var taken = new List<Holdings> { TakeStock(game) };
            game.Click("START");
            for (var run = 0; run < Runs; run++)
            {
                game.AwaitRun();
                var stop = GameTime.FrameCount + DrivingSeconds * GameTime.FramesPerSecond;
                new TestDriver(game).DriveUntil(() => Game.Game.game_over || GameTime.FrameCount > stop);
                if (!End(game, Cycle[run % Cycle.Length]))
                    continue;
                game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
                CloseTheMissionsIfTheyGreet(game);
                taken.Add(TakeStock(game));
                Preferences.SetInt(JobManager.ProgressKey, Level - 1); // a win moved the career on; play the same
                game.Click("START");
            }

            return (taken, Testing.Runs.Gems - gems);
        }, PlayOptions.InWindow);

        Assert.True(gemsEarned > 0, "The wins paid nothing.");
        // The first visits fill the caches; after them nothing may climb to a new height.
        var (early, late) = (stock[..WarmVisits], stock[WarmVisits..]);
        var peak = new Holdings(early.Max(then => then.Bytes) + SpareBytes,
            early.Max(then => then.PrivateBytes) + SparePrivateBytes, early.Max(then => then.GpuResources),
            early.Max(then => then.AtlasPages), early.Max(then => then.Subscribers));
        Assert.True(late.TrueForAll(now => now.Bytes <= peak.Bytes && now.PrivateBytes <= peak.PrivateBytes
            && now.GpuResources <= peak.GpuResources && now.AtlasPages <= peak.AtlasPages
            && now.Subscribers <= peak.Subscribers),
            $"Past {peak}:\n{string.Join('\n', stock)}");

        // A slow leak stays under that ceiling for a long while, but shows as a steady climb.
        var climb = Slope(late, then => then.Bytes);
        Assert.True(climb <= BytesPerVisit, $"Climbing by {climb / 1024:F0} KB a visit:\n{string.Join('\n', stock)}");
    }

    /// <summary>The least-squares rise of a reading from one menu visit to the next.</summary>
    private static double Slope(List<Holdings> stock, Func<Holdings, long> reading)
    {
        var middle = (stock.Count - 1) / 2.0;
        var mean = stock.Average(then => (double)reading(then));
        var rise = stock.Select((then, visit) => (visit - middle) * (reading(then) - mean)).Sum();
        return rise / stock.Select((_, visit) => (visit - middle) * (visit - middle)).Sum();
    }

    /// <summary>Ends a run in one of the ways a player leaves it, and tells whether that leads to the menu.</summary>
    private static bool End(Playtest game, RunEnd end)
    {
        if (end is RunEnd.Restart or RunEnd.Menu)
        {
            game.Press(Key.Escape);
            game.Click(end == RunEnd.Menu ? "MENU" : "RESTART");
            return end == RunEnd.Menu;
        }

        game.EndRun(end == RunEnd.Win ? GameResult.Win : GameResult.CarTrashed);
        Draw(game, Scalar.RoundToInt(WindowSeconds * GameTime.FramesPerSecond));
        game.Click(end == RunEnd.Win ? "GARAGE" : "RESTART");
        return end == RunEnd.Win;
    }

    // A win that reached a mission brings the missions window up by itself, over the start button.
    private static void CloseTheMissionsIfTheyGreet(Playtest game)
    {
        game.Seconds(3);
        if (Find.ByType<MissionMenuWindow>() is not { IsOpen: true })
            return;

        game.Click("Close");
        game.Seconds(1);
    }

    private static Holdings TakeStock(Playtest game)
    {
        Draw(game, SettleFrames);
        return Holdings.Count(game);
    }

    private static void Draw(Playtest game, int frames)
    {
        game.DrawsEveryFrame = true;
        game.Frames(frames);
        game.DrawsEveryFrame = false;
    }
}

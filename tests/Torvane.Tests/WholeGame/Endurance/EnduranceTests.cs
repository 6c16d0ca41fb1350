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
    private const int SpareSceneObjects = 1000; // a window that greets a win may still be up; a lost level is more

    // Minutes of play, which a loaded machine stretches: only a hang runs past this.
    private static readonly TimeSpan EnduranceTimeout = TimeSpan.FromMinutes(12);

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
            var taken = new List<Holdings> { Holdings.Count(game, SettleFrames) };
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
                taken.Add(Holdings.Count(game, SettleFrames));
                Preferences.SetInt(JobManager.ProgressKey, Level - 1); // a win moved the career on; play the same
                game.Click("START");
            }

            return (taken, Testing.Runs.Gems - gems);
        }, PlayOptions.InWindow with { Timeout = EnduranceTimeout });

        Assert.True(gemsEarned > 0, "The wins paid nothing.");
        Holdings.AssertFlat(stock, WarmVisits, new Holdings(SpareBytes, SparePrivateBytes, 0, 0, 0, SpareSceneObjects),
            BytesPerVisit);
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
        Holdings.Draw(game, Scalar.RoundToInt(WindowSeconds * GameTime.FramesPerSecond));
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
}

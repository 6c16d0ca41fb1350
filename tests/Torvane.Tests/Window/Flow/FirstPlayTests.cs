using System.Diagnostics;

namespace Torvane.Tests;

/// <summary>A new player's first minutes in the real program, played with real key and mouse events.</summary>
public class FirstPlayTests
{
    private const float HoldSeconds = 3f;
    private const float ReleaseSeconds = 0.25f;
    private const float LongestTutorial = 300f; // real seconds; a player who keeps going needs about 80
    private const string Won = "1"; // the status of a level's report
    private const string Started = "2";
    private const byte PlateBlue = 90; // of 255: the plate has about 140, the lobby there under 50

    [LinuxFact]
    public void A_new_player_accepts_the_terms_wins_the_tutorial_reaches_the_lobby_and_starts_the_first_level()
    {
        var plan = FirstPlayPlan.Read();
        using var home = new TestHome();
        using var game = new DesktopGame(home);

        PlayIntoTheLobby(game, plan);
        game.ClickUntil(plan.Start, () => LevelEvents(home, "1", Started).Count > 0, "the first level");
        game.Process.WaitUntil(() => home.CrashState() == "in_game", "the first level's run");

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" ERROR ", game.LogText);
    }

    // With the debug switch the lobby has a hidden spot where the garage has its way back.
    [LinuxFact]
    public void With_the_debug_switch_a_new_player_walked_into_the_garage_leaves_it_by_back_and_by_esc()
    {
        var plan = FirstPlayPlan.Read(debug: true);
        using var home = new TestHome();
        using var game = new DesktopGame(home, ["--debug"]);

        PlayIntoTheLobby(game, plan);
        game.ClickUntil(plan.Walk, () => ShowsBack(game, plan), "garage view");
        game.ClickUntil(plan.Back, () => !ShowsBack(game, plan), "lobby view from BACK");
        game.ClickUntil(plan.Walk, () => ShowsBack(game, plan), "second garage view");
        game.Until(() => game.PressKey("Escape"), plan.Back.Settle, () => !ShowsBack(game, plan),
            "lobby view from Esc");

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" ERROR ", game.LogText);
    }

    private static void PlayIntoTheLobby(DesktopGame game, FirstPlayPlan plan)
    {
        game.Process.WaitUntil(() => game.HasShown(plan.Boot), "the title screen");
        game.ClickUntil(plan.Accept, () => game.HasShown(plan.Tutorial), "the tutorial");
        Assert.Empty(LevelEvents(game.Home, "1", Started));

        DriveTutorial(game);
        // The report is written beside the game's own work, and may come a moment after the win window.
        game.Process.WaitUntil(() => LevelEvents(game.Home, "0", Won).Count > 0, "the tutorial's win report");
        Assert.Single(LevelEvents(game.Home, "0", Won));
        game.ClickUntil(plan.Garage, () => game.HasShown(plan.Lobby), "the lobby");
        game.ClickUntil(plan.Collect, () => game.LogText.Contains("Bonus count DAILY"), "the first day's bonus");
    }

    // Hold to overtake and let go now and then: the tutorial waits in slow motion for each of the two.
    private static void DriveTutorial(DesktopGame game)
    {
        var clock = Stopwatch.StartNew();
        while (game.Home.CrashState() != "win_window")
        {
            if (game.Process.HasExited || clock.Elapsed.TotalSeconds > LongestTutorial)
                throw new PlayException($"The tutorial was not won within {LongestTutorial} s.\n{game.Process.Output}");
            game.SetSpace(down: true);
            Thread.Sleep(TimeSpan.FromSeconds(HoldSeconds));
            game.SetSpace(down: false);
            Thread.Sleep(TimeSpan.FromSeconds(ReleaseSeconds));
        }
    }

    // The way back is a light plate with a white arrow; where it has gone, the dark lobby shows.
    private static bool ShowsBack(DesktopGame game, FirstPlayPlan plan) => game.ColourAt(plan.Back.Place).B > PlateBlue;

    private static List<Report> LevelEvents(TestHome home, string level, string status) =>
        [.. Report.Of(home, name: "level_event")
            .Where(report => (report["level"], report["status"]) == (level, status))];
}

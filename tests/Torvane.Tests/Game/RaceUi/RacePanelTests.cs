/*
 * Covers what sets races apart from career levels: they depend on a connection and on the player
 * staying present. StartRace sets the static race state, loads the road and replaces
 * Outside.Network with a switch that a test can turn off and on. The tests then let seconds pass
 * and compare the time scale with the panel on screen.
 */
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>
/// The race and knockout panels: waiting for the connection, the pause, rematches and a long absence.
/// </summary>
public class RacePanelTests
{
    [Fact]
    public void A_race_waits_for_the_connection_but_not_once_it_has_ended() => Play.Game(game =>
    {
        var network = StartRace(game, GameType.Race);
        network.Reachability = NetworkReachability.None;
        game.Seconds(3);
        game.CheckScreen("race-offline");
        Assert.Equal((0, true), (GameTime.Scale, game.Shows("NO   INTERNET   CONNECTION")));

        network.Reachability = NetworkReachability.LocalArea;
        game.Seconds(3);
        Assert.Equal((1, false), (GameTime.Scale, game.Shows("INTERNET")));

        // The connection drops again and the race ends while it is gone: the result must still
        // come up, not the waiting panel.
        network.Reachability = NetworkReachability.None;
        game.Seconds(2);
        game.EndRun(GameResult.RivalWin);
        game.Until(() => game.CanClick("RESTART"), seconds: 5);
        Assert.True(game.Shows("YOU LOST TO") && game.Shows(ObjectsPool.RivalsList[0].Name));
        game.Seconds(1);
        game.CheckScreen("race-lost-to");
        var badge = Hud.RaceStartupMinigame!.BoosterBonusVisual;
        Assert.False(badge.Exists() && badge.Owner.ActiveInHierarchy, "The launch's badge shows through the window");
    }, PlayOptions.InWindow);

    [Fact]
    public void A_knockout_runs_on_under_its_pause_rematches_and_ends_after_a_long_absence() => Play.Game(game =>
    {
        StartRace(game, GameType.RaceKnockout);
        new TestDriver(game).DriveUntil(() => SceneLoader.TimeSinceLoad > 12);
        game.CheckScreen("race-knockout");
        Assert.True(game.Shows("/4"));
        game.Click("Pause");
        game.Seconds(1);
        // Unlike a career pause, this one leaves the scale at 1, so the knockout goes on behind
        // the panel.
        Assert.Equal((1, true), (GameTime.Scale, game.Shows("LEAVE   RACE?")));

        game.Click("RESTART");
        game.Until(() => game.Shows("Finding"));
        game.AwaitRun();
        // Ten seconds away still lets the player return, and the panel then closes by itself; the
        // 25 seconds below end the race and lead to the menu.
        game.Minimize(TimeSpan.FromSeconds(10));
        game.Until(() => game.Shows("RETURN   TO   GAME"));
        game.Seconds(1.2f);
        game.Until(() => !Hud.InternetConnectionPanel.Owner.ActiveSelf, seconds: 2);

        game.Minimize(TimeSpan.FromSeconds(25));
        game.Until(() => game.Shows("Timeout"));
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 3);
    }, PlayOptions.InWindow);

    /// <summary>Races a career level's road, and runs until the countdown has begun.</summary>
    private static SwitchedNetwork StartRace(Playtest game, GameType type)
    {
        game.OpenMenu();
        var level = Find.Require<JobManager>().GetLevel(0);
        LevelManager.SetAccidentAsCurrentStatic(level);
        (LevelManager.IsRace, LevelManager.GameType) = (true, type);
        RaceManager.IsKnockout = type == GameType.RaceKnockout;
        Find.Require<LevelLoader>().Load(level.SceneIndex);
        game.AwaitRun();
        game.Until(() => game.Texts.Contains("3"));
        return (SwitchedNetwork)(Outside.Network = new SwitchedNetwork());
    }

    /// <summary>
    /// Starts out connected, so a race is undisturbed until a test changes Reachability.
    /// </summary>
    private sealed class SwitchedNetwork : INetwork
    {
        public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalArea;
    }
}

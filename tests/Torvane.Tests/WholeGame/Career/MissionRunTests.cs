namespace Torvane.Tests;

/// <summary>A run that reaches a mission, and the missions window that greets the player after it.</summary>
public class MissionRunTests
{
    [Fact]
    public void The_missions_window_opens_by_itself_after_a_run_that_reached_a_mission() => Play.Game(game =>
    {
        game.OpenMenuAt(2);
        var overtakes = Find.Require<MissionManager>().MissionList.Missions[0];
        overtakes.Conditions[0].Load(overtakes.Conditions[0].TargetValue - 1);
        game.Click("START");
        game.AwaitRun();
        new TestDriver(game).Drive();
        Assert.True(Game.Game.Victory && overtakes.Conditions[0].IsReached);
        game.Until(() => game.CanClick("GARAGE"));
        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        game.Until(() => Find.ByType<MissionMenuWindow>() is { IsOpen: true }, seconds: 5);
        game.Seconds(1);
        Assert.True(game.Shows(overtakes.Description));

        game.Click("Close");
        game.Seconds(1);
        // A run won without an overtake reaches no mission, and nothing greets the player after it.
        game.Click("START");
        game.AwaitRun();
        Find.Require<GameShortRuns>().EndRun(GameResult.Win);
        game.Until(() => game.CanClick("GARAGE"));
        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        game.Seconds(4);
        Assert.False(Find.Require<MissionMenuWindow>().IsOpen);
    });
}

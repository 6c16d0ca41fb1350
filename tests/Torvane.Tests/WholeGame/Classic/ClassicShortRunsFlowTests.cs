namespace Torvane.Tests;

/// <summary>The way from the classic main menu through the zone blocks and the map to a short run.</summary>
public sealed class ClassicShortRunsFlowTests
{
    [Fact]
    public void Short_runs_lead_from_a_zone_block_over_the_map_and_the_garage_to_the_job() => Play.Game(game =>
    {
        OpenValleyMap(game);
        var map = Find.Require<MapMenu>();
        Assert.True(map.MenuEnabled);
        var valley = map._jobManager!.Zones![0];
        Assert.Same(valley, JobManager.CurrentZone);
        Assert.Same(valley.Levels[0], LevelManager.CurrentJob);
        Assert.True(game.Shows(valley.Levels[0].Name));

        // The garage's way back returns to the map; its drive button drives the job in the map's classic scene.
        game.Click("DRIVE");
        Assert.False(map.MenuEnabled);
        game.Click("Back");
        game.Until(() => map.MenuEnabled);
        game.Click("DRIVE");
        game.Click("Button_Play");
        game.AwaitRun();
        Assert.Equal("classic_desert3_sunset", SceneLoader.ActiveName);
        Assert.Equal(GameType.ShortRuns, LevelManager.GameType);
        Assert.Equal(valley.Levels[0], LevelManager.CurrentJob);
    });

    [Fact]
    public void After_a_short_run_the_menu_comes_back_to_the_map_s_garage_whose_drive_takes_the_next_job() =>
        Play.Game(game =>
        {
            OpenValleyMap(game);
            var valley = Find.Require<MapMenu>()._jobManager!.Zones![0];
            game.Click("DRIVE");
            game.Click("Button_Play");
            game.AwaitRun();

            var hud = Find.Require<UI>();
            new TestDriver(game).Drive();
            game.Until(() => hud.RunEnded);
            Assert.True(Game.Game.Victory, "The test driver lost the job.");
            var windows = Find.Require<FinalWindows>();
            game.Until(() => windows.Current is ResultWindow, seconds: 30);
            for (var window = 0; window < 3; window++) // the result, the reward and the achievements
            {
                game.Seconds(3);
                game.Click(windows.Current!.NextButton);
            }

            // Back in the menu the garage stands ready to drive, as the map's drive left it, to the job it opened.
            game.Until(() => ClassicScenes.IsMenu, seconds: 10);
            game.Until(() => Find.ByType<UIGarageMenu>() is { menu_activated: true }, seconds: 5);
            game.Seconds(1);
            Assert.True(game.CanClick("Button_Play"));
            game.Click("Back");
            game.Until(() => Find.Require<MapMenu>().MenuEnabled);
            Assert.True(game.Shows(valley.Levels[1].Name));

            game.Click("DRIVE");
            game.Click("Button_Play");
            game.AwaitRun();
            Assert.Equal(valley.Levels[1].Name, LevelManager.CurrentJob?.Name);
        });

    // From the lobby over the classic main menu and the zone blocks to the map of the first zone.
    private static void OpenValleyMap(Playtest game)
    {
        game.OpenMenu();
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu);
        game.Seconds(1);
        game.Click("SHORT RUNS");
        game.Click("MONUMENT VALLEY");
        game.Seconds(1);
    }
}

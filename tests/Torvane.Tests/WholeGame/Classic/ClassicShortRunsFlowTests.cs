namespace Torvane.Tests;

/// <summary>The way from the classic main menu through the zone blocks and the map to a short run.</summary>
public sealed class ClassicShortRunsFlowTests
{
    [Fact]
    public void Short_runs_lead_from_a_zone_block_over_the_map_and_the_garage_to_the_job() => Play.Game(game =>
    {
        game.OpenMenu();
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu);
        game.Seconds(1);

        game.Click("SHORT RUNS");
        game.Click("MONUMENT VALLEY");
        game.Seconds(1);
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
}

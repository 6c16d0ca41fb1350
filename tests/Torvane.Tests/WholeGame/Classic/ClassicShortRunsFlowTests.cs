namespace Torvane.Tests;

/// <summary>The way from the classic main menu through the zone blocks and the map to a short run.</summary>
public sealed class ClassicShortRunsFlowTests
{
    [Fact]
    public void Short_runs_lead_from_a_zone_block_over_the_map_to_the_garage_and_back() => Play.Game(game =>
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

        game.Click("DRIVE");
        Assert.False(map.MenuEnabled);
        Assert.Contains(game.LogLines, line => line.Contains("OpenGarage drive:True", StringComparison.Ordinal));

        game.Press(Key.Escape);
        game.Seconds(1);
    });
}

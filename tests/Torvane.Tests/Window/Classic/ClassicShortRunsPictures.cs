namespace Torvane.Tests;

/// <summary>Pictures of the classic short runs' zone blocks, map and win window.</summary>
public sealed class ClassicShortRunsPictures
{
    [Fact]
    public void The_zone_blocks_the_map_and_the_win_window_fit_the_screen() => Play.Engine(game =>
    {
        var (map, blocks, _) = ClassicShortRunsTests.Menus(game);
        // The classic menu's canvas draws the screens over its backdrop, as the classic scene lays them out.
        blocks.Owner.Parent!.AddChild(Ui.Background().Owner).SiblingIndex = 0;
        var valley = map._jobManager!.Zones![0];
        foreach (var id in (int[])[1, 2, 3])
            valley.OpenID(id);
        foreach (var level in valley.Levels.Take(2))
            valley.CompliteLevel(level);
        valley.SetAsPerfect(valley.Levels[0]);
        blocks.MenuToggle(true);
        game.Seconds(1.5f);
        game.CheckScreen("classic-zone-blocks");

        blocks._blocksButtons[0]._button.Invoke();
        game.Seconds(2);
        game.CheckScreen("classic-short-runs-map");

        map.MenuToggle(false);
        var window = ClassicShortRunsTests.Window(game, [new RewardMoney(450), new RewardNewJob(2)]);
        window.StartRoutine(window.Show(getReward: true, earning: 1250));
        window.ShowReward();
        game.Seconds(2);
        game.CheckScreen("classic-short-run-won");
    }, PlayOptions.InWindow);
}

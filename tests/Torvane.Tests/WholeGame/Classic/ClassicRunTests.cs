namespace Torvane.Tests;

/// <summary>Classic runs from their start to their end windows, in the classic level scenes.</summary>
public sealed class ClassicRunTests
{
    [Fact]
    public void An_endurance_run_has_no_finish_and_ends_in_the_statistics_with_its_earnings() => Play.Game(game =>
    {
        game.OpenMenu();
        ClassicRun.StartEndurance(Map.MonumentValley);
        game.AwaitRun();

        Assert.Equal("classic_desert3_sunset", SceneLoader.ActiveName);
        Assert.Equal(GameType.Endurance, LevelManager.GameType);
        Assert.Null(Find.ByType<GamePlay_UI>());
        var hud = Find.Require<UI>();
        game.DriveBlindly();
        game.Until(() => hud.RunEnded);
        var statistics = hud.ui_death_menu_main;
        game.Until(() => statistics.earnings_T.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);
        Assert.Contains("MILEAGE:", statistics.results_T.Text, StringComparison.Ordinal);
        game.Seconds(2);
        Assert.True(UI.allow_garage_activation);
    });

    [Fact]
    public void A_rescue_job_is_driven_as_a_short_run_and_ends_in_the_statistics() => Play.Game(game =>
    {
        game.OpenMenu();
        var jobs = new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn().Require<JobManager>();
        var zone = jobs.Zones![0];
        JobManager.SetupButtons(zone);
        ClassicRun.StartShortRun(zone.Levels[0]);
        game.AwaitRun();

        Assert.Equal("classic_desert3_sunset", SceneLoader.ActiveName);
        Assert.Equal(GameType.ShortRuns, LevelManager.GameType);
        Assert.Same(zone.Levels[0], LevelManager.CurrentJob);
        var hud = Find.Require<UI>();
        Assert.True(hud.isShortRuns);
        new TestDriver(game).Drive();
        game.Until(() => hud.RunEnded);
        var statistics = hud.ui_death_menu_main;
        game.Until(() => statistics.earnings_T.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);
    });
}


namespace Torvane.Tests;

/// <summary>Classic runs from their start to their end windows, in the classic level scenes.</summary>
public sealed class ClassicRunTests
{
    [Fact]
    public void An_endurance_run_has_no_finish_and_ends_in_the_statistics_with_its_earnings() => Play.Game(game =>
    {
        game.OpenMenu();
        UIMainMenu.CreateMainMenuSettinng(GameType.Endurance, 0); // as the endurance list leaves it
        Preferences.SetInt("games_started", 4);
        StartEndurance(Map.MonumentValley);
        game.AwaitRun();

        Assert.Equal("classic_desert3_sunset", SceneLoader.ActiveName);
        Assert.False(UIMainMenu.CheckMainMenuSettinng());
        Assert.Equal(GameType.Endurance, LevelManager.GameType);
        Assert.Null(Find.ByType<GamePlay_UI>());
        var hud = Find.Require<UI>();
        var mission = Find.Require<GameMissions>().ui_speed_limit;
        Assert.True(mission.ActiveInHierarchy);
        game.DriveBlindly();
        game.Until(() => hud.RunEnded);
        Assert.False(mission.ActiveInHierarchy); // it would show behind the end windows
        var statistics = hud.ui_death_menu_main;
        game.Until(() => statistics.earnings_T.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);
        Assert.Contains("MILEAGE:", statistics.results_T.Text, StringComparison.Ordinal);

        // Beside the labels, this run's figures: the mileage that the bar counted up to, and the time alive.
        var values = statistics.results_values_T!.Text;
        var bar = statistics.mileage_progress_bar.progress_value_T.Text;
        Assert.StartsWith(bar.Split(' ')[1] + "<size=33> m", values, StringComparison.Ordinal);
        var time = TimeSpan.FromSeconds(Game.Game.Frozen.TimeAlive);
        Assert.EndsWith($"\n\n{(int)time.TotalMinutes}:{time.Seconds:00}\n", values, StringComparison.Ordinal);
        Assert.True(Game.Game.Frozen.TimeAlive > 1f);
        game.Seconds(2);
        Assert.True(UI.allow_garage_activation);

        // The best distance is this scene's, as the bar told it however far the wreck rolled on since, and the way
        // back reopens the endurance list.
        var best = GameScoreMileage.mileage_best[SceneLoader.ActiveIndex];
        Assert.True(best > 0f);
        Assert.Equal(UILevelProgress.Metres(best), statistics.mileage_progress_bar.progress_value_T.Text);
        Assert.True(GameScoreMileage.mileage_current > best + 1f, $"{GameScoreMileage.mileage_current} {best}");
        Assert.Equal(0f, GameScoreMileage.mileage_best[LevelNames.FirstMapScene]);
        game.Click("MAIN MENU");
        game.Until(() => SceneLoader.ActiveName == ClassicScenes.MenuName, seconds: 10);
        game.Until(() => Find.ByType<UILevelsMenu>() is { MenuEnabled: true }, seconds: 5);
    });

    [Fact]
    public void A_rescue_job_is_driven_as_a_short_run_and_ends_in_the_statistics() => Play.Game(game =>
    {
        game.OpenMenu();
        var jobs = new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn().Require<JobManager>();
        var zone = jobs.Zones![0];
        JobManager.SetupButtons(zone);
        StartShortRun(jobs, zone.Levels[0]);
        game.AwaitRun();

        Assert.Equal("classic_desert3_sunset", SceneLoader.ActiveName);
        Assert.Equal(GameType.ShortRuns, LevelManager.GameType);
        Assert.Same(zone.Levels[0], LevelManager.CurrentJob);
        var hud = Find.Require<UI>();
        Assert.True(hud.isShortRuns);
        new TestDriver(game).Drive();
        game.Until(() => hud.RunEnded);

        // The scene's best is its endurance level's: the job's place down the road does not count there.
        Assert.Equal(0f, GameScoreMileage.mileage_best[SceneLoader.ActiveIndex]);

        // The run controller does not count the top speed; the classic run's meter does, for the statistics.
        Assert.True(Game.Game.Frozen.TopSpeed > 0f);
        var statistics = hud.ui_death_menu_main;
        game.Until(() => statistics.earnings_T.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);

        // The job then goes on through its result, reward and achievements windows, and back to the classic menu.
        var windows = Find.Require<FinalWindows>();
        game.Until(() => windows.Current is ResultWindow, seconds: 10);
        var won = Game.Game.Victory;
        Assert.True(won, "The test driver lost the job.");
        var gems = Runs.Gems;
        game.Seconds(3);
        game.Click(Assert.IsType<ResultWindow>(windows.Current).NextButton);
        game.Seconds(3);
        game.Click(Assert.IsType<RewardWindow>(windows.Current).NextButton);
        Assert.Equal(won, Runs.Gems > gems);
        Assert.Equal(won, zone.IsComplited(zone.Levels[0]));
        game.Seconds(3);
        game.Click(Assert.IsType<AchievementsWindow>(windows.Current).NextButton);
        game.Until(() => SceneLoader.ActiveName == ClassicScenes.MenuName, seconds: 10);
    });

    [Fact]
    public void The_classic_hud_slides_hints_counts_knocks_and_shows_the_speed_mission() => Play.Game(game =>
    {
        game.OpenMenu();
        Preferences.SetInt("games_started", 4);
        StartEndurance(Map.MeridianAvenue);
        game.AwaitRun();
        var hud = Find.Require<UI>();
        Assert.NotNull(Find.ByName(PauseMenuCopy));
        Assert.True(Find.Require<GameMissions>().ui_speed_limit.ActiveInHierarchy);

        // The units and the tally are written in a fixed small size, which must read beside the figures.
        var mission = Find.Require<GameMissions>().ui_speed_limit_text_T;
        Assert.InRange(25f / mission.FontSize, 0.55f, 1f);
        Assert.True(mission.FontSize * mission.Owner.LocalScale.X >= 60f);

        // Without the throttle the hint comes up after two seconds, and the throttle sends it away.
        game.Until(() => hud.TapToPlay.Owner.ActiveSelf, seconds: 4);
        game.Hold();
        game.Until(() => !hud.TapToPlay.Owner.ActiveSelf, seconds: 8);
        game.Release();

        // A timeout's dimming moves each side panel by its share of the slide, once settled.
        var (left, right) = (hud.ui_left.LocalPosition.X, hud.ui_right.LocalPosition.X);
        UI.ui_hidden = 0.21f;
        game.Seconds(6);
        Assert.Equal(left - 69.3f, hud.ui_left.LocalPosition.X, 0.5f);
        Assert.Equal(right + 73.5f, hud.ui_right.LocalPosition.X, 0.5f);
        UI.ui_hidden = 0f;

        // Knocks in a row add up on one counter, which then tells the total and goes.
        hud.StartRoutine(hud.UIDamageImpulse(Vector3.UnitX, 10f));
        game.Seconds(0.5f);
        hud.StartRoutine(hud.UIDamageImpulse(Vector3.UnitX, 15f));
        game.Frames();
        Assert.Equal(25, hud.ui_damage_impulse_current);
        Assert.Equal("<color=#FFCC00>25</color>", hud.ui_damage_impulse_T.Text);
        game.Seconds(1.2f);
        Assert.StartsWith("<size=63><color=#FFFFBD>total ", hud.ui_damage_impulse_T.Text, StringComparison.Ordinal);
        game.Seconds(1f);
        Assert.False(hud.ui_damage_impulse.ActiveSelf);

        // The run controller drives this run, so property hits show no money.
        hud.UIDamageDealtHit(50);
        game.Frames();
        Assert.False(hud.ui_damage_dealt.ActiveSelf);

        hud.Splash("'speed break 160' complete");
        game.Frames(2);
        Assert.True(hud.ui_upgrade_splash.ActiveSelf);
        game.Seconds(3);
        Assert.False(hud.ui_upgrade_splash.ActiveSelf);
    });

    [Fact]
    public void The_pause_of_an_endurance_run_says_that_leaving_pays_nothing_and_keeps_its_title_off_the_mission() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            Preferences.SetInt("games_started", 4);
            StartEndurance(Map.MonumentValley);
            game.AwaitRun();
            game.Hold();
            game.Seconds(8);
            game.Release();
            var gems = Runs.Gems;

            game.Press(Key.Escape);
            game.Seconds(2);
            var menu = Find.Require<UIPauseMenu>();
            var title = menu.menu_title.Rect.CanvasArea;
            var mission = Find.Require<GameMissions>().ui_speed_limit;
            Assert.True(mission.ActiveInHierarchy);
            Assert.True(title.Intersect(mission.Require<UiRect>().CanvasArea).IsEmpty);
            Assert.True(game.Shows("WHAT IT EARNED IS NOT PAID"));

            // As the pause says: the run is left as it stands, and nothing of it is paid.
            game.Click("MAIN MENU");
            game.Until(() => ClassicScenes.IsMenu, seconds: 5);
            Assert.Equal(gems, Runs.Gems);
            Assert.False(game.Shows("WHAT IT EARNED IS NOT PAID"));
        });

    [Fact]
    public void In_the_classic_menu_the_hud_is_the_tab_row_whose_garage_tab_opens_the_stand_and_drives() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            ClassicScenes.LoadMenu();
            game.Until(() => ClassicScenes.IsMenu && Find.ByType<UIMainMenu>() is not null);
            game.Seconds(0.5f);
            var stand = Find.Require<UIGarageMenu>();
            var hud = Find.Require<UI>();
            Assert.False(hud.ui_left.ActiveInHierarchy || hud.ui_pause_menu is not null);

            var drove = 0;
            hud.OpenGarageInMenu(() => drove++, () => { });
            game.Seconds(1f);
            Assert.Equal(("Garage", 1f), (hud.tab_current, UI.ui_hidden));
            Assert.True(stand.menu_activated && !hud.ui_car_specs.Owner.ActiveSelf);

            // The stand's drive button turns the row to "Play", which puts the stand away, and then drives.
            game.Click(stand.btn_play.Owner.Require<Button>());
            game.Seconds(1.5f);
            Assert.Equal(("Play", 1), (hud.tab_current, drove));
        });

    // As the endurance list drives its level.
    private static void StartEndurance(Map map)
    {
        LevelManager.SetCurrentGameType(GameType.Endurance);
        SceneLoader.LoadInBackground(ClassicRun.SceneOf(map));
    }

    // As the short-runs map drives the job that it shows.
    private static void StartShortRun(JobManager jobs, Accident job)
    {
        jobs.RunLevel(job);
        ClassicRun.StartShortRun(job);
    }

    private const string PauseMenuCopy = "UI_Pause_Menu(Clone)";
}

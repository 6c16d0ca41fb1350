/*
 * Plays the classic menu through to a finished endurance run, and a rescue job through to its
 * result window, taking pictures on the way. Both tests wait on the state of the game or on the
 * text of the earnings label, because the statistics are written out line by line and a picture
 * belongs to a certain line count. Keep adds a layout check to a picture, while
 * AssertTheRowsStayOnTheirPlate examines single frames of the rows' slide.
 */
namespace Torvane.Tests;

/// <summary>Pictures of the classic main menu and endurance list, and of a rescue job's end.</summary>
public sealed class ClassicMenuPictures
{
    [Fact]
    public void The_classic_main_menu_and_its_endurance_list_fit_the_screen() => Play.Game(game =>
    {
        game.OpenMenu();
        ClassicScenes.LoadMenu();
        game.Until(() => ClassicScenes.IsMenu);
        game.Seconds(1.5f);
        Keep(game, "classic-main-menu");
        game.Click("ENDURANCE");
        game.Seconds(1.5f);
        Keep(game, "classic-endurance-list");

        game.Click("MONUMENT VALLEY");
        game.Seconds(1.5f);
        Keep(game, "classic-endurance-garage");
        game.Click("Button_Play");
        game.AwaitRun();
        game.DriveBlindly();
        // The run's interface is looked up only after AwaitRun, since Find.Require needs it to be
        // there already.
        var hud = Find.Require<UI>();
        game.Until(() => hud.RunEnded, seconds: 120);
        var earnings = hud.ui_death_menu_main.earnings_T;
        foreach (var lines in (int[])[1, 4])
        {
            // Splitting an empty text still gives one piece, so without the length test a blank
            // label would pass for one line. Four lines mean three line breaks.
            game.Until(() => earnings.Text.Length > 0 && earnings.Text.Split('\n').Length == lines, seconds: 20);
            game.Screenshot($"classic-endurance-statistics-{lines}");
        }

        game.Until(() => earnings.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);
        game.Seconds(1f);
        game.Screenshot("classic-endurance-statistics");
    }, PlayOptions.InWindow);

    [Fact]
    public void A_won_rescue_job_s_statistics_and_result_fit_the_screen() => Play.Game(game =>
    {
        game.OpenMenu();
        var jobs = new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn().Require<JobManager>();
        var zone = jobs.Zones![0];
        JobManager.SetupButtons(zone);
        jobs.RunLevel(zone.Levels[0]);
        ClassicRun.StartShortRun(zone.Levels[0]);
        game.AwaitRun();
        var hud = Find.Require<UI>();
        new TestDriver(game).Drive();
        game.Until(() => hud.RunEnded);

        var earnings = hud.ui_death_menu_main.earnings_T;
        // The rows are checked in each of 180 frames while they move, as a row could stray between
        // two pictures and be back in place for both.
        for (var frame = 0; frame < 180; frame++)
        {
            AssertTheRowsStayOnTheirPlate();
            game.Frames();
        }

        foreach (var lines in (int[])[2, 5])
        {
            game.Until(() => earnings.Text.Length > 0 && earnings.Text.Split('\n').Length == lines, seconds: 20);
            Keep(game, $"classic-rescue-statistics-{lines}");
        }

        game.Until(() => earnings.Text.Contains("MONEY EARNED", StringComparison.Ordinal), seconds: 20);
        Keep(game, "classic-rescue-statistics");
        var windows = Find.Require<FinalWindows>();
        game.Until(() => windows.Current is ResultWindow, seconds: 10);
        game.Seconds(4f);
        Keep(game, "classic-rescue-result-untimed");
    }, PlayOptions.InWindow);

    // The statistics' rows slide in from below and must not show outside the plate that they are read on.
    private static void AssertTheRowsStayOnTheirPlate()
    {
        var shown = ShownGraphic.All();
        // Single throws unless exactly one such plate is on show, so a missing plate fails the
        // test instead of letting the rows pass unchecked.
        var plate = shown.Single(one => one.Graphic.Owner is { Name: "Plate", Parent.Name: "ui_death_menu" }).Area;
        foreach (var row in shown.Where(one => one is { IsSeen: true, Graphic: Label { Text.Length: > 0 } }
            && one.Graphic.Owner.Name is "Labels" or "Values" or "Bests" or "Earnings"))
        {
            // Only the part of a row left after clipping counts. A row that reaches 30 units past
            // the plate passes if its clip cuts it off at the plate's edge, or at most one unit
            // beyond, which is the slack that Grown gives.
            var seen = row.Area.Intersect(row.Clip);
            Assert.True(plate.Grown(1f).Contains(seen), $"{row.Graphic.Owner.Name} shows at {seen} outside {plate}");
        }
    }

    // The classic screens park their buttons out of sight until they slide in; texts must still fit their boxes.
    private static void Keep(Playtest game, string name)
    {
        game.Screenshot(name);
        Assert.DoesNotContain(
            game.ScreenProblems(), problem => !problem.EndsWith("leaves the canvas", StringComparison.Ordinal));
    }
}

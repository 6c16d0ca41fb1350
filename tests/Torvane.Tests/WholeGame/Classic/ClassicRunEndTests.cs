/*
 * Follows a lost rescue job from its start to the result window, and checks how a nitro stretch is
 * kept and paid. The first test spawns a JobManager, starts a job of its first zone and then reads
 * the hud in the order a player meets it: patients, statistics, second chance, result. The second
 * calls the result, rate and record code directly, without a menu or a run.
 */
namespace Torvane.Tests;

/// <summary>What a classic short run shows while driven and when lost, and what a run keeps of its nitro.</summary>
public sealed class ClassicRunEndTests
{
    [Fact]
    public void A_lost_job_shows_its_patients_then_the_lose_window_whose_second_chance_leads_to_the_result() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            var jobs = new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn().Require<JobManager>();
            var zone = jobs.Zones![0];
            JobManager.SetupButtons(zone);
            jobs.RunLevel(zone.Levels[0]);
            ClassicRun.StartShortRun(zone.Levels[0]);
            game.AwaitRun();

            // Every patient of the job has a chip over the road that follows its health, outlined to read there.
            var hud = Find.Require<UI>();
            game.Frames(5);
            var patients = JobManager.GetAllConditions().Select(condition => condition.Patient).ToList();
            // Without a patient the counts below would match at zero, and the check of each chip
            // would pass over nothing.
            Assert.NotEmpty(patients);
            Assert.Equal(patients.Count, hud.ui_patient_list!.Owner.Children.Count);
            Assert.True(hud.ui_patient_list.Owner.ActiveInHierarchy);
            Assert.All(hud.ui_patient_list.Owner.GetAllInChildren<PatientRenderer>(), chip =>
                Assert.Equal((3f, Color.Black), (chip._health.OutlineWidth, chip._health.OutlineColor)));

            game.DriveBlindly();
            game.Until(() => hud.RunEnded);
            Assert.False(Game.Game.Victory, "The blind driver won the job.");

            var lose = hud.ui_short_runs_lose_window!;
            var statistics = hud.ui_death_menu_main;
            game.Until(() => statistics.earnings_T.Text.Contains("MONEY EARNED", StringComparison.Ordinal), 20);
            var windows = Find.Require<FinalWindows>();
            // The result does not open by itself within two seconds of the earnings line; it takes
            // the click on the second chance.
            game.Seconds(2f);
            Assert.Null(windows.Current);
            Assert.False(lose.SecondChanceTaken);
            game.Click("SECOND CHANCE");
            game.Until(() => windows.Current is ResultWindow, seconds: 10);

            // The job has no time limit, so its time line tells how long it was driven.
            Assert.Equal(0f, LevelManager.Level.TimeOnStart);
            // The cast drops the fraction, so 42.9 seconds count as 42. A time of 0 would make the
            // comparison below say little, hence the check.
            var driven = (int)Game.Game.Frozen.TimeAlive;
            Assert.True(driven > 0, $"{driven}");
            var time = ((ResultWindow)windows.Current!)._time.Text;
            Assert.Equal(ResultWindow.ColorText(ResultWindow.GetFormatedTime(driven), false), time);
        });

    [Fact]
    public void The_longest_nitro_stretch_is_kept_as_a_best_and_converted_into_money() => Play.Engine(game =>
    {
        var best = new RunResults(0f, 0, 0f, 0f, 0f, 0f, 0, NitroRun: 500f);
        // The default result holds a stretch of 0, so the maximum must take the 500 from the other
        // side.
        Assert.Equal(500f, RunResults.Max(default, best).NitroRun);
        best.SaveAsBest();
        Assert.Equal(500f, RunResults.LoadBest().NitroRun);

        var rates = new SceneObject("Rates").Spawn().Add(new GameMoneyRates());
        rates.Score2Money(best, best.NitroRun);
        Assert.Equal(31, GameMoneyRates.earned_nitro_mileage); // (500 m x 0.02) ^ 1.5, truncated

        // The longer stretch has to come first: with 4 before 12.5, code that merely stored the
        // last value would pass too.
        Game.Game.KeepNitroRun(12.5f);
        Game.Game.KeepNitroRun(4f);
        Assert.Equal(12.5f, Game.Game.nitro_mileage_run_best_this_run);
    });
}

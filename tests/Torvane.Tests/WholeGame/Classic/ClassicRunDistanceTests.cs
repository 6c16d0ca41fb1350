using System.Globalization;
using System.Text.RegularExpressions;

namespace Torvane.Tests;

/// <summary>
/// What the windows at a classic rescue job's end tell of its distance and its gems: every readout tells the metres
/// booked as the run ended, however far the wreck rolls on, and the wallet rises by what the windows told.
/// </summary>
public sealed partial class ClassicRunDistanceTests
{
    [Fact]
    public void A_lost_job_tells_the_metres_it_ended_at_and_its_second_chance_waits_for_what_is_paid() =>
        Play.Game(game =>
        {
            var gems = StartJob(game, job: 0);
            var ended = RecordEnd(game);
            game.DriveBlindly();
            var hud = Find.Require<UI>();
            game.Until(() => hud.RunEnded);
            Assert.False(Game.Game.Victory, "The blind driver won the job.");

            // The statistics count up what the run has already paid; the second chance comes once they have told it.
            var statistics = hud.ui_death_menu_main;
            game.Until(() => statistics.results_values_T!.Text.Length > 0, seconds: 10);
            Assert.False(game.CanClick("SECOND CHANCE"));
            game.Until(() => Told(statistics) is not null, seconds: 20);
            // A job counts whole metres; the run ends in the frame after the last one that it was driven in.
            var driven = int.Parse(statistics.results_values_T!.Text.Split('<')[0], CultureInfo.InvariantCulture);
            Assert.InRange(driven, (int)ended.Distance, (int)ended.Distance + 1);
            Assert.InRange(driven, 100, 1499);
            AssertStatisticsTell(statistics, driven, best: "");
            game.Click("SECOND CHANCE");

            var windows = Find.Require<FinalWindows>();
            game.Until(() => windows.Current is ResultWindow, seconds: 10);
            var result = (ResultWindow)windows.Current!;
            Assert.Equal($"{ResultWindow.ColorText($"{driven}", false)} / 1500", result._distanse.Text);
            var total = PayThrough(game, windows, out var distanceReward);
            Assert.Equal(new InGameUnconditionalRewardCalculator(driven).DistanceReward, distanceReward);
            Assert.Equal(gems + Told(statistics) + total, Runs.Gems);
        });

    [Fact]
    public void A_job_won_down_the_road_through_a_pause_and_resizes_tells_its_length_and_pays_what_it_tells() =>
        Play.Game(game =>
        {
            var gems = StartJob(game, job: 1);
            Assert.Equal((2400f, 1800f), (LevelManager.Level.StartDistance, LevelManager.Level.LevelLength));
            var ended = RecordEnd(game);
            var driver = new TestDriver(game);
            driver.DriveUntil(() => GameScoreMileage.CorrectCurrentMigage > 600f);

            // A pause, a minimised window and resizes in the middle move the car no further.
            game.Press(Key.Escape);
            game.Seconds(1);
            var paused = GameScoreMileage.CorrectCurrentMigage;
            var screen = App.ScreenSize;
            foreach (var size in ((int, int)[])[(800, 1422), (1080, 1920), (400, 711), screen])
            {
                App.ScreenSize = size;
                game.Seconds(0.5f);
            }

            game.Minimize(TimeSpan.FromSeconds(20));
            game.Seconds(1);
            Assert.Equal(paused, GameScoreMileage.CorrectCurrentMigage, 0.01f);
            game.Click("BACK");
            driver.Drive();
            var hud = Find.Require<UI>();
            game.Until(() => hud.RunEnded);
            Assert.True(Game.Game.Victory, "The test driver lost the job.");

            // The finish stands at the entrance of the building beyond the job's length, which is what it counts.
            Assert.True(ended.Distance > 1800f, $"{ended.Distance}");

            var statistics = hud.ui_death_menu_main;
            game.Until(() => Told(statistics) is not null, seconds: 20);
            AssertStatisticsTell(statistics, 1800, best: "");
            var windows = Find.Require<FinalWindows>();
            game.Until(() => windows.Current is ResultWindow, seconds: 10);
            var result = (ResultWindow)windows.Current!;
            Assert.Equal($"{ResultWindow.ColorText("1800", true)} / 1800", result._distanse.Text);

            // The car has rolled on past the finish since the run ended; no readout follows it there.
            Assert.True(GameScoreMileage.CorrectCurrentMigage > ended.Distance + 10f, $"{ended.Distance}");
            var total = PayThrough(game, windows, out _);
            Assert.Equal(gems + Told(statistics) + total, Runs.Gems);
        });

    // As the short-runs map drives a job of the first zone; returns the gems before the run.
    private static int StartJob(Playtest game, int job)
    {
        game.OpenMenu();
        var jobs = new SceneObject("ClassicJobs").With(ClassicJobs.Manager()).Spawn().Require<JobManager>();
        var zone = jobs.Zones![0];
        JobManager.SetupButtons(zone);
        jobs.RunLevel(zone.Levels[job]);
        ClassicRun.StartShortRun(zone.Levels[job]);
        game.AwaitRun();
        return Runs.Gems;
    }

    // The job's metres as they stood in the frame in which the run ended.
    private static Ending RecordEnd(Playtest game)
    {
        var ending = new Ending();
        game.FrameRan += _ =>
        {
            if (!Game.Game.game_over)
                ending.Distance = GameScoreMileage.CorrectCurrentMigage;
        };
        return ending;
    }

    private static void AssertStatisticsTell(UIDeathMenu statistics, int metres, string best)
    {
        Assert.Equal(UILevelProgress.Metres(metres), statistics.mileage_progress_bar.progress_value_T.Text);
        Assert.Equal(best, statistics.mileage_progress_bar.progress_value2_T!.Text);
        Assert.StartsWith($"{metres}<size=33> m</size>\n", statistics.results_values_T!.Text, StringComparison.Ordinal);
    }

    // The gems that the statistics' last line told, once it is there.
    private static int? Told(UIDeathMenu statistics) =>
        MoneyEarned().Match(statistics.earnings_T.Text) is { Success: true } told ? int.Parse(told.Groups[1].Value,
            CultureInfo.InvariantCulture) : null;

    // Leads through the result and the reward, which is paid as it is left; returns the total that it told.
    private static int PayThrough(Playtest game, FinalWindows windows, out int distanceReward)
    {
        game.Seconds(3);
        game.Click(windows.Current!.NextButton);
        game.Until(() => windows.Current is RewardWindow, seconds: 5);
        game.Seconds(4);
        var reward = (RewardWindow)windows.Current!;
        distanceReward = int.Parse(reward._listRewards.Owner.Children[0].Require<RewardWindowCell>().CurrentValue,
            CultureInfo.InvariantCulture);
        var total = int.Parse(reward._total.CurrentValue, CultureInfo.InvariantCulture);
        game.Click(reward.NextButton);
        game.Until(() => windows.Current is AchievementsWindow, seconds: 5);
        return total;
    }

    [GeneratedRegex(@"MONEY EARNED: <color=#96FFAAFF><size=33>\$ </size>(\d+)</color>")]
    private static partial Regex MoneyEarned();

    private sealed class Ending
    {
        public float Distance { get; set; }
    }
}

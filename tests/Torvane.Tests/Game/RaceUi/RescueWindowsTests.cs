/*
 * Walks the chain that closes a rescue job: the result window, then the reward window, then the
 * achievements window, each left through its NextButton while FinalWindows.Current moves on.
 * OpenChain and JobManagerConditions make a classic level current and the tests work out the
 * expected reward from it, so a level must be set before either a reward or a window is asked for.
 * Money is read from PlayerStats before and after, and the zone's file tells what was saved. Many
 * checks wait some seconds because rows, totals and buttons appear over time.
 */
using System.Globalization;

namespace Torvane.Tests;

/// <summary>The three windows that close a rescue job: their order, their lines, and the job's one payment.</summary>
public sealed class RescueWindowsTests
{
    [Fact]
    public void The_windows_come_in_order_pay_the_doubled_job_once_and_lead_to_the_classic_main_menu() =>
        Play.Engine(game =>
        {
            // A won job whose patients took no harm is perfect.
            JobManagerConditions(1);
            var length = (int)LevelManager.Level.LevelLength;
            var reward = RescueJobReward.OfCurrentJob(length, isFinish: true, isPerfect: true);
            var windows = ClassicRescueWindows.Template.Instantiate(Ui.Canvas("Canvas", 0).Owner.Spawn())
                .Require<FinalWindows>();
            windows.ShowJobEnd(GameResult.Win, timeLeft: 30, totalTime: 90, reachedDistance: length);
            // Carries the name in FinalWindows.PauseMenuName and counts calls to MainMenu_, so the
            // end of the chain can be seen without a real menu.
            var menu = new SceneObject(FinalWindows.PauseMenuName).Spawn().Add<PauseMenuStandIn>();
            var before = PlayerStats.Instance.RegularCurrency;

            var result = Assert.IsType<ResultWindow>(windows.Current);
            Assert.Equal("Perfect!", result._status.Text);
            game.Click(result.NextButton);
            Assert.False(result.Owner.ActiveSelf);
            var rewards = Assert.IsType<RewardWindow>(windows.Current);
            game.Click(rewards._doubleButton);
            game.Seconds(3);
            Assert.Equal($"{reward.Total * 2}", rewards._total.CurrentValue);
            // Doubling changes only the total on show; the money arrives when NEXT is pressed.
            Assert.Equal(before, PlayerStats.Instance.RegularCurrency);

            // A second press on the same button, before its window is gone, pays nothing more.
            var next = rewards.NextButton;
            game.Click(next);
            next.OnClick?.Invoke();
            Assert.Equal(before + reward.Total * 2, PlayerStats.Instance.RegularCurrency);
            Assert.Equal([0, 2], JobManager.CurrentZone!.OpenedIDs);
            Assert.True(JobManager.CurrentZone.IsComplited(LevelManager.Level)
                && JobManager.CurrentZone.IsPerfect(LevelManager.Level));
            Assert.Equal(1000, reward.PerfectReward);

            var achievements = Assert.IsType<AchievementsWindow>(windows.Current);
            Assert.Equal($"{before + reward.Total * 2}", achievements._currentMoneyCount.Text);
            game.Click(achievements.NextButton);
            // No call at 1.4 seconds and one at 1.6 pins the delay between the last press and the
            // main menu.
            game.Seconds(1.4f);
            Assert.Equal(0, menu.Calls);
            game.Seconds(0.2f);
            Assert.Equal(1, menu.Calls);
        });

    [Theory]
    [InlineData(1)] // gone on the reward window: nothing was paid, so the next run pays it all
    [InlineData(2)] // gone on the achievements window: the patients' rewards are not paid again
    public void A_job_pays_each_reward_once_when_the_game_ends_between_windows(int windowsPassed)
    {
        // Both engine runs share this home folder, so the second starts from what the first one
        // saved.
        using var home = new TestHome();
        var options = new PlayOptions { Home = home };
        var (firstTotal, firstPaid, onDisk) = Play.AskEngine(game => Drive(game, windowsPassed), options);
        var (secondTotal, secondPaid, _) = Play.AskEngine(game => Drive(game, 2), options);

        // What the zone's file holds at once is all that a game killed there would keep.
        Assert.Equal(windowsPassed == 2 ? (firstTotal, 2) : (0, 0), (firstPaid, onDisk));
        // Once two patients are on record the repeated job is worth less, as their rewards are
        // missing; with none on record it is worth the same again.
        if (windowsPassed == 2)
            Assert.True(secondTotal < firstTotal, "the patients' rewards came again");
        else
            Assert.Equal(firstTotal, secondTotal);
        Assert.Equal(secondTotal, secondPaid);
    }

    [Theory]
    [InlineData(1, 2, true, true, "Distance:{0}|Patients not injured:1000|Rescued Patient:200|Rescued Patient:225")]
    [InlineData(1, 1, true, false, "Distance:{0}|Rescued Patient:200")]
    [InlineData(1, 2, false, true, "Distance:{0}")]
    [InlineData(0, 1, true, false, "Distance:{0}|Rescued Patient:150")]
    public void The_reward_window_lists_what_the_job_earned_and_multiplies_the_distance_by_the_patients_alive(
        int level, int alive, bool isFinish, bool isPerfect, string lines) => Play.Engine(game =>
    {
        var conditions = JobManagerConditions(level);
        // Keeps the first patients alive and kills the rest. This comes before OpenChain, which
        // works out the reward from them and reuses the same manager, so the damage is still
        // there.
        foreach (var condition in conditions.Skip(alive))
            condition.Patient.Damage(400);
        var (windows, reward) = OpenChain(level, isFinish, isPerfect);
        game.Click(windows.Current!.NextButton);
        var rewards = Assert.IsType<RewardWindow>(windows.Current);
        game.Seconds(6);

        var shown = rewards._listRewards.Owner.Children.Select(row => row.Require<RewardWindowCell>())
            .Select(cell => $"{cell.Description.Text}:{cell.CurrentValue}");
        var firstValue = alive > 1 && isFinish ? reward.UnconditionalReward : reward.DistanceReward;
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, lines, firstValue), string.Join('|', shown));
        // Survivors multiply the distance only in a finished job: a distance reward of 300 with
        // two alive gives 600, but stays 300 if the job was not finished.
        Assert.Equal(alive > 1 && isFinish ? alive * reward.DistanceReward : reward.DistanceReward,
            reward.UnconditionalReward);
        Assert.Equal(($"Alive X{alive}", $"Total {reward.Total}", $"Rep {reward.Reputation}"),
            (Line(rewards._alivePatientInfo), Line(rewards._total), Line(rewards._rep)));
        Assert.True(rewards._doubleElementAppearance.Owner.ActiveSelf);
    });

    /// <summary>
    /// The reward window's buttons slide in one after the other to where the pointer rests: DOUBLE first, alone, then
    /// NEXT, which takes DOUBLE's place as DOUBLE steps up. A double click there as each arrives takes nothing; a
    /// deliberate click once NEXT has settled leads on, with the reward single.
    /// </summary>
    [Fact]
    public void A_double_click_as_the_reward_window_s_buttons_slide_under_the_pointer_presses_neither() =>
        Play.Engine(game =>
        {
            var (windows, _) = OpenChain(level: 1, isFinish: true, isPerfect: false);
            game.Click(windows.Current!.NextButton);
            var rewards = Assert.IsType<RewardWindow>(windows.Current);
            game.Until(() => rewards._doubleElementAppearance.Owner.ActiveInHierarchy);
            // One fixed point serves the whole test, since NEXT later settles where DOUBLE first
            // stood.
            var place = Playtest.PointerPositionOf(rewards._doubleElementAppearance);
            Controls.QueuePointer(place);
            foreach (var button in (UiControl[])[rewards._doubleButton, rewards.NextButton])
            {
                // Pointer positions count from the screen's corner and canvas areas from the
                // canvas origin, so the corner is added: with a corner at -640, pointer 100 is
                // canvas -540. The wait ends the moment a button slides under the pointer.
                game.Until(() => button.Owner.ActiveInHierarchy
                    && button.Rect.CanvasArea.Contains(Canvas.ScreenArea.Min + place));
                game.ClickAt(place);
                game.Seconds(0.15f);
                game.ClickAt(place);
                // A press on DOUBLE would set IsDouble and a press on NEXT would change the
                // current window, so the pair covers both.
                Assert.Equal((false, rewards), (rewards.IsDouble, windows.Current));
            }

            game.Seconds(1);
            game.ClickAt(place);
            Assert.IsType<AchievementsWindow>(windows.Current);
            Assert.False(rewards.IsDouble);
        });

    [Fact]
    public void The_result_window_tells_the_job_s_outcome_and_what_is_left_to_do() => Play.Engine(game =>
    {
        // Kills the second of three patients. The result window must show 0% in the second row,
        // yet still count all three as waiting, because the job failed.
        JobManagerConditions(2)[1].Patient.Damage(400);
        var windows = ClassicRescueWindows.Template.Instantiate(Ui.Canvas("Canvas", 0).Owner.Spawn())
            .Require<FinalWindows>();
        windows.ShowJobEnd(GameResult.Timeout, timeLeft: 20, totalTime: 90, reachedDistance: 400);
        var result = Assert.IsType<ResultWindow>(windows.Current);
        game.Seconds(4);

        Assert.Equal("Timeout", result._status.Text);
        // The total of 90 seconds reads 1:30, while a timeout shows dashes even though 20 seconds
        // are passed in as left.
        Assert.Equal("<color=#E6334C>-:--</color> / 1:30", result._time.Text);
        Assert.Equal($"<color=#E6334C>400</color> / {(int)LevelManager.Level.LevelLength}", result._distanse.Text);
        Assert.Equal("3 patient awaits your help", result._aditionalInfo.Text);
        Assert.Equal(["100%", "0%", "100%"],
            result._patientsRenderer.Owner.GetAllInChildren<PatientRenderer>().Select(row => row._health.Text));
        Assert.True(result.NextElementAppearance.Owner.ActiveSelf);
    });

    [Fact]
    public void The_achievements_window_pays_a_mission_once_and_counts_the_gems_it_brings() => Play.Engine(game =>
    {
        // The mission manager must exist before the chain reaches the achievements window, which
        // lists its missions.
        new SceneObject("Missions").Spawn().WithChildren(MissionCatalogue.Manager());
        var (windows, _) = OpenChain(level: 0, isFinish: true, isPerfect: false);
        game.Click(windows.Current!.NextButton);
        game.Click(windows.Current!.NextButton);
        var achievements = Assert.IsType<AchievementsWindow>(windows.Current);
        game.Seconds(3);
        Assert.Equal(3, achievements._missionListRenderer.Rows.Count(row => row.Owner.ActiveSelf));

        var mission = MissionManager.Instance!.MissionList.Missions[0];
        var before = PlayerStats.Instance.RegularCurrency;
        // Asked for twice in a row: the mission is closed by the first call, so only one reward of
        // 150 is added.
        achievements.GetReward(mission);
        achievements.GetReward(mission);
        Assert.Equal(before + 150, PlayerStats.Instance.RegularCurrency);
        Assert.Equal($"{before + 150}", achievements._currentMoneyCount.Text);
        Assert.True(MissionManager.Instance.IsClosedMission(mission));
    });

    [Fact]
    public void The_achievements_list_slides_its_rows_in_once_and_closes_a_row_before_paying_it() =>
        Play.Engine(game =>
        {
            new SceneObject("Missions").Spawn().WithChildren(MissionCatalogue.Manager());
            SoundRack.Cues().Spawn();
            game.Until(() => MissionManager.Instance?.MissionList is not null);
            var manager = MissionManager.Instance!;
            var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
            // Takes the achievements window straight from its template, without the chain, so that
            // the test can call Show with its own callback for payment.
            var list = ClassicRescueWindows.Template.Instantiate(canvas).Require<FinalWindows>()
                ._achievmentsWindowPrefab.Instantiate(canvas)._missionListRenderer;
            var (slid, shownWhenPaid) = (0, new List<bool>());
            list.MissionShowed += () => slid++;
            // The callback notes whether the mission's row is still active at the moment of
            // payment. Single throws if no row or more than one holds the mission.
            void Show() => list.Show(manager.MissionList, null,
                mission => shownWhenPaid.Add(list.Rows.Single(row => row.Mission == mission).Owner.ActiveSelf), null,
                alavibleMission: 3, manager.IsReadedMission, manager.IsClosedMission, animateOpening: true);

            Show();
            game.Seconds(2);
            Assert.Equal(3, slid);
            SROptions.Current.FastMission = true;
            // Opening is still asked to be animated, but the count must stay at 3, as the rows
            // slide in on the first Show only.
            Show();
            game.Seconds(2);
            Assert.Equal(3, slid);

            var first = list.Rows.First(row => row.Owner.ActiveSelf);
            first.UpButton.Invoke();
            game.Seconds(2);
            // One entry means one payment, and false means that the row was already gone when it
            // came.
            Assert.Equal([false], shownWhenPaid);
        });

    // The classic zones' first one, with the given level current; returns the chain opened on it.
    internal static (FinalWindows Windows, RescueJobReward Reward) OpenChain(
        int level, bool isFinish, bool isPerfect, int timeLeft = 40)
    {
        var manager = Manager();
        manager.SetAccidentAsCurrent(manager.Zones![0].Levels[level]);
        // A finished job covers the whole length, an unfinished one stops at 400. The level is
        // made current first because the length and the reward are both read from it.
        var distance = isFinish ? (int)LevelManager.Level.LevelLength : 400;
        var reward = RescueJobReward.OfCurrentJob(distance, isFinish, isPerfect);
        var canvas = Ui.Canvas("Canvas", 0).Owner.Spawn();
        var windows = ClassicRescueWindows.Template.Instantiate(canvas).Require<FinalWindows>();
        windows.Initialize(isFinish ? "Patients rescued" : "Timeout", timeLeft, 90, distance, reward, isTimeFit: true);
        windows.Show();
        return (windows, reward);
    }

    private static JobManager Manager()
    {
        // Reuses a manager already in the scene, so repeated calls within one test keep the same
        // patients and their damage; one is spawned only when none is found.
        var manager = Find.ByType<JobManager>() ?? new SceneObject("MapMenu").Spawn().Add(ClassicJobs.Manager());
        JobManager.SetupButtons(manager.Zones![0]);
        return manager;
    }

    /// <summary>
    /// Makes the level current as well as returning its conditions, and a patient damaged through
    /// the list counts in the reward worked out later.
    /// </summary>
    internal static List<JobConditions> JobManagerConditions(int level)
    {
        Manager().SetAccidentAsCurrent(Manager().Zones![0].Levels[level]);
        return JobManager.GetAllConditions();
    }

    // Passes so many windows of a finished job on level 1, then stops; tells the job's total, what was paid and how
    // many patients' rewards the zone's file records as given.
    private static (int Total, int Paid, int OnDisk) Drive(Playtest game, int windowsPassed)
    {
        // Read before the chain opens, so that the difference below is this run's pay alone,
        // whatever the home folder already held.
        var before = PlayerStats.Instance.RegularCurrency;
        var (windows, reward) = OpenChain(level: 1, isFinish: true, isPerfect: false);
        for (var i = 0; i < windowsPassed; i++)
            game.Click(windows.Current!.NextButton);
        // A fresh zone of the same name is loaded, so the count comes from what was saved and not
        // from the current zone in memory.
        var saved = new Zone { Name = JobManager.CurrentZone!.Name };
        saved.Load();
        return (reward.Total, PlayerStats.Instance.RegularCurrency - before, saved.PatientReduced.Count);
    }

    private static string Line(RewardWindowCell cell) => $"{cell.Description.Text} {cell.CurrentValue}";

    private sealed class PauseMenuStandIn : Component
    {
        public int Calls { get; private set; }

        public void MainMenu_() => Calls++;
    }
}

/*
 * Follows events from ConditionsProgress to the goals of the open missions. The first test
 * installs a small list of its own in the static MissionListStatic and records what the hub
 * returns and tells its listeners. The second drives a real run, then starts another game on the
 * same home to see what was saved. Goal and MissionOf build the small missions, and since they
 * pass the goal objects through unchanged, results can be compared by object.
 */
namespace Torvane.Tests;

/// <summary>How the events of a run reach the open missions.</summary>
public class MissionEventTests
{
    private const string SavedMissions = "saves/MissionListData_.json";

    [Fact]
    public void The_hub_feeds_only_the_open_missions_and_tells_its_listeners_each_time() => Play.Engine(_ =>
    {
        MissionManager.MissionListStatic = null;
        // Without a list the hub answers null, which differs from the empty result for an event
        // that no open goal handles.
        Assert.Null(ConditionsProgress.MissionProcessEvent(new OvertakeEvent()));

        var near = Goal(new OvertakeComplitionCondition(), 10);
        var far = Goal(new OvertakeComplitionCondition(), 20);
        var earning = Goal(new CollectMoneyComplitionCondition(), 100);
        var slowEarning = Goal(new CollectMoneyComplitionCondition(), 500);
        var unharmed = Goal(new FullHpComplitionCondition(), 1);
        var closed = Goal(new OvertakeComplitionCondition(), 5);
        var later = Goal(new OvertakeComplitionCondition(), 5);
        var list = new MissionList(
        [
            MissionOf("A", near, far), MissionOf("Closed", closed), MissionOf("B", earning),
            MissionOf("C", slowEarning, unharmed), MissionOf("Later", later),
        ]);
        list.Load();
        list.GetClosetMission().Add("Closed");
        // Three missions are open at a time and the closed one takes no place, so A, B and C are
        // open and Later is not.
        list.SetOngoingMissionCount(3);
        MissionManager.MissionListStatic = list;

        var (trackedSeen, completions) = (new List<int>(), 0);
        void OnTracked(IEnumerable<ITrackedMission> tracked) => trackedSeen.Add(tracked.Count());
        void OnComplete() => completions++;
        // These events are static, so the handlers are taken off in the finally block; otherwise a
        // failed check would leave them counting in later tests.
        ConditionsProgress.TrackedMissionChanged += OnTracked;
        ConditionsProgress.TrackedMissionComplete += OnComplete;
        try
        {
            IReadOnlyList<ConditionProgressResult>?[] results =
            [
                ConditionsProgress.MissionProcessEvent(new OvertakeEvent()),
                ConditionsProgress.MissionProcessEvent(new CollectMoneyEvent(120)),
                ConditionsProgress.MissionProcessEvent(new WinEvent()),
                ConditionsProgress.MissionFailedEvent(new FullHpEvent()),
            ];
            var lines = results.Select(result => result!.Select(line => line.ConditionContext).ToArray());
            // The four results are the goals touched by each event in turn: both overtaking goals,
            // both earning goals, none for the win, and the unharmed goal for the failure.
            Assert.Equal([[near, far], [earning, slowEarning], [], [unharmed]], lines);

            // The event that nothing handles still tells that a reached mission waits.
            Assert.Equal([2, 2, 1], trackedSeen);
            // B is reached when 120 gems pass its target of 100, and while it waits to be
            // collected the later events tell so again.
            Assert.Equal(3, completions);
        }
        finally
        {
            ConditionsProgress.TrackedMissionChanged -= OnTracked;
            ConditionsProgress.TrackedMissionComplete -= OnComplete;
        }

        Assert.True(unharmed.Failed);
        // Neither the closed mission nor the one still waiting its turn has counted the overtake.
        Assert.Equal((0, 0), (closed.CurrentValue, later.CurrentValue));

        ConditionsProgress.ResetProgress();
        ConditionsProgress.ResetResetable();
        // Overtakes carry over between runs. Earnings belong to one run, so the unreached 120 of
        // 500 falls back to 0, while the 120 that reached 100 stays until it is collected.
        Assert.Equal([1, 1, 120, 0], new[] { near, far, earning, slowEarning }.Select(goal => goal.CurrentValue));
        Assert.All([near, far, earning, slowEarning], goal => Assert.Equal(0, goal.Progress));
    });

    [Fact]
    public void A_driven_run_advances_the_open_missions_and_keeps_a_reached_earning_until_it_is_collected()
    {
        using var home = new TestHome();
        const string earning = "Pocket money", closedOvertakes = "Passing through";
        Play.Game(game =>
        {
            var menu = game.OpenMenuAt(1);
            var manager = MissionManager.Instance!;

            // With the missions before it closed, the goal of earning gems in one run is the first that is open.
            foreach (var mission in manager.MissionList.Missions.TakeWhile(mission => mission.Name != earning).ToList())
                manager.CloseMission(mission);
            // Saving here lets the next game start from the same open missions.
            manager.Save();
            menu.StartGame(GameType.Normal);
            game.AwaitRun();
            new TestDriver(game).Drive();
            Assert.True(Game.Game.Victory);

            // Leaving without doubling the reward collects it, which tells the missions of 0 more gems.
            game.Until(() => game.CanClick("GARAGE"));
            game.Click("GARAGE");
            game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        }, home.Options);

        Play.Game(game =>
        {
            // The file is read before the menu opens, so the values are those the first game left
            // on disk.
            var saved = RecordJson.Read<MissionListData>(game.Home.Read(SavedMissions)).progress;
            // Single throws when a name is missing from the save or stands there twice, so either
            // would fail the test.
            int SavedValue(string name) => saved.Single(pair => pair.Name == name).Current;
            Assert.True(SavedValue(earning) >= 200, $"{SavedValue(earning)} gems were kept");
            // The run's overtakes must not count for a mission that was closed before it began.
            Assert.Equal(0, SavedValue(closedOvertakes));

            game.OpenMenu();
            var open = MissionManager.Instance!.MissionList.ActiveMissions[0];
            // After loading, the earning mission is still the first open one with its value
            // intact, although collecting the run's reward sent a further event of 0 gems.
            Assert.Equal((earning, SavedValue(earning)), (open.Name, open.Conditions[0].CurrentValue));
            Assert.True(GarageChecker.CanTakeMissionReward());
        }, home.Options);
    }

    /// <summary>
    /// Returns the same object it was given, typed as the base class, so a test can set a target
    /// and keep the goal for later checks in one expression.
    /// </summary>
    private static ComplitionCondition Goal(ComplitionCondition goal, int target)
    {
        goal.SetDefaultTargetValue(target);
        return goal;
    }

    /// <summary>
    /// The name doubles as the text condition, and the reward is the smallest amount, since these
    /// tests look at progress and not at payment.
    /// </summary>
    private static Mission MissionOf(string name, params ComplitionCondition[] goals) => new()
    {
        Name = name,
        Description = "",
        TextConditions = [new(name, 1)],
        TextReward = [],
        Conditions = goals,
        Rewards = [new RewardMoney(1)],
    };
}

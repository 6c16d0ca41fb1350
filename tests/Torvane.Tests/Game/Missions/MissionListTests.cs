/*
 * Runs a mission list, its manager and the big reward under the engine alone, without the lobby.
 * Lettered builds a bare list of A to F, so that an expected order reads as a string through
 * Names, while StartManager spawns the catalogue's manager for the test that needs saving. That
 * test runs the engine twice over one TestHome, which carries the save from the first run to the
 * second.
 */
namespace Torvane.Tests;

/// <summary>The list of missions: closed ones, a remote order, a restart, and the big reward.</summary>
public class MissionListTests
{
    /// <summary>
    /// Closing B lets D in, while closing E, beyond the window, or X, which is in no list, changes
    /// nothing. The count is no strict cap: with two ongoing and D, E and F closed, A, B and C are
    /// all active.
    /// </summary>
    [Fact]
    public void The_window_skips_closed_missions_and_is_corrected_once() => Play.Engine(_ =>
    {
        (int Ongoing, string Closed, string Active)[] cases =
            [(3, "", "ABC"), (3, "B", "ACD"), (3, "E", "ABC"), (2, "DEF", "ABC"), (2, "ABCDEF", ""), (2, "X", "AB")];
        foreach (var (ongoing, closed, active) in cases)
        {
            var list = Lettered();
            list.Load();
            list.GetClosetMission().AddRange(closed.Select(letter => $"{letter}"));
            list.SetOngoingMissionCount(ongoing);
            Assert.Equal(active, Names(list.ActiveMissions));
        }
    });

    [Fact]
    public void A_remote_order_swaps_and_reprices_and_skips_what_does_not_fit() => Play.Engine(game =>
    {
        // Orders count from zero: A goes to 2 and C takes its place, giving CBADEF. Z is unknown
        // and 6 is past the last index, 5, hence two errors.
        game.ExpectError("Mission '");
        var list = Lettered();
        list.Sort(RecordJson.Read<MissionSettingsList>("""
            {"_missionSettings":[{"_order":2,"_name":"A","_reward":50},{"_name":"Z"},{"_order":6,"_name":"B"}]}
            """));
        Assert.Equal(("CBADEF", 50), (Names(list.Missions), list.Missions[2].Rewards[0].Amount));
        Assert.Equal(2, game.Errors.Count());
    });

    [Fact]
    public void Progress_and_rows_survive_a_restart_and_a_closed_mission_hands_over_its_row()
    {
        using var home = new TestHome();
        Play.Engine(game =>
        {
            var manager = StartManager(game);
            var open = manager.MissionList.ActiveMissions;
            // Asking for the first mission again must return its slot 0, not take a new one.
            Assert.Equal([0, 1, 2, 0], open.Append(open[0]).Select(mission => manager.GetSlot(mission.Name)));

            ConditionsProgress.MissionProcessEvent(new OvertakeEvent(7));
            ConditionsProgress.MissionProcessEvent(new BuyUpgradeEvent());
            manager.CloseMission(open[1]);
            Assert.Equal(1, manager.GetSlot(manager.MissionList.ActiveMissions[2].Name));
            Assert.Throws<NoMissionSlotExeption>(() => manager.GetSlot("Another"));
        }, home.Options);

        Play.Engine(game =>
        {
            var manager = StartManager(game);
            var open = manager.MissionList.ActiveMissions;
            Assert.Equal([7, 0, 0], open.Select(mission => mission.Conditions[0].CurrentValue));
            // The newcomer is last in the list but keeps row 1, which the closed mission left.
            Assert.Equal([0, 2, 1], open.Select(mission => manager.GetSlot(mission.Name)));
        }, home.Options);
    }

    [Fact]
    public void The_big_reward_pays_its_level_and_carries_at_most_ten_stars() => Play.Engine(_ =>
    {
        var reward = new MissionBigReward { RewardsList = new([new(10, 100), new(15, 250)]) };
        var before = PlayerStats.Instance.RegularCurrency;
        // The first level takes 10 of the 27 stars; the 17 left are cut to 10, short of the next
        // level's 15.
        for (var star = 0; star < 27; star++)
            reward.AddProgress();

        reward.GetReward();
        Assert.Equal(before + 100, PlayerStats.Instance.RegularCurrency);
        Assert.Equal(10, PlayerStats.Instance.BigMission.BigMissionProgress);
        Assert.False(reward.CanGetReward());
    });

    private static MissionManager StartManager(Playtest game)
    {
        FirebaseParameters.MissionOrder = new MissionSettingsList(loadDefault: true);
        var manager = MissionCatalogue.Manager().Spawn().Require<MissionManager>();
        game.Frames();
        return manager;
    }

    private static string Names(IEnumerable<Mission> missions) =>
        string.Concat(missions.Select(mission => mission.Name));

    private static MissionList Lettered() => new("ABCDEF".Select(letter => new Mission
    {
        Name = $"{letter}",
        Description = "",
        TextConditions = [],
        TextReward = [],
        Conditions = [new WinComplitionCondition()],
        Rewards = [new RewardMoney(1)],
    }));
}

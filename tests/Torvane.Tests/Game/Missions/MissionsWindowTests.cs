/*
 * Plays the missions window in the real lobby and compares gems, stars, the piggy bank and the
 * rows on show before and after each action. Most tests first shape the mission list by loading
 * conditions or adding closed names, then call ComeBackToTheMenu, which saves and reloads the
 * scene so that the window is built from that state. Balances are read after that return and
 * before the collecting, so that the difference is what the action paid. The helpers at the end
 * find rows by mission name.
 */
namespace Torvane.Tests;

/// <summary>
/// The lobby's missions window: collecting once, the big reward, opening after a run, and ads missions.
/// </summary>
public sealed class MissionsWindowTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    /// <summary>
    /// Looked up on each use, since ComeBackToTheMenu loads a scene and a window kept from before
    /// would be the old one.
    /// </summary>
    private static MissionMenuWindow Window => Find.Require<MissionMenuWindow>();

    private static MissionList Missions => Find.Require<MissionManager>().MissionList;

    [Fact]
    public void A_reached_mission_is_collected_once_with_its_star_and_the_window_shows_the_same_after_a_restart()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            Assert.False(game.Shows("MISSIONS") && Badge.ActiveInHierarchy);
            // Forty overtakes reach the first mission, and the badge is looked for only after the
            // return to the menu.
            ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
            ComeBackToTheMenu(game);
            Assert.True(Badge.ActiveInHierarchy);

            var (gems, first) = (Profile.RegularCurrency, Missions.ActiveMissions[0]);
            game.Click("Missions");
            game.Seconds(1);
            Assert.True(Window.IsOpen && game.Shows(first.Description));
            var collect = RowOf(first).UpButton;
            // Three tries in a row: a click, a second click, and a direct call that needs no
            // pointer at all. Only one may pay.
            game.Click(collect);
            game.ClickOn(collect);
            collect.Invoke();
            Assert.True(Find.Require<MainPanel>().CanUseBattons() is false);
            game.Until(() => Missions.GetClosetMission().Contains(first.Name));
            // The mission is closed before its animations end, so the gems, the star and the freed
            // buttons are checked only after this wait.
            game.Seconds(3);
            Assert.Equal(gems + first.Rewards[0].Amount, Profile.RegularCurrency);
            Assert.Equal(1, Profile.BigMission.BigMissionProgress);
            Assert.DoesNotContain(first.Name, Shown());
            Assert.True(Find.Require<MainPanel>().CanUseBattons());
            game.CheckScreen();
            game.Click("Close");
            game.Seconds(1);
            Assert.False(Window.IsOpen || Badge.ActiveInHierarchy);
        }, home.Options);

        Play.Game(game =>
        {
            game.OpenMenu();
            game.Click("Missions");
            game.Seconds(1);
            Assert.Equal(1, Profile.BigMission.BigMissionProgress);
            // Both sides are sorted because a newcomer takes the row of the closed mission, so the
            // rows need not follow the list order.
            Assert.Equal(Missions.ActiveMissions.Select(mission => mission.Name).Order(), Shown().Order());
            Assert.Contains("1/3", game.Texts);
        }, home.Options);
    }

    [Fact]
    public void A_row_that_comes_into_view_while_another_is_collected_can_be_tapped() => Play.Game(game =>
    {
        game.OpenMenu();
        foreach (var condition in Missions.ActiveMissions.Take(2).Select(mission => mission.Conditions[0]))
            condition.Load(condition.TargetValue);
        ComeBackToTheMenu(game);
        game.PassDailyBonus();
        // The window may have opened by itself after the return, as two missions were reached.
        if (!Window.IsOpen)
            game.Click("Missions");
        game.Seconds(1);

        // The second is taken while the row that the first made room for is still arriving.
        var (first, second) = (Missions.ActiveMissions[0], Missions.ActiveMissions[1]);
        game.Click(RowOf(first).UpButton);
        game.Seconds(0.2f);
        game.Click(RowOf(second).UpButton);
        game.Seconds(3);
        Assert.Contains(second.Name, Missions.GetClosetMission());
        var shown = Find.Require<MissionsMenu>().MissionList.Rows.Where(row => row.Owner.ActiveInHierarchy).ToList();
        Assert.Equal(Missions.ActiveMissions.Count, shown.Count);
        // A row left locked by the overlapping animations would fail here, and the count above
        // catches one lost or shown twice.
        Assert.All(shown, row => Assert.True(row.UpButton.Interactable, row.MissionName));
    });

    [Fact]
    public void The_big_reward_pays_its_level_once_however_fast_it_is_tapped() => Play.Game(game =>
    {
        game.OpenMenu();
        // Four stars against a first level of three: the readout stops at 3/3, and after the
        // payout one star is left over towards the next level's five.
        for (var star = 0; star < 4; star++)
            Profile.BigMissionAddProgress();
        var gems = Profile.RegularCurrency;
        game.Click("Missions");
        game.Seconds(1);
        Assert.Contains("3/3", game.Texts);
        var collect = Find.Require<BigMissionRenderer>().ComleteButton.Require<Button>();
        // All four calls come within one frame, before any animation could hide the button, yet
        // only one payout of 500 may follow.
        for (var tap = 0; tap < 4; tap++)
            collect.Invoke();
        game.Seconds(2);
        Assert.Equal(gems + 500, Profile.RegularCurrency);
        Assert.Equal((1, 1), (Profile.BigMission.BigMissionLevel, Profile.BigMission.BigMissionProgress));
        Assert.False(collect.Owner.ActiveSelf);
        Assert.Contains("1/5", game.Texts);
    });

    [Fact]
    public void The_window_opens_by_itself_after_a_run_that_reached_a_mission_and_not_otherwise() => Play.Game(game =>
    {
        game.OpenMenu();
        // The request to show missions is made again before each return. Alone it does not open
        // the window while nothing has been reached.
        MainMenuStartUp.Instance.AddAction(StartupActionType.ShowMissions);
        ComeBackToTheMenu(game);
        Assert.False(Window.IsOpen);

        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        MainMenuStartUp.Instance.AddAction(StartupActionType.ShowMissions);
        ComeBackToTheMenu(game);
        Assert.True(Window.IsOpen);
        game.Click("Close");
        game.Seconds(1);

        // The reached mission was never collected and is still waiting, so opening takes a newly
        // reached one and not just an open reward.
        MainMenuStartUp.Instance.AddAction(StartupActionType.ShowMissions);
        ComeBackToTheMenu(game);
        Assert.False(Window.IsOpen);
    });

    [Fact]
    public void An_ads_mission_pays_after_its_ad_and_holds_a_close_just_after_its_row_is_drawn() => Play.Game(game =>
    {
        var ads = OpenWithAnAdsMissionOnTop(game);
        var (gems, piggy) = (Profile.RegularCurrency, Profile.PiggyBankCurrency);

        game.Click("Missions");
        // Closing in the same moment as the opening must be ignored, so the window is still open
        // on the next line.
        Window.Close();
        Assert.True(Window.IsOpen);
        game.Seconds(0.6f);
        Assert.Contains(ads.Description, game.Texts);
        game.Click(RowOf(ads).UpButton);
        game.Until(() => Find.AllByType<HouseCard>().Count > 0);
        // The piggy's share and the mission are paid in the same frame, so one save holds both.
        bool Closed() => Missions.GetClosetMission().Contains(ads.Name);
        // Waits for whichever comes first and then asks for both, so a payment spread over two
        // frames fails. The long limit leaves time for the ad to run.
        game.Until(() => Closed() || Profile.PiggyBankCurrency != piggy, 15);
        Assert.Equal((true, true), (Closed(), Profile.PiggyBankCurrency != piggy));
        game.Seconds(3);
        AssertPaidOnce(ads, gems, piggy);
    });

    [Fact]
    public void An_ad_started_as_the_window_closes_still_takes_its_mission_once() => Play.Game(game =>
    {
        var ads = OpenWithAnAdsMissionOnTop(game);
        var (gems, piggy) = (Profile.RegularCurrency, Profile.PiggyBankCurrency);

        game.Click("Missions");
        game.Seconds(1);
        // The button is fetched before the close and then invoked directly, since a pointer might
        // not reach it in a closing window.
        var collect = RowOf(ads).UpButton;
        Window.Close();
        collect.Invoke();
        // The ad must first be seen to appear; otherwise the wait for none would be over at once,
        // before it had started.
        game.Until(() => Find.AllByType<HouseCard>().Count > 0);
        game.Until(() => Find.AllByType<HouseCard>().Count == 0, 15);
        game.Seconds(2);
        Assert.Contains(ads.Name, Missions.GetClosetMission());
        AssertPaidOnce(ads, gems, piggy);

        game.Click("Missions");
        game.Seconds(1);
        Assert.DoesNotContain(ads.Name, Shown());
    });

    [Fact]
    public void Of_two_ads_missions_in_view_one_is_closed_unpaid_and_none_otherwise() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Click("Missions");
        game.Seconds(1);
        // First the plain list, where no mission may be skipped, so that the single log line
        // counted at the end belongs to the second opening.
        Assert.DoesNotContain("Skipped", game.LogLines);
        game.Click("Close");
        game.Seconds(1);

        // Everything before the second ads mission is taken but the first, so that both are open together.
        var ads = Missions.Missions.Where(MissionListRenderer.IsAdsMission).Take(2).ToList();
        var before = Missions.Missions.TakeWhile(mission => mission != ads[1]).Except([ads[0]]);
        Missions.GetClosetMission().AddRange(before.Select(mission => mission.Name));
        ComeBackToTheMenu(game);
        var (gems, stars) = (Profile.RegularCurrency, Profile.BigMission.BigMissionProgress);
        if (!Window.IsOpen)
            game.Click("Missions");
        game.Seconds(1);

        // Which of the two is closed is left open. One must stay in view, one must be closed, the
        // freed row must be filled again, and neither gems nor stars may move.
        Assert.Single(Shown(), name => name.Contains("free coins", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(Missions.ActiveMissions.Count, Shown().Count());
        Assert.Single(ads, mission => Missions.GetClosetMission().Contains(mission.Name));
        Assert.Single(game.LogLines, line => line.Contains("Skipped", StringComparison.Ordinal));
        Assert.Equal((gems, stars), (Profile.RegularCurrency, Profile.BigMission.BigMissionProgress));
    });

    [Fact]
    public void Rows_that_find_no_slot_go_after_the_others_in_list_order_and_the_ordering_ends() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Click("Missions");
        game.Seconds(1);
        var menu = Find.Require<MissionsMenu>();
        var manager = menu.Manager;
        // Two more missions are opened than the manager has slots for, and the same number is
        // passed to Show, so that two rows find no slot.
        manager.MissionList.SetOngoingMissionCount(manager.OngoingMission + 2);
        menu.MissionList.Show(manager.MissionList, null, _ => { }, null, manager.OngoingMission + 2, _ => false,
            manager.IsClosedMission, animateOpening: false);
        menu.MissionList.Sort();
        // Sibling index is the order on screen. Nothing has been closed, so the rows with slots
        // are in list order too, and the whole screen must match ActiveMissions.
        var order = menu.MissionList.Rows.Where(row => row.Owner.ActiveSelf).OrderBy(row => row.Owner.SiblingIndex)
            .Select(row => row.MissionName);
        Assert.Equal(manager.MissionList.ActiveMissions.Select(mission => mission.Name), order);
        Assert.Equal(manager.OngoingMission + 2, order.Count());
        Assert.Contains("Mission: Reset Slots", game.LogLines);
    });

    // The missions before the first ads mission are taken, so that its row is among the open ones.
    private static Mission OpenWithAnAdsMissionOnTop(Playtest game)
    {
        game.OpenMenu();
        var ads = Missions.Missions.First(MissionListRenderer.IsAdsMission);
        // Adding the names directly closes these missions without paying gems or stars, which is
        // why AssertPaidOnce can expect a total of one star.
        foreach (var mission in Missions.Missions.TakeWhile(mission => mission != ads).ToList())
            Missions.GetClosetMission().Add(mission.Name);
        ComeBackToTheMenu(game);
        return ads;
    }

    /// <summary>
    /// The gems and piggy passed in must be read before the ad starts. The mission's full amount
    /// goes to both balances, so an amount of 20 would raise each by 20.
    /// </summary>
    private static void AssertPaidOnce(Mission ads, int gems, int piggy)
    {
        Assert.Equal(gems + ads.Rewards[0].Amount, Profile.RegularCurrency);
        Assert.Equal(piggy + ads.Rewards[0].Amount, Profile.PiggyBankCurrency);
        Assert.Equal(1, Profile.BigMission.BigMissionProgress);
    }

    private static SceneObject Badge => Find.Require<MainPanel>().Missions!.DoneSign;

    /// <summary>
    /// Matched by name, so a mission taken before a reload still finds its row. It throws when no
    /// row carries the name, and a hidden row can be returned.
    /// </summary>
    private static MissionRenderer RowOf(Mission mission) =>
        Find.Require<MissionsMenu>().MissionList.Rows.First(row => row.MissionName == mission.Name);

    /// <summary>
    /// Rows also holds hidden rows, so only the active ones count. The query runs afresh on each
    /// call.
    /// </summary>
    private static IEnumerable<string> Shown() => Find.Require<MissionsMenu>().MissionList.Rows
        .Where(row => row.Owner.ActiveInHierarchy).Select(row => row.MissionName);

    // As after a run, which saves the missions at its end.
    private static void ComeBackToTheMenu(Playtest game)
    {
        // Saved before the scene is loaded, so that the progress and closed names set by a test
        // are there after the return.
        Missions.Save();
        SceneLoader.Load("000");
        game.Seconds(3);
    }
}

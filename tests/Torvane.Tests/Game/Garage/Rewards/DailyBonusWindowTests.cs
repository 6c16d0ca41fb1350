using System.Globalization;

namespace Torvane.Tests;

/// <summary>The seven days of the daily bonus in the menu's window, played through its own buttons.</summary>
public sealed class DailyBonusWindowTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    private static DailyRewardService Service => Find.Require<DailyRewardService>();

    private static DailyBonusContainer Grid => Find.Require<DailyBonusContainer>();

    /// <summary>The slots' states, a letter each: Available, Not available, Collected, Missed.</summary>
    private static string States => string.Concat(Grid._dailyPresenters.Select(slot => slot.CurrentState switch
    {
        BonusState.Available => 'A',
        BonusState.NotAvailable => 'N',
        BonusState.Collected => 'C',
        BonusState.Missed => 'M',
        _ => '?',
    }));

    private static readonly TimeSpan Near = TimeSpan.FromSeconds(2);

    private static (int Gems, int Tickets) Wallet => (Profile.RegularCurrency, Profile.GoldCurrency);

    [Fact]
    public void A_new_player_gets_day_one_once_and_the_next_day_day_two() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Boot();
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        Assert.Equal(("ANNNNNN", "Day  1"), (States, Grid._txtDay.Text));
        game.PassDailyBonus();

        // It opens by itself once a launch, and the icon opens it again.
        SceneLoader.Load(LevelNames.MenuScene);
        game.Seconds(2);
        Assert.False(Service.IsOpen);
        game.Click("Rewards");
        var before = Wallet;
        game.Click("Collect");
        game.Until(() => !Service.IsOpen);
        Assert.Equal((before.Gems + 500, before.Tickets), Wallet);
        Assert.Equal(2, Profile.DailySequence);
        Service.Collect();
        Assert.Equal((before.Gems + 500, before.Tickets), Wallet);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Click("Rewards");
        Assert.Equal(("CANNNNN", "Day  2"), (States, Grid._txtDay.Text));
        game.Click("Collect");
        Assert.Equal(before.Gems + 1100, Profile.RegularCurrency);
    });

    /// <summary>
    /// A listener of the wallet that fails is logged, the others still hear the change, and the day is stamped in the
    /// save that holds its gems, so that collecting again pays nothing; Esc on the window goes the same way.
    /// </summary>
    [Fact]
    public void A_failing_listener_of_the_wallet_neither_stops_the_stamp_nor_the_game() => Play.Game(game =>
    {
        const string Failure = "A counter that cannot draw";
        game.ExpectError(Failure);
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Boot();
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        var heard = new List<int>();
        Profile.CurrencyChanged += (_, _) => throw new InvalidOperationException(Failure);
        Profile.CurrencyChanged += (balance, _) => heard.Add(balance);
        var before = Wallet;

        game.Click("Collect");
        game.Until(() => !Service.IsOpen);
        Assert.Equal([before.Gems + 500], heard);
        var saved = TourneyDayTests.StoredProfile();
        Assert.Equal((before.Gems + 500, 2), (saved.RegularCurrency, saved.DailySequence));
        Assert.True(DateStamp.TryParse(saved.RewardDailyCollectedTime, out var stamp));
        Assert.Equal(App.UtcNow, stamp, Near);
        game.Click("Rewards");
        Assert.False(game.CanClick("Collect"));
        Service.Collect();
        game.Until(() => !Service.IsOpen);
        Assert.Equal(before.Gems + 500, Profile.RegularCurrency);

        // The close control pays nothing and announces the balance: Esc presses it, and the game goes on.
        game.Click("Rewards");
        game.Seconds(0.5f);
        var errors = game.Errors.Count();
        game.Press(Key.Escape);
        game.Until(() => !Service.IsOpen);
        Assert.True(game.Errors.Count() > errors);
        game.Click("Rewards");
        Assert.True(Service.IsOpen);
    });

    [Fact]
    public void Missed_days_wait_for_an_ad_each_and_the_last_day_waits_for_all_of_them() => Play.Game(game =>
    {
        game.OpenMenu();
        Collected(daysAgo: 3, day: 3); // two days missed
        Service.TryShowBonus();
        Assert.Equal(("CCMMANN", "Day  5"), (States, Grid._txtDay.Text));
        var before = Wallet;
        game.Click("Collect");
        Assert.Equal((before.Gems, before.Tickets + 8), Wallet);
        Assert.Equal(6, Profile.DailySequence);

        game.Clock.Advance(TimeSpan.FromDays(1));
        Service.TryShowBonus();
        Assert.Equal("CCMMCAN", States);
        game.Click("Collect");

        // On the last day the lobby's gift counts down to the turn of the day, at 03:00 UTC.
        game.Clock.Advance(TimeSpan.FromDays(1));
        SceneLoader.Load(LevelNames.MenuScene);
        game.Seconds(2);
        var title = Find.Require<DailyBonusIcon>()._titleMain;
        var left = App.UtcNow.Date.AddDays(1).AddHours(DailyRewardService.ResetHour) - App.UtcNow;
        var shown = TimeSpan.Parse(title.Text, CultureInfo.InvariantCulture);
        Assert.InRange((left - shown).Duration(), TimeSpan.Zero, Near);
        before = Wallet;
        Service.TryShowBonus();
        Assert.Equal("CCMMCCN", States);
        game.Seconds(0.5f);
        Assert.True(game.Shows(DailyBonusWatchAdVariant.LoseProgressNotice));
        Assert.Equal(DailyBonusContainer.UnlockCaption, Grid._txtBtnCollect.Text);
        Assert.False(game.CanClick("Collect"));
        Service.Collect();
        Assert.Equal((before, 7), (Wallet, Profile.DailySequence));

        Service.TryShowBonus();
        WatchAdToUnlock(game, 3);
        Assert.Equal(("CCAMCCN", DailyBonusContainer.UnlockCaption), (States, Grid._txtBtnCollect.Text));
        WatchAdToUnlock(game, 4);
        Assert.Equal(("CCAACCA", DailyBonusContainer.CollectCaption), (States, Grid._txtBtnCollect.Text));
        Assert.Equal([3, 4], Profile.DayAvaliables);
        game.Click("Collect");
        Assert.Equal((before.Gems + 700 + 2000, before.Tickets + 3 + 12), Wallet);
        Assert.Equal((1, 0, 0), (Profile.DailySequence, Profile.DayMisseds.Count, Profile.DayAvaliables.Count));

        Service.TryShowBonus();
        Assert.Equal(("CCCCCCC", "Next  Day  1", "REWARDS"), (States, Grid._txtDay.Text, title.Text));
    });

    [Fact]
    public void A_day_unlocked_by_ad_stays_unlocked_through_a_reopen_and_a_relaunch()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            Collected(daysAgo: 3, day: 3); // days 3 and 4 missed
            Service.TryShowBonus();
            WatchAdToUnlock(game, 3);
            Assert.Equal("CCAMANN", States);
            foreach (var _ in Enumerable.Range(0, 2))
            {
                game.Seconds(0.5f);
                game.Press(Key.Escape);
                game.Until(() => !Service.IsOpen);
                Service.TryShowBonus();
                Assert.Equal(("CCAMANN", "4"), (States, Days(Profile.DayMisseds)));
            }
        }, home.Options);

        Play.Game(game =>
        {
            game.OpenMenu();
            Service.TryShowBonus();
            Assert.Equal(("CCAMANN", "4", "3"), (States, Days(Profile.DayMisseds), Days(Profile.DayAvaliables)));
            var before = Wallet;
            game.Click("Collect");
            Assert.Equal(((before.Gems, before.Tickets + 3 + 8), 6), (Wallet, Profile.DailySequence));
        }, home.Options);
    }

    [Theory]
    [InlineData(50)] // a clock put back by two days
    [InlineData(6 * 24)] // a time server that lied by six days
    [InlineData(2600)] // years ahead
    [InlineData(70_000_000)] // the last day of the calendar
    public void A_stamp_later_than_the_clock_shuts_the_bonus_only_until_the_next_turn(int hoursAhead) =>
        Play.Game(game =>
        {
            game.OpenMenu();
            var ahead = App.UtcNow.AddHours(Math.Min(hoursAhead, (DateTime.MaxValue - App.UtcNow).TotalHours - 1));
            Profile.UpdateRewardDailyTime(ahead);
            Profile.UpdateRewardVipTime(ahead);
            Assert.True(Service.DailyInfo() is { IsRewardDailyAllow: false, IsRewardVipAllow: false, DaysMissed: 0 });
            Assert.True(Profile.TryGetRewardDailyTime(out var stamp));
            Assert.Equal(App.UtcNow, stamp, TimeSpan.FromSeconds(1));
            Assert.False(StorageTrouble.HasUntold);

            var opening = App.UtcNow.Date.AddDays(1).AddHours(DailyRewardService.ResetHour);
            game.Clock.Advance(opening.AddMinutes(-1) - App.UtcNow);
            game.Frames();
            Assert.True(Service.DailyInfo() is { IsRewardDailyAllow: false, IsRewardVipAllow: false });
            game.Clock.Advance(TimeSpan.FromMinutes(2));
            game.Frames();
            Assert.True(Service.DailyInfo() is { IsRewardDailyAllow: true, IsRewardVipAllow: true });
        });

    [Fact]
    public void A_clock_put_ahead_and_back_pays_no_day_twice_and_shuts_the_bonus_a_day_for_each_day_paid_ahead()
    {
        using var home = new TestHome();
        var start = new PlayOptions().Now;

        // A launch for each move of the clock, which collects whatever the bonus window offers.
        (bool Daily, bool Vip, bool IsPaid) CollectOn(double day) => Play.AskGame(game =>
        {
            game.OpenMenu();
            VIP.Instance.IsEnabled = true;
            var (before, due) = (Wallet, Service.DailyInfo());
            Service.TryShowBonus();
            Service.Collect();
            return (due.IsRewardDailyAllow, due.IsRewardVipAllow, Wallet != before);
        }, home.Options with { Now = start.AddDays(day) });

        Assert.Equal((true, true, true), CollectOn(0));
        Assert.Equal((true, true, true), CollectOn(8));
        Assert.Equal((false, false, false), CollectOn(0.1)); // back to the real day, which is paid
        Assert.Equal((false, false, false), CollectOn(1)); // the day paid ahead stands for this one
        Assert.Equal((true, true, true), CollectOn(2));
    }

    [Fact]
    public void A_day_shown_before_the_turn_and_collected_after_it_leaves_the_next_day_due() => Play.Game(game =>
    {
        game.OpenMenu();
        Collected(daysAgo: 1, day: 2);
        var beforeTurn = App.UtcNow.Date.AddDays(1).AddHours(DailyRewardService.ResetHour).AddMinutes(-1);
        game.Clock.Advance(beforeTurn - App.UtcNow);
        Service.TryShowBonus();
        Assert.Equal("CANNNNN", States);
        game.Clock.Advance(TimeSpan.FromSeconds(91));
        game.Click("Collect");
        Assert.True(Profile.TryGetRewardDailyTime(out var stamp));
        Assert.InRange(stamp, beforeTurn, beforeTurn.AddSeconds(2));
        Assert.True(Service.DailyInfo() is { IsRewardDailyAllow: true, DayNumber: 3, DaysMissed: 0 });
    });

    [Fact]
    public void The_other_variants_start_again_after_a_missed_day_or_pay_today_and_jump() => Play.Game(game =>
    {
        game.OpenMenu();
        UseVariant(game, DailyBonusVariantType.Reset);
        Collected(daysAgo: 2, day: 4);
        Service.TryShowBonus();
        Assert.Equal(("ANNNNNN", "Day  1"), (States, Grid._txtDay.Text));
        game.Seconds(0.5f);
        Assert.True(game.Shows(DailyBonusResetVariant.RestartNotice));
        game.Click("Collect");
        Assert.Equal(2, Profile.DailySequence);

        UseVariant(game, DailyBonusVariantType.Nothing);
        Collected(daysAgo: 3, day: 3);
        var before = Wallet;
        Service.TryShowBonus();
        Assert.Equal(("CCANNNN", "Day  3"), (States, Grid._txtDay.Text));
        game.Click("Collect");
        Assert.Equal(((before.Gems, before.Tickets + 3), 6), (Wallet, Profile.DailySequence));

        foreach (var variant in (DailyBonusVariantType[])[DailyBonusVariantType.Reset, DailyBonusVariantType.Nothing])
        {
            UseVariant(game, variant);
            Collected(daysAgo: 0, day: 1);
            Service.TryShowBonus();
            Assert.Equal(("NNNNNNN", "Next  Day  1"), (States, Grid._txtDay.Text));
            game.Click("Close");
        }
    });

    [Fact]
    public void The_debug_options_move_the_days_switch_the_variant_and_start_again() => Play.Game(game =>
    {
        game.OpenMenu();
        DebugOption Option(string category, string name) =>
            SROptions.Current.Options.Single(option => option.Category == category && option.Name == name);
        const string Daily = "Daily Bonus Variants After Missing";
        Collected(daysAgo: 0, day: 4);
        Option(Daily, "ReduceRewardTime24Hours").Run();
        Option(Daily, "GetBonus").Run();
        Assert.Equal("CCCANNN", States);
        game.Click("Close");

        Option(Daily, "ResetMode").Run();
        Assert.Equal(
            (DailyBonusVariantType.Reset, 1), (FirebaseParameters.DailyBonusVariantType, Profile.DailySequence));
        Option(Daily, "GetBonus").Run();
        Assert.Equal("ANNNNNN", States);
        game.Click("Collect");
        Assert.False(Service.dailyInfo.IsRewardDailyAllow);

        Option(Daily, "WatchADMode").Run();
        Assert.True(Service.DailyInfo().IsRewardDailyAllow);
        Profile.DayMisseds.Add(3);
        Option(Daily, "Reset").Run();
        Assert.Equal((1, 0), (Profile.DailySequence, Profile.DayMisseds.Count));
        Profile.UpdateRewardVipTime(App.UtcNow);
        Option("VIP", "ResetRewardTime").Run();
        Assert.True(Service.DailyInfo() is { IsRewardDailyAllow: true, IsRewardVipAllow: true });
    });

    /// <summary>Switches the variant as remote configuration does; the window takes it up at its next show.</summary>
    private static void UseVariant(Playtest game, DailyBonusVariantType variant)
    {
        FirebaseParameters.DailyBonusVariantType = variant;
        Service.TryShowBonus();
        game.Click("Close");
        game.Until(() => !Service.IsOpen);
    }

    /// <summary>Makes the last collection so many days back, at this hour, with the sequence at this day.</summary>
    private static void Collected(int daysAgo, int day)
    {
        Profile.DailySequence = day;
        Profile.UpdateRewardDailyTime(App.UtcNow.AddDays(-daysAgo));
        DailyBonusMissedsSingleton.Instance.Clear();
        DailyBonusAvaliablesSingleton.Instance.Reset();
        Profile.DailyRewardSave();
    }

    private static string Days(IEnumerable<int> days) => string.Join(",", days);

    private static void WatchAdToUnlock(Playtest game, int day)
    {
        game.Until(() => ZorpAds.Instance.IsRewardedLoaded());
        var slot = Grid._dailyPresenters[day - 1].Owner;
        game.Click(slot.RequireChild("Missed").RequireChild("Unlock").Require<Button>());
        game.Until(() => GameLoop.IsHolding);
        game.Until(() => !GameLoop.IsHolding);
        game.Frames(5);
    }
}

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

    /// <summary>
    /// Launches a player who knows both tutorials, with the pointer at a place, if any, as the menu shows, and waits
    /// for the bonus window that opens by itself.
    /// </summary>
    private static void LaunchToTheWindow(Playtest game, Vector2? pointer = null)
    {
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        game.Boot();
        if (pointer is { } place)
            Controls.QueuePointer(place);
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
    }

    private static DateTime DailyStamp => Profile.TryGetRewardDailyTime(out var stamp) ? stamp : DateTime.MinValue;

    private static DateTime VipStamp => Profile.TryGetRewardVipTime(out var stamp) ? stamp : DateTime.MinValue;

    private static bool IsTimeSure
    {
        get
        {
            UtcDateProvider.Instance.GetUtcDateTime(out var isSure);
            return isSure;
        }
    }

    [Fact]
    public void A_new_player_gets_day_one_once_and_the_next_day_day_two() => Play.Game(game =>
    {
        LaunchToTheWindow(game);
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
    /// With the pointer resting where the window's Collect opens at launch, clicks half a second apart, the first so
    /// long after the window opens, pay the day once, at the first click after the first moment of the Collect under
    /// the pointer: those that land in it are eaten and draw it out by no more than one click, if the first of them
    /// follows one from before the Collect came.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void Clicks_half_a_second_apart_where_collect_opens_pay_once_after_its_first_moment(float delay)
    {
        var place = Play.AskGame(game =>
        {
            LaunchToTheWindow(game);
            return game.PlaceOf("Collect");
        });
        Play.Game(game =>
        {
            LaunchToTheWindow(game, place);
            game.Seconds(delay);
            var collect = Grid._btnCollect!;
            var gems = Profile.RegularCurrency;
            var (paidAt, firstClickable) = (-1, -1);
            for (var click = 0; click < 12; click++)
            {
                if (firstClickable < 0 && game.CanClick("Collect")
                    && collect.Rect.CanvasArea.Contains(Canvas.ScreenArea.Min + place))
                {
                    firstClickable = click;
                }

                game.Press(Key.PointerButton);
                if (paidAt < 0 && Profile.RegularCurrency != gems)
                    paidAt = click;
                game.Seconds(0.5f - 2 * GameTime.RealDelta);
            }

            Assert.Equal(gems + 500, Profile.RegularCurrency);
            Assert.Equal(firstClickable, paidAt);
            Assert.InRange(paidAt, 1, 3);
        });
    }

    /// <summary>
    /// A listener of the wallet that fails is logged, the others still hear the change, and the day is stamped in the
    /// save that holds its gems, so that collecting again pays nothing; Esc on the window goes the same way.
    /// </summary>
    [Fact]
    public void A_failing_listener_of_the_wallet_neither_stops_the_stamp_nor_the_game() => Play.Game(game =>
    {
        const string Failure = "A counter that cannot draw";
        game.ExpectError(Failure);
        LaunchToTheWindow(game);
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

    /// <summary>
    /// Launches, each with the device's clock so many days after the first launch and, after "@", a time server's;
    /// "v" makes the player a VIP from that launch on. Each launch collects whatever the bonus offers once its time is
    /// sure, and the row tells what each paid: D the day, V the VIP bonus, "." nothing.
    /// </summary>
    [Theory]
    [InlineData("0 8 0.1 1 2 9.2", "D D . . . D")] // forward and back
    [InlineData("0 -3 0 0.5 1", "D . . . D")] // back and forward
    [InlineData("0 -10 -9 -8 -7 -6 -5 -4 -3 -2 -1 0.1 1", "D . . . . . . . . . . . D")] // ten back, then day by day
    [InlineData("0@0 0@-10 0@0 0@-10 0@0 1@1", "D . . . . D")] // a time server behind
    [InlineData("0@10 0@0 1@1 11.1@11.1", "D . . D")] // a time server ahead
    [InlineData("0@0 -10@0 -10@0.2 -10@1.1", "D . . D")] // an honest server over a clock set back
    [InlineData("0 0.1v -3v 0.2v 1.1v", "D V . . DV")] // the VIP bonus apart
    public void No_move_of_the_clock_pays_a_day_twice(string launches, string paid)
    {
        var start = new PlayOptions().Now;
        using var server = new TimeServer { Answers = [] };
        using var home = new TestHome();
        if (launches.Contains('@', StringComparison.Ordinal))
            home.WithSettings(server.Settings);

        string Launch(string launch)
        {
            var clocks = launch.TrimEnd('v').Split('@').Select(day => start.AddDays(
                double.Parse(day, CultureInfo.InvariantCulture))).ToList();
            server.Answers = [TimeServer.At(clocks[^1].UtcDateTime)];
            return Play.AskGame(game =>
            {
                Preferences.SetInt("IsTutorial", 1);
                Preferences.SetInt("IsTutorialGarageBt", 1);
                game.Boot();
                game.UntilInRealTime(() => IsTimeSure);
                game.Seconds(1);
                var isOpenedByItself = Service.IsOpen;
                VIP.Instance.IsEnabled |= launch.EndsWith('v');
                Service.TryShowBonus();
                var before = (Daily: DailyStamp, Vip: VipStamp, Wallet);
                Service.Collect();
                var what = (DailyStamp != before.Daily ? "D" : "") + (VipStamp != before.Vip ? "V" : "");
                Assert.Equal(what != "", Wallet != before.Wallet);

                // The window opens by itself at a launch's first menu exactly when a day is due.
                Assert.Equal(what.Contains('D', StringComparison.Ordinal), isOpenedByItself);
                return what == "" ? "." : what;
            }, home.Options with { Now = clocks[0] });
        }

        Assert.Equal(paid, string.Join(" ", launches.Split(' ').Select(Launch)));
    }

    /// <summary>
    /// A read of the time after the time server's answer has grown old asks it again, and the device's clock, which
    /// is a day ahead here, serves until the answer comes: nothing is due on it, and the open window follows the
    /// answer.
    /// </summary>
    [Fact]
    public void Nothing_is_due_while_a_time_servers_answer_is_awaited_and_the_window_follows_the_answer()
    {
        var start = new PlayOptions().Now.UtcDateTime;
        using var server = new TimeServer
        {
            Answers = [TimeServer.At(start), TimeServer.At(start.AddHours(2)), TimeServer.At(start.AddDays(1))],
        };
        using var home = new TestHome().WithSettings(server.Settings);
        Play.Game(game =>
        {
            Preferences.SetInt("IsTutorial", 1);
            Preferences.SetInt("IsTutorialGarageBt", 1);
            game.Boot();
            game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
            game.Click("Collect");
            game.Until(() => !Service.IsOpen);

            game.Clock.Advance(TimeSpan.FromDays(1));
            var before = Wallet;
            Service.TryShowBonus();
            Assert.Equal(("CNNNNNN", "Next  Day  2"), (States, Grid._txtDay.Text));
            Service.Collect();
            Assert.Equal(before, Wallet);
            game.UntilInRealTime(() => IsTimeSure);
            Assert.False(Service.DailyInfo().IsRewardDailyAllow);

            game.Clock.Advance(TimeSpan.FromMinutes(61));
            Service.TryShowBonus();
            Assert.Equal("CNNNNNN", States);
            game.UntilInRealTime(() => States == "CANNNNN");
            Assert.Equal("Day  2", Grid._txtDay.Text);
            game.Click("Collect");
            Assert.Equal(before.Gems + 600, Profile.RegularCurrency);
        }, home.Options);
    }

    [Theory]
    [InlineData(23)]
    [InlineData(2)]
    public void On_the_calendars_last_day_nothing_is_due_and_nothing_fails(int hour) => Play.Game(game =>
    {
        game.OpenMenu();
        Assert.False(Service.IsOpen);
        Assert.True(Service.DailyInfo() is { IsRewardDailyAllow: false, IsRewardVipAllow: false, DaysMissed: 0 });
        game.Click("Rewards");
        Assert.Equal(("NNNNNNN", "Next  Day  1"), (States, Grid._txtDay.Text));
        Assert.False(game.CanClick("Collect"));
        game.Seconds(2);
        Assert.Equal("REWARDS", Find.Require<DailyBonusIcon>()._titleMain.Text);
    }, new PlayOptions { Now = new DateTimeOffset(DateTime.MaxValue.Date.AddHours(hour), TimeSpan.Zero) });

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
        Profile.DailyPaidDays.Forget(); // as if the days paid so far had been paid before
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

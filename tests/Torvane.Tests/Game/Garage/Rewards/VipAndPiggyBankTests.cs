/*
 * Plays the VIP and piggy bank flows through the running game and compares the wallet before and
 * after each payment. Most tests open the menu, press buttons by name, confirm the purchase and
 * wait for the window to follow. The daily window pays 500 gems for the day plus the VIP groups'
 * sum, which is read from the live service and not written into the tests. The last two tests call
 * the reward and counter code directly.
 */
namespace Torvane.Tests;

/// <summary>The bonus window's VIP list, and the piggy bank's button and window, bought through the store.</summary>
public sealed class VipAndPiggyBankTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    /// <summary>
    /// Looked up at each use, because loading the menu scene again can replace the service; a kept
    /// reference could point at the old one.
    /// </summary>
    private static DailyRewardService Service => Find.Require<DailyRewardService>();

    /// <summary>
    /// The tuple is a copy of the two numbers, so a snapshot taken before a payment does not move
    /// with the profile.
    /// </summary>
    private static (int Gems, int Tickets) Wallet => (Profile.RegularCurrency, Profile.GoldCurrency);

    /// <summary>What the VIP groups pay a day.</summary>
    private static (int Gems, int Tickets) VipPay
    {
        get
        {
            // Flattens the groups so that gems and tickets are summed over all of them. It needs a
            // service in the current scene.
            var items = Service._bonusProvider.GetVipBonuses().SelectMany(group => group).ToList();
            return (items.OfType<GemBonus>().Sum(item => item.Count),
                items.OfType<TicketBonus>().Sum(item => item.Count));
        }
    }

    [Fact]
    public void Vip_bought_in_the_bonus_window_pays_its_groups_once_a_day() => Play.Game(game =>
    {
        game.OpenMenu();
        Service.TryShowBonus();
        var list = Find.Require<VipBonusContainer>();
        // Without VIP the window lists no VIP items, and the daily ones do not glow. Both are
        // checked before the purchase so that the later change can be put down to it.
        Assert.Empty(list.BonusesCollection);
        Assert.All(list.SubscriptionBonusesDaily.SelectMany(group => group), item => Assert.False(item.Glow));

        game.Click("GetVip");
        game.Click("CONFIRM");
        game.Until(() => VIP.Instance.IsEnabled && list.BonusesCollection.Count == 2);
        // Both must be false: the offer button is gone, and no automatic payment is left pending
        // that would pay the VIP groups a second time.
        Assert.False(list._btnGetVip.ActiveSelf || VIPAutoReward.Instance.IsEnabled);

        // Switched off and on while the list is shown, it lists its items once, not twice.
        VIP.Instance.IsEnabled = false;
        VIP.Instance.IsEnabled = true;
        Assert.Equal(2, list.BonusesCollection.Count);
        var before = Wallet;
        game.Click("Collect");
        Service.Collect(); // a second press before the window has gone
        // The wallet grows by one day's pay although Collect ran twice, so the second call must
        // pay nothing.
        Assert.Equal((before.Gems + 500 + VipPay.Gems, before.Tickets + VipPay.Tickets), Wallet);

        // The day's gems and the VIP's gems and tickets each fly to their counter.
        Assert.Equal([GemParticle.TicketGenerator, GemParticle.GemGenerator, GemParticle.GemGenerator],
            Find.AllByType<GemParticle>().Where(piece => piece.Owner.Name == "GemGenerator")
                .Select(piece => piece.PartType).Order());

        // One full day always crosses one turn of the reward day, which makes the window due
        // again.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Service.TryShowBonus();
        Assert.Equal(2, list.BonusesCollection.Count);
        Assert.All(list.BonusesCollection, item => Assert.True(item.Glow));
    });

    [Fact]
    public void From_the_second_launch_the_vip_offer_opens_once_a_run_under_a_due_bonus_window() => Play.Game(game =>
    {
        // The preferences must be written before Boot, which reads them. The two tutorial flags
        // are set as already done.
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        Preferences.SetInt("LaunchCount", 1); // this boot counts the second launch
        game.Boot();
        // The service may not exist yet while the scene loads; the pattern is then simply false
        // and the wait goes on.
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        var banner = Find.ByType<SubscribeBanner>(includeInactive: true)!;
        Assert.True(banner.Owner.ActiveInHierarchy);

        // The window lies over the offer and pays the day; the offer, still open, then sells VIP, which pays too.
        var before = Wallet;
        game.Click("Collect");
        game.Until(() => !Service.IsOpen);
        Assert.Equal((before.Gems + 500, before.Tickets), Wallet);
        Assert.True(banner.Owner.ActiveInHierarchy && game.Shows($"+{VipPay.Gems} Gems"));
        game.Click("GET VIP");
        game.Click("CONFIRM");
        // Buying from the offer closes it and opens the bonus window again, although the day
        // itself has been collected.
        game.Until(() => Service.IsOpen && !banner.Owner.ActiveInHierarchy);
        game.Click("Collect");
        // Counted from before the first Collect, so the day's 500 gems appear once over both
        // windows and the second one adds only the VIP pay.
        Assert.Equal((before.Gems + 500 + VipPay.Gems, before.Tickets + VipPay.Tickets), Wallet);

        // With VIP off the player could be offered it again, so a banner that stays hidden shows
        // the limit of once a run.
        VIP.Instance.IsEnabled = false;
        SceneLoader.Load(LevelNames.MenuScene);
        // That nothing opens cannot be waited for as an event, so the scene gets two seconds in
        // which a window could appear.
        game.Seconds(2);
        Assert.False(Find.ByType<SubscribeBanner>(includeInactive: true)!.Owner.ActiveInHierarchy || Service.IsOpen);
    });

    [Fact]
    public void A_vip_bought_away_from_the_menu_is_paid_at_the_next_menu() => Play.Game(game =>
    {
        game.OpenMenu();
        Service.TryShowBonus();
        game.Click("Collect");
        // Sets the state that a purchase elsewhere leaves: VIP active and its payment still owed.
        // The day was collected above, so only the owed payment can open the next window.
        VIP.Instance.IsEnabled = true;
        VIPAutoReward.Instance.IsEnabled = true;
        SceneLoader.Load(LevelNames.MenuScene);
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        var before = Wallet;
        game.Click("Collect");
        // No 500 gems here, since the day is already paid. Collecting also clears the owed mark,
        // so the next menu does not pay again.
        Assert.Equal((before.Gems + VipPay.Gems, before.Tickets + VipPay.Tickets), Wallet);
        Assert.False(VIPAutoReward.Instance.IsEnabled);
    });

    /// <summary>
    /// The limit is inclusive: 499 gems leave the buttons shut and 500 open them, in the shop and
    /// at the pig alike.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_shop_and_the_pig_break_the_bank_from_500_gems_and_the_pig_names_them(int bank, bool breaks) =>
        Play.Game(game =>
    {
        game.OpenMenu();
        // At 100 percent the whole amount goes into the bank, which the two rows need to land
        // exactly beside the limit.
        Profile.AddPiggyBank(bank, percent: 100);
        game.Click("Shop");
        game.Seconds(1);
        Assert.True(game.Shows($"Break it from {PiggyBankMenu._minimumToPurchase} gems"));
        Assert.Equal(breaks, game.CanClick("BuyPiggyBank"));
        game.Press(Key.Escape);
        game.Seconds(1);

        game.Click("Piggy");
        Assert.Equal(breaks, Find.Require<PiggyBankMenu>().CanUseButtons());
        Assert.Equal(!breaks, game.Shows("Collect   more   than   500   to   smash"));
    });

    [Fact]
    public void A_won_run_fills_the_bank_and_breaking_it_through_the_store_pays_it_once() => Play.Game(game =>
    {
        game.StartLevel(2);
        game.EndRun(GameResult.Win);
        game.Seconds(8);
        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
        game.PassDailyBonus();
        game.Until(() => Profile.PiggyBankCurrency > 0, seconds: 5);
        var button = Find.Require<PiggyBankButton>();
        // The button counts up to the bank's total in steps, so its number trails the profile for
        // a while.
        game.Until(() => button._currentCurrency == Profile.PiggyBankCurrency, seconds: 10);
        Assert.True(button.Owner.ActiveInHierarchy);

        game.Click("Piggy");
        var menu = Find.Require<PiggyBankMenu>();
        // The run alone must leave the bank below the limit, or this check and the hint after it
        // would fail.
        Assert.False(menu.CanUseButtons());
        Assert.True(game.Shows($"Collect   more   than   {PiggyBankMenu._minimumToPurchase}   to   smash"));
        game.Click("Close");
        game.Until(() => !menu.IsOpen);

        // Adding the full minimum to what the run left passes the limit whatever the run earned.
        Profile.AddPiggyBank(PiggyBankMenu._minimumToPurchase, percent: 100);
        var bank = Profile.PiggyBankCurrency;
        var gems = Profile.RegularCurrency;
        game.Click("Piggy");
        game.Click("BreakPig");
        game.Click("CONFIRM");
        game.Until(() => menu.Brake);
        // The bank is paid out and emptied at the purchase, before the animation ends, so closing
        // the game during it does not decide the payment.
        Assert.Equal((gems + bank, 0), (Profile.RegularCurrency, Profile.PiggyBankCurrency));
        Assert.True(menu._pigAnimation.IsPlayingClip(PiggyBankMenu.PigBreakClip));
        game.Click("Close"); // not while the pig breaks
        Assert.True(menu.IsOpen);
        var gemShowers = Find.Require<PiggyBankAnimatorEvents>();
        game.Until(() => gemShowers._gemsRain.Pool.Any(gem => gem.Owner.ActiveInHierarchy), seconds: 5);
        Assert.NotEmpty(gemShowers._gemsExplose.Pool);

        game.Click("CollectPig", seconds: 10);
        game.Until(() => !menu.IsOpen);
        // The falling gems are pooled, so closing the window must switch them off; they are not
        // destroyed.
        Assert.DoesNotContain(gemShowers._gemsRain.Pool, gem => gem.Owner.ActiveInHierarchy);
        game.Until(() => !button.Owner.ActiveInHierarchy, seconds: 10);
        // The same sums as right after the purchase: pressing CollectPig ends the show and pays
        // nothing more.
        Assert.Equal((gems + bank, 0), (Profile.RegularCurrency, Profile.PiggyBankCurrency));
    });

    [Fact]
    public void A_configurable_gem_reward_pays_gems_that_the_vip_banner_leaves_out() => Play.Game(game =>
    {
        game.OpenMenu();
        var before = Profile.RegularCurrency;
        var configurable = new GemBonusConfiguravle { DesignerCount = 100 };
        // A gem reward goes straight to the profile, so the collector can do without a garage
        // here.
        configurable.Accept(new SubscriptionBonusCollector(garage: null));
        Assert.Equal((BonusType.Gem, before + 100), (configurable.Type, Profile.RegularCurrency));

        var group = new SubscriptionBonusGroup(
            [configurable, new GemBonus { DesignerCount = 200 }, new TicketBonus { DesignerCount = 5 }]);
        // The group holds 300 gems in all, but the totals give 200 because the configurable item's
        // 100 are left out.
        Assert.Equal((200, 5), DailyRewardService.VipTotals([group]));
    });

    [Fact]
    public void The_button_counts_in_ever_smaller_steps_and_counts_write_short()
    {
        var steps = new List<int>();
        // The body adds a step before the loop reads the last one, so the list is never empty
        // there. From 7300 the steps leave 2300, 1300, 300, 200, 100, 50 and so on; the last five
        // are single gems, and the sum lands exactly on 7300.
        for (var shown = 0; shown < 7300; shown += steps[^1])
            steps.Add(PiggyBankButton.StepFor(7300 - shown));
        Assert.Equal([5000, 1000, 1000, 100, 100, 50, 10, 10, 10, 5, 5, 5, 1, 1, 1, 1, 1], steps);
        // 1000 is still written in full. Above it three digits remain, with a comma as the decimal
        // mark whatever the culture: 2345 gives 2,34K and 12005 gives 12,0K.
        Assert.Equal(["1000", "2,34K", "12,0K"], [.. ((int[])[1000, 2345, 12005]).Select(IntegerCountToString.GetK)]);
    }
}

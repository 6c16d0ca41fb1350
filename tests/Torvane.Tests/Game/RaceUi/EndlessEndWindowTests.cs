/*
 * Drives endless runs into wrecks and checks what the end window pays, shows and offers each time.
 * The tests set LevelManager.GameType to Endless before they enter the road, end a life with
 * EndRun, and revive by a watched ad or by tickets. After a revive they wait until the window is
 * closed and control is allowed before going on, since payments, prices and offers build on the
 * wrecks before. Collect stands in for gems picked up on the road.
 */
using System.Globalization;
using static Torvane.Tests.Endings;

namespace Torvane.Tests;

/// <summary>The window at each wreck of an endless run: its payments and its revives by turns.</summary>
public sealed class EndlessEndWindowTests
{
    [Fact]
    public void Each_wreck_pays_and_shows_only_the_new_gems_and_the_revives_take_turns_at_rising_ticket_prices() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            // Gold is what the revive's tickets are counted in, as the later drop of GoldCurrency
            // by 2 shows, so the player needs a stock before the second wreck.
            PlayerStats.Instance.AddCurrency(10, Currency.Gold);
            LevelManager.GameType = GameType.Endless;
            game.Enter(Driving.EndlessRoad());
            // IsType demands exactly this class, so an ordinary lose window on the HUD fails here
            // and not at some later member.
            var window = Assert.IsType<EndlessEndWindow>(Hud.LoseWindow);
            var counter = Find.Require<CoinCounter>();
            var gems = Runs.Gems;
            var piggy = PiggyBank.Instance;
            // Read before the first wreck, so that the check at the end can measure what the three
            // wrecks together added: the converted share of 50 gems.
            var share = piggy.LastRoundCurrencyAdded;

            Collect(counter, 3);
            game.EndRun(GameResult.CarTrashed);
            Assert.Equal(gems + 30, Runs.Gems);
            Assert.True(window.ContinueButtonFree.Owner.ActiveInHierarchy && !window.TicketsPanel.ActiveSelf);
            game.Seconds(3);
            game.WatchAdFor("CONTINUE");
            game.Until(() => !window.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);

            // The second wreck pays the 20 gems that came since, not the 30 again, and offers tickets.
            Collect(counter, 2);
            game.EndRun(GameResult.CarTrashed);
            Assert.Equal(gems + 50, Runs.Gems);
            Assert.True(window.ContinueButtonTickets.Owner.ActiveInHierarchy && game.Shows("x2"));
            game.Seconds(3);
            // The expected share is the step between two converted totals and not the conversion
            // of 20, because a conversion that rounds need not give the same for the part as for
            // the step from 30 to 50.
            var newShare = piggy.GetConvertedReward(50) - piggy.GetConvertedReward(30);
            Assert.Equal(("20", $"{newShare}"), (window.Regular.CurrencyText.Text, window.Piggy.CurrencyText.Text));
            var tickets = PlayerStats.Instance.GoldCurrency;
            game.Click("CONTINUE");
            Assert.Equal(tickets - 2, PlayerStats.Instance.GoldCurrency);
            game.Until(() => !window.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);

            // Nothing was collected in this life, so the third wreck leaves the total at 50 and
            // shows two noughts. The turn is back at the free ad, while the ticket price has
            // already gone from 2 to 4 for the offer after it.
            game.EndRun(GameResult.CarTrashed);
            Assert.Equal(gems + 50, Runs.Gems);
            Assert.Equal(share + piggy.GetConvertedReward(50), piggy.LastRoundCurrencyAdded);
            game.Seconds(3);
            Assert.Equal(("0", "0"), (window.Regular.CurrencyText.Text, window.Piggy.CurrencyText.Text));
            Assert.True(window.ContinueButtonFree.Owner.ActiveInHierarchy);
            Assert.Equal(4, window.TicketsCost);
            Assert.Contains(game.LogLines, line => line.Contains("endless_revive", StringComparison.Ordinal));
        });

    /// <summary>The wreck rolls on under the window; the run's distance is the one recorded at the wreck.</summary>
    [Fact]
    public void The_window_tells_the_recorded_distance_and_a_revive_drives_on_from_it_with_both_readouts_alike() =>
        Play.Game(game =>
        {
            var window = EnterEndlessRoad(game);
            var bar = Hud.EndlessProgressBar!;
            game.Glide(1200, 60, x: 0);
            game.EndRun(GameResult.CarTrashed);
            game.Seconds(3);
            // Read three seconds after the wreck, so a window that followed the rolling car and
            // not the record would show another number. The cast drops the fraction, as the
            // window's text must do too.
            var recorded = (int)PlayerStats.Instance.EndlessRecord;
            Assert.InRange(recorded, 1200, 1300);
            Assert.Equal($"{recorded}", window.ScoreText.Text);

            game.WatchAdFor("CONTINUE");
            game.Until(() => !window.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);
            // The two metres of room allow for what the car covers between getting control back
            // and this reading; a bar that started again from nought, or from where the wreck came
            // to rest, would fall outside.
            Assert.InRange(int.Parse(bar.Score[0].Text, CultureInfo.InvariantCulture), recorded, recorded + 2);
            game.Glide(600, 60, x: 0);
            game.Frames();
            var driven = int.Parse(bar.Score[0].Text, CultureInfo.InvariantCulture);
            Assert.InRange(driven, recorded + 600, recorded + 700);
            Assert.Equal(GameScoreMileageUI.TextOf(driven), bar.Readout!.Text);
        });

    [Fact]
    public void A_gem_that_the_rolling_wreck_takes_is_paid_with_its_life_and_the_countdown_leaves_with_the_run() =>
        Play.Game(game =>
        {
            var window = EnterEndlessRoad(game);
            var counter = Find.Require<CoinCounter>();
            var gems = Runs.Gems;
            // Switches the countdown on by hand, so that there is one to vanish at the wreck and
            // to return with the revive.
            Hud.RegisterTimer();
            var countdown = Hud.BombTimerRenderer.Owner;
            Assert.True(countdown.ActiveInHierarchy);

            Collect(counter, 3);
            game.EndRun(GameResult.CarTrashed);
            Assert.False(countdown.ActiveInHierarchy);
            // Taken after EndRun, with the window already open. The 30 gems of the wreck become 40
            // at once, and the window must show 40 as well, so a payment made only at the moment
            // of the wreck would lose this gem.
            Collect(counter, 1);
            Assert.Equal(gems + 40, Runs.Gems);
            game.Seconds(3);
            Assert.Equal("40", window.Regular.CurrencyText.Text);

            game.WatchAdFor("CONTINUE");
            game.Until(() => !window.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);
            Assert.True(countdown.ActiveInHierarchy);
            game.EndRun(GameResult.CarTrashed);
            // No gem was taken in the second life, so the total stands still; the late gem of the
            // first life must not be paid a second time here.
            Assert.Equal(gems + 40, Runs.Gems);

            // Taken while the window counts down on the way to the menu, a gem is still paid.
            game.Seconds(3);
            game.Click("MENU");
            Collect(counter, 1);
            Assert.Equal(gems + 50, Runs.Gems);
        });

    [Fact]
    public void The_runs_bars_and_counters_leave_under_the_window_and_come_back_with_a_revive() => Play.Game(game =>
    {
        game.OpenMenu();
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        SceneObject[] readouts =
            [Hud.HealthBar, Hud.GemTakePanel.Owner, Hud.EndlessMileage!, Hud.EndlessProgressBar!.Owner];
        // ActiveInHierarchy also turns false when a parent is hidden, so it does not matter at
        // which level the HUD switches a readout off. The name is passed along to tell which one
        // failed.
        Assert.All(readouts, readout => Assert.True(readout.ActiveInHierarchy, readout.Name));

        game.EndRun(GameResult.CarTrashed);
        Assert.All(readouts, readout => Assert.False(readout.ActiveInHierarchy, readout.Name));
        game.Seconds(3);
        game.WatchAdFor("CONTINUE");
        game.Until(() => !Hud.LoseWindow.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);
        Assert.All(readouts, readout => Assert.True(readout.ActiveInHierarchy, readout.Name));
    });

    [Fact]
    public void A_swap_to_tickets_during_the_block_of_a_missing_ad_takes_no_press_without_the_tickets() =>
        Play.Game(game =>
        {
            // Set before the menu opens. What the test needs from this state is checked further
            // down: no rewarded ad is loaded, so the presses cannot start one.
            Preferences.SetInt("QELT.VIPUser", 1);
            game.OpenMenu();
            PlayerStats.Instance.RemoveAllTickets();
            LevelManager.GameType = GameType.Endless;
            game.Enter(Driving.EndlessRoad());
            var window = Assert.IsType<EndlessEndWindow>(Hud.LoseWindow);
            game.EndRun(GameResult.CarTrashed);
            game.Seconds(3);
            Assert.False(ZorpAds.Instance.IsRewardedLoaded());

            // Seven presses are counted, each with its block; the eighth, within the last block, swaps the offer.
            for (var press = 0; press < 7; press++)
            {
                // The second lets the block of the press before run out, so that each of the seven
                // counts. The eighth press below has no such wait and falls within the seventh's
                // block.
                game.Seconds(1);
                window.ShowSecondChanseAds();
            }

            window.ShowSecondChanseAds();
            Assert.True(window.ContinueButtonTickets.Owner.ActiveInHierarchy);
            // By now the last press's block has run out. Its end must not make the ticket button
            // pressable, because the player's tickets were all removed at the start.
            game.Seconds(1);
            Assert.False(window.ContinueButtonTickets.Interactable);
        });

    [Fact]
    public void The_revive_offer_stands_one_gap_above_restart_whether_it_is_an_ad_or_tickets() => Play.Game(game =>
    {
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(10, Currency.Gold);
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        var window = Assert.IsType<EndlessEndWindow>(Hud.LoseWindow);
        // Single throws unless exactly one part bears the name, so the gaps cannot be measured to
        // the wrong button.
        var restart = window.Owner.SelfAndDescendants().Single(part => part.Name == "RESTART");

        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        var byAd = Gap(window.ContinueButtonFree.Owner, restart);
        game.WatchAdFor("CONTINUE");
        game.Until(() => !window.Owner.ActiveSelf && Game.Game.control_allowed, seconds: 5);
        game.EndRun(GameResult.CarTrashed);
        game.Seconds(3);
        Assert.True(window.TicketsPanel.ActiveSelf);
        var byTickets = Gap(window.TicketsPanel, restart);

        Assert.InRange(byAd, 40, 150);
        Assert.Equal(byTickets, byAd, 1f);

        // The upper part's lower edge less the lower part's upper edge: positive while there is
        // room between them, nought when they touch and negative when they overlap. The range of
        // 40 to 150 therefore rules out an overlap too.
        static float Gap(SceneObject above, SceneObject below) =>
            above.Require<UiRect>().CanvasArea.Min.Y - below.Require<UiRect>().CanvasArea.Max.Y;
    });

    /// <summary>Opens the endless road from the menu, and gives the window that ends its lives.</summary>
    private static EndlessEndWindow EnterEndlessRoad(Playtest game)
    {
        game.OpenMenu();
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        return Assert.IsType<EndlessEndWindow>(Hud.LoseWindow);
    }

    /// <summary>
    /// Takes gems through the counter directly, with no gem on the road. Each call is worth 10 gems
    /// in the sums checked here, so 3 calls pay 30.
    /// </summary>
    private static void Collect(CoinCounter counter, int gems)
    {
        for (var i = 0; i < gems; i++)
            counter.Collect();
    }
}

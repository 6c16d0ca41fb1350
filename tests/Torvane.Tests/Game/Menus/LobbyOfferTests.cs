/*
 * Drives the lobby by clicks, direct calls and played seconds, then reads the state of its
 * counters, banner and offer buttons. Most tests run in one Play.Game session; the relaunch test
 * runs four sessions over one shared home, so that what one launch stores reaches the next. Garage
 * and Banner look their objects up anew at each use and include inactive ones, because the banner
 * switches the garage off while it shows.
 */
namespace Torvane.Tests;

/// <summary>
/// The lobby's counters and offers: the gem counter, the VIP banner, the fuel timer and the side offers.
/// </summary>
public sealed class LobbyOfferTests
{
    private static SceneObject Garage => Find.ByType<GarageMenu>(includeInactive: true)!.Owner;

    private static SubscribeBanner Banner => Find.ByType<SubscribeBanner>(includeInactive: true)!;

    [Fact]
    public void The_gem_counter_runs_to_the_balance_in_ever_smaller_steps_and_lands_on_it() => Play.Game(game =>
    {
        game.OpenMenu();
        var counter = Find.Require<CurrencyPanel>().CurrencyTXT;
        PlayerStats.Instance.RemoveCurrency(PlayerStats.Instance.RegularCurrency, Currency.Regular);
        // The counter must have run down to 0 first, or the recorded list would begin with
        // leftovers of the old balance.
        game.Until(() => counter.Text == "0", seconds: 10);

        var shown = new List<int> { 0 };
        // Samples the text after every frame and keeps only changes, so a frame in which the
        // counter stands still adds no zero step.
        game.FrameRan += _ =>
        {
            var now = int.Parse(counter.Text, System.Globalization.CultureInfo.InvariantCulture);
            if (now != shown[^1])
                shown.Add(now);
        };
        PlayerStats.Instance.AddCurrency(7000, Currency.Regular);
        game.Seconds(1);
        // The steps shrink with what is left of 7000: two of 1000 leave 5000, eight of 500 leave
        // 1000, five of 100 leave 500, eight of 50 leave 100, nine of 10 leave 10, and ten of 1
        // land on the balance.
        int[] steps =
        [
            .. Enumerable.Repeat(1000, 2), .. Enumerable.Repeat(500, 8), .. Enumerable.Repeat(100, 5),
            .. Enumerable.Repeat(50, 8), .. Enumerable.Repeat(10, 9), .. Enumerable.Repeat(1, 10),
        ];
        Assert.Equal(steps, shown.Zip(shown.Skip(1), (before, after) => after - before));
    });

    [Fact]
    public void The_vip_banner_hides_the_garage_and_holds_the_start_up_queue_until_it_is_closed() => Play.Game(game =>
    {
        game.OpenMenu();
        ConditionsProgress.MissionProcessEvent(new OvertakeEvent(40));
        // Queued before the lobby is loaded again, so the missions window is waiting its turn when
        // the banner comes up two frames later.
        MainMenuStartUp.Instance.AddAction(StartupActionType.ShowMissions);
        Find.Require<MissionManager>().MissionList.Save();
        SceneLoader.Load("000");
        game.Frames(2);
        // The camera does not exist before the first Show, which is what creates the picture
        // checked below.
        Assert.Null(Banner.RttCamera);
        Banner.Show(500, 10);
        var closes = 0;
        Banner.BannerClose += () => closes++;
        game.Seconds(3);
        Assert.False(Find.Require<MissionMenuWindow>().IsOpen || Garage.ActiveSelf);
        Assert.True(game.Shows("3 Days Free, Then $5.99 per Week") && game.Shows("+500 Gems"));
        Assert.True(Banner.Baner1_Scene_Action_Start!.Owner.Parent!.ActiveSelf);
        var picture = Banner.RttCamera!.Target!;
        // The picture is a square of 0.9 of the screen's width, with halves rounded to the even
        // number: a width of 1005 gives 904.5 and so 904.
        var side = (int)Math.Round(App.ScreenSize.Width * 0.9, MidpointRounding.ToEven);
        Assert.Equal((side, side), (picture.Width, picture.Height));
        Assert.Same(picture, Banner.RawImage.Sprite!.ToTexture());
        Assert.True(Banner.Baner1_Scene_Action_Start!.IsPlayingClip(SubscribeBanner.SceneClip));
        // The action scene is still active three seconds after Show and switched off by the
        // fourth.
        game.Seconds(1);
        Assert.False(Banner.Baner1_Scene_Action_Start!.Owner.Parent!.ActiveSelf);

        var terms = Banner.SubscriptionTerms.Text;
        Assert.DoesNotContain("%", terms);
        // A second Show with other amounts must leave the terms as they were, without a second
        // filling-in, and must draw into the same picture instead of making a new one.
        Banner.Show(700, 20);
        Assert.Equal(terms, Banner.SubscriptionTerms.Text);
        Assert.Same(picture, Banner.RttCamera!.Target);
        game.Click("Close");
        game.Seconds(2);
        Assert.Equal(1, closes);
        Assert.True(Garage.ActiveSelf && Find.Require<MissionMenuWindow>().IsOpen);
    });

    [Fact]
    public void The_fuel_timer_runs_again_once_the_vip_banner_gives_the_garage_back() => Play.Game(game =>
    {
        game.OpenMenu();
        FirebaseParameters.FuelEnabled = true;
        Banner.Show(500, 10);
        game.Seconds(1);
        game.Click("Close");
        // Closing takes time, so the test waits for both halves of the handover: the garage back
        // on and the banner off.
        game.Until(() => Garage.ActiveSelf && !Banner.Owner.ActiveSelf);
        Assert.False(Banner.Baner1_Scene_Action_Start!.Owner.Parent!.ActiveSelf);

        var garage = Find.Require<GarageMenu>();
        garage.SpendFuel();
        game.Seconds(2);
        var left = GarageMenu.SelectedCar!.secToRefuel;
        game.Clock.Advance(TimeSpan.FromSeconds(30));
        game.Seconds(2);
        // The clock jumps 30 seconds and two more are played, so a running timer loses at least
        // 25: from 300 it must come to 275 or less. A timer that stayed stopped would still show
        // the old value.
        Assert.InRange(GarageMenu.SelectedCar.secToRefuel, 1, left - 25);
    });

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(21, true)]
    public void The_no_ads_offer_comes_every_eleventh_level_once_the_missions_are_closed(int progress, bool offered) =>
        Play.Game(game =>
        {
            // The menu opens one level past the progress, and the offer falls on multiples of
            // eleven: progress 10 and 21 give levels 11 and 22, while 11 gives 12 and no offer.
            game.OpenMenuAt(progress + 1);
            game.Click("Missions");
            game.Seconds(3);
            Assert.False(game.Shows("remove ads forever"));
            game.Click("Close");
            game.Seconds(1);
            Assert.Equal(offered, game.Shows("Buy noads once and remove ads forever"));
        });

    /// <summary>
    /// Buys in the first and third launch only; the second and fourth show what was read back from
    /// the shared home.
    /// </summary>
    [Fact]
    public void A_bought_side_offer_stays_in_the_column_checked_after_a_relaunch()
    {
        using var home = new TestHome();
        (bool Shown, bool Checked, bool Pressable)[] Offers(Playtest game, string? buy)
        {
            game.OpenMenu();
            if (buy is not null)
            {
                game.Click(buy);
                game.Click("CONFIRM");
            }

            game.Seconds(2);
            var noAds = Find.ByType<NoAdsButton>(includeInactive: true)!;
            var vip = Find.ByType<VIP_Button>(includeInactive: true)!;
            return
            [
                (noAds.Owner.ActiveInHierarchy, noAds.Check.ActiveInHierarchy, noAds.Button.Interactable),
                (vip.Owner.ActiveInHierarchy, vip.Checked.ActiveInHierarchy, vip.Button.Interactable),
            ];
        }

        // ToList runs the four launches here, once and in order; Select alone would put them off
        // until the result is read.
        var seen = ((string?[])["NoAds", null, "Vip", null])
            .Select(buy => Play.AskGame(game => Offers(game, buy), home.Options)).ToList();

        var (onOffer, bought) = ((true, false, true), (true, true, false));
        Assert.Equal([[bought, onOffer], [bought, onOffer], [bought, bought], [bought, bought]], seen);
    }

    [Fact]
    public void The_side_offers_are_checked_once_bought_and_the_ticket_counter_answers_a_spend() => Play.Game(game =>
    {
        var menu = game.OpenMenu();
        var (noAds, vip) = (Find.Require<NoAdsButton>(), Find.Require<VIP_Button>());
        Assert.True(noAds.IsActive && noAds.Button.Interactable && vip.Button.Interactable);
        // VIP covers the no-ads offer too, so this one switch must check both buttons and make
        // them unpressable.
        VIP.Instance.IsEnabled = true;
        Assert.False(noAds.IsActive || noAds.Button.Interactable || vip.Button.Interactable);
        Assert.True(noAds.Check.ActiveSelf && vip.Checked.ActiveSelf);

        PlayerStats.Instance.RemoveCurrency(1, Currency.Gold);
        var clips = menu.TicketsCountTXT.Owner.Parent!.GetInParents<ClipPlayer>()!;
        Assert.True(clips.IsPlayingClip(TicketRemoveEffect.Clip));
    });
}

/*
 * Plays the shop and the store through the real menu by clicking named buttons, then compares the
 * balances in the profile with what the purchases should have left. The balances carry over from
 * step to step within a test, so the expected numbers are running totals that start from 10
 * tickets. Tests about what lasts run two games on one TestHome, where the second game reads what
 * the first one saved. Failures are provoked by blocking the ledger's file, by a store controller
 * that throws, and by a home set offline.
 */
namespace Torvane.Tests;

/// <summary>The shop and the store: tickets for gems or an ad, purchases granted once, and failed purchases.</summary>
public sealed class ShopTests
{
    private static PlayerStats Profile => PlayerStats.Instance;

    [Fact]
    public void Tickets_are_sold_for_gems_and_for_an_advertisement() => Play.Game(game =>
    {
        var menu = game.OpenMenu();
        game.Click("Shop");
        game.Click("OneTicket/Row/ForGems");
        // There are too few gems for a ticket yet, so the click changes nothing and the count
        // stays at 10.
        Assert.Equal(10, Profile.GoldCurrency);

        game.Click("FreeGems");
        game.Until(() => Profile.RegularCurrency == 500);
        // The free gems are credited to the piggy bank as well as to the balance.
        Assert.Equal(500, Profile.PiggyBankCurrency);
        game.Click("OneTicket/Row/ForGems");
        // One ticket costs 400 gems: 500 - 400 leaves 100, and 10 tickets become 11.
        Assert.Equal((100, 11), (Profile.RegularCurrency, Profile.GoldCurrency));

        // Balances that change unannounced must neither block a sale nor allow one.
        Profile.RegularCurrency = 4000;
        game.Click("TenTickets/Row/ForGems");
        // The announced balance covers the price of 400, then the plain assignment leaves it one
        // gem short. A button that trusted the last announcement would sell here; the count must
        // stay at 11 + 10 = 21.
        Profile.AddCurrency(400, Currency.Regular);
        Profile.RegularCurrency = 399;
        game.Click("OneTicket/Row/ForGems");
        Assert.Equal((399, 21), (Profile.RegularCurrency, Profile.GoldCurrency));

        game.Click("ForAd");
        game.Until(() => Profile.GoldCurrency == 22);
        // The flying gems get time to finish, so that none is left and the panel's texts can be
        // compared with the final balances.
        game.Seconds(3);
        Assert.Null(Find.ByType<GemParticle>());
        Assert.Equal(("399", "22"), (menu.CurrencyPanel.CurrencyTXT.Text, menu.TicketsCountTXT.Text));
    });

    [Fact]
    public void A_vip_whose_subscription_took_the_ads_away_is_not_offered_no_ads() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Click("Shop");
        // Seeing the offer here first gives its absence after the change a meaning.
        Assert.Contains("BuyNoAds", game.ClickableNames);
        game.Press(Key.Escape);
        game.Seconds(1);

        VIP.Instance.IsEnabled = true;
        game.Click("Shop");
        game.Seconds(1);
        // The ads are still enabled, so it is the subscription that hides the offer and not the
        // state of the ads.
        Assert.True(Ads.Instance.IsEnabled);
        Assert.DoesNotContain("BuyNoAds", game.ClickableNames);
        Assert.False(game.Shows("NO ADS"));
    });

    [Fact]
    public void The_store_grants_once_what_is_confirmed_and_remembers_what_lasts()
    {
        // Both games below get this home's options, which is how the second one finds the first
        // one's saves.
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenMenu();
            Profile.AddPiggyBank(700, 100);
            game.Click("Shop");
            game.Click("TwentyFiveTickets/Row/ForMoney");
            game.Until(() => game.Shows("No money is charged"));
            // Cancelling must leave the tickets at 10, so that the total after the confirmed
            // purchases counts this offer once.
            game.Click("CANCEL");
            Assert.Equal(10, Profile.GoldCurrency);

            foreach (var offer in (string[])["TwentyFiveTickets/Row/ForMoney", "BuyPiggyBank", "BuyNoAds", "BuyVip"])
            {
                game.Click(offer);
                game.Click("CONFIRM");
            }

            game.Seconds(2);
            // The 25 bought tickets join the first 10, and the piggy bank's 700 gems move to the
            // balance, leaving the bank at 0.
            Assert.Equal((35, 700, 0), (Profile.GoldCurrency, Profile.RegularCurrency, Profile.PiggyBankCurrency));
            Assert.True(VIP.Instance.IsEnabled && Store.WasVipPurchased && !Ads.Instance.IsEnabled);
            Assert.DoesNotContain(game.ClickableNames, name => name.StartsWith("Buy", StringComparison.Ordinal));
            // Cleaning the progress separates what lasts from what does not: the next game must
            // still have the subscription and no ads, but only the 10 starting tickets.
            ProgressCleaner.Instance!.Clean();
        }, home.Options);
        // Splitting by the event's name gives one piece more than there are occurrences. Four
        // confirmed purchases make four events, and the cancelled one makes none.
        Assert.Equal(4, home.Read("logs/analytics.jsonl").Split("payment_succeed").Length - 1);

        Play.Game(game =>
        {
            game.OpenMenu();
            Assert.True(VIP.Instance.IsEnabled && !Ads.Instance.IsEnabled);
            // The 25 tickets were used up by being granted once, so a new start must not bring
            // them back.
            Assert.Equal(10, Profile.GoldCurrency);
            Assert.Contains("IAP: has no purchase request - no tracking", game.LogLines);
            game.Click("Shop");
            game.Seconds(1);
            Assert.False(game.Shows("NO ADS"));

            game.ExpectError("IAP: ");
            // The id is a ticket pack's but the type is not the one for goods that are used up.
            // Such a purchase has to be left pending, with an error logged and no tickets granted.
            var misdeclared = new Product(ProductIds.Tickets10, ProductType.NonConsumable);
            Assert.Equal(PurchaseProcessingResult.Pending, Store.Instance.ProcessPurchase(misdeclared));
            Assert.Equal(10, Profile.GoldCurrency);
        }, home.Options);
    }

    [Fact]
    public void A_purchase_that_cannot_be_recorded_or_started_fails_uncharged_says_so_and_grants_nothing()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            // A folder where the ledger's new copy would be written makes every write of it fail, once the game has
            // swept its home, which sets aside such a folder at start.
            Directory.CreateDirectory(game.Home.PathOf("saves/purchases.txt.tmp"));
            game.OpenMenu();
            // The expected error is registered before the clicks that cause it.
            game.ExpectError("purchases.txt");
            game.Click("Shop");
            // The second round shows that a failed purchase leaves nothing behind, neither an open
            // request nor a processing panel, that would stop the player from trying again.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                game.Click("TwentyFiveTickets/Row/ForMoney");
                game.Click("CONFIRM");
                game.Until(() => game.Shows("PURCHASE FAILED") && game.Shows("Nothing was charged."));
                game.Seconds(1);
                game.CheckScreen(attempt == 0 ? "store-purchase-unrecorded" : null);
                Assert.False(Store.Instance.IsPurchaseRequested || Store.Instance.ProcessingPanel.isShowed);
                game.Click("OK");
                game.Seconds(1);
                Assert.Equal(10, Profile.GoldCurrency);
            }

            game.ExpectError("cannot be started");
            var good = Store.Instance.Goods[0];
            // Initialising the store again swaps its controller for one that throws, so the
            // purchase below fails inside the platform's call and not at the ledger.
            Store.Instance.OnInitialized(new ThrowingController());
            Store.Instance.Purchase(good, null);
            var told = $"IAP: the purchase of \"{good.ID}\" cannot be started: System.InvalidOperationException";
            // The line is compared by its beginning, so the exception's message and stack trace
            // may follow it.
            Assert.Contains(game.Errors, line => line.StartsWith(told, StringComparison.Ordinal));
            // The exception must not escape Purchase, and the request and its panel have to be
            // cleared as after any other failure.
            Assert.False(Store.Instance.IsPurchaseRequested || Store.Instance.ProcessingPanel.isShowed);
        }, home.Options with { WindowHeight = PlayOptions.InWindow.WindowHeight });
    }

    [Fact]
    public void The_ticket_shop_counts_down_to_the_free_tickets_and_says_why_no_ad_can_be_shown()
    {
        using var home = new TestHome().WithSettings(("online", false));
        Play.Game(game =>
        {
            game.OpenMenu();
            // Taking 7 of the 10 tickets leaves 3, and the 7 missing are the number the countdown
            // promises.
            Profile.RemoveCurrency(7, Currency.Gold);
            game.Click("Tickets");
            game.Click("ForAd");
            game.Seconds(1);
            // The text stops at the tens of seconds, so any time from 00:02:50 to 00:02:59 matches
            // and the seconds already played do no harm.
            Assert.True(game.Shows("More tickets") && game.Shows("FREE   7   TICKETS   IN") && game.Shows("00:02:5"));
            Assert.True(game.Shows("No internet connection"));
            Assert.False(game.CanClick("FreeGems") || game.CanClick("Settings"));

            // Moving the clock past the countdown brings all 7 tickets at once, 3 + 7 = 10, and
            // the few seconds after it let the game notice.
            game.Clock.Advance(TimeSpan.FromMinutes(3));
            game.Seconds(3);
            Assert.Equal(10, Profile.GoldCurrency);
            Assert.False(game.Shows("TICKETS   IN") || game.Shows("No internet connection"));
        }, home.Options);
    }

    /// <summary>A platform store whose purchases fail as they are started.</summary>
    private sealed class ThrowingController : IStoreController
    {
        /// <summary>
        /// Every id is found and can be bought, so a purchase gets as far as InitiatePurchase
        /// before it fails.
        /// </summary>
        public Product? FindProduct(string id) => new(id, ProductType.Consumable) { AvailableToPurchase = true };

        public void InitiatePurchase(Product product) => throw new InvalidOperationException("the store is closed");

        public void RestoreTransactions(Action<bool, string> restored) => throw new NotSupportedException();
    }
}

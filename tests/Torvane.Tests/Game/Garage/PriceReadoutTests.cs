/*
 * Changes the wallet in different ways and compares the offers, texts and colours that hang on it.
 * The first test brings gems in while another window hides the garage, the second crosses a car's
 * price by a single gem, and the third empties the tickets. Colours are compared with the buttons'
 * own palette or with each other, so a changed palette does not break them.
 */
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>Prices, their colours and whether they can be paid follow the wallet wherever they are shown.</summary>
public sealed class PriceReadoutTests
{
    [Fact]
    public void The_garage_sells_what_the_daily_bonus_paid_for_under_the_vip_offer()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            Preferences.SetInt("IsTutorial", 1);
            Preferences.SetInt("IsTutorialGarageBt", 1);
            game.Boot();
            game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
            // Closing without collecting leaves the first day due, so the next launch can still
            // pay it.
            Find.Require<DailyRewardService>().Close();
        }, home.Options);

        // From the second launch on the VIP offer hides the garage, and the first day's gems arrive under it.
        Play.Game(game =>
        {
            game.Boot();
            game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
            var pipit = CarNamed("Pipit");
            // Set to exactly the 500 gems that the first day pays, so the price is just covered.
            pipit.carCost = 500;
            game.Click("Collect");
            game.PassDailyBonus();
            game.ClickAndWait("GARAGE");
            Assert.Equal(500, Gems);
            var car = CarNamed("Kestrel");
            // Rules out an upgrade for an ad, so that the button has to offer its price in gems.
            car.paramForAdIndex = CarProps.NoAdUpgrade;
            var handling = Find.AllByType<DividedUpgrade_Btn>().Single(button => button.param == CarParametr.Handling);
            Assert.Equal((UpgradeOffer.Gems, "500", Color.White),
                (handling.Offer, handling.Faces.UpCostTXT.Text, handling.Faces.UpCostTXT.Color));

            var pipitButton = Find.AllByType<CarBtn_garage>().Single(button => button.Props == pipit);
            Assert.Equal(pipitButton.Colors.AffordablePrice, pipitButton.Cost.Color);

            game.ClickAndWait("Upgrade HANDLING");
            Assert.Equal((0, 1), (Gems, car.handlingUP));
            // The 500 gems covered the upgrade, so the click must buy it and not lead to the shop.
            Assert.Null(Find.ByType<ShopPanel>());
        }, home.Options);
    }

    [Fact]
    public void A_car_s_price_is_red_as_an_upgrade_s_while_the_gems_fall_short_of_it() => Play.Game(game =>
    {
        game.OpenMenu();
        game.ClickAndWait("GARAGE");
        CarNamed("Kestrel").paramForAdIndex = CarProps.NoAdUpgrade;
        var upgrade = Find.AllByType<DividedUpgrade_Btn>().Single(button => button.param == CarParametr.Handling);
        // A free car could never be too dear for an empty wallet, so the price must be above zero.
        var car = Find.AllByType<CarBtn_garage>().First(button => button.Props is { isActive: false, carCost: > 0 });
        PlayerStats.Instance.RemoveCurrency(Gems, Currency.Regular);
        Assert.Equal(UpgradeOffer.TooDear, upgrade.Offer);
        var tooDear = upgrade.Faces.UpCostTXT.Color;
        // No frame runs between the change of the wallet and these checks, so the colours must
        // already be right.
        Assert.Equal(tooDear, car.Cost.Color);
        // Keeps the comparison above from passing with both prices left white.
        Assert.NotEqual(Color.White, tooDear);

        PlayerStats.Instance.AddCurrency(car.Props.carCost, Currency.Regular);
        Assert.Equal(car.Colors.AffordablePrice, car.Cost.Color);
        // The balance equalled the price, so one gem less is the smallest shortfall there is.
        PlayerStats.Instance.RemoveCurrency(1, Currency.Regular);
        Assert.Equal(tooDear, car.Cost.Color);
    });

    [Fact]
    public void Emptied_tickets_leave_no_readout_with_the_tickets_that_went() => Play.Game(game =>
    {
        var menu = game.OpenMenu();
        // Makes sure there are tickets to remove, or a readout that missed the removal could still
        // show 0.
        PlayerStats.Instance.AddCurrency(5, Currency.Gold);
        PlayerStats.Instance.RemoveAllTickets();
        game.Frames();
        Assert.Equal("0", menu.TicketsCountTXT.Text);
    });
}

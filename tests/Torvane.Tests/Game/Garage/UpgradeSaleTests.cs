/*
 * Sells upgrades through the garage's buttons and compares the gems, the car's levels and its
 * saved record after each sale. Two kinds of button are covered: one for each statistic, and a
 * single one that a remote value puts in their place. The last test asks GarageChecker directly,
 * with no click, what a given unpaid reward would make affordable.
 */
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>
/// Selling a statistic's upgrades for gems or an ad, the single button, and the unpaid reward's badge.
/// </summary>
public sealed class UpgradeSaleTests
{
    [Fact]
    public void A_statistic_is_sold_for_gems_for_one_ad_and_up_to_its_maximum() => Play.Game(game =>
    {
        var garage = game.OpenGarage(gems: 899);
        var car = CarNamed("Kestrel");
        car.paramForAdIndex = 2;
        var speed = Find.AllByType<DividedUpgrade_Btn>()[0];
        game.ClickOn(speed);
        game.ClickOn(speed);
        // The first click costs 400, 899 - 400 = 499; the second, right behind it, changes neither
        // the gems nor the level.
        Assert.Equal((499, 1), (Gems, SavedRecord(car)._carSpeedUp));

        game.Click("Upgrade HANDLING");
        // The level rises only some time after the click, so the test waits for it; the gems stay
        // at 499 because the ad pays.
        game.Until(() => car.handlingUP == 1);
        Assert.Equal((499, 700), (Gems, PlayerStats.Instance.PiggyBankCurrency));
        Assert.Equal((1, 1), (SavedRecord(car)._carHandlingUp, Preferences.GetInt("UpgradeBuyByAd")));

        game.ClickAndWait("Upgrade HANDLING");
        // The ad served for one level. The next asks for gems, and as 499 do not cover it the shop
        // opens.
        Assert.True(garage.mainPanel.ShopPanel.Owner.ActiveSelf);
        game.ClickAndWait("Close");

        PlayerStats.Instance.AddCurrency(50_000, Currency.Regular);
        for (var click = 0; click < 9; click++)
            game.ClickAndWait("Upgrade SPEED");
        // However many of the nine clicks are needed, the base value and the levels together stop
        // at speed_canUP.
        Assert.Equal((car.speed_canUP, UpgradeOffer.Maximum), (car.base_speed + car.speedUP, speed.Offer));
    });

    /// <summary>
    /// Clicks on each statistic so many seconds apart, with the pointer resting on its button: each click more than a
    /// double click after the one before buys a level, though the button rests of its own after each sale; a click
    /// within a double click of the one before buys nothing.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 4, 4)]
    [InlineData(1f, 4, 4)]
    [InlineData(0.45f, 2, 1)]
    public void Clicks_on_an_upgrade_a_double_click_apart_buy_a_level_each(float apart, int clicks, int bought) =>
        Play.Game(game =>
        {
            game.OpenGarage(gems: 50_000);
            var car = CarNamed("Kestrel");
            (string Statistic, Func<int> Levels)[] statistics =
                [("SPEED", () => car.speedUP), ("HANDLING", () => car.handlingUP), ("ARMOR", () => car.armorUP)];
            foreach (var (statistic, levels) in statistics)
            {
                var place = game.PlaceOf($"Upgrade {statistic}");
                var before = levels();
                for (var click = 0; click < clicks; click++)
                {
                    game.ClickAt(place);
                    // Two frames come off the wait, so that the gap is counted from click to
                    // click.
                    game.Seconds(apart - 2 * GameTime.RealDelta);
                }

                Assert.True(before + bought == levels(), $"{statistic} bought {levels() - before} levels");
                // Keeps the first click on the next statistic well clear of the last one here.
                game.Seconds(1);
            }
        });

    [Fact]
    public void The_single_button_takes_every_car_to_its_last_step()
    {
        using var home = new TestHome().WithRemoteValues(("enable_divided_upgrades", false));
        Play.Game(game =>
        {
            var garage = game.OpenGarage(gems: 1_000_000);
            Assert.False(game.CanClick("Upgrade SPEED"));
            garage.UnlockAllCars();
            var button = Find.Require<CarSingleUpgrade_Btn>();
            // ToList takes a copy, so the loop holds even if the garage rearranges its list
            // meanwhile.
            foreach (var car in garage.allCars.ToList())
            {
                // The car is put one step short of its end. With a MaxPts of 10, lastStep is 9,
                // carXP starts at 8 and the one sale costs UpGradeCost[8].
                var lastStep = GarageCarUpgrades_calculating.GetCarPropertyFromXP(car, "MaxPts") - 1;
                var gemsLeft = Gems - garage.UpGradeCost[lastStep - 1];
                car.carXP = lastStep - 1;
                garage.SelectCar(car.carID);
                for (var click = 0; click < 2; click++)
                {
                    game.ClickOn(button);
                    // Waits out the double click, so the second click counts as one of its own and
                    // is refused only because the car is at its maximum.
                    game.Seconds(UiControl.DoubleClickSeconds + 0.1f);
                }

                Assert.Equal((lastStep, gemsLeft, UpgradeOffer.Maximum), (SavedRecord(car)._carXP, Gems, button.Offer));
            }
        }, home.Options);
    }

    [Fact]
    public void The_badge_counts_a_reward_that_is_yet_to_be_paid() => Play.Game(game =>
    {
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(300, Currency.Regular);
        // The 300 gems owned and the unpaid 100 make 400, the price of a first speed level; with
        // 99 nothing is within reach.
        Assert.Equal((false, true), (GarageChecker.CanDoSomething(99), GarageChecker.CanDoSomething(100)));

        var car = CarNamed("Kestrel");
        car.speedUP = car.handlingUP = car.armorUP = StatisticBars.Scale;
        // With the statistics full only a car is left to buy: 300 + 1200 = 1500, the cost of the
        // cheapest one.
        Assert.Equal((false, true), (GarageChecker.CanDoSomething(1199), GarageChecker.CanDoSomething(1200)));
    });
}

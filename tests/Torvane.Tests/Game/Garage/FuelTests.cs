/*
 * Plays fuel through the menu in two launches that share one saved home, then checks the catch-up
 * arithmetic directly on hand-made cars. A car carries its fuel and a time stamp, and refills are
 * counted from that stamp, so the tests watch the two together.
 */
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>Fuel: spent by a start, refilled by the clock or an ad, and caught up after an absence.</summary>
public sealed class FuelTests
{
    [Fact]
    public void A_start_spends_fuel_which_comes_back_by_the_clock_or_for_an_ad()
    {
        using var home = new TestHome().WithRemoteValues(("fuel_enabled", true), ("fuel_refuel_amount", 2));
        Play.Game(game =>
        {
            game.OpenMenu();
            // Taking 9 from a tank of 10 leaves 1, which the start spends, so the next launch
            // begins on a saved 0.
            Find.Require<GarageMenu>().ChangeCurrentCarFuel(-9);
            game.Click("START");
            Assert.Equal(0, SavedRecord(CarNamed("Kestrel"))._fuel);
        }, home.Options);

        Play.Game(game =>
        {
            game.OpenMenu();
            var car = CarNamed("Kestrel");
            game.ClickAndWait("NO FUEL");
            Assert.False(MainPanel.GameRun);

            // At ten minutes a refill, 25 minutes give two refills of 2, hence 4/10, and the next
            // is just under five minutes away.
            game.Clock.Advance(TimeSpan.FromMinutes(25));
            game.Seconds(1.5f);
            game.Click("FuelBar");
            game.Seconds(1);
            Assert.True(game.Shows("4/10") && game.Shows("+2   FUEL") && game.CanClick("START"));
            Assert.Contains(game.Texts, text => text.StartsWith("4:5", StringComparison.Ordinal));

            var stamp = car.startFuelData;
            game.Click("Refuel");
            game.Until(() => car.curFuel == 10);
            game.Seconds(1);
            Assert.Equal(stamp, SavedRecord(car)._startFuelDATA);
            Assert.False(game.Shows("+2   FUEL"));
        }, home.Options);
    }

    [Fact]
    public void Refills_are_caught_up_after_an_absence()
    {
        using var home = new TestHome().WithRemoteValues(("fuel_maximum_amount", 20_000));
        Play.Game(game =>
        {
            game.OpenMenu();
            (int Fuel, int MinutesAway, int FuelAfter, int? StampAge)[] cases =
                [(0, 9, 0, 9), (0, 25, 20, 5), (19_995, 35, 20_000, null), (0, 10_020, 10_000, 20), (0, -60, 0, -60)];
            // A refill here is 10 fuel: 25 minutes pay 20 and leave a stamp 5 minutes old.
            // Reaching the maximum empties the stamp, 10,020 minutes pay for only 10,000, and a
            // stamp from the future stays as it is.
            foreach (var (fuel, minutesAway, fuelAfter, stampAge) in cases)
            {
                var car = new CarProps { curFuel = fuel, startFuelData = StampAged(minutesAway) };
                FuelTank.CatchUp(car);
                Assert.Equal((fuelAfter, stampAge is { } age ? StampAged(age) : ""), (car.curFuel, car.startFuelData));
            }

            var damaged = new CarProps { startFuelData = "yesterday" };
            Assert.False(FuelTank.CatchUp(damaged));
            Assert.Equal(StampAged(0), damaged.startFuelData);
        }, home.Options);
    }

    private static string StampAged(int minutes) => DateStamp.Format(App.Now.AddMinutes(-minutes));
}

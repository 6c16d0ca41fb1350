/*
 * Loads upgrade levels into the player's car and compares the resulting multipliers, health and
 * steps with expected numbers, then buys past the end of a line to find its limit.
 */
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>Upgrade levels held to their table, and the classic lines that move together.</summary>
public sealed class UpgradesTests
{
    [Fact]
    public void Levels_are_held_to_the_table_and_the_classic_lines_move_together() => Play.Game(game =>
    {
        game.TakeOut(level: 35);
        var (upgrades, car) = (Player.Owner.Require<Upgrades>(), Player.GarageVisual.props);
        Assert.Equal((1.87f * car.power_mul, 2.42f), (upgrades.engine_power_mul, upgrades.brake_mul));
        car.armorUP = 40 - car.base_armor;
        upgrades.LoadCurCarData(car);
        // The armour level is the base plus what was bought, here 40, which gives 250 before the
        // car's multiplier.
        Assert.Equal((50f + 5f * 40f) * car.hpMultiplier, upgrades.Health);
        upgrades.LoadCurCarData(new CarProps { base_speed = 20 });
        Assert.Equal(0.4f, upgrades.engine_power_mul);

        foreach (var (level, tyres, brakes, suspension) in new[] { (6, 4, 3, 5), (14, 10, 13, 13), (30, 28, 28, 28) })
        {
            // The argument is the number of levels to add, so the current level is taken off to
            // land on 6, 14 and 30.
            upgrades.UpgradeHandling(level - (int)upgrades.up_handling_level.X);
            Assert.Equal((tyres, brakes, suspension), (Step("up_tyres"), Step("up_brakes"), Step("up_suspension")));
        }

        for (var bought = 0; bought < 5; bought++)
        {
            upgrades.Upgrade("up_chassis");
            upgrades.Upgrade("up_fuel");
        }

        // Five purchases leave the chassis at 3: Upgrades stops quietly at the limit, while the
        // line's own Upgrade throws.
        Assert.Equal((3, 90), (Step("up_chassis"), upgrades.fuel_capacity));
        Assert.Throws<InvalidOperationException>(() => upgrades.GetUpgradeProgress("up_chassis").Upgrade(1));
        Assert.Throws<InvalidOperationException>(() => upgrades.GetUpgradeProduct("up_wings"));

        int Step(string line) => upgrades.GetUpgradeProgress(line).Current;
    });
}

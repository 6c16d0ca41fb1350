using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>Which statistics of a car the player's gems can buy a level of.</summary>
public static class UpgradeAffordability
{
    private static readonly CarParametr[] Statistics = Enum.GetValues<CarParametr>();

    /// <param name="extraGems">Gems that the player is about to receive.</param>
    public static IEnumerable<CarParametr> Affordable(CarProps? car, int extraGems) => Statistics.Where(statistic =>
        car is not null
        && CanRise(car, statistic)
        && Covers(GarageCarUpgrades_calculating.GetCurPropertyCost(car, statistic), extraGems));

    /// <summary>Whether a statistic is still below its highest level.</summary>
    public static bool CanRise(CarProps car, CarParametr statistic) =>
        GarageCarUpgrades_calculating.GetCarCurrentProperty(car, statistic, CarParametrTypeToVisual.CurrentProgress)
        < GarageCarUpgrades_calculating.GetCarCurrentProperty(car, statistic, CarParametrTypeToVisual.MaxProgress);

    /// <summary>Whether the gem balance, with the gems about to come, pays a price.</summary>
    public static bool Covers(int price, int extraGems) =>
        (long)PlayerStats.Instance.RegularCurrency + extraGems >= price;
}

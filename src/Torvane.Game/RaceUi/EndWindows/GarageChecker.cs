using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Missions.Progress;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>Tells whether something waits for the player in the menu.</summary>
public static class GarageChecker
{
    private static readonly CarParametr[] Statistics = Enum.GetValues<CarParametr>();

    public static bool CanTakeMissionReward() => MissionManager.Instance is { ComplitedCount: > 0 };

    public static bool IsCanBuySomething() => CanDoSomething(0);

    /// <param name="whithReward">Gems that the player is about to receive.</param>
    public static bool CanDoSomething(int whithReward) => CanTakeMissionReward() || CarStorage.Cars.Exists(car =>
        car.isActive ? CanUpgradeCurrentCar(car, whithReward) : !car.isBonus && Covers(car.carCost, whithReward));

    /// <param name="statistics">Those that the player can buy a level of now.</param>
    public static bool CanUpgradeCurrentCar(CarProps? car, out List<CarParametr> statistics)
    {
        statistics = [.. Affordable(car, 0)];
        return statistics.Count > 0;
    }

    public static bool CanUpgradeCurrentCar(CarProps? car, int whithReward) => Affordable(car, whithReward).Any();

    /// <summary>Whether a statistic is still below its highest level.</summary>
    public static bool CanRise(CarProps car, CarParametr statistic) =>
        GarageCarUpgrades_calculating.GetCarCurrentProperty(car, statistic, CarParametrTypeToVisual.CurrentProgress)
        < GarageCarUpgrades_calculating.GetCarCurrentProperty(car, statistic, CarParametrTypeToVisual.MaxProgress);

    private static IEnumerable<CarParametr> Affordable(CarProps? car, int extraGems) => Statistics.Where(statistic =>
        car is not null
        && CanRise(car, statistic)
        && Covers(GarageCarUpgrades_calculating.GetCurPropertyCost(car, statistic), extraGems));

    private static bool Covers(int price, int extraGems) =>
        (long)PlayerStats.Instance.RegularCurrency + extraGems >= price;
}

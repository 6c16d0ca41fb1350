using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Tuning.Products;

namespace Torvane.Game.Cars.Tuning;

/// <summary>Holds the product lines of a car.</summary>
public sealed class UpgradeListHolder : Component
{
    public required UpgradesList UpgradesList { get; set; }

    /// <summary>Takes over the lines of the car on the same object.</summary>
    public void CopyValuesFromCar() => UpgradesList = Owner.Require<Car>().UpgradesList;

    /// <summary>Keeps its own names, prices and texts, and takes the values of the car on the same object.</summary>
    public void CopyInfoFromCar()
    {
        var (own, car) = (UpgradesList, Owner.Require<Car>().UpgradesList);
        UpgradesList = new UpgradesList(
            Merge(own.NitroUpgrades, car.NitroUpgrades),
            Merge(own.ChassisUpgrades, car.ChassisUpgrades),
            Merge(own.HandlingUpgrades, car.HandlingUpgrades),
            Merge(own.BrakesUpgrade, car.BrakesUpgrade),
            Merge(own.EngineUpgrade, car.EngineUpgrade),
            Merge(own.SuspensionUpgrade, car.SuspensionUpgrade),
            Merge(own.TyresUpgrade, car.TyresUpgrade));
    }

    private static T[] Merge<T>(IReadOnlyList<T> texts, IReadOnlyList<T> values)
        where T : UpgradeProduct =>
    [
        .. values.Select((product, i) => product with
        {
            Name = texts[i].Name,
            Price = texts[i].Price,
            Currency = texts[i].Currency,
            Hints = texts[i].Hints,
            Spects = texts[i].Spects,
        }),
    ];
}

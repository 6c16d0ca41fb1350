using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>Sells the next step, which raises all of a car's statistics.</summary>
public sealed class CarSingleUpgrade_Btn : CarUpgradeButton_base
{
    protected override CarParametr? Statistic => null;

    // The prices end with the last step that can be bought.
    protected override int? PriceFor(CarProps car) =>
        VisualUpgrades.HasStepsLeft(car) ? garageMenu.UpGradeCost[car.carXP] : null;

    protected override bool OffersAd(CarProps car) => car.paramForAdIndex != CarProps.NoAdUpgrade;

    protected override void Show(CarProps car)
    {
        if (!IsWaiting || !car.isActive)
            base.Show(car);
    }
}

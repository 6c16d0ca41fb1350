/*
 * Supplies the base upgrade button with one statistic, its price and its advertisement test; a
 * null price tells the base that the statistic can't rise.
 */
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>Sells the next level of one statistic.</summary>
public sealed class DividedUpgrade_Btn : CarUpgradeButton_base
{
    public required CarParametr param { get; init; }

    /// <summary>The statistic's number in <see cref="CarProps.paramForAdIndex"/>.</summary>
    public int BuIndex => (int)param + 1;

    protected override CarParametr? Statistic => param;

    protected override int? PriceFor(CarProps car) =>
        GarageChecker.CanRise(car, param) ? GarageCarUpgrades_calculating.GetCurPropertyCost(car, param) : null;

    protected override bool OffersAd(CarProps car) => car.paramForAdIndex == BuIndex;

    protected override void Refuse()
    {
        // Only a price out of reach opens the shop; the base refusal follows whatever the offer.
        if (Offer == UpgradeOffer.TooDear)
            mainPanel.ShopPanel.Show(isTicketShop: false);
        base.Refuse();
    }
}

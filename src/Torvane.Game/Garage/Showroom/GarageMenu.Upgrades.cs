/*
 * Raises the upgrades of the car on view, paid for with gems or by an advertisement. UpgradeBtn
 * serves both: TryBuyUpgrade completes a gem purchase on the spot, while the advertisement
 * receives GrantUpgradeForAd as its callback and the upgrade waits for that call. A null statistic
 * means the single button and raises carXP; a value raises that statistic alone. Successful
 * upgrades end in ShowUpgrade, which redraws and saves.
 */
using System.Collections.Generic;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Missions.Events;
using Torvane.Game.Services.AdServing;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Garage.Showroom;

// Buying upgrades for the car on view, with gems or by watching an advertisement.
public sealed partial class GarageMenu
{
    private const string UpgradePlacement = "garage_upgrade";
    private const string UpgradeByAdKey = "UpgradeBuyByAd";
    private const int PiggyGemsPerAd = 700;

    /// <summary>The single button's price in gems at each step.</summary>
    public required IReadOnlyList<int> UpGradeCost { get; init; }

    /// <param name="statistic">The one to raise by a level; none for a step of the single button.</param>
    public void UpgradeBtn(CarParametr? statistic, bool byAd)
    {
        // The callback below captures this car, so the upgrade goes to it even if another car is
        // on view by then.
        var car = CarOnView;
        using (PlayerStats.Instance.SaveTogether())
        {
            // An advertisement skips the price check. A refused purchase leaves before the click
            // sound, the redraw and the save.
            if (!byAd && !TryBuyUpgrade(car, statistic))
                return;

            UISound.Instance.Click();
            if (byAd)
                new AdServingZorp(() => GrantUpgradeForAd(car, statistic), UpgradePlacement).Show();
            ShowUpgrade();
        }
    }

    private static void UpgradeCar(CarProps car, CarParametr? statistic)
    {
        UISound.Instance.Purchased();
        if (statistic is { } parameter)
            car.UpgradeCar(parameter);
        else
            car.carXP++;
    }

    /// <summary>
    /// SelectedCar must be set, because the event carries its name.
    /// </summary>
    private static void SetUpgradeBuyByAd(bool byAd)
    {
        Preferences.SetInt(UpgradeByAdKey, Base.Bool2Int(byAd));
        AnalyticsEventSender.Send(new UpgradeEvent(SelectedCar!.Name));
    }

    /// <summary>
    /// A parameter other than Speed or Handling is reported as armor.
    /// </summary>
    private static void ReportToMissions(CarParametr statistic)
    {
        ConditionsProgress.MissionProcessEvent(new BuyUpgradeEvent());
        if (statistic == CarParametr.Speed)
            ConditionsProgress.MissionProcessEvent(new UpgradeSpeedEvent());
        else if (statistic == CarParametr.Handling)
            ConditionsProgress.MissionProcessEvent(new UpgradeHandlingEvent());
        else
            ConditionsProgress.MissionProcessEvent(new UpgradeArmorEvent());
    }

    private bool TryBuyUpgrade(CarProps car, CarParametr? statistic)
    {
        // The price is read before UpgradeCar raises the level. With carXP at 2 the single button
        // costs the third entry of UpGradeCost, so carXP must be below the list's length.
        var price = statistic is null
            ? UpGradeCost[car.carXP]
            : GarageCarUpgrades_calculating.GetCurPropertyCost(car, statistic.Value);
        if (!PlayerStats.Instance.IsEnough(price, Currency.Regular))
            return false;

        carOpener.WithdrawMoney(price);
        UpgradeCar(car, statistic);
        SetUpgradeBuyByAd(false);
        if (statistic is not null)
            ReportToMissions(statistic.Value);
        return true;
    }

    private void GrantUpgradeForAd(CarProps car, CarParametr? statistic)
    {
        // The callback opens its own joint save, as the one in UpgradeBtn may have closed by the
        // time it runs.
        using var together = PlayerStats.Instance.SaveTogether();
        PiggyBank.Instance.AddCurrencyFromAd(PiggyGemsPerAd);
        if (statistic is not null)
            car.paramForAdIndex = CarProps.NoAdUpgrade;
        SetUpgradeBuyByAd(true);
        UpgradeCar(car, statistic);
        ShowUpgrade();
    }

    private void ShowUpgrade()
    {
        // This also selects the car on view, so it comes before the save. Once a run is accepted
        // it does nothing, but the records are still written.
        UpdateGarageUI(ViewPanel);
        _carButtons.ForEach(DrawButton);
        SaveRecords();
    }
}

/*
 * Gives cars and skins to the player, then rebuilds the garage around them. BuySelectedCar checks
 * the price and hands over to BuyCurrentCar, which takes the gems, marks the car as owned and
 * saves. A reward calls BuyCurrentCar with isReward set and skips the payment. SaveRecords must
 * come before ShowGarageMenu, because LoadGarage locks the remotely listed cars again and then
 * reads ownership back from the records.
 */
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Garage.Showroom;

// Gaining cars and skins, for gems or as rewards.
public sealed partial class GarageMenu
{
    /// <summary>Shown while some car remains to be owned.</summary>
    public required SceneObject CarOpenPanel { get; init; }

    public void BuySelectedCar()
    {
        // An owned car and a prize without a price both stop here. A bonus car priced at 500 can
        // still be bought.
        if (SelectedCar is not { isActive: false } car || car is { isBonus: true, carCost: <= 0 })
            return;
        if (PlayerStats.Instance.IsEnough(car.carCost, Currency.Regular))
        {
            BuyCurrentCar(car);
            return;
        }

        UISound.Instance.Wrong();
        mainPanel.ShopPanel.Show(isTicketShop: false);
    }

    /// <param name="isReward">A prize costs nothing, whatever the car's price.</param>
    public void BuyCurrentCar(CarProps car, bool isReward = false)
    {
        using (PlayerStats.Instance.SaveTogether())
        {
            if (!isReward)
                carOpener.WithdrawMoney(car.carCost);
            // Ownership is set before the selection, since SetSelectedCar keeps only an owned car
            // as LastAvailibleCar, whose id SaveRecords stores.
            car.isActive = true;
            SetSelectedCar(car);
            Owner.SetActive(true);
            SaveRecords();
        }

        ShowGarageMenu();
        AnalyticsEventSender.Send(new BuyCarEvent(car.carID));
        UISound.Instance.Purchased();
    }

    public void SetNewBonusSkinToCar(SkinBonus bonus)
    {
        // A preview that is undone afterwards would take the new pattern off again.
        CarSkinsPanel.RestoreUsableSkin();
        // An unknown car id changes nothing.
        CarStorage.Cars.Find(car => car.carID == bonus.CarID)?.skinPattern = bonus.Skin;
        SaveRecords();
        ShowGarageMenu();
    }

    public void UnlockAllCars()
    {
        // Hidden cars that are not owned are missing from allCars, so they stay locked.
        allCars.ForEach(car => car.isActive = true);
        SaveRecords();
        ShowGarageMenu();
    }

    public void ShowGarageMenu()
    {
        if (SkinMode)
            CarSkinsPanel.CloseButton();
        SkinMode = false;
        CarOpenPanel.SetActive(CanOpenNewCar());
        // Once a run is accepted, a new fade here would stop the one that is due to start it.
        if (!mainPanel.isRunGame)
            Fade(show: false, null);
        LoadGarage();
    }
}

using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Game.Garage.Catalogue;

/// <summary>What the garage badges remember about one car; never saved.</summary>
public sealed class CarNotification(CarProps car)
{
    public CarProps Car { get; } = car;

    public bool UserSeeThisCar { get; set; }

    public bool UserUpgradeThisCar { get; set; }

    /// <summary>A hidden car could never be seen, and would keep the badges lit for good.</summary>
    public bool ShowCanBuyNotification => Car is { isBonus: false, isActive: false, HideInGame: false }
        && !UserSeeThisCar
        && PlayerStats.Instance.RegularCurrency >= Car.carCost;

    public bool ShowUpgradeNotification => Car.isActive && GarageChecker.CanUpgradeCurrentCar(Car, out _);

    public void SeeThisCar() => UserSeeThisCar = true;

    public void UpgradeThisCar() => UserUpgradeThisCar = true;

    public void Reset() => UserUpgradeThisCar = false;
}

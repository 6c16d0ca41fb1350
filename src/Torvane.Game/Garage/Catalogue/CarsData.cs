using System;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Skins;

namespace Torvane.Game.Garage.Catalogue;

/// <summary>The saved state of one car.</summary>
public sealed class CarsData
{
    public int carID;
    public bool _carUnlock;
    public int _carXP = 1;
    public int _fuel = FirebaseParameters.FuelMaximumAmount;
    public string _startFuelDATA = "";
    public int _carSpeedUp;
    public int _carHandlingUp;
    public int _carArmorUp;
    public int _carColorIndex;
    public int _carSecondaryColorIndex;
    public int _carSkinPatternID;

    public static CarsData Of(CarProps car) => new()
    {
        carID = car.carID,
        _carUnlock = car.isActive,
        _carXP = car.carXP,
        _fuel = car.curFuel,
        _startFuelDATA = car.startFuelData,
        _carSpeedUp = car.speedUP,
        _carHandlingUp = car.handlingUP,
        _carArmorUp = car.armorUP,
        _carColorIndex = car.primaryColor,
        _carSecondaryColorIndex = car.secondaryColor,
        _carSkinPatternID = car.skinPattern,
    };

    /// <summary>Puts this state onto the car, within what its tank and its skin tables allow.</summary>
    public void ApplyTo(CarProps car)
    {
        car.isActive = _carUnlock;
        car.carXP = _carXP;
        car.curFuel = Math.Max(Math.Min(_fuel, FirebaseParameters.FuelMaximumAmount), 0);
        car.startFuelData = _startFuelDATA;
        car.primaryColor = ClampIndex(_carColorIndex, car.CarSkin.PrimaryColors.Length);
        car.secondaryColor = ClampIndex(_carSecondaryColorIndex, car.CarSkin.SecondaryColors.Length);
        var pattern = ClampIndex(_carSkinPatternID, car.CarSkin.Patterns.Length);
        car.skinPattern = pattern > 0 && MayWear(car, pattern) ? pattern : 0;
        car.speedUP = _carSpeedUp;
        car.handlingUP = _carHandlingUp;
        car.armorUP = _carArmorUp;
    }

    private static int ClampIndex(int index, int count) => Math.Max(Math.Min(index, count - 1), 0);

    private static bool MayWear(CarProps car, int index)
    {
        var pattern = car.CarSkin.Patterns[index];
        if (pattern.isVIP && !VIP.Instance.IsEnabled)
            return false;
        return !pattern.isBonus || CarBonusPatternDataWorker.CheckPatternToUnlock(car.carID, index);
    }
}

using System;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Persistence.Flags;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Skins;

namespace Torvane.Game.Garage.Catalogue;

/// <summary>The saved state of one car.</summary>
public sealed class CarsData
{
    /// <summary>The id of a record read without one, which names no car, so that it is not taken for car 0's.</summary>
    public const int NoId = int.MinValue;

    public int carID = NoId;
    public bool _carUnlock;
    public int _carXP = 1;
    public int _fuel = FirebaseParameters.FuelMaximumAmount;
    public string _startFuelDATA = "";
    public string _refuelPaidDATA = "";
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
        _refuelPaidDATA = car.refuelPaidData,
        _carSpeedUp = car.speedUP,
        _carHandlingUp = car.handlingUP,
        _carArmorUp = car.armorUP,
        _carColorIndex = car.primaryColor,
        _carSecondaryColorIndex = car.secondaryColor,
        _carSkinPatternID = car.skinPattern,
    };

    /// <summary>
    /// Brings this state within what the car's upgrades, tank and skin tables allow, telling what lay outside: a level
    /// below nothing would make an upgrade pay the player, and one past the table a car that nothing can damage.
    /// </summary>
    /// <returns>Whether the state needed no correction.</returns>
    public bool BringWithin(CarProps car)
    {
        var isInRange = true;
        _carXP = InRange(nameof(_carXP), _carXP, Math.Max(GarageCarUpgrades_calculating.MaxPts(car), 1));

        // A remote tuning may since have made the tank smaller: only what no tank holds is told.
        _fuel = InRange(nameof(_fuel), _fuel, Math.Max(FirebaseParameters.FuelMaximumAmount, CarFuel.MostFuel));
        _carSpeedUp = InRange(nameof(_carSpeedUp), _carSpeedUp, car.speed_canUP - car.base_speed);
        _carHandlingUp = InRange(nameof(_carHandlingUp), _carHandlingUp, car.handling_canUP - car.base_handling);
        _carArmorUp = InRange(nameof(_carArmorUp), _carArmorUp, car.armor_canUP - car.base_armor);
        _carColorIndex = InRange(nameof(_carColorIndex), _carColorIndex, car.CarSkin.PrimaryColors.Length - 1);
        _carSecondaryColorIndex = InRange(
            nameof(_carSecondaryColorIndex), _carSecondaryColorIndex, car.CarSkin.SecondaryColors.Length - 1);
        _carSkinPatternID = InRange(nameof(_carSkinPatternID), _carSkinPatternID, car.CarSkin.Patterns.Length - 1);
        return isInRange;

        // An empty table, or a maximum below the base, leaves only 0.
        int InRange(string field, int value, int max)
        {
            var kept = SavedRange.Clamp(
                Preferences.FilePath, $"{GarageData.PreferenceKey} car {carID} {field}", value, 0, Math.Max(max, 0));
            isInRange &= kept == value;
            return kept;
        }
    }

    /// <summary>Puts this state onto the car, within what its tank and its skin tables allow.</summary>
    public void ApplyTo(CarProps car)
    {
        car.isActive = _carUnlock;
        car.carXP = _carXP;
        car.curFuel = Math.Max(Math.Min(_fuel, FirebaseParameters.FuelMaximumAmount), 0);
        car.startFuelData = _startFuelDATA;
        car.refuelPaidData = _refuelPaidDATA ?? "";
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

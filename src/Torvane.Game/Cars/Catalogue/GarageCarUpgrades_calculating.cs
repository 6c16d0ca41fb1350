using System;
using Torvane.Engine.Maths;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>The levels and prices of a car's statistics under both ways of selling upgrades.</summary>
public static class GarageCarUpgrades_calculating
{
    private const int PriceStep = 50; // gems
    private const int LastCheapLevel = 4;
    private const int LastRisingLevel = 10;
    private const int LevelsPerLateStep = 3;

    /// <summary>A level of one statistic when each is bought on its own.</summary>
    public static int GetCarCurrentProperty(CarProps curCar, CarParametr param, CarParametrTypeToVisual type)
    {
        if (!Enum.IsDefined(param))
            return 0;

        var (baseLevel, bought, max) = Levels(curCar, param);
        return type switch
        {
            CarParametrTypeToVisual.CurrentProgress => baseLevel + bought,
            CarParametrTypeToVisual.BaseProgress => baseLevel,
            CarParametrTypeToVisual.NextProgress => baseLevel + bought + 1,
            CarParametrTypeToVisual.MaxProgress => max,
            _ => 0,
        };
    }

    /// <summary>The gems that the next level of one statistic costs.</summary>
    public static int GetCurPropertyCost(CarProps? curCar, CarParametr param)
    {
        if (curCar is null || !Enum.IsDefined(param))
            return 0;

        var bought = Levels(curCar, param).Bought;
        var lateRise = (bought - LastRisingLevel) / LevelsPerLateStep * PriceStep;
        var price = (param, bought) switch
        {
            (CarParametr.Speed, <= LastRisingLevel) => 15 * bought * bought + 415,
            (CarParametr.Speed, _) => lateRise + 2000,
            (CarParametr.Handling, <= LastCheapLevel) => 75 * bought + 525,
            (CarParametr.Handling, <= LastRisingLevel) => 150 * bought + 600,
            (CarParametr.Handling, _) => lateRise + 2150,
            (_, <= LastCheapLevel) => 100 * bought + 650,
            (_, <= LastRisingLevel) => 175 * bought + 725,
            _ => lateRise + 2400,
        };
        return price / PriceStep * PriceStep;
    }

    /// <summary>A value of the single-button model, by name; 0 for an unknown name.</summary>
    public static int GetCarPropertyFromXP(CarProps curCar, string prop)
    {
        if (curCar.carXP == 0)
            curCar.carXP = 1;

        var step = curCar.carXP;
        var nextStep = step + 1 < MaxPts(curCar) ? step + 1 : step;
        return prop switch
        {
            "MaxPts" => MaxPts(curCar),
            "speed" => LevelAtStep(curCar, CarParametr.Speed, step),
            "handling" => LevelAtStep(curCar, CarParametr.Handling, step),
            "armor" => LevelAtStep(curCar, CarParametr.armor, step),
            "next_speed" => LevelAtStep(curCar, CarParametr.Speed, nextStep),
            "next_handling" => LevelAtStep(curCar, CarParametr.Handling, nextStep),
            "next_armor" => LevelAtStep(curCar, CarParametr.armor, nextStep),
            _ => 0,
        };
    }

    /// <summary>Turns the steps bought with the single button into levels of each statistic.</summary>
    public static CarProps SingleUpgradeToDivided(CarProps curCar)
    {
        curCar.speedUP = GetCarPropertyFromXP(curCar, "speed") - curCar.base_speed;
        curCar.handlingUP = GetCarPropertyFromXP(curCar, "handling") - curCar.base_handling;
        curCar.armorUP = GetCarPropertyFromXP(curCar, "armor") - curCar.base_armor;
        return curCar;
    }

    /// <summary>Draws the statistic that an ad may raise. Half of the draws give none.</summary>
    public static int SetCarFreeParam(CarProps curCar) =>
        Rng.Range(1, 3) == 1 ? Rng.Range(1, 4) : CarProps.NoAdUpgrade;

    private static (int Base, int Bought, int Max) Levels(CarProps car, CarParametr param) => param switch
    {
        CarParametr.Speed => (car.base_speed, car.speedUP, car.speed_canUP),
        CarParametr.Handling => (car.base_handling, car.handlingUP, car.handling_canUP),
        _ => (car.base_armor, car.armorUP, car.armor_canUP),
    };

    // Each range is compared with the next maximum, not with its range. Saved steps rest on that.
    internal static int MaxPts(CarProps car)
    {
        var steps = Math.Abs(car.speed_canUP - car.base_speed);
        if (steps < car.handling_canUP)
            steps = Math.Abs(car.handling_canUP - car.base_handling);
        if (steps < car.armor_canUP)
            steps = Math.Abs(car.armor_canUP - car.base_armor);
        return steps;
    }

    private static int LevelAtStep(CarProps car, CarParametr param, int step)
    {
        var (baseLevel, _, max) = Levels(car, param);
        var steps = MaxPts(car);
        return steps == 0 ? baseLevel : (int)MathF.Floor((float)step / steps * Math.Abs(baseLevel - max) + baseLevel);
    }
}

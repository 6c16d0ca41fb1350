/*
 * Rewrites the stored cars to fit the upgrade model in force, either one experience total or
 * separate points for speed, handling and armour. ConvertFrom takes the direction from the remote
 * switch, converts the cars still in the other form and saves the list. The switch must hold its
 * pulled value before the call.
 */
using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Catalogue;

using static Torvane.Game.Cars.Catalogue.GarageCarUpgrades_calculating;

namespace Torvane.Game.Boot;

/// <summary>Carries the cars' upgrades over when the remote switch changes the upgrade model.</summary>
internal static class UpgradeModelConverter
{
    private const int MaxCarriedPoints = 29;

    /// <summary>Converts unless the recorded model, which may be empty, is the one in force.</summary>
    public static void ConvertFrom(string recordedModel)
    {
        var divided = FirebaseParameters.EnableDividedUpgrades;
        var otherModel = divided ? GameUpgradesType.SingleUpgradeBtn : GameUpgradesType.DividedUpgrades;
        // An empty record goes on, because the carXP tests below pick out the cars to convert; a
        // name other than the opposite model's stops here.
        if (recordedModel != "" && recordedModel != otherModel.ToString())
            return;

        var cars = GarageData.LoadCars();
        foreach (var car in cars)
        {
            if (divided && car.carXP > 0)
                ExperienceToPoints(car);
            else if (!divided && car.carXP == 0)
                PointsToExperience(car);
        }

        GarageData.SaveCars(cars);
    }

    private static void ExperienceToPoints(CarProps car)
    {
        LogUpgrades("Before", car);
        // These three reads work from the car's experience, so carXP is cleared only after them.
        car.speedUP = GetCarPropertyFromXP(car, "speed") - car.base_speed;
        car.handlingUP = GetCarPropertyFromXP(car, "handling") - car.base_handling;
        car.armorUP = GetCarPropertyFromXP(car, "armor") - car.base_armor;
        car.carXP = 0;
        LogUpgrades("Now", car);
    }

    private static void PointsToExperience(CarProps car)
    {
        var points = Math.Clamp(car.speedUP + car.handlingUP + car.armorUP, 0, MaxCarriedPoints);
        var span = car.speed_canUP + car.handling_canUP + car.armor_canUP
            - (car.base_speed + car.base_handling + car.base_armor);
        var maxExperience = GetCarPropertyFromXP(car, "MaxPts");
        // The used share of the upgrade room becomes the same share of the maximum, rounded up: 10
        // points in a span of 40, with a maximum of 1000, give 250. The cast keeps the fraction.
        car.carXP = Math.Clamp((int)MathF.Ceiling((float)points / span * maxExperience), 0, maxExperience);
    }

    private static void LogUpgrades(string moment, CarProps car) => Log.Info(
        $"{moment} - ***_ {car.Name} xp = {car.carXP} sp = {car.speedUP} hd = {car.handlingUP} ar = {car.armorUP}");
}

/*
 * Picks one line of advice per call and keeps no state. The general hint is a random pick, while
 * those on handling, speed, armor and police compare the selected car's present upgrade with its
 * limit through CanUpgrade, to advise either an upgrade or another car.
 */
using System;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Modes.Heist;
using Torvane.Game.World.Setup;

namespace Torvane.Game.RaceUi.EndWindows;

/// <summary>The hints of the lose window. Most depend on whether the player's car can still be upgraded.</summary>
public static class DefeatHitns
{
    private const float RareArmorHintShare = 0.1f;
    private const float RareHeistHintShare = 0.25f;

    private static readonly string[] GeneralHints =
    [
        "Maybe this is a good time to change car?",
        "Pay attention to the 'Armor' parameter of your car!",
        "The 'Handling' option will help you better maneuver in traffic",
        "Change cars more often to find the best one for yourself!",
    ];

    public static string General() => Rng.Pick(GeneralHints);

    public static string Handling() => CanUpgrade(CarParametr.Handling, car => car.handling_canUP)
        ? "Hard to avoid crash? Upgrade your car Handling!"
        : "Hard to avoid crash? Maybe you should try another car?";

    public static string Speed() => CanUpgrade(CarParametr.Speed, car => car.speed_canUP)
        ? "Too slow! Upgrade your car Speed!"
        : "Very slow! Maybe a faster car will help you?";

    /// <summary>
    /// The upgrade check comes first, so a car at its armor limit is never told to upgrade.
    /// Otherwise a draw of 0.5 gives the usual text and one of 0.05 the rarer one.
    /// </summary>
    public static string Armor() => !CanUpgradeArmor() ? "Try a car with more powerful armor!"
        : Rng.Value > RareArmorHintShare ? "What a boom! You'd better upgrade your car Armor!"
        : "The upgraded armor of your car can help you!";

    public static string Police() => CanUpgradeArmor()
        ? "Upgrade your car Armor to take less damage from cops"
        : "It looks like this car isn't good enough";

    /// <summary>
    /// Only stage 0 makes a draw: 0.6 gives the advice and 0.2 the continue text, which later
    /// stages always show.
    /// </summary>
    public static string Heist() => HeistManager.CurrentStage == 0 && Rng.Value > RareHeistHintShare
        ? "Try not to panic. The armored car easily copes with minor impacts"
        : "Click continue button to return to the heist";

    private static bool CanUpgradeArmor() => CanUpgrade(CarParametr.armor, car => car.armor_canUP);

    /// <summary>
    /// No selected car counts as not upgradable, so the hints then suggest another car. The
    /// comparison is strict: progress 5 against a limit of 5 is already full.
    /// </summary>
    private static bool CanUpgrade(CarParametr property, Func<CarProps, int> limit) => ChosenCars.Selected is { } car
        && GarageCarUpgrades_calculating.GetCarCurrentProperty(car, property, CarParametrTypeToVisual.CurrentProgress)
        < limit(car);
}

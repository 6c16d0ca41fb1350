/*
 * Puts together the colours and patterns offered for a car, and lists which pattern is the prize
 * on which car. SkinsOf appends a car's prize to the common patterns, and Skins reports prizes by
 * their index in that same list, so the two must agree. Static fields are set in the order
 * written, so the common patterns and prize lists must stay above the properties that read them.
 */
using System;
using System.Linq;
using Torvane.Content.Cars.Models;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Content.Cars.Catalogue;

/// <summary>The colours and patterns that each car can wear.</summary>
public static class PaintShop
{
    private static readonly Color[] BodyColors = Colors(
        0xE8353F, 0xFF8A1E, 0xFFCE2E, 0x7BDB2C, 0x14866A, 0x2FB4FF, 0x2F62D8, 0x8A4DF0, 0xFF8FB4, 0xF6F4EE, 0x232838);

    private static readonly Color[] AccentColors = Colors(
        0xFFF1DC, 0x1D1E29, 0xE8353F, 0xFF7A1A, 0xFFC93C, 0x7CF5C8, 0x22E8FF, 0x1F49C7, 0xFF3DB4);

    /// <summary>
    /// The cars share these pattern objects, so a change to one shows on all of them.
    /// </summary>
    private static readonly CarSkin_Pattern[] CommonPatterns =
    [
        Liveries.Plain.ToPattern(), Liveries.TwinStripes.ToPattern(), Liveries.TwoTone.ToPattern(),
        Liveries.Chevrons.ToPattern(), Liveries.Racer.ToPattern(), Liveries.Flames.ToPattern(vip: true),
        Liveries.Chequer.ToPattern(vip: true), Liveries.Bullion.ToPattern(vip: true),
    ];

    // A car has at most one prize pattern, after the common ones.
    private static readonly (int CarId, Livery Livery)[] CyberPrizes =
    [
        (0, Liveries.Grid), (2, Liveries.Pixels), (6, Liveries.Circuit), (4, Liveries.Sunset), (1, Liveries.Bolt),
        (11, Liveries.Pulse),
    ];

    /// <summary>
    /// Skins keeps this order, so the cars are listed here by rising cost: 5,000, 13,000, 16,000,
    /// 24,000.
    /// </summary>
    private static readonly (int CarId, Livery Livery)[] TourneyPrizes =
        [(8, Liveries.Camouflage), (3, Liveries.Splatter), (5, Liveries.Tiger), (7, Liveries.Hazard)];

    /// <summary>The six skins that the cyber event gives, cheapest car first.</summary>
    public static (int CarId, int Pattern)[] CyberSkins { get; } = Skins(CyberPrizes);

    /// <summary>The skins that the tourney gives, cheapest car first.</summary>
    public static (int CarId, int Pattern)[] TourneySkins { get; } = Skins(TourneyPrizes);

    /// <summary>
    /// The car's own paints come first and repeats are dropped, so the first entry of either colour
    /// list is the car's usual one.
    /// </summary>
    internal static CarSkin_Settings SkinsOf(int carId)
    {
        var plan = CarModels.Plans[carId];
        var prizes = CyberPrizes.Concat(TourneyPrizes).Where(prize => prize.CarId == carId);
        return new CarSkin_Settings
        {
            PrimaryColors = [.. plan.Paints.Union(BodyColors)],
            SecondaryColors = [.. AccentColors.Prepend(plan.SecondPaint).Distinct()],
            Patterns = [.. CommonPatterns, .. prizes.Select(prize => prize.Livery.ToPattern(bonus: true))],
        };
    }

    /// <summary>
    /// With eight common patterns a prize has index 8. Adding a common pattern moves it.
    /// </summary>
    private static (int, int)[] Skins((int CarId, Livery Livery)[] prizes) =>
        Array.ConvertAll(prizes, prize => (prize.CarId, CommonPatterns.Length));

    private static Color[] Colors(params uint[] codes) => Array.ConvertAll(codes, rgb => Color.Hex(rgb));
}

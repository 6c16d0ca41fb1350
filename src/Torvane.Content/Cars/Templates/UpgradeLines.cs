/*
 * Builds the list of upgrade products that the garage offers, once, when Standard is first used.
 * Line makes the steps of one product, with their titles and prices, and calls a factory for each.
 * Tuned does the same for products whose values come from the UpgradeLevel table, so a row added
 * there lengthens those lines by a step.
 */
using System;
using System.Linq;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Cars.Tuning.Products;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Content.Cars.Templates;

/// <summary>The product lines of the classic garage, which all cars share.</summary>
internal static class UpgradeLines
{
    private const int LastStepPrice = -1;
    private const int StepPrice = 250; // gems, times the number of the step

    /// <summary>
    /// The P0 format multiplies by 100 and adds a percent sign, so a power of 1.2 reads as 120%.
    /// Nitro has one step and therefore carries only LastStepPrice.
    /// </summary>
    public static UpgradesList Standard { get; } = new(
        Line(1, "Nitro", "Double-tap to fire", (name, price, hint, _) => new NitroUpgradeProduct(
            name, price, Currency.Regular, hint, "Unlimited", new NitroValues(1, 1.4f, 100, 0))),
        Line(4, "Chassis", "Take harder hits", (name, price, hint, step) => new ChassisUpgradeProduct(
            name, price, Currency.Regular, hint, $"{Chassis(step).Health} HP", Chassis(step))),
        Line(UpgradeLevel.All.Count, "Handling", "Change lanes sooner", (name, price, hint, step) =>
            new HandlingUpgradeProduct(name, price, Currency.Regular, hint, $"Level {step}", new HandlingValues(step))),
        Tuned("Brakes", "Brake later", (name, price, hint, level) => new BrakesUpgradeProduct(
            name, price, Currency.Regular, hint, $"{level.Brakes.BrakesMultiplier:P0} force", level.Brakes)),
        Tuned("Engine", "Go faster", (name, price, hint, level) => new EngineUpgradeProduct(
            name, price, Currency.Regular, hint, $"{level.Engine.Power:P0} power", level.Engine)),
        Tuned("Suspension", "Ride lower", (name, price, hint, level) => new SuspensionUpgradeProduct(
            name, price, Currency.Regular, hint, $"{level.Suspension.Length:P0} travel", level.Suspension)),
        Tuned("Tyres", "Hold the road", (name, price, hint, level) => new TyresUpgradeProduct(
            name, price, Currency.Regular, hint, $"{level.Tyres.Grip:P0} grip", level.Tyres)));

    /// <summary>
    /// Steps count from 0: step 0 gives 75 health and armour 2, step 3 gives 150 and 2.75. The
    /// third value falls by 0.002 a step and would reach zero at step 7, a limit to mind before
    /// lengthening the line.
    /// </summary>
    private static ChassisValues Chassis(int step) =>
        new(Armor: 2f + 0.25f * step, Mass: 1f, 0.014f - 0.002f * step, 2.6f + 0.3f * step) { Health = 75 + 25 * step };

    /// <summary>
    /// Titles count from 1 while the factory receives the step from 0. Four steps cost 250, 500 and
    /// 750, and the last carries -1 instead of a multiple.
    /// </summary>
    private static T[] Line<T>(int steps, string name, string hint, Func<string, int, string, int, T> make) =>
    [
        .. Enumerable.Range(0, steps).Select(
            step => make($"{name} {step + 1}", step == steps - 1 ? LastStepPrice : StepPrice * (step + 1), hint, step)),
    ];

    /// <summary>A line with one step for each row of the table of levels.</summary>
    private static T[] Tuned<T>(string name, string hint, Func<string, int, string, UpgradeLevel, T> make) =>
        Line(UpgradeLevel.All.Count, name, hint,
            (title, price, _, step) => make(title, price, hint, UpgradeLevel.At(step)));
}

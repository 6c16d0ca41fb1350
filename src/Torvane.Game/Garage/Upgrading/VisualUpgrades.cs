/*
 * Draws the current and next levels from the car's XP, and a single test on that XP decides for
 * all the statistics whether a step is left.
 */
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>The upgrade panel on which one button raises all the statistics.</summary>
public sealed class VisualUpgrades : CarUpgradePanel
{
    /// <summary>
    /// Indexed by the statistic's enum value, so the order must match it.
    /// </summary>
    private static readonly string[] PropertyNames = ["speed", "handling", "armor"];

    /// <summary>
    /// With MaxPts at 10, XP 8 still has a step (9 &gt; 8) and XP 9 has none.
    /// </summary>
    public static bool HasStepsLeft(CarProps car) =>
        GarageCarUpgrades_calculating.GetCarPropertyFromXP(car, "MaxPts") - 1 > car.carXP;

    protected override void DrawProgressBar(CarParametr statistic, CarProps car)
    {
        var name = PropertyNames[(int)statistic];
        ProgressBars[(int)statistic].Draw(
            car.isActive,
            Level(car, statistic, CarParametrTypeToVisual.BaseProgress),
            GarageCarUpgrades_calculating.GetCarPropertyFromXP(car, name),
            GarageCarUpgrades_calculating.GetCarPropertyFromXP(car, $"next_{name}"),
            Level(car, statistic, CarParametrTypeToVisual.MaxProgress) - 1,
            HasStepsLeft(car));
    }
}

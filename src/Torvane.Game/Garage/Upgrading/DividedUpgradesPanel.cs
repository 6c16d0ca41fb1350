/*
 * Draws each statistic's bars from that statistic's own levels, so CanRise for one statistic
 * decides only its own maximum bar, next bar and arrow.
 */
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.RaceUi.EndWindows;

namespace Torvane.Game.Garage.Upgrading;

/// <summary>The upgrade panel on which each statistic is bought on its own.</summary>
public sealed class DividedUpgradesPanel : CarUpgradePanel
{
    protected override void Show(CarProps car)
    {
        base.Show(car);
        UpdateSignal();
    }

    /// <summary>
    /// The statistic's enum value is the index into ProgressBars, so the bars must lie in the
    /// enum's order.
    /// </summary>
    protected override void DrawProgressBar(CarParametr statistic, CarProps car) =>
        ProgressBars[(int)statistic].Draw(
            car.isActive,
            Level(car, statistic, CarParametrTypeToVisual.BaseProgress),
            Level(car, statistic, CarParametrTypeToVisual.CurrentProgress),
            Level(car, statistic, CarParametrTypeToVisual.NextProgress),
            Level(car, statistic, CarParametrTypeToVisual.MaxProgress),
            GarageChecker.CanRise(car, statistic));
}

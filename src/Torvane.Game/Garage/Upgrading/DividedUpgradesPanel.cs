namespace Torvane.Game.Garage.Upgrading;

/// <summary>The upgrade panel on which each statistic is bought on its own.</summary>
public sealed class DividedUpgradesPanel : CarUpgradePanel
{
    protected override void Show(CarProps car)
    {
        base.Show(car);
        UpdateSignal();
    }

    protected override void DrawProgressBar(CarParametr statistic, CarProps car)
    {
        ProgressBars[(int)statistic].Draw(
            car.isActive,
            Level(CarParametrTypeToVisual.BaseProgress),
            Level(CarParametrTypeToVisual.CurrentProgress),
            Level(CarParametrTypeToVisual.NextProgress),
            Level(CarParametrTypeToVisual.MaxProgress),
            GarageChecker.CanRise(car, statistic));

        int Level(CarParametrTypeToVisual type) =>
            GarageCarUpgrades_calculating.GetCarCurrentProperty(car, statistic, type);
    }
}

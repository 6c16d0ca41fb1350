namespace Torvane.Game.Cars.Equipment;

/// <summary>The garage's play button as the fuel sees it: it shows the tank and makes room for the refuel
/// offer.</summary>
public interface IRefuelDriveButton
{
    void RefreshVisual(bool animated = false);

    void StandBesideRefuel(bool offered);
}

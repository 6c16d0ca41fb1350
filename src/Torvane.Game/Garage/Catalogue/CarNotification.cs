namespace Torvane.Game.Garage.Catalogue;

/// <summary>What the garage badges remember about one car; never saved.</summary>
public sealed class CarNotification(CarProps car)
{
    public CarProps Car { get; } = car;

    public bool UserSeeThisCar { get; set; }

    public bool UserUpgradeThisCar { get; set; }
}

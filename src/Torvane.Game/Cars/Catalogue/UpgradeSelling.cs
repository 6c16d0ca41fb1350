namespace Torvane.Game.Cars.Catalogue;

/// <summary>How this run sells upgrades, which the garage sets and a car's upgrades read.</summary>
public static class UpgradeSelling
{
    public static GameUpgradesType Scheme { get; set; } = GameUpgradesType.SingleUpgradeBtn;
}

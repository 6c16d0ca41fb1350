
namespace Torvane.Game.Cars.Catalogue;

/// <summary>How upgrades are sold: one button for the whole car, or one for each statistic.</summary>
public enum GameUpgradesType
{
    SingleUpgradeBtn = 0,
    DividedUpgrades = 1,
}

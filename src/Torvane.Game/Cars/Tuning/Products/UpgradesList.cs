using System.Collections.Generic;

namespace Torvane.Game.Cars.Tuning.Products;

/// <summary>The seven product lines of a car.</summary>
public sealed record UpgradesList(
    IReadOnlyList<NitroUpgradeProduct> NitroUpgrades,
    IReadOnlyList<ChassisUpgradeProduct> ChassisUpgrades,
    IReadOnlyList<HandlingUpgradeProduct> HandlingUpgrades,
    IReadOnlyList<BrakesUpgradeProduct> BrakesUpgrade,
    IReadOnlyList<EngineUpgradeProduct> EngineUpgrade,
    IReadOnlyList<SuspensionUpgradeProduct> SuspensionUpgrade,
    IReadOnlyList<TyresUpgradeProduct> TyresUpgrade);

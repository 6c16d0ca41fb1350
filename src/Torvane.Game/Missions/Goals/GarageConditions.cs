using Torvane.Game.Foundation.Events;
using Torvane.Game.Missions.Conditions;

namespace Torvane.Game.Missions.Goals;

/// <summary>Buy so many upgrades.</summary>
public sealed class BuyUpgradeEventComplitionCondition : CountCondition<BuyUpgradeEvent>;

/// <summary>Buy so many speed upgrades.</summary>
public sealed class UpgradeSpeedEventComplitionCondition : CountCondition<UpgradeSpeedEvent>;

/// <summary>Buy so many handling upgrades.</summary>
public sealed class UpgradeHandlingEventComplitionCondition : CountCondition<UpgradeHandlingEvent>;

/// <summary>Buy so many armour upgrades.</summary>
public sealed class UpgradeArmorEventComplitionCondition : CountCondition<UpgradeArmorEvent>;

/// <summary>Upgrade so many cars fully.</summary>
public sealed class AllUpgradeAnyCarOnMaxEventComplitionCondition : CountCondition<AllUpgradeAnyCarOnMaxEvent>;

/// <summary>Receive so many gems outside runs.</summary>
public sealed class CollectGemInGarageEventComplitionCondition : CountCondition<CollectGemInGarageEvent>;

/// <summary>Spend so many gems.</summary>
public sealed class SpendGemEventComplitionCondition : CountCondition<SpendGemEvent>
{
    public override string Desription => "Spend gems";
}

/// <summary>Watch an ad; its mission pays through the ad itself.</summary>
public sealed class AdsComplitionCondition : CountCondition<AdsShowedEvent>
{
    public override string Desription => $"Overtake {TargetValue}";

    protected override bool CanFail => false;
}

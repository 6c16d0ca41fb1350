
namespace Torvane.Game.Foundation.Events;

/// <summary>An upgrade of any statistic was bought with gems.</summary>
public sealed record BuyUpgradeEvent() : CountEvent(1);

/// <summary>A speed upgrade was bought.</summary>
public sealed record UpgradeSpeedEvent() : CountEvent(1);

/// <summary>A handling upgrade was bought.</summary>
public sealed record UpgradeHandlingEvent() : CountEvent(1);

/// <summary>An armour upgrade was bought.</summary>
public sealed record UpgradeArmorEvent() : CountEvent(1);

/// <summary>All three statistics of a car stand at their limit.</summary>
public sealed record AllUpgradeAnyCarOnMaxEvent() : CountEvent(1);

/// <summary>Gems were spent.</summary>
public sealed record SpendGemEvent(int Value) : CountEvent(Value);

/// <summary>Gems were received outside a run.</summary>
public sealed record CollectGemInGarageEvent(int Value) : CountEvent(Value);

/// <summary>An ad was watched.</summary>
public sealed record AdsShowedEvent() : CountEvent(1);

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>An upgrade was taken for an ad.</summary>
public sealed class UpgradeEvent(string carName) : NamedAnalyticsEvent("upgrade_event", ("car_name", carName));

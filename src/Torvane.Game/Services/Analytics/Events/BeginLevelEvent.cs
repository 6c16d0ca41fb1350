namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A run was started from the main panel, with no skin changed since.</summary>
public sealed class BeginLevelEvent(string carName) : NamedAnalyticsEvent("begin_level", ("car_name", carName));

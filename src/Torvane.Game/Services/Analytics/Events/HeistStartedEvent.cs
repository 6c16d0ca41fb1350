namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A heist was started.</summary>
public sealed class HeistStartedEvent() : NamedAnalyticsEvent("heist_begin");

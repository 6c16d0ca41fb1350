namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A heist was left in mid-run.</summary>
public sealed class HeistLeave(int stage) : NamedAnalyticsEvent("heist_leave", ("stage", stage));

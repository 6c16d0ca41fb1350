namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A race was started, from "tourney" or "garage".</summary>
public sealed class RaceStartEvent(string place) : NamedAnalyticsEvent("race_start", ("place", place));

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A mission's reward was collected.</summary>
public sealed class CompliteMissionEvent(string name) : NamedAnalyticsEvent("close_mission", ("name", name));

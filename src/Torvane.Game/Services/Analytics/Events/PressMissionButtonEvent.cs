namespace Torvane.Game.Services.Analytics.Events;

/// <summary>The missions window was opened from the top bar.</summary>
public sealed class PressMissionButtonEvent() : NamedAnalyticsEvent("press_mission_button");

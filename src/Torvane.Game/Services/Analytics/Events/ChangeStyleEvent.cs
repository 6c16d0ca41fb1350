namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A run was started from the main panel after a change of skin.</summary>
public sealed class ChangeStyleEvent(string carName) : NamedAnalyticsEvent("change_style_event", ("car_name", carName));

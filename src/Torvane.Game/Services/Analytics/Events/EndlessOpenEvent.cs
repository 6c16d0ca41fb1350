namespace Torvane.Game.Services.Analytics.Events;

/// <summary>The endless mode's window was opened, or every car was unlocked from the debug panel.</summary>
public sealed class EndlessOpenEvent() : NamedAnalyticsEvent("endless_open");

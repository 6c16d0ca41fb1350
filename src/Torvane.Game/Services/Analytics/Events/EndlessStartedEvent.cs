namespace Torvane.Game.Services.Analytics.Events;

/// <summary>An endless run was started from the menu.</summary>
public sealed class EndlessStartedEvent(string carName) : NamedAnalyticsEvent(
    "endless_begin",
    ("car_name", string.IsNullOrWhiteSpace(carName) ? throw new ArgumentException(null, nameof(carName)) : carName));

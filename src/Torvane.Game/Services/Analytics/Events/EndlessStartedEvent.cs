using static Torvane.Game.Services.Analytics.Events.EndlessEventArgs;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>An endless run was started from the menu.</summary>
public sealed class EndlessStartedEvent(string carName) : NamedAnalyticsEvent(
    "endless_begin",
    ("car_name", NotBlank(carName, nameof(carName))));

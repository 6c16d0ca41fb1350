using static Torvane.Game.Services.Analytics.Events.EndlessEventArgs;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>The player left an endless run for the menu or a new run.</summary>
public sealed class EndlessEndEvent(
    int score, string carName, float timeLeft, int reviveAmount, int earned, int ticketsSpent)
    : NamedAnalyticsEvent(
        "endless_end",
        ("score", NotNegative(score, nameof(score))),
        ("car_name", NotBlank(carName, nameof(carName))),
        ("time_left", NotNegative(timeLeft, nameof(timeLeft))),
        ("revive_amount", NotNegative(reviveAmount, nameof(reviveAmount))),
        ("earned", NotNegative(earned, nameof(earned))),
        ("ticketsSpent", NotNegative(ticketsSpent, nameof(ticketsSpent))));

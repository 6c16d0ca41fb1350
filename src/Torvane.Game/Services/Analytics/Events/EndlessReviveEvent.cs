using static Torvane.Game.Services.Analytics.Events.EndlessEventArgs;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>The player went on with an endless run, for an ad or for tickets.</summary>
public sealed class EndlessReviveEvent(int number, bool isForAds, int score, string carName, float timeLeft)
    : NamedAnalyticsEvent(
        "endless_revive",
        ("number", NotNegative(number, nameof(number))),
        ("is_for_ads", isForAds),
        ("score", NotNegative(score, nameof(score))),
        ("car_name", NotBlank(carName, nameof(carName))),
        ("time_left", NotNegative(timeLeft, nameof(timeLeft))));

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A heist stage was won.</summary>
public sealed class HeistFinishEvent(int stage, int death, int totalDeath, int playedSeconds, int loot, int adsCount)
    : NamedAnalyticsEvent(
        "heist_finish",
        ("stage", stage),
        ("death", death),
        ("total_death", totalDeath),
        ("played_second", playedSeconds),
        ("loot", loot),
        ("ads_count", adsCount));

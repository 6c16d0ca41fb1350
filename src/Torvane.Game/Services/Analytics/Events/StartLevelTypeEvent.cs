namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A run of some mode was started.</summary>
public sealed class StartLevelTypeEvent(string levelType)
    : NamedAnalyticsEvent("start_level", ("level_type", levelType));

using Torvane.Game.Runs;

namespace Torvane.Game.Services.Analytics.Events;

/// <summary>A progress milestone was reached.</summary>
public sealed class ReachEvent(GameType type, int amount) : NamedAnalyticsEvent($"reached_{type}_{amount}");

using Torvane.Game.Services.Analytics.Events;

namespace Torvane.Game.Modes.Boosters;

/// <summary>The player left the booster shop with this booster, or with none.</summary>
public sealed class BoosterEvent(BoosterManager.BoosterType type) : NamedAnalyticsEvent("booster_used", ("type", type));

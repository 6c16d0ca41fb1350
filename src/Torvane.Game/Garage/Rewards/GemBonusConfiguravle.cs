using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>
/// A reward of gems that pays and shows as any other, but that the VIP gift's totals leave out, as they count only
/// plain gem rewards.
/// </summary>
public sealed class GemBonusConfiguravle : GemBonus;

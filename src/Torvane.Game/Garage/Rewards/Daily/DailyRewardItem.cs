using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>One gift of a daily bonus day.</summary>
public sealed class DailyRewardItem
{
    public BonusType _type;
    public int _count;
}

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>One gift of a daily bonus day.</summary>
public sealed class DailyRewardItem
{
    public BonusType _type;
    public int _count;
}

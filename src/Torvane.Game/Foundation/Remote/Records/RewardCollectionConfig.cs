
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>One prize group: its position, the lowest place that still wins it, and its amounts.</summary>
public sealed class RewardCollectionConfig
{
    public int Order;
    public int MinRankToRecive;
    public int Tickets;
    public int Gems;
}

using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Rewards;

namespace Torvane.Game.Tourneys.Leagues;

/// <summary>A league: its board on the platform, its rewards and the limits of its zones.</summary>
public interface ILeague
{
    string Name { get; }

    /// <summary>The board id on the social platform.</summary>
    string ID { get; }

    LeagueType Type { get; }

    /// <summary>The reward list of the current board.</summary>
    ILeagueReward Reward { get; }

    /// <summary>The last place that wins anything on the current board.</summary>
    int MinUnconditionalUpgradeRank { get; }

    /// <summary>Places 1 to this one move a league up.</summary>
    int UpRank { get; }

    /// <summary>Places from this one on move a league down.</summary>
    int DownRank { get; }
}

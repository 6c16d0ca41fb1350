using System.Collections.Generic;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>A reward list: the groups of places of a board and what they win.</summary>
public interface ILeagueReward
{
    IEnumerable<ITournayBonusCollection> AllCollections { get; }

    /// <summary>The last place that wins anything.</summary>
    int MinRewardPlace { get; }

    /// <summary>The items of the place's group; null for a place outside every group.</summary>
    IEnumerable<SubscriptionBonus>? GetReward(int rank);
}

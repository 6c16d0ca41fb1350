/*
 * Lists the prize groups of each league, with defaults that League expands from short tuples of
 * rank, tickets and gems.
 */
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>What each group of places wins in each league.</summary>
public sealed class TourneyRewardConfig : JsonFirebaseParameter
{
    /// <summary>
    /// In gold, places up to 3 win 50 tickets and 50000 gems, places 4 to 25 win 30 and 40000, and
    /// places 26 to 80 win 20 and 30000.
    /// </summary>
    public List<LeagueRewardsConfig> LeagueRewardsConfigs =
    [
        League(LeagueType.GOLD, (3, 50, 50000), (25, 30, 40000), (80, 20, 30000)),
        League(LeagueType.SILVER, (15, 20, 25000), (50, 15, 20000), (100, 10, 15000)),
        League(LeagueType.BRONZE, (25, 15, 20000), (100, 10, 15000), (250, 5, 10000)),
    ];

    /// <summary>
    /// Order is the tuple's position, counted from 0, so pass the groups best first.
    /// </summary>
    private static LeagueRewardsConfig League(LeagueType league, params (int Rank, int Tickets, int Gems)[] groups) =>
        new()
        {
            LeagueType = league,
            RewardCollectionConfigs =
            [
                .. groups.Select((group, order) => new RewardCollectionConfig
                {
                    Order = order,
                    MinRankToRecive = group.Rank,
                    Tickets = group.Tickets,
                    Gems = group.Gems,
                }),
            ],
        };
}

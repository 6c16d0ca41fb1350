using System.Collections.Generic;
using Torvane.Game.Tourneys.Leagues;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>The prize groups of one league.</summary>
public sealed class LeagueRewardsConfig
{
    public LeagueType LeagueType;
    public List<RewardCollectionConfig> RewardCollectionConfigs = [];
}

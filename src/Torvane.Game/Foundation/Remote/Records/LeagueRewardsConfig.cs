using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The prize groups of one league.</summary>
public sealed class LeagueRewardsConfig
{
    public LeagueType LeagueType;
    public List<RewardCollectionConfig> RewardCollectionConfigs = [];
}

using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Tourneys.Rewards;

namespace Torvane.Game.Tourneys.Leagues;

/// <summary>A league of the tourney, with its alternative reward lists. Its board id is set by the tourney.</summary>
public sealed class League : ILeague
{
    private readonly string _name;
    private readonly LeagueType _type;
    private readonly IReadOnlyList<LeagueReward> _rewards;
    private string _id = "";
    private ILeagueRewardPolicy? _rewardPolicy;

    /// <param name="rewards">None for a league that only names a board, as the endless road's does.</param>
    public League(string name, LeagueType type, params IReadOnlyList<LeagueReward> rewards) =>
        (_name, _type, _rewards) = (name, type, rewards);

    private League(League source)
    {
        (_name, _type, _rewards, _id) = (source._name, source._type, source._rewards, source._id);
        _rewardPolicy = source._rewardPolicy;
    }

    public string Name => _name;

    public string ID => _id;

    public LeagueType Type => _type;

    public ILeagueReward Reward => GetCurrentRewardList();

    public int MinUnconditionalUpgradeRank => Reward.MinRewardPlace;

    public int UpRank => FirebaseParameters.TourneyLeagueUpgrade;

    public int DownRank => FirebaseParameters.TourneyLeagueDowngrade;

    public IReadOnlyList<LeagueReward> RewardLists => _rewards;

    public void SetId(string id) => _id = id;

    /// <summary>A handle of the same league that keeps a board id of its own, as a finished day needs.</summary>
    public League WithId(string id)
    {
        var copy = new League(this);
        copy.SetId(id);
        return copy;
    }

    public LeagueReward GetCurrentRewardList()
    {
        _rewardPolicy ??= new LeaderboardLeagueRewardPolicy();
        var list = _rewards[_rewardPolicy.GetIndex(_id, _rewards.Count - 1)];
        CorrectReward(list);
        return list;
    }

    /// <exception cref="NullReferenceException">The remote table has no entry for the league.</exception>
    private void CorrectReward(LeagueReward list)
    {
        LeagueReward.PrepareCollections(list.Collections);
        var sorted = list.Collections.OrderBy(group => group.RewardRange.Min).ToList();
        var config = FirebaseParameters.TourneyRewardConfig.LeagueRewardsConfigs
            .FirstOrDefault(league => league.LeagueType == _type)!;
        for (var order = 0; order < sorted.Count; order++)
        {
            if (config.RewardCollectionConfigs.FirstOrDefault(group => group.Order == order) is { } groupConfig)
                sorted[order].Configure(groupConfig);
        }
    }
}

/*
 * Answers which items a place on a board wins, from groups that each know only their lowest
 * winning place. Reading AllCollections, MinRewardPlace or GetReward first runs
 * PrepareCollections, which changes the groups themselves: it sets their ranges and takes out
 * items the player already owns. Reading is therefore not free of side effects.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>A designer's reward list, best group first, with limits ascending.</summary>
public sealed class LeagueReward(params IReadOnlyList<TournayBonusCollection> allCollections) : ILeagueReward
{
    public IReadOnlyList<TournayBonusCollection> Collections => allCollections;

    public IEnumerable<ITournayBonusCollection> AllCollections => PrepareCollections(allCollections);

    /// <summary>
    /// Max throws on an empty list, so at least one group is needed.
    /// </summary>
    public int MinRewardPlace => PrepareCollections(allCollections).Max(group => group.RewardRange.Max);

    public IEnumerable<SubscriptionBonus>? GetReward(int rank)
    {
        foreach (var group in PrepareCollections(allCollections))
        {
            Log.Info($"rank {rank} Max {group.RewardRange.Max} Min {group.RewardRange.Min}");
            // A group emptied of owned items still covers its places and gives an empty sequence,
            // not null.
            if (group.RewardRange.Contains(rank))
                return group.Bonuses;
        }

        return null;
    }

    public static IReadOnlyList<TournayBonusCollection> PrepareCollections(
        IReadOnlyList<TournayBonusCollection> rewards)
    {
        // Ranges are set anew each time, since Configure can change a group's limit.
        FillRewardRange(rewards);
        RemoveCollectedBonus(rewards);
        return rewards;
    }

    public static void FillRewardRange(IReadOnlyList<TournayBonusCollection> rewards)
    {
        for (var group = 0; group < rewards.Count; group++)
            rewards[group].SetRewardRange(GetRange(rewards, group));
    }

    /// <exception cref="ArgumentOutOfRangeException">The group is outside the list.</exception>
    public static RewardRange GetRange(IReadOnlyList<TournayBonusCollection> rewards, int rewardGroup)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(rewardGroup);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(rewardGroup, rewards.Count);
        // Limits of 1, 3 and 10 give the places 1 to 1, 2 to 3 and 4 to 10.
        var min = rewardGroup == 0 ? 1 : rewards[rewardGroup - 1].MinRankToRecive + 1;
        return new RewardRange(min, rewards[rewardGroup].MinRankToRecive);
    }

    public static void RemoveCollectedBonus(IReadOnlyList<TournayBonusCollection> rewards)
    {
        foreach (var group in rewards)
            group.RemoveCollectedReward();
    }
}

using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>The reward lists drawn for every board so far, saved so that a day shows and pays the same list.</summary>
public sealed class RewardsDataContainer : ISaveData
{
    [Saved] private readonly List<RewardsData> _rewardsData = [];

    public RewardsData? TryGetRewardsData(string id) =>
        _rewardsData.Find(data => string.Equals(data.ID, id, StringComparison.Ordinal));

    /// <summary>The stored draw of the board, or a new one from 0 to the given number, both included.</summary>
    public RewardsData GetOrAddRewardData(string id, int rewardsCount)
    {
        if (TryGetRewardsData(id) is { } known)
            return known;
        var drawn = new RewardsData(id, Rng.Range(0, rewardsCount + 1));
        _rewardsData.Add(drawn);
        return drawn;
    }

    public void DebugPrintAll() =>
        _rewardsData.ForEach(data => Log.Info($"RD: Reward data: ID -> {data.ID} Count: {data.Index}"));
}

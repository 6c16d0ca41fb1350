using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Persistence;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>Draws a reward list once for each board and keeps the draw in the saves, shared by all leagues.</summary>
public sealed class LeaderboardLeagueRewardPolicy : ILeagueRewardPolicy
{
    private static RewardsDataContainer? _shared;

    private readonly RewardsDataContainer _rewardDataContainer;

    public LeaderboardLeagueRewardPolicy() => _rewardDataContainer = _shared ??= LoadContainer();

    /// <param name="rewardsCount">The last index that may be drawn.</param>
    public int GetIndex(string id, int rewardsCount)
    {
        var data = _rewardDataContainer.GetOrAddRewardData(id, rewardsCount);
        DataProvider.Save(_rewardDataContainer);
        return Math.Clamp(data.Index, 0, rewardsCount);
    }

    public void DebugPrintAllContents() => _rewardDataContainer.DebugPrintAll();

    private static RewardsDataContainer LoadContainer()
    {
        var container = new RewardsDataContainer();
        if (!DataProvider.TryLoad(ref container))
            Log.Warning("RewardsDataGenerator: RewardsDataContainer is empty");
        return container;
    }
}

using System;
using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Missions.Progress;

/// <summary>The goal above the missions: each collected one is a star, and enough stars pay gems.</summary>
public sealed class MissionBigReward : Component
{
    public required MissionBigRewardsList RewardsList { get; init; }

    /// <summary>Every level beyond the list repeats its last entry.</summary>
    public MissionBigRewardInfo GetCurrentLevel() => RewardsList.RewardInfo[
        Math.Clamp(PlayerStats.Instance.BigMission.BigMissionLevel, 0, RewardsList.RewardInfo.Count - 1)];

    public bool CanGetReward() => PlayerStats.Instance.BigMission.BigMissionProgress >= GetCurrentLevel().StarsToReward;

    public void GetReward()
    {
        var level = GetCurrentLevel();
        using var together = PlayerStats.Instance.SaveTogether();
        PlayerStats.Instance.AddCurrency(level.GemsReward, Currency.Regular);
        PlayerStats.Instance.BigMissionAddLevel(level.StarsToReward);
    }

    public void AddProgress() => PlayerStats.Instance.BigMissionAddProgress();
}

/// <summary>The big reward's levels in order; there is at least one.</summary>
public sealed record MissionBigRewardsList(IReadOnlyList<MissionBigRewardInfo> RewardInfo);

/// <summary>One level of the big reward.</summary>
public sealed record MissionBigRewardInfo(int StarsToReward, int GemsReward);

using System;

namespace Torvane.Game.Foundation.Profile;

/// <summary>The big reward's level, and the stars collected towards the next one.</summary>
public sealed class MissionBigRewardUserProgress
{
    public int BigMissionLevel;
    public int BigMissionProgress;

    public event Action? Updated;

    public void RewardUpdated() => Updated?.Invoke();
}

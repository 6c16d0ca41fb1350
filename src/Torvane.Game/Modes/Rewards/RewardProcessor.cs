/*
 * Grants rewards in list order, skipping null entries; an exception leaves the later ones
 * ungranted.
 */
using System.Collections.Generic;

namespace Torvane.Game.Modes.Rewards;

/// <summary>Grants lists of rewards.</summary>
public static class RewardProcessor
{
    public static void RewardProcess(IEnumerable<WinReward?> rewards)
    {
        foreach (var reward in rewards)
            reward?.Grant();
    }
}

using System.IO;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Persistence;
using Torvane.Platform.Local;

namespace Torvane.Game.Modes.Rewards;

/// <summary>An amount of a reward taken from remote configuration, kept within what a reward may pay.</summary>
public static class RemoteCount
{
    /// <summary>Far above any table's amount, and far enough below the balances' limit to add up safely.</summary>
    public const int MostPerReward = 1_000_000;

    // The home folder is asked only for a count out of range, so that tables can be read without one.
    public static int Clamp(string field, int count) => count is >= 0 and <= MostPerReward ? count
        : SavedRange.Clamp(Path.Combine(HomeFolder.Root, LocalRemoteConfig.FileName), field, count, 0, MostPerReward);
}

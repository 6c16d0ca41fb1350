/*
 * Presents one loaded result to its consumers, whether it holds rows or stands for a failed load;
 * Top, AllId and ID can therefore be null and need a check before use.
 */
using System;
using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The rows of one loaded result.</summary>
public interface IRecordCollection
{
    event Action? NamesSetted;

    IReadOnlyList<ILeaderboardRecord>? Top { get; }

    IReadOnlyList<string>? AllId { get; }

    int UpScore { get; }

    int DownScore { get; }

    bool IsPlayerInTop { get; }

    int MinUnconditionalUpgradeRank { get; }

    string? ID { get; }

    void SetNames(IEnumerable<IProfile> profiles);

    IReadOnlyList<ILeaderboardRecord> GetAllRecords();
}

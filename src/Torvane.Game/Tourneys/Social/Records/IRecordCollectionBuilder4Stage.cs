using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The builder with its top rows: it builds, or goes on to the rows around the player.</summary>
public interface IRecordCollectionBuilder4Stage
{
    bool IsPlayerInTop { get; }

    bool IsPlayerExist { get; }

    int UserRank { get; }

    IRecordCollection Build();

    IRecordCollectionBuilder5Stage WithUserScope(IEnumerable<ILeaderboardRecord> records);
}

using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>The builder before the top rows.</summary>
public interface IRecordCollectionBuilder3Stage
{
    IRecordCollectionBuilder4Stage WithTop(IEnumerable<ILeaderboardRecord> records);
}

using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>A result with the player's row and the rows around it.</summary>
public interface IUserRecordCollection : IRecordCollection
{
    IReadOnlyList<ILeaderboardRecord> UserScope { get; }

    int UserRank { get; }

    int UserScore { get; }
}

using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Records;

/// <summary>One row of a loaded leaderboard.</summary>
public interface ILeaderboardRecord
{
    string Name { get; }

    int Score { get; }

    /// <summary>1 is the best; rows straight from the local platform carry 0.</summary>
    int Rank { get; }

    void Rich(IProfile profile);
}

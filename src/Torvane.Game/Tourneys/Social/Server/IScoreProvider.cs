/*
 * Reads and reports scores under a leaderboard id, the key that both calls share.
 */
using System.Collections.Generic;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>Keeps the scores of the leaderboards.</summary>
public interface IScoreProvider
{
    IReadOnlyList<IScoreEntry> LoadScores(string leaderboardID);

    void ReportScore(string userID, long score, string leaderboardID);
}

/*
 * Keeps callers apart from how a request is answered: one implementation asks the local server at
 * once, another wraps a client and adds a probe and a delay, so a load's callback may run inside
 * the call or later.
 */
using System;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>What the game asks of a social platform: sign-in, users and leaderboards.</summary>
public interface ISocialClient
{
    LocalProfile localUser { get; }

    void LoadUsers(string[] userIDs, Action<IProfile[]> callback);

    void ReportScore(long score, string leaderboardID, Action<bool>? callback);

    void LoadScores(string leaderboardID, Action<IScoreEntry[]>? callback);

    LeaderboardQuery CreateLeaderboard();

    void Authenticate(IProfile profile, Action<bool>? callback);

    void Authenticate(IProfile profile, Action<bool, string>? callback);

    void LoadScores(LeaderboardQuery query, Action<bool>? callback);
}

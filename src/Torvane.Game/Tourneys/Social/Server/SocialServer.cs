using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>The local server: a fixed user set and a saved store of leaderboards.</summary>
public sealed class SocialServer : ISocialServer
{
    private readonly ILeaderboardStoragePersistence _leaderboardsPersistence;

    public SocialServer(IUserStorage userStorage, ILeaderboardStoragePersistence persistence)
    {
        UserStorage = userStorage;
        _leaderboardsPersistence = persistence;
        LeaderboardStorage = persistence.Load();
    }

    public IUserStorage UserStorage { get; }

    public LeaderboardStorage LeaderboardStorage { get; }

    public IReadOnlyList<IProfile> LoadUsers(IEnumerable<string> userIDs) => [.. UserStorage.LoadUsers(userIDs)];

    public IReadOnlyList<IScoreEntry> LoadScores(string leaderboardID) =>
        LeaderboardStorage.GetLeaderboard(leaderboardID).Scores;

    public void ReportScore(string userID, long score, string leaderboardID)
    {
        ReportScoreWithoutSync(userID, score, leaderboardID);
        Sync();
    }

    public void ReportScoreWithoutSync(string userID, long score, string leaderboardID)
    {
        if (!UserStorage.Contain(userID))
            throw new InvalidOperationException("user with id " + userID + " is not registered");

        LeaderboardStorage.GetLeaderboard(leaderboardID).ReportScore(userID, score);
        Log.Info($"custom service: user {userID} was report {score} in leaderboard {leaderboardID}");
    }

    public void Sync() => _leaderboardsPersistence.Save(LeaderboardStorage);
}

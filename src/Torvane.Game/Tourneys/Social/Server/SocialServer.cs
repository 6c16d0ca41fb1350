using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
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
        KeepOneEntryPerUser();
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

    // The store is the player's to edit. A board holds one entry for each user of the server at most: a later entry
    // of the same user is never read, and one of a user the server does not know fails every load of names.
    private void KeepOneEntryPerUser()
    {
        var users = UserStorage.Users.Select(user => user.id).ToHashSet(StringComparer.Ordinal);
        var dropped = LeaderboardStorage.Leaderboards.Sum(board => board.KeepOneEntryEach(users));
        if (dropped > 0)
        {
            StorageTrouble.OutOfRange(Preferences.FilePath,
                $"{dropped} leaderboard entries of unknown or repeated users, which are dropped");
        }
    }
}

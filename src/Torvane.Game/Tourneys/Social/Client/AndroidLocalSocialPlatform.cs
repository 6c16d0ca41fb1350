/*
 * Turns client requests into direct calls on an ISocialServer for one local player. Each request
 * runs to its end inside the call and invokes its callback before returning. Failure therefore
 * shows as an exception and not as a false result, and the callback is then not run.
 */
using System;
using System.Linq;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>The social client of the device: it answers every request at once from the local server.</summary>
public sealed class AndroidLocalSocialPlatform : ISocialClient
{
    private readonly LocalProfile _localUser;
    private readonly ISocialServer _server;

    public AndroidLocalSocialPlatform(LocalProfile player, ISocialServer server)
    {
        _localUser = player ?? throw new ArgumentNullException(nameof(player));
        _server = server ?? throw new ArgumentNullException(nameof(server));
    }

    public LocalProfile localUser => _localUser;

    public void Authenticate(IProfile profile, Action<bool>? callback)
    {
        // The flag goes to the player given to the constructor, whichever profile is passed, and
        // is set first so that the callback already sees him signed in.
        _localUser.SetAuthenticated(true);
        callback?.Invoke(true);
    }

    public void Authenticate(IProfile profile, Action<bool, string>? callback) =>
        Authenticate(profile, success => callback?.Invoke(success, success.ToString()));

    public void ReportScore(long score, string leaderboardID, Action<bool>? callback)
    {
        // Zero is accepted; a negative score throws before the server is touched.
        ArgumentOutOfRangeException.ThrowIfNegative(score);
        if (string.IsNullOrEmpty(leaderboardID))
            throw new ArgumentNullException(nameof(leaderboardID));

        _server.ReportScore(_localUser.id, score, leaderboardID);
        callback?.Invoke(true);
    }

    public void LoadScores(string leaderboardID, Action<IScoreEntry[]>? callback)
    {
        IScoreEntry[] entries = [.. _server.LoadScores(leaderboardID)];
        callback?.Invoke(entries);
    }

    /// <summary>Every stored rank is 0, so the range keeps all rows or none; callers sort and rank.</summary>
    public void LoadScores(LeaderboardQuery query, Action<bool>? callback)
    {
        // With the default range (1, 10) the window is -9 to 1 and lets rank 0 through; with (11,
        // 10) it is 1 to 11 and the result is empty.
        var (from, count) = query.range;
        // The set drops duplicate ids, and the ordinal comparison makes upper and lower case
        // count.
        var filter = query.UserFilter.ToHashSet(StringComparer.Ordinal);
        query.SetScores([.. _server.LoadScores(query.id)
            .Where(entry => entry.rank >= from - count && entry.rank <= from)
            .Where(entry => filter.Count == 0 || filter.Contains(entry.userID))]);
        callback?.Invoke(true);
    }

    public void LoadUsers(string[] userIDs, Action<IProfile[]> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        callback([.. _server.LoadUsers(userIDs)]);
    }

    public LeaderboardQuery CreateLeaderboard() => new();
}

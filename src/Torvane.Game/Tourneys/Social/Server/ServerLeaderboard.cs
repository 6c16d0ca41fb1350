using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>One board of the local server: at most one entry per user, in order of first report.</summary>
public sealed class ServerLeaderboard
{
    [Saved] private readonly string _id = "";
    [Saved] private readonly List<ServerScore> _scores = [];
    private readonly KeepHighestScorePolicy _scoreUpdatePolicy = new();
    private IDateProvider _timeProvider = new DefaultTimeProvider();

    public ServerLeaderboard()
    {
    }

    public ServerLeaderboard(string id, IDateProvider timeProvider) => (_id, _timeProvider) = (id, timeProvider);

    public string ID => _id;

    public IReadOnlyList<ServerScore> Scores => _scores;

    /// <summary>Drops every entry but the first of each of these users.</summary>
    /// <returns>How many entries were dropped.</returns>
    public int KeepOneEntryEach(IReadOnlySet<string> users)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return _scores.RemoveAll(score => !users.Contains(score.userID) || !seen.Add(score.userID));
    }

    public void SetDateProvider(IDateProvider provider) =>
        _timeProvider = provider ?? throw new ArgumentNullException(nameof(provider));

    public void ReportScore(string userID, long score)
    {
        Log.Info("Report score");
        Record(userID, score, _timeProvider.Date);
    }

    /// <summary>A report dated by the caller, which writes no log line: the progress pass makes thousands.</summary>
    /// <returns>Whether the board changed.</returns>
    public bool Record(string userID, long score, DateTime now)
    {
        var entry = _scores.Find(stored => stored.userID == userID);
        if (entry is null)
        {
            _scores.Add(new ServerScore(userID, score, now));
            return true;
        }

        if (!_scoreUpdatePolicy.CanUpdate(entry.value, score))
            return false;

        entry.value = score;
        entry.date = now;
        return true;
    }
}

using System;
using System.Collections.Generic;

namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>One leaderboard request and, once it has loaded, its rows.</summary>
public sealed class LeaderboardQuery
{
    private string[] _userFilter = [];

    public string id { get; set; } = "Invalid";

    public QueryUserScope userScope { get; set; } = QueryUserScope.Global;

    public RankRange range { get; set; } = new(1, 10);

    public QueryTimeScope timeScope { get; set; } = QueryTimeScope.AllTime;

    public IScoreEntry[] scores { get; private set; } = [];

    public uint maxRange { get; set; }

    /// <summary>An empty filter lets every user through.</summary>
    public IReadOnlyList<string> UserFilter => _userFilter;

    public void SetUserFilter(IEnumerable<string> userIDs) => _userFilter = [.. userIDs];

    public void SetScores(IScoreEntry[] loaded) => scores = loaded;

    /// <summary>Loads through the active client.</summary>
    public void LoadScores(Action<bool>? callback) => ActiveSocialClient.Require().LoadScores(this, callback);
}

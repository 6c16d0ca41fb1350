/*
 * Builds the score queries for a league's board and turns returned rows into records.
 * CreateDefaultBoard sets the board id and time scope; the other boards start from it and add a
 * rank range or a user filter. A query leaves here unsent: the caller runs LoadScores on it and
 * passes its rows back to CreateRecords.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>Makes the platform's queries, and records of its rows.</summary>
public sealed class LeaderboardFactory
{
    private const int TopCount = 10;
    private const int ScopeCount = 3;

    public LeaderboardQuery CreateDefaultBoard(string leagueID, QueryTimeScope timeScope)
    {
        var query = ActiveSocialClient.Require().CreateLeaderboard();
        query.id = leagueID;
        query.timeScope = timeScope;
        return query;
    }

    public LeaderboardQuery CreateTopBoard(string leagueID, QueryTimeScope timeScope) =>
        CreateDefaultBoard(leagueID, timeScope).With(query => query.range = new RankRange(1, TopCount));

    public LeaderboardQuery CreateUserBoard(string leagueID, QueryTimeScope timeScope) =>
        CreateDefaultBoard(leagueID, timeScope).With(query => query.SetUserFilter([ActiveSocialClient.localUser.id]));

    /// <summary>
    /// Starts one rank above the player, so rank 50 asks for ranks 49 to 51. The floor of 1 makes
    /// rank 1 ask for 1 to 3 instead of starting at 0.
    /// </summary>
    public LeaderboardQuery CreateUserScopeBoard(string leagueID, int userRank, QueryTimeScope timeScope) =>
        CreateDefaultBoard(leagueID, timeScope)
            .With(query => query.range = new RankRange(Math.Max(userRank - 1, 1), ScopeCount));

    /// <summary>The row's name is its user id until a profile names it.</summary>
    public ILeaderboardRecord CreateRecord(IScoreEntry entry) => new LeaderboardRecord(
        entry.rank, (int)entry.value, entry.userID);

    public List<ILeaderboardRecord> CreateRecords(IEnumerable<IScoreEntry> entries) =>
        [.. entries.Select(CreateRecord)];
}

using System;
using System.Collections.Generic;
using System.Globalization;
using Torvane.Engine.Routines;
using Torvane.Game.Tourneys.Social.Client;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>The debug panel's look at the endless board: how many rows each kind of query brings back.</summary>
public sealed partial class EndlessRecordService
{
    /// <summary>The board that the endless mode's league names, asked for by its id.</summary>
    private const string ForcedBoardId = "Endless";

    private static readonly RankRange FirstHundred = new(1, WindowSize);

    /// <summary>
    /// Makes twelve loads one after the other and logs the rows of each; it changes nothing. Before the first
    /// <see cref="SavedGroupService.Load"/> the service has no league of its own and asks the endless board.
    /// </summary>
    public IEnumerable<Wait> Test()
    {
        var board = League?.ID ?? ForcedBoardId;
        (string Board, QueryTimeScope Scope, RankRange? Range, string Label)[] loads =
        [
            (board, QueryTimeScope.AllTime, null, "Just Load {0}"),
            (board, QueryTimeScope.Week, null, "Just Load Week {0}"),
            (ForcedBoardId, QueryTimeScope.AllTime, null, "Just Load Force ID {0}"),
            (board, QueryTimeScope.AllTime, FirstHundred, "With Range 1-100 {0}"),
            (board, QueryTimeScope.AllTime, new RankRange(5, 10), "With Range 5-10 {0}"),
            (ForcedBoardId, QueryTimeScope.AllTime, FirstHundred, "With Range Force ID {0}"),
            (ForcedBoardId, QueryTimeScope.Week, FirstHundred, "With Range Force ID Week {0}"),
        ];
        foreach (var (id, scope, range, label) in loads)
        {
            var rows = new List<IScoreEntry>();
            Action<LeaderboardQuery>? shape = range is { } window ? query => query.range = window : null;
            yield return Wait.For(LoadScores(rows, id, scope, shape));
            Log(string.Format(CultureInfo.InvariantCulture, label, rows.Count));
        }

        (QueryTimeScope Scope, RankRange? Range, bool Global, string Label)[] direct =
        [
            (QueryTimeScope.AllTime, null, false, "Manual {0}"),
            (QueryTimeScope.AllTime, FirstHundred, false, "Manual Range {0}"),
            (QueryTimeScope.Week, FirstHundred, false, "Manual Range Week {0}"),
            (QueryTimeScope.Today, FirstHundred, false, "Manual Range Week {0}"),
            (QueryTimeScope.AllTime, FirstHundred, true, "Manual Range Time scope {0}"),
        ];
        foreach (var (scope, range, global, label) in direct)
        {
            var query = ActiveSocialClient.Require().CreateLeaderboard();
            (query.id, query.timeScope) = (ForcedBoardId, scope);
            if (range is { } window)
                query.range = window;
            if (global)
                query.userScope = QueryUserScope.Global;
            yield return Wait.For(LoadScoresAndWait(query));
            Log(string.Format(CultureInfo.InvariantCulture, label, query.scores.Length));
        }
    }
}

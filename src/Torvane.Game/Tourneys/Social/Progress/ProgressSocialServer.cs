/*
 * Wraps a SocialServer and catches its simulated users up with the time that has passed. Loads and
 * reports go straight through; scores move on in MakeProgress, which pairs users with the boards
 * of their mode, asks the endless or the tourney policy for a score and lets the board record it.
 * A pass runs when a leaderboard is created and when a caller asks for one, not on a timer. Users
 * who must not be played have to be handed to ExceptProgress before the first pass.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Tourneys.Opponents;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Server;

namespace Torvane.Game.Tourneys.Social.Progress;

/// <summary>The local server, whose simulated opponents play on whenever a pass is asked for.</summary>
public sealed class ProgressSocialServer : ISocialServer
{
    public const string EndlessLeaderboardID = "Endless";

    private readonly List<IUser> _exceptedUser = [];
    private readonly SocialServer _socialServer;
    private readonly ILeaderboardProgressPolicy _endlessProgressPolicy;
    private readonly ILeaderboardProgressPolicy _tourneyProgressPolicy;
    private readonly IDateProvider _utcDate;

    public ProgressSocialServer(
        SocialServer socialServer,
        ILeaderboardProgressPolicy endlessProgressPolicy,
        ILeaderboardProgressPolicy tourneyProgressPolicy,
        IDateProvider utcDate)
    {
        _socialServer = socialServer ?? throw new ArgumentNullException(nameof(socialServer));
        _endlessProgressPolicy = endlessProgressPolicy
            ?? throw new ArgumentNullException(nameof(endlessProgressPolicy));
        _tourneyProgressPolicy = tourneyProgressPolicy
            ?? throw new ArgumentNullException(nameof(tourneyProgressPolicy));
        _utcDate = utcDate;
        // A new board starts a pass over all the boards, and there the opponents without an entry
        // get their first score on it.
        _socialServer.LeaderboardStorage.LeaderboardCreated += MakeProgress;
    }

    public LeaderboardStorage LeaderboardStorage => _socialServer.LeaderboardStorage;

    public IReadOnlyList<IProfile> LoadUsers(IEnumerable<string> userIDs) => _socialServer.LoadUsers(userIDs);

    public IReadOnlyList<IScoreEntry> LoadScores(string leaderboardID) => _socialServer.LoadScores(leaderboardID);

    public void ReportScore(string userID, long score, string leaderboardID) =>
        _socialServer.ReportScore(userID, score, leaderboardID);

    public void ExceptProgress(IUser user) => _exceptedUser.Add(user);

    /// <summary>
    /// Lets every opponent play what he owes on every board of his mode, then saves the store once. The clock is read
    /// once, so that a whole pass stands at one moment.
    /// </summary>
    public void MakeProgress()
    {
        var start = App.Clock.GetTimestamp();
        var now = _utcDate.Date;
        // ToArray settles the mode of each board before any user plays, so an id without a mode
        // throws while the entries are still unchanged and Sync has not run.
        var boards = LeaderboardStorage.Leaderboards.Select(board => (Board: board, Mode: ModeOf(board))).ToArray();
        var changes = 0;
        foreach (var user in _socialServer.UserStorage.Users)
        {
            // Compared by reference: another object with the same id would still be played.
            if (_exceptedUser.Exists(excepted => ReferenceEquals(excepted, user)))
                continue;

            foreach (var (board, mode) in boards)
            {
                if (CanProgress(user, mode) && Advance(user, board, now))
                    changes++;
            }
        }

        // Stands outside both loops, because saving per entry would repeat the write for each
        // change; it runs even when nothing rose.
        _socialServer.Sync();
        // One line for the whole pass: a pass after weeks away raises thousands of entries.
        var milliseconds = App.Clock.GetElapsedTime(start).TotalMilliseconds;
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "custom service: PROGRESS, {0} entries rose on {1} boards in {2:0} ms",
            changes, boards.Length, milliseconds));
    }

    /// <summary>
    /// A user of Mode.TourneyGold plays the Gold boards alone, while one of Mode.Both plays endless
    /// and all three tourney kinds.
    /// </summary>
    private static bool CanProgress(IUser user, Mode boardMode) => user.Mode == Mode.Both || user.Mode == boardMode;

    private bool Advance(IUser user, ServerLeaderboard board, DateTime now)
    {
        // ModeOf has already thrown for ids of neither kind, so whatever is not endless here is a
        // tourney board.
        var policy = board.ID == EndlessLeaderboardID ? _endlessProgressPolicy : _tourneyProgressPolicy;
        // A user without an entry has no date from which to count owed games, so he gets a
        // starting score instead.
        var entry = board.Scores.FirstOrDefault(score => score.userID == user.id);
        if (entry is null)
            return board.Record(user.id, policy.GetNewProgress(user), now);

        // The policy answers true once games were owed, even if they brought no points; the entry
        // counts as changed only when Record agrees.
        return policy.TryUpdateProgress(user, entry, now, out var newScore) && board.Record(user.id, newScore, now);
    }

    // A board that no opponent can play would fail every later pass, in later launches too: it leaves the store.
    private Mode ModeOf(ServerLeaderboard board)
    {
        if (board.ID == EndlessLeaderboardID)
            return Mode.Endless;
        // The markers are case-sensitive and tried in this order, so an id holding both Gold and
        // Silver counts as Gold.
        if (board.ID.Contains("Gold", StringComparison.Ordinal))
            return Mode.TourneyGold;
        if (board.ID.Contains("Silver", StringComparison.Ordinal))
            return Mode.TourneySilver;
        if (board.ID.Contains("Bronze", StringComparison.Ordinal))
            return Mode.TourneyBronze;

        // Removed while MakeProgress is still going through the boards; the throw right after ends
        // that enumeration.
        LeaderboardStorage.RemoveLeaderboard(board);
        throw new ArgumentOutOfRangeException(
            null,
            "leaderboard.ID use like tourney leaderboard. But is not contain tournay mode marker [Gold, Silver, " +
            "Bronze]. Id was " + board.ID);
    }
}

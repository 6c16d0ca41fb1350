using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;
using Torvane.Platform;
using Torvane.Platform.Devices;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>
/// The tourney's record service: the player's group on a board is drawn from those who stood near him on the
/// previous board and those near his place on this one, kept for the day and saved.
/// </summary>
public sealed class GroupRecordService : SavedGroupService
{
    public const string GroupKey = "TourneyGroup";

    private static TourneyGroup? _group;

    private readonly string _yesterdayLeagueID;

    /// <summary>The tourney clears the group with <see cref="SavedGroupService.ClearGroup"/> at each switch.</summary>
    public GroupRecordService(ICoroutineRunner tourney, IRecordService recordService, string yesterdayLeagueID)
        : base(tourney, recordService)
    {
        _yesterdayLeagueID = yesterdayLeagueID;
        _group ??= LoadGroupOrCreateNew(GroupKey);
    }

    protected override TourneyGroup Group => _group!;

    protected override string PreferenceKey => GroupKey;

    protected override int GroupSize => FirebaseParameters.TourneyGroupSize;

    protected override int ScoreLimit => FirebaseParameters.TourneyScoreLimit;

    protected override int CandidateLimit => FirebaseParameters.TourneyGroupLimit;

    protected override bool RenamesPlayer => Outside.Platform == RuntimePlatform.Android;

    // The player's points do not change while the lobby that loads his board lives, and a build of the day's group
    // takes several rounds of loads: the window opened again waits for the build under way, not for a new one.
    protected override bool JoinsRequestUnderWay => true;

    protected override IEnumerable<Wait> FindCandidates(int cycles, List<IScoreEntry> candidates)
    {
        // Without a previous board there is nobody who stood near the player there. The two boards are asked for
        // together, as neither waits for the other.
        var (yesterday, around) = (new List<IScoreEntry>(), new List<IScoreEntry>());
        List<ScopeRequest> scopes = [new(around, League.ID, TimeScope, TimeScope)];
        if (_yesterdayLeagueID != "")
            scopes.Insert(0, new(yesterday, _yesterdayLeagueID, QueryTimeScope.Week, QueryTimeScope.Week));
        yield return Wait.For(UserScopes(cycles, ownRowFirst: false, scopes));

        var known = new List<IScoreEntry>();
        yield return Wait.For(LoadScores(known, League.ID, QueryTimeScope.Today,
            query => query.SetUserFilter(yesterday.Select(entry => entry.userID))));
        Append(candidates, [.. known.Where(entry => !GroupFilter(entry))], int.MaxValue);
        Log($"Scope old got {candidates.Count}");

        Append(candidates, around, cycles * RowsPerCycle);
        Log($"Scope new got {around.Count}");
    }

    protected override bool IsRefreshUsable()
    {
        if (!IsLoadingProcessSuccess)
            return false;

        Log("updating validated");
        return true;
    }
}

using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Routines;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>
/// The endless mode's record service: a saved group of endless players around the player and from the top of the
/// board, refreshed, ranked and delivered whole at every load.
/// </summary>
public sealed partial class EndlessRecordService : SavedGroupService
{
    public const string GroupKey = "EndlessGroup";

    private static readonly (int FirstRank, string Label)[] TopWindows =
        [(1, "Scope top 100 got {0}"), (WindowSize, "Scope top 200 got {0}")];

    private static TourneyGroup? _group;

    public EndlessRecordService(ICoroutineRunner coroutineRunner, IRecordService recordService,
        string yesterdayLeagueID) : base(coroutineRunner, recordService)
    {
        _ = yesterdayLeagueID; // the endless board has no previous one
        _group ??= LoadGroupOrCreateNew(GroupKey);
    }

    protected override TourneyGroup Group => _group!;

    protected override string PreferenceKey => GroupKey;

    protected override int GroupSize => FirebaseParameters.EndlessGroupSize;

    protected override int ScoreLimit => FirebaseParameters.EndlessCheaterFilter;

    protected override int CandidateLimit => FirebaseParameters.EndlessGroupFilter;

    /// <summary>The emptied group stays saved, with its number.</summary>
    public override void ClearGroup()
    {
        base.ClearGroup();
        SaveGroup();
    }

    protected override IEnumerable<Wait> FindCandidates(int cycles, List<IScoreEntry> candidates)
    {
        var around = new List<IScoreEntry>();
        yield return Wait.For(UserScope(around, League.ID, QueryTimeScope.AllTime, QueryTimeScope.Today, cycles,
            ownRowFirst: true));
        var kept = around.Where(entry => !GroupFilter(entry)).ToList();
        Append(candidates, kept, cycles * RowsPerCycle);
        Log($"Scope today got {kept.Count}");

        foreach (var (firstRank, label) in TopWindows)
        {
            var top = new List<IScoreEntry>();
            yield return Wait.For(LoadScores(top, League.ID, QueryTimeScope.Today,
                query => query.range = new RankRange(firstRank, WindowSize)));
            Log($"Scope top got before remove {top.Count}");
            var left = top.Where(entry => !GroupFilter(entry)).ToList();
            Append(candidates, left, GroupSize);
            Log(string.Format(CultureInfo.InvariantCulture, label, left.Count));
        }
    }

    /// <summary>A failed refresh delivers the saved scores all the same.</summary>
    protected override bool IsRefreshUsable() => true;

    protected override void BeforeDelivery(IRecordCollection collection) =>
        Torvane.Engine.Hosting.Log.Info("endless sum " + collection.Top!.Sum(record => record.Score));
}

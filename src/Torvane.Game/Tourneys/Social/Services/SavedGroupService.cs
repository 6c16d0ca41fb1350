using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Storage;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;
using Torvane.Platform;

namespace Torvane.Game.Tourneys.Social.Services;

/// <summary>
/// A record service that keeps a saved group of players around the player: the first load builds it from the
/// board, every load refreshes its scores, ranks it and delivers it whole, and a name fetch runs in the background.
/// </summary>
public abstract class SavedGroupService : IRecordService
{
    protected const int WindowSize = 100; // ranks
    protected const int RowsPerCycle = 200;

    private const string LoadingName = "Loading name...";
    private const int FirstGroupNumber = 1;
    private const int LastGroupNumber = 149;

    private readonly IRecordService _recordService;
    private readonly ICoroutineRunner _coroutineRunner;
    private ILeague _league = null!;
    private QueryTimeScope _timeScope;
    private Action<IRecordCollection>? _displayScores;
    private Routine? _request;
    private bool _requestAnswered; // a request that has answered ends without a look at a later receiver
    private Routine? _pullNameCoroutine;

    protected SavedGroupService(ICoroutineRunner coroutineRunner, IRecordService recordService)
    {
        (_coroutineRunner, _recordService) = (coroutineRunner, recordService);
    }

    public event Action? GroupUpdated;

    /// <summary>The members' user ids, in the group's order.</summary>
    public IReadOnlyList<string> GroupIDs => [.. Group.Records.Select(record => record.ID)];

    protected ILeague League => _league;

    protected QueryTimeScope TimeScope => _timeScope;

    protected string UserID { get; private set; } = "";

    /// <summary>Whether the latest score load succeeded.</summary>
    protected bool IsLoadingProcessSuccess { get; private set; }

    protected abstract TourneyGroup Group { get; }

    protected abstract string PreferenceKey { get; }

    protected abstract int GroupSize { get; }

    protected abstract int ScoreLimit { get; }

    protected abstract int CandidateLimit { get; }

    /// <summary>Whether a refresh shows the player's current nickname at once.</summary>
    protected virtual bool RenamesPlayer => true;

    /// <summary>Whether a load of the board and time scope that a request is still loading takes that request's
    /// answer, rather than stopping it and beginning again.</summary>
    protected virtual bool JoinsRequestUnderWay => false;

    public static int GetCyclesCount(int groupSize) => Math.Max(1, (groupSize + RowsPerCycle - 1) / RowsPerCycle);

    public static int LowRange(int userPlace, int cycle) => Math.Max(1, userPlace - WindowSize * (cycle + 1));

    public static int HeightRange(int userPlace, int cycle) => Math.Max(1, userPlace + WindowSize * cycle);

    /// <summary>Higher score first; of equal scores, the earlier one.</summary>
    public static int GroupRecordCompare(GroupLeaderboardRecord x, GroupLeaderboardRecord y) =>
        y.Score != x.Score ? y.Score.CompareTo(x.Score) : x.Date.CompareTo(y.Date);

    public void Load(ILeague league, QueryTimeScope timeScope, Action<IRecordCollection> displayScores)
    {
        if (JoinsRequestUnderWay && _request is { IsRunning: true } && !_requestAnswered && league.ID == _league.ID
            && timeScope == _timeScope)
        {
            _displayScores = displayScores;
            return;
        }

        (_league, _timeScope, _displayScores) = (league, timeScope, displayScores);
        if (_request is not null)
            _coroutineRunner.StopCoroutine(_request);
        _requestAnswered = false;
        _request = _coroutineRunner.StartCoroutine(Request(GetCyclesCount(GroupSize)));
    }

    public void Send(string leagueID, int score, Action<bool> onSuccessSend) =>
        _recordService.Send(leagueID, score, onSuccessSend);

    public virtual void ClearGroup()
    {
        Log("Clear Group");
        Group.HasName = false;
        Group.Records.Clear();
        Preferences.Delete(PreferenceKey);
    }

    protected static TourneyGroup LoadGroupOrCreateNew(string preferenceKey)
    {
        var stored = Preferences.GetText(preferenceKey);
        var group = stored == "" ? new TourneyGroup() : ReadGroup(stored, preferenceKey);
        WriteLog($"LoadGroup: CreateNew {stored == ""}");
        return group;
    }

    /// <summary>The player, whoever passes the group's score limit, is never dropped from his own group.</summary>
    protected bool CheaterFilter(GroupLeaderboardRecord record) => record.Score > ScoreLimit && record.ID != UserID;

    protected bool GroupFilter(IScoreEntry entry) => entry.value > CandidateLimit && entry.userID != UserID;

    protected void SaveGroup()
    {
        Log("Save Group");
        Preferences.SetText(PreferenceKey, RecordJson.Write(Group));
    }

    protected void Log(string message) => WriteLog(message);

    protected LeaderboardQuery CreateLeaderboard(QueryTimeScope timeScope, string leaderboardID)
    {
        var query = ActiveSocialClient.Require().CreateLeaderboard();
        query.timeScope = timeScope;
        query.id = leaderboardID;
        return query;
    }

    protected IEnumerable<Wait> LoadScores(List<IScoreEntry> scoresCache, string leaderboardID,
        QueryTimeScope leaderboardTimeScope, Action<LeaderboardQuery>? payload)
    {
        scoresCache.Clear();
        var query = Query(leaderboardID, leaderboardTimeScope, payload);
        yield return Wait.For(LoadScoresAndWait(query));
        scoresCache.AddRange(query.scores);
    }

    /// <summary>
    /// Asks for every query at once and waits for all the answers: the platform answers each after a delay of its
    /// own, so that loads which do not wait for one another take the longest delay instead of the sum of them. The
    /// loads succeeded when every one of them did.
    /// </summary>
    protected IEnumerable<Wait> LoadScoresAndWait(params IReadOnlyList<LeaderboardQuery> queries)
    {
        var unanswered = queries.Count;
        var succeeded = true;
        IsLoadingProcessSuccess = true;
        var starts = LobbyRun.Starts;
        foreach (var query in queries)
        {
            query.LoadScores(success =>
            {
                if (LobbyRun.StartedSince(starts))
                    return;
                succeeded &= success;
                IsLoadingProcessSuccess = succeeded;
                unanswered--;
            });
        }

        if (unanswered > 0)
            yield return Wait.Until(() => unanswered == 0);
    }

    /// <summary>Loads the windows of ranks around the player, with his own row first where asked.</summary>
    protected IEnumerable<Wait> UserScope(List<IScoreEntry> scoresCache, string leaderboardID,
        QueryTimeScope ownRowScope, QueryTimeScope timeScope, int cycles, bool ownRowFirst) =>
        UserScopes(cycles, ownRowFirst, new ScopeRequest(scoresCache, leaderboardID, ownRowScope, timeScope));

    /// <summary>
    /// Loads the windows of ranks around the player on each board, with his own row first where asked. The boards
    /// are asked for together, first for the player's rows and then for every window of them, as no window waits
    /// for another.
    /// </summary>
    protected IEnumerable<Wait> UserScopes(int cycles, bool ownRowFirst, params IReadOnlyList<ScopeRequest> scopes)
    {
        foreach (var scope in scopes)
            scope.Rows.Clear();
        LeaderboardQuery[] ownRows = [.. scopes.Select(scope =>
            Query(scope.Board, scope.OwnRowScope, query => query.SetUserFilter([UserID])))];
        yield return Wait.For(LoadScoresAndWait(ownRows));

        var windows = new List<(ScopeRequest Scope, LeaderboardQuery Query, int Pack)>();
        foreach (var (scope, ownRow) in scopes.Zip(ownRows))
        {
            if (ownRow.scores.Length == 0)
            {
                Log("User not exist in " + scope.Board);
                continue;
            }

            var place = ownRow.scores[0].rank;
            if (ownRowFirst)
            {
                scope.Rows.Add(ownRow.scores[0]);
                Log($"User got at place {place}");
            }
            else
            {
                Log("User got");
            }

            for (var cycle = 0; cycle < cycles; cycle++)
            {
                windows.Add((scope, Window(scope, LowRange(place, cycle)), 2 * cycle));
                windows.Add((scope, Window(scope, HeightRange(place, cycle)), 2 * cycle + 1));
            }
        }

        yield return Wait.For(LoadScoresAndWait([.. windows.Select(window => window.Query)]));
        foreach (var (scope, query, pack) in windows)
        {
            scope.Rows.AddRange(query.scores);
            Log($"{pack} ID pack");
        }
    }

    /// <summary>Fills the candidates of a new group from the boards; the number is drawn already.</summary>
    protected abstract IEnumerable<Wait> FindCandidates(int cycles, List<IScoreEntry> candidates);

    /// <summary>Whether the refresh may be delivered; otherwise the failed load is answered.</summary>
    protected abstract bool IsRefreshUsable();

    /// <summary>Runs after the collection was built, before it is delivered.</summary>
    protected virtual void BeforeDelivery(IRecordCollection collection)
    {
    }

    /// <summary>Adds rows until the candidates would reach the limit, and keeps each user's first row.</summary>
    protected static void Append(List<IScoreEntry> candidates, List<IScoreEntry> rows, int limit)
    {
        List<IScoreEntry> joined = [.. candidates.Concat(rows.Take(Math.Max(0, limit - candidates.Count)))
            .Distinct(new ScoreComparer())];
        candidates.Clear();
        candidates.AddRange(joined);
    }

    private LeaderboardQuery Query(string leaderboardID, QueryTimeScope timeScope, Action<LeaderboardQuery>? payload)
    {
        var query = CreateLeaderboard(timeScope, leaderboardID);
        payload?.Invoke(query);
        return query;
    }

    private LeaderboardQuery Window(ScopeRequest scope, int firstRank) =>
        Query(scope.Board, scope.TimeScope, query => query.range = new RankRange(firstRank, WindowSize));

    // The receiver may load again at once, such as after a failed answer: that load begins a request of its own.
    private void Answer(IRecordCollection collection)
    {
        _requestAnswered = true;
        _displayScores?.Invoke(collection);
    }

    private static TourneyGroup ReadGroup(string stored, string preferenceKey)
    {
        try
        {
            return RecordJson.Read<TourneyGroup>(stored);
        }
        catch (System.Text.Json.JsonException error)
        {
            Torvane.Engine.Hosting.Log.Error($"The saved group \"{preferenceKey}\" cannot be read ({error.Message}).");
            return new TourneyGroup();
        }
    }

    /// <summary>Logs a step of a group's load with the game time, and keeps it as the crash reports' group state.
    /// </summary>
    internal static void WriteLog(string message)
    {
        Torvane.Engine.Hosting.Log.Info(string.Format(CultureInfo.InvariantCulture, "Group: {0} {1}", message,
            GameTime.Time));
        Outside.Crashes.SetCustomKey("group_Status", message);
    }

    private IEnumerable<Wait> Request(int cycles)
    {
        Log("Start");
        UserID = ActiveSocialClient.localUser.id;
        if (GroupSize / 2 >= Group.Records.Count)
        {
            var candidates = new List<IScoreEntry>();
            Group.Records.Clear();
            Group.ID = Rng.Range(FirstGroupNumber, LastGroupNumber + 1).ToString(CultureInfo.InvariantCulture);
            yield return Wait.For(FindCandidates(cycles, candidates));
            if (!candidates.Exists(candidate => candidate.userID == UserID))
            {
                Log("group empty or user is null");
                Answer(new InvalidCollection());
                yield break;
            }

            CreateGroup(candidates);
        }

        var scores = new List<IScoreEntry>();
        yield return Wait.For(LoadScores(scores, _league.ID, _timeScope, query => query.SetUserFilter(GroupIDs)));
        var members = Group.Records.ToDictionary(record => record.ID);
        foreach (var score in scores)
        {
            if (members.TryGetValue(score.userID, out var member))
                member.Score = (int)score.value;
        }

        Log("Updated Scores");
        if (!IsRefreshUsable())
        {
            Answer(new InvalidCollection());
            yield break;
        }

        Deliver();
    }

    private void CreateGroup(List<IScoreEntry> candidates)
    {
        var records = candidates.Select(candidate => new GroupLeaderboardRecord(candidate, LoadingName)).ToList();
        records.Find(record => record.ID == UserID)!.Name = ActiveSocialClient.localUser.userName;
        Log("Created group");
        Group.Records = [.. records
            .OrderByDescending(record => record.ID == UserID)
            .ThenByDescending(record => record.Date)
            .Take(GroupSize)];
        Log("Cut group");
        Group.HasName = false;
    }

    private void Deliver()
    {
        Group.Records.RemoveAll(CheaterFilter);
        Group.Records.Sort(GroupRecordCompare);
        for (var i = 0; i < Group.Records.Count; i++)
            Group.Records[i].Rank = i + 1;
        Log("Sorted and ranked");

        var player = Group.Records.Find(record => record.ID == UserID);
        if (player is null)
        {
            Answer(new InvalidCollection());
            return;
        }

        if (RenamesPlayer)
            player.Name = ActiveSocialClient.localUser.userName;
        SaveGroup();
        var collection = RecordCollectionBuilder.Create(1)
            .WithID(Group.ID)
            .WithUser(new UserLeaderboardRecord(player))
            .WithTop(Group.Records)
            .Build();
        Log("Builded Collection");
        if (!Group.HasName && _pullNameCoroutine is null)
            _pullNameCoroutine = _coroutineRunner.StartCoroutine(PullNames());

        BeforeDelivery(collection);
        Answer(collection);
    }

    /// <summary>Names go by user id: a newer load may have rebuilt or re-sorted the group meanwhile.</summary>
    private IEnumerable<Wait> PullNames()
    {
        try
        {
            Log("Start Names got");
            IProfile[]? profiles = null;
            var starts = LobbyRun.Starts;
            ActiveSocialClient.Require().LoadUsers([.. GroupIDs], loaded =>
            {
                if (!LobbyRun.StartedSince(starts))
                    profiles = loaded;
            });
            if (profiles is null)
                yield return Wait.Until(() => profiles is not null);

            var names = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var profile in profiles!)
                names.TryAdd(profile.id, profile.userName);
            var named = 0;
            foreach (var record in Group.Records.Where(record => names.ContainsKey(record.ID)))
            {
                record.Name = names[record.ID];
                named++;
            }

            if (named < Group.Records.Count)
                yield break;

            Group.HasName = true;
            SaveGroup();
            GroupUpdated?.Invoke();
            Log("Names got");
        }
        finally
        {
            _pullNameCoroutine = null;
        }
    }
}

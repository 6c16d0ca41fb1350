using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;
using Torvane.Game.Tourneys.Social.Services;

namespace Torvane.Game.Tourneys.EndlessBoard;

/// <summary>
/// The main menu's side of the endless road: it reports the distances of endless runs to the leaderboard, loads the
/// player's group, and keeps the leader, the player and the other rows for the road's ghosts and the HUD's bar.
/// </summary>
public sealed partial class Endless : Component, ICoroutineRunner
{
    public const string LeaderKey = "EndlessLeader";
    public const string PlayerKey = "EndlessPlayer";
    public const string OtherKey = "EndlessOther";

    // How many menus have finished their first frame in this process, and whether the last report went through.
    private static int _updateRecordsCalls;
    private static bool _wasRecordUpdate;

    // The board's league, kept for the loads that run while no menu is open.
    private static League? _league;

    private readonly LeaderboardsDataCollection _otherRecords = new();
    private EndlessRecordService? _recordService;
    private LeaderboardData? _leader;
    private LeaderboardData? _player;
    private IRecordCollection? _cachedCollection;

    /// <summary>Raised after the cached rows changed.</summary>
    public event Action? PlayerAndLeaderUpdated;

    /// <summary>Raised once, when the record service exists.</summary>
    public event Action? LeaderboardInitialized;

    /// <summary>The endless board; none until a main menu has started, then kept for the process.</summary>
    public static string? CurrentLeaderboardID { get; private set; }

    /// <summary>The designer's league, whose id names the endless board.</summary>
    public required League TempLeague { get; init; }

    public required FavoriteRecordFilter FavoriteRecordFilter { get; init; }

    public EndlessRecordService? RecordService => _recordService;

    /// <summary>The record service of the endless component that started last: the debug panel reaches it.</summary>
    public static EndlessRecordService? StartedRecordService { get; set; }

    public LeaderboardRecord? Leader => Record(_leader);

    public LeaderboardRecord? Player => Record(_player);

    public static bool IsUserShouldBeInLeaderboard => PlayerStats.Instance.WasEndlessRecordSendedSuccessful;

    public static bool IsUserPlayedInEndless => BestDistance != 0f;

    /// <summary>The profile's best distance, which the profile brings into range as it loads.</summary>
    public static float BestDistance => EndlessScore.BestDistance;

    /// <summary>Takes the metres of a finished endless run: a new best is kept, and every run is reported.</summary>
    public static void AddScore(float amount, int carId) => EndlessScore.AddScore(amount, carId);

    /// <summary>Sends the whole metres to the endless board.</summary>
    public static void ReportScore(float amount, Action<bool> done)
    {
        if (ActiveSocialClient.Client is not { } client)
        {
            // Without a sign-in the platform cannot take it; the profile keeps the record for the next try.
            Log.Warning("Endless: no social platform to report to");
            done(false);
            return;
        }

        client.ReportScore((long)amount, CurrentLeaderboardID!, success => done(success));
    }

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine handle) => handle.Stop();

    /// <summary>Delivers the group, from the one loaded while this menu lives or from the record service.</summary>
    public void LoadLeaderboard(Action<IRecordCollection> callback)
    {
        if (BestDistance == 0f)
        {
            Log.Info("Endless: Score not will loading user have zero record");
            return;
        }

        if (_cachedCollection is not null)
        {
            callback(_cachedCollection);
            return;
        }

        _recordService!.Load(TempLeague, QueryTimeScope.AllTime, collection =>
        {
            if (collection is not InvalidCollection)
            {
                _cachedCollection = collection;
                collection.NamesSetted += () => SavePlayerAndLead(_cachedCollection);
            }

            callback(collection);
        });
    }

    public void ClearGroup() => _recordService!.ClearGroup();

    public void ClearCache() => _cachedCollection = null;

    protected override void OnEnabled() => PlayerStats.Instance.NameChanged += ClearCache;

    protected override void OnDisabled() => PlayerStats.Instance.NameChanged -= ClearCache;

    protected override void OnStart()
    {
        var records = new LeaderboardRecordService(this);
        _recordService = new EndlessRecordService(this, records, TempLeague.ID);
        StartedRecordService = _recordService;
        CurrentLeaderboardID = TempLeague.ID;
        _league = TempLeague;
        EndlessScore.Reporter = ReportRun;
        LeaderboardInitialized?.Invoke();
        FavoriteRecordFilter.Load();
        DeserializePlayerAndLeader();
        StartRoutine(UpdateLeaderboardOnLoad());
        _recordService.GroupUpdated += () => LoadLeaderboard(SavePlayerAndLead);
        ListenToWindow();
    }

    // The runs report through the lower door, which this menu's side answers once it has named the board.
    private static void ReportRun(float amount)
    {
        if (string.IsNullOrEmpty(CurrentLeaderboardID))
            return;

        ReportScore(amount, success =>
        {
            Log.Info($"Endless send: {success}");
            _wasRecordUpdate = success;
            if (!success)
                return;
            PlayerStats.Instance.WasEndlessRecordSendedSuccessful = true;

            // A player whose group was never loaded would restart the road without the rows that the menu would
            // have loaded: the run loads them itself.
            if (EndlessManager.LeaderRecord is null && _league is { } league && Find.ByType<Endless>() is null)
                EndlessBoardRefresh.Begin(league);
        });
    }

    private static LeaderboardRecord? Record(LeaderboardData? row) =>
        row is null ? null : new LeaderboardRecord(row.Rank, row.Score, row.Name);

    // A later menu of the process reloads the group only after a report went through.
    private IEnumerable<Wait> UpdateLeaderboardOnLoad()
    {
        yield return Wait.FrameEnd;
        var reported = _updateRecordsCalls++ != 0 && _wasRecordUpdate;

        // A record that reached the board with no rows kept since would leave the lobby's tile blank until the window
        // is opened.
        var neverLoaded = !Preferences.Has(OtherKey) && IsUserShouldBeInLeaderboard;
        if (reported || neverLoaded)
        {
            _wasRecordUpdate = false;
            LoadLeaderboard(SavePlayerAndLead);
        }
    }
}

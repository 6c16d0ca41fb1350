using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Showroom;
using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Crashes;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Progress;
using Torvane.Game.Tourneys.Social;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;
using Torvane.Game.Tourneys.Social.Services;
using Torvane.Platform;

namespace Torvane.Game.Tourneys;

/// <summary>
/// The daily tourney of the main menu: it confirms the day's board, reports the player's points, and when the board
/// has changed at midnight it loads the finished day's place, moves the player's league and starts the next day.
/// </summary>
public sealed partial class Tourney : Component, ICoroutineRunner
{
    public const int MaxRewardAttempts = 2;
    public const string TestRecentLeaderboard = "TestRecentLeaderboard";
    private const float RankReloadDelay = 1f; // seconds
    private const int TurnHour = 0; // UTC: every player's board changes at midnight of the tourney clock
    private const int DaysInWeek = 7;

    private static Action? _opened;
    private static Action? _switched;
    private static int _updateRecordsCalls;

    private readonly TourneyWindowRequestCache _tourneyWindowCache = new();
    private FakeDateProvider _dateProvider = null!;
    private DayOfWeekConnectionResolver _leagueConnectionResolver = null!;
    private TourneyProgress _tourneyProgress = null!;
    private GroupRecordService _records = null!;
    private int _rewardAttempts;
    private int _resultRequest;
    private Routine? _waitRewardingCoroutine;

    /// <summary>Raised when the main menu's tourney is created: the opponents play on.</summary>
    public static event Action? Awaked;

    /// <summary>Raised just before the player's own board is loaded for his window: the opponents play on.</summary>
    public static event Action? Opened
    {
        add => _opened += value;
        remove => _opened -= value;
    }

    /// <summary>Raised when the next day's tourney begins: the rivals take new names.</summary>
    public static event Action? Switched
    {
        add => _switched += value;
        remove => _switched -= value;
    }

    public event Action? TourneyReseted;

    public event Action? RankLoaded;

    public event Action? UserInfoLoadingStarted;

    public event Action? UserInfoLoaded;

    /// <summary>The board that won races report to: set by an entry that found the remembered day current.</summary>
    public static string CurrentLeaderboardID
    {
        get;
        private set
        {
            field = value;
            TourneyPoints.Board ??= new TourneyBoardPoints();
        }
    } = "";

    /// <summary>Today's board of the player's league, written at every entry.</summary>
    public static string ID { get; private set; } = "";

    public static bool IsTechticalEventSended { get; private set; }

    public required TourneyDebug TourneyDebug { get; init; }

    public required LeagueController Leagues { get; init; }

    /// <summary>The window of a league's board; the tourney runs without it until it is in the scene.</summary>
    public ITournayWindow? TourneyWindow { get; init; }

    /// <summary>The window of a finished day; a result waits, saved, until it is in the scene.</summary>
    public ITourneyResultWindow? ResultWindow { get; init; }

    /// <summary>A result has been asked for and the next day has not begun.</summary>
    public bool IsNeedShowRewardWindow { get; private set; }

    public UserTourneyInfo? UserTourneyInfo { get; private set; }

    /// <summary>The finished day whose rewards wait to be collected.</summary>
    public PendingTourneyResult? PendingResult => _tourneyProgress.PendingResult;

    private LeagueController LeagueControl => Leagues;

    /// <summary>Adds race points. The first entry of each process only confirms the board, so points go to the
    /// profile alone until then, and points won after midnight still go to the finished board.</summary>
    public static void AddScore(int amount)
    {
        // Asked first: a platform that cannot take the report must leave no points in the profile for a retry to add
        // again.
        var client = CurrentLeaderboardID == "" ? null : ActiveSocialClient.Require();
        PlayerStats.Instance.AddScore(amount);
        client?.ReportScore(PlayerStats.Instance.TotalScore, CurrentLeaderboardID, success =>
        {
            if (!LobbyRun.Accepted)
                Log.Info($"Score sended: {success}");
        });
    }

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    [SuppressMessage("Naming", "CA1725", Justification = "The tourney keeps its fixed name for the routine it stops.")]
    public void StopCoroutine(Routine waitCourutine) => waitCourutine.Stop();

    public void TourneyEnter()
    {
        Log.Info("UpdateTourneyInfo");
        var currentTourneyId = _leagueConnectionResolver.GetId(GetPlayerLeague());
        ID = currentTourneyId;
        if (_tourneyProgress.TourneyID == "")
        {
            _tourneyProgress.UpdateTourneyID(currentTourneyId, Today() ?? TourneyProgress.UnknownDay);
            _tourneyProgress.Save();
        }

        SetState("tourney_enter");
        if (SocialService.Instance.IsAuthenticated)
        {
            UpdateRecordOrShowResult(currentTourneyId);
        }
        else
        {
            SocialService.Instance.Authenticate(() =>
            {
                if (!LobbyRun.Accepted)
                    UpdateRecordOrShowResult(currentTourneyId);
            }, noCallback: false);
        }

        ShowCurrentUserInfo();
    }

    public void CheckTourneyEnd()
    {
        if (WasLeagueChange())
            TourneyEnter();
    }

    /// <summary>
    /// The remembered board has ended: it is no longer today's board of the player's league, and the tourney clock
    /// has come to a later day than the board's own (or to its day, with the league moved). Nothing has ended while
    /// a time server's answer is awaited or on a clock that the calendar cannot count from.
    /// </summary>
    public bool WasLeagueChange() => Today() is { } today && IsEnded(today);

    /// <summary>The player's league, its board id refreshed to today's.</summary>
    public League GetPlayerLeague() => OnToday(Leagues.GetPlayerLeague());

    public int CheckSkinInRewards(int carID, int skinID) => LeagueControl.CheckSkinInRewards(carID, skinID);

    protected override void OnCreated()
    {
        SetState("main_menu_awake");
        if (!IsTechticalEventSended)
        {
            IsTechticalEventSended = true;
            AppMetricaEventSender.Instance.SendTechnical("04_main_menu_awake", PlayerStats.Instance.isFirstLaunch);
        }

        _dateProvider = new FakeDateProvider(UtcDateProvider.Instance);
        _leagueConnectionResolver =
            new DayOfWeekConnectionResolver(FirebaseParameters.AllLeagueConnectionInfo, _dateProvider);
        _tourneyProgress = new TourneyProgress();
        _tourneyProgress.Load();
        _records = new GroupRecordService(this, new LeaderboardRecordService(this), _tourneyProgress.TourneyID);
        TourneyDebug.Initialize(this, _dateProvider, _tourneyProgress, LeagueControl, _leagueConnectionResolver);
        if (ResultWindow is not null)
            ResultWindow.Closed += TourneyEnter;
        if (TourneyWindow is not null)
        {
            TourneyWindow.Closed += CheckTourneyEnd;
            TourneyWindow.Closed += _tourneyWindowCache.Clear;
            _records.GroupUpdated += TourneyWindow.UpdateScore;
        }

        TourneyReseted += ((SavedGroupService)_records).ClearGroup;
        Awaked?.Invoke();
    }

    protected override void OnEnabled() => PlayerStats.Instance.NameChanged += _tourneyWindowCache.Clear;

    protected override void OnDisabled() => PlayerStats.Instance.NameChanged -= _tourneyWindowCache.Clear;

    protected override void OnStart()
    {
        // First, so that the entry finds the league that the unpaid result moved the player to.
        if (_tourneyProgress.PendingResult is { } pending)
            ResumeResult(pending);
        TourneyEnter();
    }

    private static void SetState(string state) => Outside.Crashes.SetCustomKey(CrashlyticsKeys.State, state);

    /// <summary>
    /// The day of the tourney clock; none while a time server's answer that may replace it is awaited, or where the
    /// calendar has no next day to count to.
    /// </summary>
    private int? Today()
    {
        UtcDateProvider.Instance.GetUtcDateTime(out var isSure);
        return isSure ? ClockDay() : null;
    }

    /// <summary>The day that the tourney clock reads, sure or not; none where the calendar has no next.</summary>
    private int? ClockDay()
    {
        var now = _dateProvider.Date;
        return CalendarEnd.HasNextDay(now) ? PaidDays.DayOf(now, TurnHour) : null;
    }

    private bool IsEnded(int today)
    {
        var currentTourneyId = _leagueConnectionResolver.GetId(GetPlayerLeague());
        if (_tourneyProgress.TourneyDay == TourneyProgress.UnknownDay && _tourneyProgress.TourneyID != "")
        {
            _tourneyProgress.DateBoard(LatestDayOf(_tourneyProgress.TourneyID, today));
            _tourneyProgress.Save();
        }

        return _tourneyProgress.IsTourneyEnded(currentTourneyId, today);
    }

    /// <summary>
    /// The latest day up to <paramref name="today"/> whose weekday has <paramref name="board"/>: the day of a board
    /// remembered before the record kept its day, as an older game judged it. Yesterday for a board of no weekday.
    /// </summary>
    private static int LatestDayOf(string board, int today)
    {
        var rows = FirebaseParameters.AllLeagueConnectionInfo.ConnectionData;
        for (var day = today; day > today - DaysInWeek; day--)
        {
            var weekday = new DateTime(day * TimeSpan.TicksPerDay).DayOfWeek;
            if (rows.Exists(row => row.DayOfWeek == weekday && row.IDs.Has(board)))
                return day;
        }

        return today - 1;
    }

    private League OnToday(League league)
    {
        league.SetId(_leagueConnectionResolver.GetId(league));
        return league;
    }

    private void UpdateRecordOrShowResult(string currentTourneyId)
    {
        var isInStartup = _updateRecordsCalls == 0;
        _updateRecordsCalls++;
        if (ActiveSocialClient.Client?.localUser.userName is { } name && !string.IsNullOrWhiteSpace(name))
            Outside.Crashes.SetUserId(name);
        if (_tourneyProgress.IsTourneySwitched(currentTourneyId))
            return;

        SetState("tourney_updateScore");
        Log.Info($"Tourney: Same {currentTourneyId}");
        CurrentLeaderboardID = currentTourneyId;
        UpdateScore(isInStartup);
    }

    private void UpdateScore(bool isInStartup)
    {
        _tourneyProgress.Save();
        ShowCurrentUserInfo();
        if (!isInStartup)
            SendScore();
    }

    private void ShowCurrentUserInfo() =>
        UpdateTourneyInfo(UserTourneyInfo.NoRank, RankZone.Stay, Leagues.GetPlayerLeague().Type,
            PlayerStats.Instance.TotalScore);

    private void UpdateTourneyInfo(int rank, RankZone zone, LeagueType type, int score)
    {
        Log.Info($"Tourney: set {type} with score {score}");
        UserTourneyInfo = new UserTourneyInfo(rank, zone, type, score);
        _tourneyProgress.Save();
        RankLoaded?.Invoke();
    }

    private void SendScore()
    {
        var score = PlayerStats.Instance.TotalScore;
        var board = GetPlayerLeague().ID;
        if (score == 0)
        {
            Log.Info($"SendScore: {score} {board} - no send");
            return;
        }

        Log.Info($"SendScore: {score} {board}");
        _records.Send(board, score, OnScoreSended);
    }

    private void OnScoreSended(bool isSuccess)
    {
        if (isSuccess)
            StartRoutine(LoadUserTourneyInfo(RankReloadDelay));
    }

    private IEnumerable<Wait> LoadUserTourneyInfo(float awaitTime)
    {
        UserInfoLoadingStarted?.Invoke();
        yield return Wait.Seconds(awaitTime);
        UpdateTourneyInfo(0, RankZone.Stay, Leagues.GetPlayerLeague().Type, PlayerStats.Instance.TotalScore);
    }
}

/*
 * Lets a debug panel drive the running tourney: add points, shift its clock, move the player's
 * league and print or swap board ids. Tourney.OnCreated hands over its own objects through
 * Initialize, so changes act on live progress; before that, calls that need those objects do
 * nothing. The panel reaches the component through Started, which is set on start and cleared on
 * destruction.
 */
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Progress;
using Torvane.Game.Tourneys.Social.Client;
using Torvane.Game.Tourneys.Social.Records;

namespace Torvane.Game.Tourneys;

/// <summary>The debug panel's way into the tourney: points, the tourney clock, league moves and board ids.</summary>
public sealed class TourneyDebug : Component
{
    private const int WinningScore = 100000000;
    private const int LosingRank = 100000;
    private const int RunnerUpScore = 1000;

    private IDateProvider? _dateProvider;
    private ITourneyProgress? _tourneyProgress;
    private ILeagueController? _leagueController;
    private ILeagueConnectionResolver? _leagueConnectionResolver;
    private Tourney? _touney;

    /// <summary>The menu's tourney debug component, once it has started: the debug panel reaches it here.</summary>
    public static TourneyDebug? Started { get; set; }

    /// <summary>The score that <see cref="SendScoreToRecentLeaderboard"/> reports.</summary>
    public int RecentScore { get; set; }

    public void Initialize(Tourney tourney, IDateProvider dateProvider, ITourneyProgress tourneyProgress,
        ILeagueController leagueController, ILeagueConnectionResolver leagueConnectionResolver)
    {
        (_touney, _dateProvider, _tourneyProgress) = (tourney, dateProvider, tourneyProgress);
        (_leagueController, _leagueConnectionResolver) = (leagueController, leagueConnectionResolver);
    }

    public void AddPlayerScore(int amount)
    {
        Tourney.AddScore(amount);
        _tourneyProgress?.Save();
    }

    /// <summary>
    /// Only a FakeDateProvider can be shifted. The tourney passes the one that its own day is read
    /// from, so adding 2 hours at 23:00 makes it the next day for its checks.
    /// </summary>
    public void AddHour(int amount) => (_dateProvider as FakeDateProvider)?.AddHours(amount);

    public void SubtractHour(int amount) => (_dateProvider as FakeDateProvider)?.SubtractHours(amount);

    /// <summary>
    /// The made-up board has the player first with 100,000,000 and a runner-up with 1,000; the
    /// result itself is applied as 10,000,000 at rank 1.
    /// </summary>
    public void LeagueUp() =>
        MoveLeague(WinningScore, 1, new LeaderboardRecord(2, RunnerUpScore, "xxxx"), WinningScore / 10, 1);

    /// <summary>
    /// Here the player is second with 1,000 behind 10,000,000, and the result is applied as 0 at
    /// rank 100,000.
    /// </summary>
    public void LeagueDown() =>
        MoveLeague(RunnerUpScore, 2, new LeaderboardRecord(1, WinningScore / 10, "xxxx"), 0, LosingRank);

    public void PrintCurrentLeagueID()
    {
        if (_leagueController is { } leagues && _leagueConnectionResolver is { } resolver)
            Log.Info(resolver.GetId(leagues.PlayerLeague));
    }

    public void PrintRewardLeagueID()
    {
        if (_leagueController is { } leagues && _leagueConnectionResolver is { } resolver)
            Log.Info(resolver.GetRewardSourceId(leagues.PlayerLeague));
    }

    /// <summary>
    /// Repeats the entry alone; OnStart also resumes a pending result before it.
    /// </summary>
    public void SimulateOpenMenu() => _touney?.TourneyEnter();

    /// <summary>
    /// Goes to the client directly, so the profile's total is left as it was.
    /// </summary>
    public void SendScoreToRecentLeaderboard() =>
        ActiveSocialClient.Require()
            .ReportScore(RecentScore, Tourney.TestRecentLeaderboard, _ => Log.Info("success score"));

    public void GetScoreFormRecentLeaderboard() => _touney?.TestRecent();

    protected override void OnStart() => Started = this;

    protected override void OnDestroyed()
    {
        // Another component may have started since and taken the place, which it must then keep.
        if (Started == this)
            Started = null;
    }

    private void MoveLeague(int playerScore, int playerRank, LeaderboardRecord top, int score, int rank)
    {
        if (_leagueController is not { } leagues)
            return;
        var league = leagues.PlayerLeague;
        var records = RecordCollectionBuilder.Create(league.MinUnconditionalUpgradeRank).WithID("")
            .WithUser(new UserLeaderboardRecord(new LeaderboardRecord(playerRank, playerScore, "xx")))
            .WithTop([top]).Build();
        leagues.ApplyLeagueResult(score, rank, records, league);
    }
}

/*
 * Plays single days of the tourney in the menu: a day with points, one without, a result that
 * comes too late, and the debug options. The usual path is to open the tourney, add points, move
 * the clock by 24 hours, ask with Reward, wait for PendingResult and take it with CollectResult.
 * Reward only starts the request when there are points, so the result has to be waited for. The
 * internal helpers at the end are shared with the other tourney tests, which import them
 * statically.
 */
using Torvane.Game.Tourneys;

namespace Torvane.Tests;

/// <summary>Days of the tourney played in the menu through its own component and its debug tools.</summary>
public sealed class TourneyDayTests
{
    [Fact]
    public void A_day_with_points_ends_in_a_result_that_moves_the_league_and_pays_once() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        Assert.False(tourney.WasLeagueChange());
        tourney.TourneyDebug.AddPlayerScore(100);
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        Assert.Equal(100, PlayerStats.Instance.TotalScore);
        Assert.Equal(0, tourney.UserTourneyInfo!.Rank);

        tourney.TourneyDebug.AddHour(24);
        Assert.True(tourney.WasLeagueChange());
        // The wallet is read before Reward, so anything paid ahead of CollectResult would show in
        // the sum below.
        var (gems, tickets) = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
        Assert.Equal(RewardResult.Reward, tourney.Reward());
        game.Until(() => tourney.PendingResult is not null, 60);
        var pending = tourney.PendingResult!;
        // The arrival of the result, not its collection, closes the day: nothing is due any more,
        // the saved points are 0 and the league has moved.
        Assert.False(tourney.WasLeagueChange());
        Assert.Equal(0, StoredProfile().TotalScore);
        Assert.Equal(pending.NewLeague, tourney.Leagues.PlayerLeague.Type);
        Assert.Equal(Moved(LeagueType.BRONZE, pending.Zone), pending.NewLeague);

        Assert.True(tourney.CollectResult());
        // The second call must refuse, and as the wallet is compared after both calls, a double
        // payment would show there too.
        Assert.False(tourney.CollectResult());
        Assert.Equal((gems + Paid(pending, BonusType.Gem), tickets + Paid(pending, BonusType.Ticket)),
            (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
    });

    [Fact]
    public void A_day_without_points_starts_the_next_at_once_and_keeps_the_league() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        tourney.TourneyDebug.AddHour(24);
        // Without points there is no result to wait for: Reward answers Reset and the day is
        // closed when it returns.
        Assert.Equal(RewardResult.Reset, tourney.Reward());
        Assert.False(tourney.WasLeagueChange());
        Assert.Null(tourney.PendingResult);
        Assert.Equal(LeagueType.BRONZE, tourney.Leagues.PlayerLeague.Type);
    });

    [Fact]
    public void A_result_that_comes_too_late_is_dropped_and_can_be_asked_for_again() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        tourney.TourneyDebug.AddPlayerScore(100);
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        tourney.TourneyDebug.AddHour(24);
        // Every answer now takes 20 against a reward timeout of 5, so the request is given up
        // before its answer comes.
        var network = FirebaseParameters.AndroidSocialSettings;
        (network.minDelay, network.maxDelay) = (20, 20);
        FirebaseParameters.TourneyRewardTimeout = 5;
        Assert.Equal(RewardResult.Reward, tourney.Reward());
        Assert.True(tourney.IsNeedShowRewardWindow);
        game.Seconds(6);
        Assert.False(tourney.IsNeedShowRewardWindow);
        // Long enough for the late answer to arrive; it must not become a pending result, and the
        // day stays due with its 100 points.
        game.Seconds(60);
        Assert.Null(tourney.PendingResult);
        Assert.True(tourney.WasLeagueChange());
        Assert.Equal(100, PlayerStats.Instance.TotalScore);

        // With 120 allowed, the same delay of 20 no longer matters and the second request goes
        // through.
        FirebaseParameters.TourneyRewardTimeout = 120;
        Assert.Equal(RewardResult.Reward, tourney.Reward());
        game.Until(() => tourney.PendingResult is not null, 120);
        Assert.False(tourney.WasLeagueChange());
    });

    [Fact]
    public void The_debug_options_move_points_the_clock_and_the_league() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        // Single fails when an option is missing or listed twice.
        DebugOption Option(string name) =>
            SROptions.Current.Options.Single(option => option is { Category: "Tourney" } && option.Name == name);
        Option("Add100PlayerScore").Run();
        Option("Remove25PlayerScore").Run();
        Assert.Equal(75, PlayerStats.Instance.TotalScore);
        Option("LeagueUp").Run();
        Assert.Equal(LeagueType.SILVER, tourney.Leagues.PlayerLeague.Type);
        // The first of these two steps reaches GOLD from SILVER; the second must stay there, as no
        // league is higher.
        Option("LeagueUp").Run();
        Option("LeagueUp").Run();
        Assert.Equal(LeagueType.GOLD, tourney.Leagues.PlayerLeague.Type);
        Option("LeagueDown").Run();
        Assert.Equal(LeagueType.SILVER, tourney.Leagues.PlayerLeague.Type);
        // The clock has not been moved in this test yet, and a result is due all the same.
        Assert.True(tourney.WasLeagueChange());
        Option("SimulateOpenMenu").Run();
        Assert.Equal(RewardResult.Reward, tourney.Reward());
        game.Until(() => tourney.PendingResult is not null, 60);

        var board = Tourney.ID;
        // The three moves add up to 24 - 1 + 1 = 24 hours, so the board must be another day's.
        Option("Add24Hour").Run();
        Option("SubtractHour").Run();
        Option("AddHour").Run();
        tourney.TourneyDebug.PrintCurrentLeagueID();
        Assert.NotEqual(board, tourney.GetPlayerLeague().ID);
        Assert.Contains(tourney.GetPlayerLeague().ID, game.LogLines);
        Option("PrintRewardLeagueID").Run();

        Option("RecentScore").SetNumber(42);
        Assert.Equal(42, tourney.TourneyDebug.RecentScore);
        // The local platform knows only boards of a league: it refuses the debug board, as it is built to.
        Assert.Throws<ArgumentOutOfRangeException>(Option("SendRecentScore").Run);
        Option("GetRecentScore").Run();
        Assert.Equal(Tourney.TestRecentLeaderboard, tourney.Leagues.PlayerLeague.ID);
    });

    /// <summary>
    /// Returns only after the player is signed in, which callers rely on when they report scores or
    /// ask for a result.
    /// </summary>
    internal static Tourney OpenTourney(Playtest game)
    {
        game.OpenMenu();
        var tourney = Find.Require<Tourney>();
        game.Until(() => SocialService.Instance.IsAuthenticated, 30);
        game.Seconds(1);
        return tourney;
    }

    /// <summary>
    /// Reads the profile from its file, so it tells what a restart would find, not what the running
    /// game holds.
    /// </summary>
    internal static PlayerStatsData StoredProfile() =>
        RecordJson.Read<PlayerStatsData>(File.ReadAllText(DataProvider.CratePath(new PlayerStatsData())));

    /// <summary>
    /// Adds up all items of the type, and gives 0 when the result has none.
    /// </summary>
    internal static int Paid(PendingTourneyResult pending, BonusType type) =>
        pending.Rewards.Where(item => item.Type == type).Sum(item => item.Count);

    /// <summary>
    /// A higher league has a lower number: BRONZE 2, SILVER 1, GOLD 0. Up from BRONZE gives 2 - 1 =
    /// 1, SILVER; Up from GOLD gives -1, which the clamp holds at 0.
    /// </summary>
    internal static LeagueType Moved(LeagueType from, RankZone zone) =>
        (LeagueType)Math.Clamp((int)from + zone switch { RankZone.Up => -1, RankZone.Down => 1, _ => 0 }, 0, 2);
}

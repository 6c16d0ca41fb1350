/*
 * Plays eight days of the tourney, each in a process of its own on one shared home, and ends some
 * of them at a chosen moment. A session collects what is due, adds the day's points and writes a
 * report file; the test then reads that report and the saved profile, and works out what the
 * wallet should hold. The dictionary of paid keys runs through all days, so a result shown again
 * after a kill is expected to pay only once. The days build on each other and cannot be reordered
 * freely.
 */
using System.Text.Json;
using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>A week of tourney days, played and skipped, with kills at the moments that could cost a reward.</summary>
public sealed class TourneyWeekTests
{
    /// <summary>
    /// Moments at which a session ends: after the result is asked for, once it is shown and
    /// reported, after payment with the old progress file put back, and after a complete payment.
    /// None lets the session run to its end.
    /// </summary>
    private const int None = 0, DuringLoad = 1, BeforeCollect = 2, InsideCollect = 3, AfterCollect = 4;

    [Fact]
    public void Every_finished_day_is_paid_exactly_once_and_moves_the_league_as_its_place_says()
    {
        using var home = new TestHome();
        (int Points, int Kill)[] days =
        [
            (300, None), (0, DuringLoad), (400, BeforeCollect), (0, InsideCollect), (250, None), (0, AfterCollect),
            (350, None), (0, None),
        ];
        var paid = new Dictionary<string, string>();
        var league = LeagueType.BRONZE;
        for (var day = 0; day < days.Length; day++)
        {
            // A kill hits the collection, which comes before the points are added. Day 2 therefore
            // ends before its 400 are scored, and the result of day 0 is shown on days 2, 3 and 4.
            RunDay(home, day, days[day].Points, days[day].Kill);
            var report = JsonSerializer.Deserialize<Report>(home.Read($"day{day}.json"))!;
            Assert.Equal((day, league), (day, report.StartLeague));
            var expected = (Gems: 0, Tickets: 0);
            foreach (var result in report.Results)
            {
                // A resumed result was checked where it was first shown; its league was moved then.
                if (result.Before is { } before)
                    Assert.Equal(Moved(before, result.Zone), result.New);
                league = result.New;
                // Day 2 reports the first result as not paid, so its key stays free. Day 3 takes
                // the key and expects the rewards; on day 4 TryAdd fails for the same key and
                // nothing more is expected.
                if (result.Paid && paid.TryAdd(result.Key, result.BoardID))
                    expected = (expected.Gems + result.Gems, expected.Tickets + result.Tickets);
            }

            // The process has ended, so only what reached the disk counts.
            var profile = JsonDocument.Parse(home.Read("saves/PlayerStatsData_.json")).RootElement;
            int Stored(string name) => profile.GetProperty(name).GetInt32();
            Assert.Equal((day, report.StartGems + expected.Gems, report.StartTickets + expected.Tickets),
                (day, Stored("RegularCurrency"), Stored("GoldCurrency")));
        }

        // The days with points: the first, the fifth and the seventh of the clock's week.
        Assert.Equal(3, paid.Count);
        Assert.Equal(3, paid.Values.Distinct().Count());
    }

    private static void RunDay(TestHome home, int day, int points, int kill)
    {
        using var session = PlayProcess.StartGame(game => Session(game, day, points, kill), home);
        Assert.True(session.WaitForExit(TimeSpan.FromMinutes(3)) == 0, session.Output);
    }

    private static void Session(Playtest game, int day, int points, int kill)
    {
        var tourney = OpenTourney(game);
        // Counted from the first day in each session, so day 3 moves the clock by 72 hours.
        tourney.TourneyDebug.AddHour(24 * day);
        var report = new Report(PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency,
            tourney.Leagues.PlayerLeague.Type, []);
        var reportFile = Path.Combine(HomeFolder.Root, $"day{day}.json");
        void Write() => File.WriteAllText(reportFile, JsonSerializer.Serialize(report));
        // Written before anything can end the session: a kill during the load comes before any
        // result, and the test still needs the report.
        Write();

        // No league is passed for a resumed result, since the move happened in an earlier session.
        if (tourney.PendingResult is { } resumed)
            Collect(tourney, resumed, null, kill, report, Write);
        if (tourney.WasLeagueChange())
        {
            var before = tourney.Leagues.PlayerLeague.Type;
            if (tourney.Reward() == RewardResult.Reward)
            {
                // The request is out but no result has been stored, so the next session has to
                // find the day still due.
                if (kill == DuringLoad)
                    Environment.Exit(0);
                game.Until(() => tourney.PendingResult is not null, 60);
                Collect(tourney, tourney.PendingResult!, before, kill, report, Write);
            }
        }

        tourney.TourneyDebug.SimulateOpenMenu();
        tourney.TourneyDebug.AddPlayerScore(points);
        // As the end of a won race does, with the race's reward.
        PlayerStats.Instance.Save();
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        Preferences.Flush();
        Environment.Exit(0);
    }

    private static void Collect(
        Tourney tourney, PendingTourneyResult pending, LeagueType? before, int kill, Report report, Action write)
    {
        var result = new Result(pending.Key, pending.BoardID, Paid(pending, BonusType.Gem),
            Paid(pending, BonusType.Ticket), before, pending.Zone, pending.NewLeague, kill != BeforeCollect);
        // Recorded and written before collecting, because a kill may follow at once; Paid says
        // beforehand whether this session will go on to collect.
        report.Results.Add(result);
        write();
        if (kill == BeforeCollect)
            Environment.Exit(0);

        var progress = DataProvider.CratePath(new TourneyProgress());
        // The file as it stands with the result still waiting, kept so that it can be put back
        // after the payment.
        var unpaid = File.ReadAllText(progress);
        Assert.True(tourney.CollectResult());
        if (kill == InsideCollect)
        {
            // The rewards are saved but the process dies before the result is struck off.
            File.WriteAllText(progress, unpaid);
            Environment.Exit(0);
        }

        if (kill == AfterCollect)
            Environment.Exit(0);
    }

    private sealed record Report(int StartGems, int StartTickets, LeagueType StartLeague, List<Result> Results);

    /// <summary>
    /// Before is null for a result resumed from an earlier session. Key tells whether two sessions
    /// showed the same result.
    /// </summary>
    private sealed record Result(string Key, string BoardID, int Gems, int Tickets, LeagueType? Before, RankZone Zone,
        LeagueType New, bool Paid);
}

/*
 * Launches the game five times on one home folder to follow a single finished day through failing
 * connection checks to its payment. The first launch scores the points and saves them; the next
 * three meet a ProbeServer that answers badly and must leave points, league and due result as they
 * were. The last gets a good answer and must move the league and pay. The order matters, for each
 * launch starts from what the one before left on disk.
 */
using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>A finished day whose result cannot be reached for want of a connection, and then can.</summary>
public sealed class TourneyConnectionTests
{
    private const int Points = 300;

    [Fact]
    public void A_failed_connection_check_keeps_the_day_pending_and_the_next_press_that_reaches_it_pays()
    {
        using var probe = new ProbeServer();
        using var home = new TestHome();
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            tourney.TourneyDebug.AddPlayerScore(Points);
            tourney.TourneyDebug.SimulateOpenMenu();
            game.Seconds(3);
            PlayerStats.Instance.Save();
            Preferences.Flush();
        }, home.Options);

        // Each bad answer gets a launch of its own, so the day has to survive a restart after each
        // failure too.
        foreach (var kind in new[] { ProbeServer.Kind.ServerError, ProbeServer.Kind.Hang, ProbeServer.Kind.Garbage })
        {
            probe.Answer = _ => kind;
            home.WithSettings((InternetConnectionTester.DefaultAddressSetting, probe.Address + "generate_204"));
            Play.Game(game =>
            {
                var tourney = OpenTourney(game);
                // A short timeout lets the check give up on the hanging answer within the wait of
                // 60 below.
                FirebaseParameters.AndroidSocialSettings.TestConnectionSettings.Timeout = 1;
                tourney.TourneyDebug.AddHour(24);
                // Reward still answers Reward here, as the check fails only later; that is why the
                // test then waits for the log line.
                Assert.Equal(RewardResult.Reward, tourney.Reward());
                game.Until(() => game.LogLines.Any(NoConnection), 60);
                Assert.Contains("Try end: new attempt", game.LogLines);
                Assert.DoesNotContain("Try end: force end", game.LogLines);
                Assert.False(tourney.IsNeedShowRewardWindow);
                Assert.True(tourney.WasLeagueChange());
                Assert.Null(tourney.PendingResult);
                // The points are compared in memory and in the saved file, since a loss in either
                // would cost the day its result.
                Assert.Equal((Points, Points), (PlayerStats.Instance.TotalScore, StoredProfile().TotalScore));
                Assert.Equal(LeagueType.BRONZE, tourney.Leagues.PlayerLeague.Type);
            }, home.Options);
        }

        probe.Answer = _ => ProbeServer.Kind.NoContent;
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            tourney.TourneyDebug.AddHour(24);
            var wallet = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
            Assert.Equal(RewardResult.Reward, tourney.Reward());
            game.Until(() => tourney.PendingResult is not null, 60);
            var pending = tourney.PendingResult!;
            Assert.Equal(RankZone.Up, pending.Zone);
            Assert.Equal(LeagueType.SILVER, tourney.Leagues.PlayerLeague.Type);
            Assert.True(tourney.CollectResult());
            var (gems, tickets) = (Paid(pending, BonusType.Gem), Paid(pending, BonusType.Ticket));
            // Without this the sums below would also hold for a result that pays nothing.
            Assert.True(gems > 0 && tickets > 0);
            Assert.Equal((wallet.RegularCurrency + gems, wallet.GoldCurrency + tickets),
                (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
        }, home.Options);
        // Shows that the checks did go to the probe and not to another address.
        Assert.Contains("/generate_204", probe.Paths);
    }

    private static bool NoConnection(string line) =>
        line.StartsWith("Try end: no connection", StringComparison.Ordinal);
}

using System.Globalization;
using Torvane.Game.Tourneys;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>The tourney's results under a clock that moves: no day pays twice, nor before it has ended.</summary>
public sealed class TourneyClockTests
{
    /// <summary>
    /// Launches, each with the machine's clock so many days after the first launch; a "+" runs the debug panel's
    /// Add24Hour once more in that launch, and a "&lt;" puts back the tourney's record as it stood before the launch
    /// before it, as a launch that falls back to an older copy would read it. Each launch, and each moved clock in it,
    /// collects the result that is due and then wins points on the day's board. The row tells what each launch paid:
    /// R a day's result, "." nothing.
    /// </summary>
    [Theory]
    [InlineData("0 1 0 2", ". R . R")] // score on a day, collect the day after, clock a day back
    [InlineData("0 1+ 1 2 3", ". RR . . R")] // Add24Hour forward, then the real clock
    [InlineData("0 3 -2 1 2 4", ". R . . . R")] // ahead, far back, and day by day to where it was
    [InlineData("0 0.5 -0.5 1.1", ". . . R")] // within the day and back across its midnight
    [InlineData("0 1 <2 3", ". R . R")] // a record that forgot the day paid
    public void No_move_of_the_clock_pays_a_day_twice(string launches, string paid)
    {
        var start = new PlayOptions().Now.UtcDateTime.Date.AddHours(6);
        using var home = new TestHome();
        const string Record = "saves/TourneyProgress_.json";
        var previous = "";

        string Launch(string launch)
        {
            var before = home.Has(Record) ? home.Read(Record) : "";
            if (launch.StartsWith('<'))
                home.Write(Record, previous);
            previous = before;
            var days = double.Parse(launch.Trim('<', '+'), CultureInfo.InvariantCulture);
            return Play.AskGame(game => Day(game, launch), home.Options with
            {
                Now = new DateTimeOffset(start.AddDays(days)),
            });
        }

        Assert.Equal(paid, string.Join(" ", launches.Split(' ').Select(Launch)));
    }

    private static string Day(Playtest game, string launch)
    {
        var tourney = OpenTourney(game);
        var row = Collect(game, tourney);
        foreach (var _ in launch.Where(mark => mark == '+'))
        {
            tourney.TourneyDebug.AddHour(24);
            row += Collect(game, tourney);
        }

        return row == "" ? "." : row;
    }

    /// <summary>
    /// On the calendar's last day, and as the clock runs up to its last second, the tourney and the missions count
    /// nothing and fail at nothing: the tourney has not ended, its window counts down, a day's move is refused.
    /// </summary>
    [Fact]
    public void At_the_end_of_the_calendar_nothing_is_due_and_nothing_fails() => Play.Game(game =>
    {
        var tourney = OpenTourney(game);
        Assert.False(tourney.WasLeagueChange());
        tourney.TourneyDebug.AddPlayerScore(100);
        tourney.TourneyDebug.SimulateOpenMenu();
        tourney.ShowPlayerLeague();
        game.Seconds(3);
        tourney.TourneyDebug.AddHour(24);
        Assert.False(tourney.WasLeagueChange());
        Assert.Equal(RewardResult.Unknown, tourney.Reward());
        Find.Require<MissionMenuWindow>().Open();
        game.Until(() => DateTime.MaxValue - App.UtcNow < TimeSpan.FromSeconds(2), 120);
        Assert.False(tourney.WasLeagueChange());
        Assert.Null(tourney.PendingResult);
    }, new PlayOptions { Now = new DateTimeOffset(DateTime.MaxValue.Date.AddHours(23).AddMinutes(58), TimeSpan.Zero) });

    /// <summary>The day's result when one is due, paid by the controller; then points on the day's board.</summary>
    private static string Collect(Playtest game, Tourney tourney)
    {
        var row = "";
        if (tourney.WasLeagueChange() && tourney.Reward() == RewardResult.Reward)
        {
            game.Until(() => tourney.PendingResult is not null, 60);
            var pending = tourney.PendingResult!;
            var before = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
            Assert.True(tourney.CollectResult());
            Assert.Equal((before.RegularCurrency + Paid(pending, BonusType.Gem),
                before.GoldCurrency + Paid(pending, BonusType.Ticket)),
                (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
            row = "R";
        }

        Assert.False(tourney.WasLeagueChange());
        tourney.TourneyDebug.AddPlayerScore(100);
        // As the end of a won race does, with the race's reward.
        PlayerStats.Instance.Save();
        tourney.TourneyDebug.SimulateOpenMenu();
        game.Seconds(3);
        return row;
    }
}

using System.Globalization;

namespace Torvane.Tests;

/// <summary>The refills and the cooldown that a timer brings, under a clock that moves: none comes twice.</summary>
public sealed class TimerClockTests
{
    /// <summary>
    /// Launches, each with the machine's clock so many minutes after the first; "s" spends a ticket or a unit of
    /// fuel once the launch has taken what was due, which starts the timer. The row tells what each launch refilled:
    /// R a refill, "." nothing. The free tickets come 3 minutes after the timer starts, the fuel 10.
    /// </summary>
    [Theory]
    [InlineData("tickets", "0s 4 -10s -6 6 7.5", ". R . . . R")] // topped up, then a wait begun with the clock back
    [InlineData("tickets", "0s 4s -10 5 7.5", ". R . . R")] // the wait begun ahead stays shut until the clock is there
    [InlineData("fuel", "0s 11 -30s -15 8 22", ". R . . . R")]
    [InlineData("fuel", "0s 11s -30 12 22", ". R . . R")]
    public void No_move_of_the_clock_pays_a_refill_twice(string timer, string launches, string paid)
    {
        var start = new PlayOptions().Now;
        using var home = new TestHome().WithRemoteValues(("fuel_enabled", true));
        var last = -1;

        // Each launch runs in a process of its own: it hands back its mark and what the timer's amount came to.
        string Launch(string launch)
        {
            var before = last;
            var answer = Play.AskGame(game =>
            {
                game.OpenMenu();
                game.Seconds(2);
                var (amount, spend) = Timer(timer);
                FreeTickets.Evaluate();
                var mark = before >= 0 && amount() > before ? "R" : ".";
                if (launch.EndsWith('s'))
                    spend();
                return $"{mark} {amount()}";
            }, home.Options with
            {
                Now = start.AddMinutes(double.Parse(launch.TrimEnd('s'), CultureInfo.InvariantCulture)),
            }).Split(' ');
            last = int.Parse(answer[1], CultureInfo.InvariantCulture);
            return answer[0];
        }

        Assert.Equal(paid, string.Join(" ", launches.Split(' ').Select(Launch)));
    }

    /// <summary>
    /// The heist's cooldown under the same clock: launches so many minutes after the first, "h" starting a heist. The
    /// row tells whether the heist button was open (O) or planning (P): a heist started ahead keeps the next shut
    /// until the clock has come back to it and its 15 minutes have passed.
    /// </summary>
    [Theory]
    [InlineData("60h 0 74 76", "O P P O")]
    [InlineData("0h -30 16h 20 -5 32", "O P O P P O")]
    public void No_move_of_the_clock_ends_a_heist_cooldown_early(string launches, string shown)
    {
        var start = new PlayOptions().Now;
        using var home = new TestHome();

        string Launch(string launch) => Play.AskGame(game =>
        {
            game.OpenMenuAt(FirebaseParameters.HeistUnlockLevel + 1);
            game.Seconds(3);
            var button = Find.Require<HeistModeButton>();
            var state = button.CanUse == GameMode_Button.ButtonState.Locked ? "P" : "O";
            if (launch.EndsWith('h'))
            {
                button.ClickButton();
                game.AwaitRun();
            }

            return state;
        }, home.Options with
        {
            Now = start.AddMinutes(double.Parse(launch.TrimEnd('h'), CultureInfo.InvariantCulture)),
        });

        Assert.Equal(shown, string.Join(" ", launches.Split(' ').Select(Launch)));
    }

    /// <summary>A heist started in the calendar's last minutes keeps the next shut; no launch fails on it.</summary>
    [Fact]
    public void A_heist_started_in_the_calendars_last_minutes_keeps_the_next_shut_and_fails_nothing()
    {
        using var home = new TestHome();
        var lastMinutes = new DateTimeOffset(DateTime.MaxValue.AddMinutes(-5), TimeSpan.Zero);
        string Launch(DateTimeOffset now, bool start) => Play.AskGame(game =>
        {
            game.OpenMenuAt(FirebaseParameters.HeistUnlockLevel + 1);
            game.Seconds(3);
            var button = Find.Require<HeistModeButton>();
            var state = button.CanUse == GameMode_Button.ButtonState.Locked ? "P" : "O";
            if (start)
            {
                button.ClickButton();
                game.AwaitRun();
            }

            return state;
        }, home.Options with { Now = now });

        Assert.Equal("O P", $"{Launch(lastMinutes, start: true)} {Launch(new PlayOptions().Now, start: false)}");
    }

    private static (Func<int> Amount, Action Spend) Timer(string timer)
    {
        var garage = Find.Require<GarageMenu>();
        return timer == "tickets"
            ? (() => PlayerStats.Instance.GoldCurrency, () => PlayerStats.Instance.RemoveCurrency(1, Currency.Gold))
            : (() => GarageMenu.SelectedCar!.curFuel, () => garage.ChangeCurrentCarFuel(-1));
    }
}

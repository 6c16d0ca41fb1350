using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>A double click pays once, and its second click never presses what took the first one's place.</summary>
public sealed class DoubleClickTests
{
    private static int Tickets => PlayerStats.Instance.GoldCurrency;

    [Fact]
    public void A_double_click_on_a_ticket_for_gems_buys_one_ticket() => Play.Game(game =>
    {
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(1000, Currency.Regular);
        game.Click("Shop");
        var (gems, tickets) = (Gems, Tickets);
        var place = game.PlaceOf("OneTicket/Row/ForGems");
        DoubleClick(game, place);
        Assert.Equal((gems - 400, tickets + 1), (Gems, Tickets));

        // Once the double click is over the button sells again.
        game.Seconds(UiControl.DoubleClickSeconds);
        game.ClickAt(place);
        Assert.Equal((gems - 800, tickets + 2), (Gems, Tickets));
    });

    /// <summary>
    /// A second click on the ticket for gems so many seconds of real time after the first, over so many frames: slow
    /// frames, frames that a host races through to catch up, or game time slowed or sped up, neither lengthen nor
    /// shorten the double click.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6, 1)]
    [InlineData(0.55f, 33, 1)] // just before the double click ends
    [InlineData(0.45f, 60, 1)] // a host catching up after a stall
    [InlineData(0.65f, 39, 2)] // just after it
    [InlineData(0.8f, 4, 2)] // slow frames
    [InlineData(1f, 60, 2)]
    [InlineData(0.55f, 33, 1, GameTime.MaxScale)]
    [InlineData(0.65f, 39, 2, 0.2f)]
    public void A_second_click_on_a_ticket_buys_again_only_once_a_double_click_is_over_in_real_time(
        float seconds, int frames, int bought, float timeScale = 1) => Play.Game(game =>
    {
        var place = OpenShop(game);
        GameTime.Scale = timeScale;
        var tickets = Tickets;
        game.ClickAt(place);
        game.FramesOver(frames, seconds);
        game.ClickAt(place);
        Assert.Equal(tickets + bought, Tickets);
    });

    /// <summary>
    /// A host that reads the input once a frame, at frames of 0.4 s, hears the first click's press at the first
    /// reading and its release at the next, and a second press so many readings after the first. Heard at the second
    /// reading, the press comes while the button still rests; heard at the third, when the rest is over, it may still
    /// have been made just after the second reading, 0.4 s after the release, and buys nothing; heard at the fourth,
    /// it was made at least 0.8 s after, and buys again.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void A_second_click_read_at_slow_frames_is_timed_from_the_reading_before_it(int readings, int bought) =>
        Play.Game(game =>
        {
            var place = OpenShop(game);
            var tickets = Tickets;
            for (var reading = 0; reading <= readings; reading++)
            {
                Controls.BeginReading();
                if (reading is 0 || reading == readings)
                {
                    Controls.QueuePointer(place);
                    Controls.QueueKey(Key.PointerButton, down: true);
                    Controls.QueueKey(Key.PointerButton, down: false);
                }

                game.FramesOver(1, 0.4f);
            }

            game.Frames();
            Assert.Equal(tickets + bought, Tickets);
        });

    [Fact]
    public void Quick_clicks_on_one_ticket_another_and_the_first_again_buy_each_once() => Play.Game(game =>
    {
        var one = OpenShop(game);
        var ten = game.PlaceOf("TenTickets/Row/ForGems");
        var tickets = Tickets;
        foreach (var place in new[] { one, ten, one })
        {
            game.ClickAt(place);
            game.Seconds(0.15f);
        }

        Assert.Equal(tickets + 11, Tickets);
    });

    [Fact]
    public void A_double_click_on_unlock_buys_the_car_and_starts_no_run() => Play.Game(game =>
    {
        game.OpenGarage(gems: 1500);
        game.ClickAndWait("VarButton_Pipit");
        DoubleClick(game, game.PlaceOf("Buy"));
        game.Seconds(1);
        Assert.Equal((true, 0), (CarNamed("Pipit").isActive, Gems));
        Assert.False(Find.Require<MainPanel>().isRunGame);

        game.Click("START");
        Assert.True(Find.Require<MainPanel>().isRunGame);
    });

    /// <summary>Opens the shop with gems enough, and tells where its ticket for gems lies.</summary>
    private static Vector2 OpenShop(Playtest game)
    {
        game.OpenMenu();
        PlayerStats.Instance.AddCurrency(20_000, Currency.Regular);
        game.Click("Shop");
        return game.PlaceOf("OneTicket/Row/ForGems");
    }

    /// <summary>Two clicks with the real pointer, as quick as a player's.</summary>
    private static void DoubleClick(Playtest game, Vector2 place)
    {
        game.ClickAt(place);
        game.ClickAt(place);
    }
}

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

    /// <summary>Two clicks with the real pointer, as quick as a player's.</summary>
    private static void DoubleClick(Playtest game, Vector2 place)
    {
        game.ClickAt(place);
        game.ClickAt(place);
    }
}

/*
 * Presses Esc in a running game and checks which window or view goes and which stays. The first
 * test opens windows in stacks of two and takes them down from the top, the second checks that the
 * consent window and the ad card stay, and the third leaves the garage by click and by key. All
 * the presses go through EscapeAndWait.
 */
namespace Torvane.Tests;

/// <summary>
/// Esc in the menus: what it closes, what it leaves alone, and the debug click that leaves the garage.
/// </summary>
public sealed class EscapeKeyTests
{
    [Fact]
    public void Esc_closes_the_topmost_menu_window_or_goes_back_and_leaves_the_rest() => Play.Game(game =>
    {
        var menu = game.OpenMenu();
        var garage = Find.Require<GarageMenu>();
        var views = Find.Require<GarageTypeSwitcher>();
        var tickets = PlayerStats.Instance.GoldCurrency;
        // Maps the name of what is clicked to a check that its place is on show. The checks are
        // functions, so each call reads the state at that moment.
        var places = new Dictionary<string, Func<bool>>
        {
            ["Shop"] = () => menu.ShopPanel.Owner.ActiveSelf,
            ["HundredTickets/Row/ForMoney"] = () => game.Shows("No money is charged"),
            ["Settings"] = () => menu.settings_Panel.Owner.ActiveSelf,
            ["PlayerName"] = () => menu.PlayerSetting.Owner.ActiveSelf,
            ["GARAGE"] = () => views.ShowsGarage,
            ["PAINT"] = () => garage.SkinMode,
        };
        string[][] stacks = [["Shop", "HundredTickets/Row/ForMoney"], ["Settings", "PlayerName"], ["GARAGE", "PAINT"]];

        // With no window open, Esc must leave the lobby as it is.
        EscapeAndWait(game);
        Assert.True(game.CanClick("Shop"));
        foreach (var stack in stacks)
        {
            foreach (var place in stack)
            {
                game.Click(place);
                game.Seconds(1);
                Assert.True(places[place](), place);
            }

            for (var top = stack.Length - 1; top >= 0; top--)
            {
                EscapeAndWait(game);
                // After the Esc for index top, only the places below it may still be open: for a
                // stack of two that is true and false, then false and false.
                Assert.Equal(stack.Select((place, i) => i < top), stack.Select(place => places[place]()));
            }
        }

        // Esc over the purchase window must not buy the tickets.
        Assert.Equal(tickets, PlayerStats.Instance.GoldCurrency);
        Assert.True(game.CanClick("Shop"));
    });

    [Fact]
    public void Esc_does_not_answer_the_consent_window_or_the_ad_card() => Play.Game(game =>
    {
        Preferences.SetInt("IsTutorial", 1);
        game.Frames();
        game.Until(() => game.CanClick("Accept"));
        EscapeAndWait(game);
        Assert.True(game.CanClick("Accept"));

        var menu = game.OpenMenu();
        game.Click("Shop");
        game.Click("FreeGems");
        game.Until(() => game.Shows("HOUSE AD"));
        EscapeAndWait(game);
        Assert.True(game.Shows("HOUSE AD"));
        // The card goes by itself in time, and the shop under it must have outlived the Esc.
        game.Until(() => !game.Shows("HOUSE AD"));
        Assert.True(menu.ShopPanel.Owner.ActiveSelf);
    });

    // The lobby's hidden spot lies where the garage's way back does: only the view on show may take the press.
    [Fact]
    public void With_the_debug_switch_a_click_at_the_middle_of_back_or_esc_leaves_the_garage() => Play.Game(game =>
    {
        game.OpenMenu();
        var views = Find.Require<GarageTypeSwitcher>();
        // Each way back gets its own round from the lobby, so the second does not depend on where
        // the first ended.
        Action[] waysBack = [() => game.ClickOn(views.LobbyButton), () => EscapeAndWait(game)];
        foreach (var goBack in waysBack)
        {
            game.Click("GARAGE");
            game.Seconds(1);
            Assert.True(views.ShowsGarage);
            goBack();
            game.Seconds(1);
            Assert.False(views.ShowsGarage);
        }

        // Back in the lobby, the hidden spot has to take clicks again: four of them open the debug
        // panel.
        for (var click = 0; click < 4; click++)
            game.Click("DebugSpot");
        game.Seconds(0.5f);
        Assert.True(Find.Require<DebugPanel>().IsOpen);
    }, new PlayOptions { Debug = true });

    private static void EscapeAndWait(Playtest game)
    {
        // The second after the key gives the closing time to finish, so the checks see the settled
        // state.
        game.Press(Key.Escape);
        game.Seconds(1);
    }
}

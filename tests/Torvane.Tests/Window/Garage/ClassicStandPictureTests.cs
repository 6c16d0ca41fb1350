/*
 * Clicks through the classic garage's upgrade stand twice, once buying a stage with gems and once
 * with an empty tank, and checks the screen under a name at each stop. Open sets the stand up and
 * has to come before the clicks. Keep waits 1.5 seconds for the view to settle, while the bare
 * CheckScreen calls catch it within half a second of a press.
 */
using static Torvane.Tests.ClassicStand;

namespace Torvane.Tests;

/// <summary>Pictures of the classic garage's upgrade stand and refuel offer.</summary>
public sealed class ClassicStandPictureTests
{
    [Fact]
    public void The_classic_upgrade_stand_fits_the_screen_as_it_offers_and_sells_a_stage() => Play.Engine(game =>
    {
        Open(game, gems: 2350);
        Keep(game, "classic-stand");
        game.Click("HANDLING");
        Keep(game, "classic-stand-offer");
        game.Click("BUY");
        game.Seconds(0.4f);
        game.CheckScreen("classic-stand-bought");
        game.Click("NITRO");
        Keep(game, "classic-stand-all-lines");
    }, PlayOptions.InWindow);

    [Fact]
    public void The_refuel_offer_stands_beside_the_drive_button_when_the_tank_runs_low() => Play.Engine(game =>
    {
        (CarFuel.fuel_amount, Game.Game.player_alive) = (0, false);
        // The tank is emptied before the stand opens, so that it reads 0L and Button_Play leads to
        // the refuel offer.
        Open(game, gems: 0);
        Assert.True(game.Shows("0L"));
        game.Click("Button_Play");
        game.Seconds(0.3f);
        game.CheckScreen("classic-stand-needs-fuel");
        Keep(game, "classic-stand-no-fuel");
        Assert.True(game.Shows("REFUEL FOR FREE"));
        game.Click("Button_Fuel");
        game.Seconds(1f);
        Assert.Equal(60, CarFuel.fuel_amount);
        Keep(game, "classic-stand-refuelled");
        Assert.False(game.Shows("BUY"), "the put-away refuel offer still peeks in at the edge");
    }, PlayOptions.InWindow);

    private static void Keep(Playtest game, string name)
    {
        game.Seconds(1.5f);
        game.CheckScreen(name);
    }
}

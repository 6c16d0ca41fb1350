using static Torvane.Tests.ClassicStand;

namespace Torvane.Tests;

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

    private static void Keep(Playtest game, string name)
    {
        game.Seconds(1.5f);
        game.CheckScreen(name);
    }
}

/*
 * Plays through the garage and lobby by clicking controls, and checks the screen under a name once
 * each view has had two seconds to settle. Beyond the pictures, it compares canvas areas to see
 * that the fuel gauge covers nothing, and compares pixels to see that a car's button wears the
 * car's paint. The clicks in a test build on one another, since each view is reached from the one
 * before.
 */
namespace Torvane.Tests;

/// <summary>Pictures of the garage's views, fuel, the single upgrade button and painted cars.</summary>
public sealed class GaragePictureTests
{
    [Fact]
    public void Every_view_of_the_garage_fits_the_screen() => Play.Game(game =>
    {
        game.OpenMenu();
        // This has to pay for Pipit, bought below, and still leave Baroness out of reach for the
        // picture of a car that is too dear.
        PlayerStats.Instance.AddCurrency(2350, Currency.Regular);
        Keep(game, "lobby");
        game.Click("GARAGE");
        game.Click("Upgrade SPEED");
        Keep(game, "garage");
        game.Click("VarButton_Pipit");
        Keep(game, "garage-for-sale");
        game.Click("Buy");
        game.Click("PAINT");
        game.Click("BODY 3");
        game.Click("PATTERN 1");
        Keep(game, "garage-paint");
        game.Click("PATTERN 5");
        game.Drag(GarageVisit.OverTheCar, GarageVisit.OverTheCar + new Vector2(380, -40), 40);
        Keep(game, "garage-vip-pattern");
        game.Click("DONE");
        game.Click("VIP");
        game.Click("VarButton_Baroness");
        Keep(game, "garage-too-dear");
        game.Click("BONUS");
        game.Click("VarButton_Monster Mauler");
        Keep(game, "garage-prize");
    }, PlayOptions.InWindow);

    [Fact]
    public void Fuel_and_the_single_upgrade_button_fit_the_screen()
    {
        // These values bring in the fuel gauge and put one Upgrade button where the garage
        // otherwise has buttons such as Upgrade SPEED.
        using var home = new TestHome().WithRemoteValues(("fuel_enabled", true), ("enable_divided_upgrades", false));
        Play.Game(game =>
        {
            game.OpenMenu();
            PlayerStats.Instance.AddCurrency(5000, Currency.Regular);
            Find.Require<GarageMenu>().ChangeCurrentCarFuel(-3);
            game.Click("FuelBar");
            Keep(game, "lobby-fuel");
            Assert.False(Overlaps("FuelArea", "ModeRow"), "the fuel gauge lies over the mode buttons");
            game.Click("GARAGE");
            game.Click("Upgrade");
            Keep(game, "garage-single-upgrade");
            Assert.False(Overlaps("FuelArea", "CarName"), "the fuel gauge lies over the car's name");
            // With the 3 taken in the lobby this makes 10, after which NO FUEL is there to click.
            Find.Require<GarageMenu>().ChangeCurrentCarFuel(-7);
            game.Click("NO FUEL");
            game.Seconds(1);
            game.Click("Fold");
            Keep(game, "garage-folded");
        }, PlayOptions.InWindow with { Home = home });
    }

    [Fact]
    public void The_row_shows_a_car_in_the_paint_it_wears_then_and_after_a_restart()
    {
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenGarage();
            foreach (var control in (string[])["PAINT", "BODY 3", "PATTERN 2", "DONE"])
                game.ClickAndWait(control);
            AssertButtonShowsPaint(game, GarageVisit.CarNamed("Kestrel"));
            Keep(game, "garage-repainted");
        }, PlayOptions.InWindow with { Home = home });
        // The second game starts on the same home, so the paint it shows has to come from what the
        // first one saved.
        Play.Game(game =>
        {
            game.OpenGarage();
            AssertButtonShowsPaint(game, GarageVisit.CarNamed("Kestrel"));
        }, PlayOptions.InWindow with { Home = home });
    }

    private static void AssertButtonShowsPaint(Playtest game, CarProps car)
    {
        var shown = Find.AllByType<CarBtn_garage>().Single(button => button.Props == car).CarICO.Sprite!.ToTexture();
        var expected = car.Portrait!(CarVisual_garage.PaintOf(car));
        // The pixels are compared only when no photo is waiting, with frames drawn meanwhile,
        // because a portrait is not complete until its photo is taken.
        game.DrawsEveryFrame = true;
        game.Until(() => !Photo.AreWaiting);
        Assert.True(car.IsRepainted);
        // The button must differ from the car's stock icon as well as match the new portrait;
        // otherwise a repaint that changed nothing could pass.
        Assert.NotEqual(car.carICO!.Pixels, shown.Pixels);
        Assert.Equal(expected.Pixels, shown.Pixels);
    }

    /// <summary>
    /// One shared area between any two rectangles of these names is enough, as several objects may
    /// bear the same name.
    /// </summary>
    private static bool Overlaps(string one, string other) =>
        AreasOf(one).Any(area => AreasOf(other).Any(near => !area.Intersect(near).IsEmpty));

    private static IEnumerable<UiArea> AreasOf(string name) =>
        Find.AllByType<UiRect>().Where(rect => rect.Owner.Name == name).Select(rect => rect.CanvasArea);

    private static void Keep(Playtest game, string name)
    {
        game.Seconds(2);
        game.CheckScreen(name);
    }
}

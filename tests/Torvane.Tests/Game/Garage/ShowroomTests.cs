/*
 * Plays the garage and the lobby through simulated clicks, swipes and drags, then checks the
 * garage's objects, the gems and the saved preferences. The tests name controls by their labels
 * and let game time pass before they assert, because the row, the panels and the cameras take time
 * to move. The restart test plays two games over one TestHome, so the second knows the first by
 * what was saved. EdgeOnCanvas serves the lobby test by projecting the car's vertices through the
 * main camera.
 */
using static Torvane.Tests.GarageVisit;

namespace Torvane.Tests;

/// <summary>The showroom: buying, upgrading and painting over a restart, swipes, the row, and its cameras.</summary>
public sealed class ShowroomTests
{
    [Fact]
    public void What_is_bought_upgraded_and_painted_survives_a_restart_and_is_driven()
    {
        // Both games take their options from this one home, so the second starts from what the
        // first left stored.
        using var home = new TestHome();
        Play.Game(game =>
        {
            game.OpenGarage(gems: 3500);
            // Buying and one speed upgrade take 3400 of the 3500 gems, which leaves the 100
            // checked below; painting costs nothing. The numbers in the labels are the indices
            // read back after the restart: BODY 3 is primaryColor 3, ACCENT 2 is secondaryColor 2
            // and PATTERN 1 is skinPattern 1.
            string[] controls =
                ["VarButton_Bailiff", "Buy", "Upgrade SPEED", "PAINT", "BODY 3", "ACCENT 2", "PATTERN 1", "DONE"];
            foreach (var control in controls)
                game.ClickAndWait(control);
            Assert.Equal(100, Gems);

            // A save while a car is only being looked at must not make that car the player's.
            game.ClickAndWait("VarButton_Pipit");
            // A change of 0 leaves the fuel as it is; the call is made for the save it brings
            // while Pipit, which is not bought, is selected.
            Find.Require<GarageMenu>().ChangeCurrentCarFuel(0);
        }, home.Options);

        Play.Game(game =>
        {
            game.OpenMenu();
            var car = CarNamed("Bailiff");
            Assert.Same(car, GarageMenu.UsingCar);
            Assert.Equal((100, 1, 3, 2, 1), (Gems, car.speedUP, car.primaryColor, car.secondaryColor, car.skinPattern));
            Assert.False(CarNamed("Pipit").isActive);

            game.Click("START");
            game.Until(() => Find.ByName(LevelObjects.PlayerName) is not null, 30);
            var paint = Find.ByName(LevelObjects.PlayerName)!.Require<MeshRenderer>().SharedMaterial;
            Assert.Equal(car.CarSkin.PrimaryColors[3], paint.Color);
            Assert.Same(car.CarSkin.Patterns[1].Material.Texture, paint.Texture);
        }, home.Options);
    }

    [Fact]
    public void Swipes_follow_the_order_on_show_and_the_lobby_returns_to_the_car_in_use() => Play.Game(game =>
    {
        var garage = game.OpenGarage();
        // As a reward the car is had with the gems at 0. Owning Drover matters below: only an
        // owned car becomes the saved one when it is shown.
        garage.BuyCurrentCar(CarNamed("Drover"), isReward: true);
        Assert.Equal(["Kestrel", "Drover", "Pipit", "Bailiff"], garage.allCars.Take(4).Select(car => car.Name));
        Assert.Equal((0, 43f), (Gems, garage.Models.Of(CarNamed("Drover"))!.Owner.LocalPosition.Z));

        (float Swipe, string Shown, string Saved)[] steps =
        [
            (50, "Drover", "Drover"), (51, "Kestrel", "Kestrel"), (300, "Kestrel", "Kestrel"),
            (-300, "Drover", "Drover"), (-300, "Pipit", "Drover"), (300, "Drover", "Drover"),
            (300, "Kestrel", "Kestrel"),
        ];
        // A swipe counts only beyond 50: 50 leaves Drover on show, 51 goes to Kestrel. A positive
        // swipe leads to the car before and a negative one to the car after; at Kestrel, the first
        // in the row, another 300 changes nothing. Showing the unowned Pipit leaves Drover's ID
        // saved.
        foreach (var (swipe, shown, saved) in steps)
        {
            game.Swipe(swipe);
            Assert.Equal(shown, GarageMenu.SelectedCar!.Name);
            Assert.Equal(CarNamed(saved).carID, Preferences.GetInt("SelectedCar"));
        }

        game.ClickAndWait("BACK");
        Assert.Equal("Drover", GarageMenu.SelectedCar!.Name);
    });

    [Fact]
    public void The_row_centres_badges_go_out_and_a_dear_car_leads_to_the_shop() => Play.Game(game =>
    {
        var garage = game.OpenGarage(gems: 1500);
        var tabBadge = Find.AllByType<CanBuyCarInTier>().Single(badge => badge.Tier == CarTab.Normal).Animator;
        Assert.True(tabBadge.GetBool("Show"));
        // The gems equal the cost exactly, and that is enough for the car to count as one that can
        // be bought.
        Assert.Equal((1500, 1), (garage.carOpener.CarCost, GarageData.CanBuyCars()));
        game.ClickAndWait("VarButton_Pipit");
        // Looking at the car is enough to put the badge out; no gems have been spent.
        Assert.False(tabBadge.GetBool("Show"));
        Assert.True(game.CanClick("UNLOCK") && !game.CanClick("START") && !game.CanClick("PAINT"));

        garage.SelectCar(CarNamed("Nightjar").carID);
        game.Seconds(3);
        var button = Find.ByName("VarButton_Nightjar")!.Rect;
        Assert.Equal(0, button.CanvasPoint.X, 1f);
        Assert.True(game.Shows("1500/20000"));
        // The assertion stands before the tap, so it also shows that the first two taps on the
        // centred button open nothing; the shop is open only after the third.
        for (var tap = 0; tap < 3; tap++)
        {
            Assert.False(garage.mainPanel.ShopPanel.Owner.ActiveSelf);
            game.ClickOn(button);
        }

        Assert.True(garage.mainPanel.ShopPanel.Owner.ActiveSelf);
    });

    [Fact]
    public void A_fast_double_click_on_the_buy_button_buys_the_car_and_starts_no_run() => Play.Game(game =>
    {
        game.OpenGarage(gems: 3500);
        game.ClickAndWait("VarButton_Bailiff");

        // Heard at once, as after a slow frame: the first click puts START where the second lands.
        Controls.QueuePointer(game.PlaceOf("Buy"));
        // Both presses and releases are queued without a frame between them, and are first played
        // in the second that follows.
        foreach (var down in (bool[])[true, false, true, false])
            Controls.QueueKey(Key.PointerButton, down);
        game.Seconds(1);
        Assert.True(CarNamed("Bailiff").isActive);
        Assert.False(Find.Require<MainPanel>().isRunGame);
        Assert.True(game.CanClick("START"));
    });

    [Fact]
    public void The_retired_car_is_replaced() => Play.Game(game =>
    {
        game.OpenMenu();
        // Both passes store the same state, cars 3 and 21 unlocked and 21 selected. The
        // replacement is 12 and then 3 because of what the first pass left behind, so the order of
        // these values matters.
        foreach (var expected in (int[])[12, 3])
        {
            var saved = StoredRecord.Read<CarsData_List>(GarageData.PreferenceKey)!;
            saved.carsDATA[3]._carUnlock = saved.carsDATA[21]._carUnlock = true;
            StoredRecord.Write(GarageData.PreferenceKey, saved);
            Preferences.SetInt("SelectedCar", 21);
            // Loading the scene again makes the garage take up the records just written.
            SceneLoader.Load("000");
            game.Seconds(1);
            Assert.Equal(expected, GarageMenu.UsingCar!.carID);
        }
    });

    [Fact]
    public void Either_camera_orbits_within_its_limits_and_comes_back() => Play.Game(game =>
    {
        var garage = game.OpenGarage();
        var control = Find.Require<GarageCameraControl>();
        foreach (var alongTheRow in (bool[])[false, true])
        {
            (control.Enabled, control.RowCamera.Enabled) = (!alongTheRow, alongTheRow);
            game.ClickAndWait("PAINT");
            game.Drag(OverTheCar, OverTheCar + new Vector2(850, 0), frames: 200);
            game.Seconds(1);
            // The drag is long enough to run into the orbit's limit, so the angle ends at the
            // resting 90 plus that limit, whatever the exact length of the drag.
            Assert.Equal(90 + control.Orbit.Horizontal.Y, control.LookAt.EulerAngles.Y, 1f);

            game.ClickAndWait("DONE");
            game.Swipe(-300);
            game.Seconds(3);
            Assert.Equal(90, control.LookAt.EulerAngles.Y, 0.1f);
            Assert.Equal(garage.Models.Of(CarNamed("Pipit"))!.Owner.Position.X, control.LookAt.Position.X, 0.1f);
            // Swipes back from Pipit, so that the second pass starts from the same car as the
            // first.
            game.Swipe(300);
        }
    });

    [Fact]
    public void In_the_lobby_the_turning_car_stands_clear_of_the_side_buttons() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Seconds(3);
        var buttons = ShownGraphic.All().Where(shown => shown is { IsSeen: true, Graphic.Owner.Name: not "Glow" }
            && shown.Graphic.Owner.Path.Contains("/SideButtons/", StringComparison.Ordinal))
            .Min(shown => shown.Area.Min.X);
        var car = Find.Require<CarRow>().Of(GarageMenu.SelectedCar)!.Owner;

        // A whole turn of the disc, so that the nose is seen at its nearest to the buttons.
        const float turn = 360f / 11f, step = 0.5f; // seconds; the disc turns 11 degrees a second
        var (leftmost, rightmost) = (float.MaxValue, float.MinValue);
        // A turn takes 360 / 11, about 32.7 seconds, so half-second steps give 66 samples, 5.5
        // degrees apart.
        for (var waited = 0f; waited < turn; waited += step)
        {
            game.Seconds(step);
            rightmost = Math.Max(rightmost, EdgeOnCanvas(car, 1));
            // For side -1 the helper gives the reach to the left as a positive distance; the minus
            // turns it back into a canvas X, where smaller is further left.
            leftmost = Math.Min(leftmost, -EdgeOnCanvas(car, -1));
        }

        Assert.True(rightmost < buttons, $"The car reaches {rightmost} on the canvas, the side buttons {buttons}");
        Assert.True(leftmost > Canvas.ScreenArea.Min.X, $"The car leaves the screen at {leftmost}");
    });

    /// <summary>
    /// How far the car reaches to the right (side 1) or to the left (side -1) of the canvas's centre, as the lobby's
    /// camera sees it; its shadow is not counted.
    /// </summary>
    private static float EdgeOnCanvas(SceneObject car, float side) => car.GetAllInChildren<MeshRenderer>()
        .Where(part => !part.Owner.Name.StartsWith("Shadow", StringComparison.Ordinal))
        .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position,
            part.Owner.WorldMatrix)))
        .Max(point => side * (Camera.Main!.WorldToViewport(point).X - 0.5f) * Canvas.ScreenSize.X);
}

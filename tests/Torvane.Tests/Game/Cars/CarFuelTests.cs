/*
 * Checks the garage's refuel button on a bare garage built by hand: a stored refuel stamp nearly
 * an hour old starts the countdown, and the clock then runs out the wait.
 */
namespace Torvane.Tests;

/// <summary>The refuel button of a run, offered when the tank is low.</summary>
public sealed class CarFuelTests
{
    [Fact]
    public void The_refuel_button_is_offered_when_low_and_counts_down_to_a_free_fill() => Play.Engine(game =>
    {
        var garage = new SceneObject("UI_Garage");
        var button = garage.AddChild("Button_Fuel").With(new UiRect(), new UIPositionLerp()).Add<Button>();
        var (caption, timer) = (Text("text"), Text("text_timer"));
        Text("price");
        // A stamp 59 minutes 4 seconds old leaves 56 seconds of an hour; the first frames use up a
        // fraction of one, so the timer reads 55.
        Preferences.SetText(CarFuel.RefuelTimeKey, DateStamp.Format(App.Now - new TimeSpan(0, 59, 4)));
        (CarFuel.fuel_amount, Game.Game.player_alive) = (25, false);
        var fuel = garage.Spawn().Add(new CarFuel { garage = garage });
        game.Frames();
        Assert.Equal(("BUY FUEL", false), (caption.Text, button.Interactable));
        Assert.Matches("^free refuel in\n0[: ]55$", timer.Text);

        for (var ride = 0; ride < 3; ride++)
            fuel.Consume();
        fuel.UpdateFuelButtonState();
        game.Seconds(58f);
        // The default of -1 tells a stored zero from a missing key.
        Assert.Equal(0, Preferences.GetInt(CarFuel.AmountKey, -1));
        Assert.Equal(("REFUEL FOR FREE", true, false), (caption.Text, button.Interactable, timer.Owner.ActiveSelf));

        Label Text(string name) => button.Owner.AddChild(name).With(new UiRect()).Add<Label>();
    });
}

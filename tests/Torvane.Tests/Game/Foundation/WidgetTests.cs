/*
 * Runs the widget helpers in one small scene and the popup queue in another. The first test lets
 * frames or seconds pass between an action and its check, since the widgets animate or count down;
 * the second lets none pass, so the queue must move on within Close itself.
 */
namespace Torvane.Tests;

/// <summary>The shared widget helpers and the popup queue.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void The_shared_helpers_move_lock_and_ask() => Play.Engine(game =>
    {
        var plate = Ui.Shape(null, 300, 300, Color.White);
        var background = plate.Owner.Add(new UIBackground());
        var button = Ui.Button("RESET", ButtonStyle.Quiet).At(0, 800);
        var question = button.Owner.Add(new UIButtonConfirmation { text_confirmed = "SURE?", width_confirmed = 900 });
        var locker = button.Does(question.UIConfirmation).Owner.Add(new LockableButton());
        var fade = Ui.Canvas("Canvas", 0, plate, button).Owner.Spawn().Add(new UIFadeScreen
        {
            PlateTemplate = new("Plate", () => Ui.Backdrop().Grouped(out _).Owner),
        });
        game.Frames(2);
        Assert.False(game.CanClick("RESET"));
        // The button takes no click until the fade-in has ended.
        game.Until(() => !fade.fade_in_active);

        background.Activate(WindowType.Garage, true);
        game.Frames(100);
        Assert.Equal(1200f, plate.Rect.Width, 0.1f);
        background.Activate(WindowType.Garage, false);
        game.Frames(100);
        Assert.False(plate.Enabled);
        Assert.Throws<ArgumentException>(() => background.Activate((WindowType)17, true));

        game.Click("RESET");
        game.Frames(5);
        Assert.True(game.Shows("SURE?"));
        // A click away from the button withdraws the question and brings back its first caption.
        game.ClickAt(new Vector2(10, 10));
        Assert.True(game.Shows("RESET"));

        // With the game's time stopped the lock still ends between 0.9 and 1.1 seconds, so it
        // counts real time.
        GameTime.Scale = 0;
        locker.Lock();
        game.Seconds(0.9f);
        Assert.False(button.Interactable);
        game.Seconds(0.2f);
        Assert.True(button.Interactable);
        locker.Lock();
        // Switching the button's object off lifts a running lock at once.
        button.Owner.SetActive(false);
        Assert.True(button.Interactable);
    });

    [Fact]
    public void Popups_open_one_at_a_time_in_their_order() => Play.Engine(_ =>
    {
        Notice[] popups = [new(), new(), new()];
        var opener = new SceneObject("Popups").Spawn().Add(new PopupOpener { Popups = popups });
        Array.ForEach(popups, opener.Open);
        foreach (var popup in popups)
        {
            Assert.Same(popup, Assert.Single(popups, candidate => candidate.IsOpen));
            popup.Close();
        }

        Assert.True(opener.CanOpen());
    });

    private sealed class Notice : Popup
    {
        public bool IsOpen { get; private set; }

        public override void Open() => IsOpen = true;

        /// <summary>
        /// OnClose hands the turn to the next popup; without it the loop would find none open on
        /// its second round.
        /// </summary>
        public void Close()
        {
            IsOpen = false;
            OnClose();
        }
    }
}

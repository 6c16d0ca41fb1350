namespace Torvane.Tests;

public class PointerTests
{
    [Fact]
    public void A_click_lands_only_on_what_a_player_would_hit() => Play.Engine(game =>
    {
        var clicks = 0;
        var button = Ui.Button("GO", ButtonStyle.Primary, () => clicks++).At(Anchor.Bottom, 0, 300)
            .Grouped(out var group);
        var holder = Ui.Box(400, 400, button).Stretched().Masked();
        var cover = Ui.Backdrop().Hidden();
        Ui.Canvas("Top", 1, cover).Owner.Spawn();
        Ui.Canvas("Bottom", 0, holder).Owner.Spawn();
        Action<bool>[] obstacles =
        [
            on => cover.Owner.SetActive(on),
            on => button.Owner.SetActive(!on),
            on => button.Interactable = !on,
            on => button.Enabled = !on,
            on => group.Alpha = on ? 0 : 1,
            on => group.Interactable = !on,
        ];
        foreach (var obstruct in obstacles)
        {
            clicks = 0;
            obstruct(true);
            game.ClickOn(button);
            Assert.Equal(0, clicks);
            obstruct(false);
            game.Click("GO");
            Assert.Equal(1, clicks);
        }

        game.Drag(Playtest.PointerPositionOf(button), Vector2.One);
        button.Offset(0, -500);
        holder.Stretched(0, 1000);
        game.Frames();
        game.ClickOn(button);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_press_on_a_button_is_no_tap_and_bound_actions_outlive_listeners() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var button = Ui.Button("GO", ButtonStyle.Primary, () => heard.Add("bound"));
        Ui.Canvas("Canvas", 0, button).Owner.Spawn();
        button.AddListener(() => heard.Add("listener"));
        foreach (var (position, isTap) in new[] { (Playtest.PointerPositionOf(button), false), (Vector2.One, true) })
        {
            Controls.QueuePointer(position);
            game.Hold(Key.Pointer);
            game.Frames();
            Assert.Equal(isTap, Controls.Tap.IsHeld);
            game.Release(Key.Pointer);
            game.Frames();
        }

        button.RemoveAllListeners();
        button.Invoke();
        Assert.Equal(["bound", "listener", "bound"], heard);
    });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_its_rows() => Play.Engine(game =>
    {
        var clicks = 0;
        var rows = Enumerable.Range(0, 20).Select(i => Ui.Button($"ROW {i}", ButtonStyle.Quiet, () => clicks++));
        var scroll = Ui.Scroll(1400, 1000, Ui.Column(0, rows));
        Ui.Canvas("Canvas", 0, scroll).Owner.Spawn();
        var reported = 1f;
        scroll.Changed += value => reported = value;
        Assert.Equal(1, scroll.Value);

        game.Drag(new Vector2(900, 1300), new Vector2(900, 1900));
        var atRelease = scroll.Offset;
        game.Seconds(2);
        Assert.InRange(atRelease, 600, 700);
        Assert.True(scroll.Offset > atRelease + 200);
        Assert.Equal((0, scroll.Value), (clicks, reported));
        Assert.False(game.Shows("ROW 0"));

        Controls.QueueScroll(-40);
        game.Seconds(2);
        Assert.Equal(0, scroll.Value);
        game.Click("ROW 19");
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Typing_toggles_and_links_report_what_the_player_did() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var input = Ui.Input("Nick", "Your name", maxLength: 4);
        var toggle = Ui.Toggle("Sound", onChange: on => heard.Add($"{on}"));
        var text = Ui.Text("read <link=terms>the terms</link> now").Having(new LinkOpener { Open = heard.Add });
        Ui.Canvas("Canvas", 0, Ui.Column(50, input, toggle, text)).Owner.Spawn();
        input.EditingEnded += heard.Add;

        game.Type("unfocused");
        game.Click("Nick");
        game.Type("<b>long");
        game.Press(Key.Backspace);
        Assert.True(game.Shows("<b>"));
        game.Click("Sound");
        game.ClickOn(text);
        game.ClickAt(Playtest.PointerPositionOf(text) - new Vector2(text.Rect.Width / 2 - 10, 0));
        Assert.Equal(["<b>", "True", "terms"], heard);
    });
}

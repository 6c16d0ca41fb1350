namespace Torvane.Tests;

/// <summary>The pointer: what a click hits, presses, drags and wheels, typing and links, and Esc.</summary>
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
        game.Frames();
        button.AddListener(() => heard.Add("listener"));
        foreach (var (position, isTap) in new[] { (Playtest.PointerPositionOf(button), false), (Vector2.One, true) })
        {
            Controls.QueuePointer(position);
            game.Hold(Key.PointerButton);
            game.Frames();
            Assert.Equal(isTap, Controls.Tap.IsHeld);
            game.Release(Key.PointerButton);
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
        var (reported, began) = (1f, 0);
        scroll.Changed += value => reported = value;
        scroll.DragBegan += () => began++;
        Assert.Equal(1, scroll.Value);

        game.Drag(new Vector2(900, 1300), new Vector2(900, 1900));
        var atRelease = scroll.Offset;
        game.Seconds(2);
        Assert.InRange(atRelease, 600, 700);
        Assert.True(scroll.Offset > atRelease + 200);
        Assert.Equal((0, scroll.Value, 1), (clicks, reported, began));
        Assert.False(game.Shows("ROW 0"));

        Controls.QueueScroll(-40);
        game.Seconds(2);
        Assert.Equal(0, scroll.Value);
        game.Click("ROW 19");
        Assert.Equal(1, clicks);
    });

    [Theory]
    [InlineData(1500, 968 * 1000 / 1500f)] // canvas units: the thumb is the view's share of the content
    [InlineData(1_000_000, 48)] // canvas units: a board of thousands keeps a thumb that can be seen
    public void The_scroll_thumb_shows_the_view_s_share_of_its_content_and_rides_the_whole_track(
        float content, float thumb) => Play.Engine(game =>
    {
        var scroll = Ui.Scroll(1400, 1000, Ui.Box(1400, content));
        Ui.Canvas("Canvas", 0, scroll).Owner.Spawn();
        game.Frames();
        var (bar, track) = (scroll.Thumb!, scroll.Thumb!.Owner.Parent!.Rect);
        Assert.Equal(thumb, bar.Height, 0.5f);
        Assert.Equal(track.CanvasArea.Max.Y, bar.CanvasArea.Max.Y, 0.5f);

        scroll.Value = 0;
        game.Frames();
        Assert.Equal(track.CanvasArea.Min.Y, bar.CanvasArea.Min.Y, 0.5f);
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
        var changes = 0;
        input.Changed += _ => changes++;

        game.Type("unfocused");
        game.Click("Nick");
        game.Type("<b>long");
        game.Press(Key.Backspace);
        Assert.Equal((5, "<b>"), (changes, input.Text));
        Assert.True(game.Shows("<b>"));
        game.Click("Sound");
        game.ClickOn(text);
        game.ClickAt(Playtest.PointerPositionOf(text) - new Vector2(text.Rect.Width / 2 - 10, 0));
        Assert.Equal(["<b>", "True", "terms"], heard);
    });

    [Fact]
    public void A_control_hears_the_pointer_come_press_drag_and_leave() => Play.Engine(game =>
    {
        var button = Ui.Button("GO", ButtonStyle.Primary).Having(new PointerSpy());
        var strip = Ui.SideScroll(1000, 300, Ui.Row(0, Enumerable.Range(0, 10).Select(_ => Ui.Box(300, 300))));
        Ui.Canvas("Canvas", 0, Ui.Column(100, button, strip)).Owner.Spawn();
        game.Frames();
        var at = Playtest.PointerPositionOf(button);
        game.ClickAt(at);
        Controls.QueuePointer(Vector2.One);
        game.Frames();
        Assert.Equal("enter down up click exit", PointerSpy.Take());

        game.Seconds(UiControl.DoubleClickSeconds);
        game.Drag(at, at + new Vector2(0, 300));
        var heard = PointerSpy.Take().Split(' ');
        var once = heard.Where((word, i) => i == 0 || word != heard[i - 1]);
        Assert.Equal("enter down begin drag exit drag up end", string.Join(' ', once));

        var middle = Playtest.PointerPositionOf(strip);
        game.Drag(middle, middle - new Vector2(500, 0));
        Assert.InRange(strip.Value, 0.2f, 0.3f);
        game.Seconds(2);
        Assert.True(strip.Value > 0.3f);
    });

    [Fact]
    public void A_press_counts_only_for_the_control_that_was_there_and_usable_when_it_began() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var second = Ui.Button("SECOND", ButtonStyle.Primary, () => heard.Add("second"));
        var first = LeavesWhenPressed(Ui.Button("FIRST", ButtonStyle.Primary), heard, "first");
        Ui.Canvas("Canvas", 0, second, first).Owner.Spawn();
        game.Frames();

        // A double click that the host hears of at once, as after a slow frame: the first click uncovers the button
        // that the second would land on.
        Controls.QueuePointer(Playtest.PointerPositionOf(first));
        foreach (var down in (bool[])[true, false, true, false])
            Controls.QueueKey(Key.PointerButton, down);
        game.Frames(4);
        Assert.Equal(["first"], heard);

        // Nor does a press count that began while the control was not usable.
        PressWhileUnusable(game, Key.PointerButton, second);
        Assert.Equal(["first"], heard);

        game.Click("SECOND");
        Assert.Equal(["first", "second"], heard);

        // A host that reads the input once a frame: a press read next may have been made before the picture that
        // uncovered the second button, so it counts only from the reading after; and while a double click could
        // still be under way, not even then, for the second button has come in the place of the first.
        first.Owner.SetActive(true);
        PastFirstMoment(game);
        heard.Clear();
        foreach (var settled in (bool[])[false, false, false, true])
        {
            if (settled)
            {
                game.Seconds(UiControl.DoubleClickSeconds);
                Controls.BeginReading();
                game.Frames();
            }

            Controls.BeginReading();
            Controls.QueueKey(Key.PointerButton, down: true);
            Controls.QueueKey(Key.PointerButton, down: false);
            game.Frames(2);
            heard.Add("|");
        }

        Assert.Equal(["first", "|", "|", "|", "second", "|"], heard);
    });

    [Fact]
    public void A_button_takes_one_click_of_a_double_click_unless_it_counts_quick_clicks() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var pays = Ui.Button("PAY", ButtonStyle.Buy, () => heard.Add("pay")).At(Anchor.Bottom, 0, 300);
        var counts = Ui.Button("COUNT", ButtonStyle.Quiet, () => heard.Add("count")).At(Anchor.Top, 0, -300);
        counts.CountsQuickClicks = true;
        Ui.Canvas("Canvas", 0, pays, counts).Owner.Spawn();
        game.Frames();
        foreach (var button in new[] { pays, counts })
        {
            for (var click = 0; click < 3; click++)
                game.ClickOn(button);
        }

        game.Seconds(UiControl.DoubleClickSeconds);
        game.ClickOn(pays);
        Assert.Equal(["pay", "count", "count", "count", "pay"], heard);
    });

    [Fact]
    public void A_slow_triple_click_presses_nothing_that_its_first_uncovered() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var under = Ui.Button("UNDER", ButtonStyle.Quiet, () => heard.Add("under")).Stretched();
        var first = LeavesWhenPressed(Ui.Button("FIRST", ButtonStyle.Primary), heard, "first");
        Ui.Canvas("Lower", 0, under).Owner.Spawn();
        Ui.Canvas("Upper", 1, first).Owner.Spawn();
        game.Frames();
        var place = Playtest.PointerPositionOf(first);

        // Each click comes within a double click of the one before, though the third not of the first: the second,
        // half of a double click whose first put the lower button there, draws its first moment out over the third.
        // The fourth, whose click before can have put nothing there, presses it.
        for (var click = 0; click < 4; click++)
        {
            game.ClickAt(place);
            game.Seconds(UiControl.DoubleClickSeconds * 0.6f);
        }

        Assert.Equal(["first", "under"], heard);
        game.Seconds(UiControl.DoubleClickSeconds);
        game.ClickAt(place);
        Assert.Equal(["first", "under", "under"], heard);
    });

    /// <summary>
    /// A control that comes under the resting pointer by itself, as when a window leaves by its own timer, takes no
    /// click in its first moment; the first click after it presses it, however quick the clicks that landed in it,
    /// for none of them follows within a double click one that came before the control and may have put it there.
    /// </summary>
    [Theory]
    [InlineData("shown")]
    [InlineData("uncovered")]
    [InlineData("made usable")]
    [InlineData("faded in")]
    [InlineData("moved there")]
    public void A_control_that_comes_under_the_pointer_by_itself_takes_no_click_in_its_first_moment(string how) =>
        Play.Engine(game =>
        {
            var clicks = 0;
            var button = Ui.Button("GO", ButtonStyle.Primary, () => clicks++).Grouped(out var group);
            var cover = Ui.Backdrop().Hidden();
            Ui.Canvas("Lower", 0, button).Owner.Spawn();
            Ui.Canvas("Upper", 1, cover).Owner.Spawn();
            game.Frames();
            Controls.QueuePointer(Playtest.PointerPositionOf(button));
            Action<bool> away = how switch
            {
                "shown" => on => button.Owner.SetActive(!on),
                "made usable" => on => button.Interactable = !on,
                "faded in" => on => group.Alpha = on ? 0 : 1,
                "moved there" => on => button.Offset(on ? 800 : 0, 0),
                _ => on => cover.Owner.SetActive(on),
            };
            away(true);
            game.Seconds(1);

            away(false);
            game.Frames();
            foreach (var pause in (float[])[0, 0.3f])
            {
                game.Seconds(pause);
                game.Press(Key.PointerButton);
            }

            Assert.Equal(0, clicks);
            game.Seconds(0.3f);
            game.Press(Key.PointerButton);
            Assert.Equal(1, clicks);
        });

    /// <summary>
    /// A click that lands on a control in its first moment more than a double click after the click before, which
    /// came before the control did, is no half of a double click and draws the moment out by nothing.
    /// </summary>
    [Fact]
    public void A_click_a_double_click_after_the_one_before_draws_no_first_moment_out() => Play.Engine(game =>
    {
        var clicks = 0;
        var button = Ui.Button("GO", ButtonStyle.Primary, () => clicks++);
        var cover = Ui.Backdrop();
        Ui.Canvas("Lower", 0, button).Owner.Spawn();
        Ui.Canvas("Upper", 1, cover).Owner.Spawn();
        game.Frames();
        game.ClickOn(button);
        game.Seconds(0.2f);
        cover.Owner.SetActive(false);
        foreach (var (pause, pressed) in new[] { (0.5f, 0), (0.2f, 1) })
        {
            game.Seconds(pause);
            game.Press(Key.PointerButton);
            Assert.Equal(pressed, clicks);
        }
    });

    /// <summary>
    /// A click that a control in its first moment refused put nothing under the pointer: the next, landing on a
    /// control that came there since, draws its first moment out by nothing.
    /// </summary>
    [Fact]
    public void A_click_after_one_that_a_control_refused_draws_no_first_moment_out() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var first = Ui.Button("FIRST", ButtonStyle.Primary, () => heard.Add("first")).Hidden();
        var second = Ui.Button("SECOND", ButtonStyle.Primary, () => heard.Add("second")).Hidden();
        Ui.Canvas("Canvas", 0, second, first).Owner.Spawn();
        game.Frames();
        Controls.QueuePointer(Playtest.PointerPositionOf(first));
        first.Owner.SetActive(true);
        game.Seconds(0.1f);
        game.Press(Key.PointerButton);
        game.Seconds(0.2f);
        first.Owner.SetActive(false);
        second.Owner.SetActive(true);
        foreach (var pause in (float[])[0.3f, 0.5f])
        {
            game.Seconds(pause);
            game.Press(Key.PointerButton);
        }

        Assert.Equal(["second"], heard);
    });

    /// <summary>
    /// A control that rests of its own after each click, unusable for half a second, takes clicks so many seconds
    /// apart, each more than a double click after the one before: its rest made it usable again, it did not come
    /// under the pointer.
    /// </summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void A_control_back_from_a_rest_of_its_own_takes_each_deliberate_click(float apart) => Play.Engine(game =>
    {
        const float Rest = 0.5f;
        var clicks = 0;
        var button = Ui.Button("BUY", ButtonStyle.Buy);
        button.Does(() =>
        {
            clicks++;
            button.Interactable = false;
        });
        Ui.Canvas("Canvas", 0, button).Owner.Spawn();
        game.Frames();
        var place = Playtest.PointerPositionOf(button);
        for (var click = 0; click < 4; click++)
        {
            game.ClickAt(place);
            game.Seconds(Rest);
            button.Interactable = true;
            game.Seconds(apart - Rest - 2 * GameTime.RealDelta);
        }

        Assert.Equal(4, clicks);
    });

    [Fact]
    public void Esc_presses_the_topmost_cancel_control_that_a_click_could_reach() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var lower = Ui.Button("LOWER", ButtonStyle.Quiet, () => heard.Add("lower")).Cancels().At(Anchor.Bottom, 0, 300);
        var upper = Ui.Button("UPPER", ButtonStyle.Quiet, () => heard.Add("upper")).Cancels().At(Anchor.Top, 0, -300);
        var mustAnswer = Ui.Backdrop().Hidden();
        Ui.Canvas("Lower", 0, Ui.Button("PLAIN", ButtonStyle.Quiet), lower).Owner.Spawn();
        Ui.Canvas("Upper", 1, upper).Owner.Spawn();
        Ui.Canvas("Answer", 2, mustAnswer).Owner.Spawn().Add(new CancelSpy());
        game.Frames();

        (Action Change, string? Pressed)[] steps =
        [
            (() => { }, "upper"),
            (() => upper.Owner.SetActive(false), "lower"),
            (() => mustAnswer.Owner.SetActive(true), null),
            (() =>
            {
                mustAnswer.Owner.SetActive(false);
                lower.Interactable = false;
            }, null),
            (() => lower.Interactable = true, "lower"),
        ];
        foreach (var (change, pressed) in steps)
        {
            heard.Clear();
            CancelSpy.Heard = 0;
            change();
            game.Press(Key.Escape);
            Assert.Equal(pressed is null ? [] : [pressed], heard);
            Assert.Equal(pressed is null ? 1 : 0, CancelSpy.Heard);
        }

        // Esc counts, like a click, only for a control that was usable when it was pressed.
        heard.Clear();
        PressWhileUnusable(game, Key.Escape, lower);
        Assert.Empty(heard);
    });

    [Fact]
    public void Esc_just_after_a_click_presses_what_came_where_it_landed_not_what_it_clicked() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var lower = Ui.Button("LOWER", ButtonStyle.Quiet, () => heard.Add("lower")).Cancels().Sized(1200, 400);
        var upper = LeavesWhenPressed(Ui.Button("UPPER", ButtonStyle.Quiet).Cancels(), heard, "upper");
        Ui.Canvas("Lower", 0, lower).Owner.Spawn();
        Ui.Canvas("Upper", 1, upper).Owner.Spawn();
        game.Frames();
        var place = Playtest.PointerPositionOf(upper);

        // The close that the first click uncovers takes no click while a double click could be under way, wherever
        // on it; but Esc, which lands at no place. The control that answered a click takes neither meanwhile.
        (Action Act, string? Heard)[] steps =
        [
            (() => game.ClickAt(place), "upper"),
            (() => game.ClickAt(place + new Vector2(400, 0)), null),
            (() => game.Press(Key.Escape), "lower"),
            (() => game.Seconds(UiControl.DoubleClickSeconds), null),
            (() => game.ClickAt(place), "lower"),
            (() => game.Press(Key.Escape), null),
            (() => game.ClickAt(place), null),
            (() => game.Seconds(UiControl.DoubleClickSeconds), null),
            (() => game.Press(Key.Escape), "lower"),
        ];
        foreach (var (step, (act, expected)) in steps.Index())
        {
            heard.Clear();
            act();
            Assert.True(heard.SequenceEqual(expected is null ? [] : [expected]), $"Step {step} heard {heard.Count}");
        }
    });

    [Fact]
    public void A_window_on_its_way_out_takes_no_press_nor_esc_and_lets_none_through_it() => Play.Engine(game =>
    {
        var heard = new List<string>();
        var under = Ui.Button("UNDER", ButtonStyle.Quiet, () => heard.Add("under")).Stretched();
        var pay = Ui.Button("PAY", ButtonStyle.Buy, () => heard.Add("pay"));
        var window = Ui.Window("SHOP", pay);
        var clips = window.Animated();
        window.ClosedBy(() =>
        {
            heard.Add("close");
            clips.Play("Hide");
        });
        Ui.Canvas("Lobby", 0, under).Owner.Spawn();
        Ui.Canvas("Windows", 1, window).Owner.Spawn();
        game.Seconds(1);
        var place = Playtest.PointerPositionOf(pay);

        // Esc closes the window. While it fades out, neither Esc nor a click does anything more; and the button that
        // its going uncovers takes no click while one that landed on the window could be half of a double click.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.ClickAt(place);
        game.Seconds(UiClips.HideSeconds);
        Assert.False(window.Owner.ActiveSelf);
        game.ClickAt(place);
        Assert.Equal(["close"], heard);
        game.Seconds(UiControl.DoubleClickSeconds);
        game.ClickAt(place);
        Assert.Equal(["close", "under"], heard);

        // Shown again, it takes no click in its first moment and answers after it; so it does after a closing that
        // was cut short by deactivating it.
        game.Seconds(UiControl.DoubleClickSeconds);
        window.Owner.SetActive(true);
        clips.Play("Show");
        game.Frames(6);
        game.ClickOn(pay);
        PastFirstMoment(game);
        game.ClickOn(pay);
        game.Seconds(UiControl.DoubleClickSeconds);
        clips.Play("Hide");
        game.Frames(4);
        window.Owner.SetActive(false);
        window.Owner.SetActive(true);
        PastFirstMoment(game);
        game.ClickOn(pay);
        Assert.Equal(["close", "under", "pay", "pay"], heard);
    });

    [Theory]
    [InlineData("pulse")]
    [InlineData("there and back")]
    [InlineData("dim")]
    [InlineData("show")]
    public void A_fade_that_leaves_a_part_in_sight_leaves_its_controls_in_use(string fade) => Play.Engine(game =>
    {
        var clicks = 0;
        var button = Ui.Button("GO", ButtonStyle.Primary, () => clicks++);
        var part = Ui.Box(1200, 600, button);
        var group = part.Owner.GetOrAdd<CanvasGroup>();
        var clip = fade switch
        {
            "pulse" => new Clip(fade, 1f) { Loops = true, RealTime = true }.Fade(group, 1, 0),
            "there and back" => UiClips.New(fade, 1f).Fade(group, 1, 0, Ease.ThereAndBack),
            "dim" => UiClips.New(fade, 1f).FadeGroup(part, 1, 0.45f),
            _ => UiClips.FadeIn(fade, part, 1f),
        };
        Ui.Canvas("Canvas", 0, part).Owner.Spawn();
        var clips = part.Clips(clip);
        game.Frames();
        clips.Play(fade);
        game.Seconds(0.3f);
        game.ClickOn(button);
        Assert.True(clips.IsPlaying);
        Assert.Equal(1, clicks);
    });

    /// <summary>A control that fails when Esc presses it is logged and the frame goes on, as under a click.</summary>
    [Fact]
    public void A_control_that_fails_under_esc_is_logged_as_under_a_click() => Play.Engine(game =>
    {
        const string Failure = "The close control cannot close";
        game.ExpectError(Failure);
        var presses = 0;
        var close = Ui.Button("CLOSE", ButtonStyle.Quiet, () =>
        {
            presses++;
            throw new InvalidOperationException(Failure);
        }).Cancels();
        Ui.Canvas("Window", 0, close).Owner.Spawn();
        game.Frames();

        game.Click("CLOSE");
        game.Seconds(UiControl.DoubleClickSeconds);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.Equal(3, presses);
        Assert.Equal(3, game.Errors.Count(error => error.Contains(Failure)));
    });

    /// <summary>
    /// Lets the controls that have just come on screen pass their first moment, in which they take no click: a frame
    /// shows them, and then the moment runs.
    /// </summary>
    private static void PastFirstMoment(Playtest game)
    {
        game.Frames();
        game.Seconds(UiControl.DoubleClickSeconds);
    }

    /// <summary>Presses a key while a control is not usable, and lets go once it is.</summary>
    private static void PressWhileUnusable(Playtest game, Key key, UiControl control)
    {
        control.Interactable = false;
        game.Hold(key);
        control.Interactable = true;
        game.Frames();
        game.Release(key);
        game.Frames();
    }

    /// <summary>Counts the presses of Esc that the game, rather than a window, hears.</summary>
    private sealed class CancelSpy : Component
    {
        public static int Heard { get; set; }

        protected override void OnFrame() => Heard += Controls.Cancel.WentDown ? 1 : 0;
    }

    /// <summary>Writes down what the pointer does to its element.</summary>
    private sealed class PointerSpy : Component, IPointerHandler, IDragHandler
    {
        private static readonly List<string> Heard = [];

        public static string Take()
        {
            var heard = string.Join(' ', Heard);
            Heard.Clear();
            return heard;
        }

        public void OnPointerEnter() => Heard.Add("enter");

        public void OnPointerExit() => Heard.Add("exit");

        public void OnPointerDown(Vector2 point) => Heard.Add("down");

        public void OnPointerUp(Vector2 point) => Heard.Add("up");

        public void OnPointerClick(Vector2 point) => Heard.Add("click");

        public void OnBeginDrag(Vector2 point) => Heard.Add("begin");

        public void OnDrag(Vector2 point, Vector2 movement) => Heard.Add("drag");

        public void OnEndDrag(Vector2 point) => Heard.Add("end");
    }

    // A control that goes from the screen as it answers, uncovering what lay under it.
    private static Button LeavesWhenPressed(Button button, List<string> heard, string name) => button.Does(() =>
    {
        heard.Add(name);
        button.Owner.SetActive(false);
    });
}

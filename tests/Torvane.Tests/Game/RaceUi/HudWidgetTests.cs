/*
 * Checks single HUD widgets, some inside a started level through Play.Game and some on a small
 * canvas built for the test through Play.Engine. The tests give a widget its input, let frames or
 * seconds pass, and compare what is then drawn: text, fill, colour, scale or place. The police
 * glow is checked by calling its strength function directly, without a running game.
 */
namespace Torvane.Tests;

/// <summary>The HUD's widgets: counters, health, popups, splashes, the countdown and the police glow.</summary>
public class HudWidgetTests
{
    [Fact]
    public void The_gem_counter_rolls_in_shrinking_steps_and_health_is_shown_in_thirteenths() => Play.Game(game =>
    {
        game.StartLevel(Endings.FirstLevel(level => level.LevelType == LevelType.Bonus));
        // Frames go on while game time stands still, and the counter must roll all the same, so
        // its steps may not depend on scaled time. The scale goes back to 1 before the health bar
        // is tested.
        GameTime.Scale = 0;
        var counter = Endings.Hud.GemTakePanel;
        counter.GemsCnt = 1234;
        var shown = new List<string>();
        for (var frame = 0; frame < 120; frame++, game.Frames())
            shown.Add(counter.Text.Text);
        // The first step is 1000 and the next only 10. The 42 different texts include the 0 at the
        // start and the 1234 at the end.
        Assert.Equal(["0", "1000", "1010"], shown.Distinct().Take(3));
        Assert.Equal((42, "1234"), (shown.Distinct().Count(), shown[^1]));

        GameTime.Scale = 1;
        var bar = Find.Require<BarSlider>();
        bar.Display(0.5f);
        game.Seconds(1.5f);
        // Half of 13 parts is 6.5, of which 6 are shown, so the fill is 6/13, about 0.46, and not
        // 0.5. By now the damage fill behind it has run down to nought.
        Assert.Equal((6 / 13f, 0, bar.colors.Middle), (bar.HP_fill.Fill, bar.dmgHP_fill.Fill, bar.HP_fill.Color));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_runs_bar_keeps_to_the_middle_unless_a_counter_shows_at_the_right(bool gemRun) =>
        Play.Game(game =>
        {
            game.StartLevel(gemRun ? Endings.FirstLevel(level => level.LevelType == LevelType.Bonus) : 1);
            game.Seconds(1);
            var bar = Endings.Hud.LevelProgressBar;
            Assert.Equal(gemRun, Endings.Hud.GemTakePanel.Owner.ActiveSelf);
            // With the gem counter at the right the bar's centre moves left by CounterRoom;
            // without it the centre is at x 0 of the canvas.
            Assert.Equal(gemRun ? -bar.CounterRoom : 0, bar.Owner.Rect.CanvasArea.Center.X, 0.5f);
        });

    [Fact]
    public void The_distance_readout_of_an_endless_run_starts_at_nought_whatever_the_run_before_reached() =>
        Play.Game(game =>
        {
            game.Enter(Driving.Road());
            game.Glide(800, 50);
            // Goes from one run straight into the next by setting the static fields and loading
            // the scene, with no menu between, so that anything left of the 800 m would still be
            // there.
            LevelManager.GameType = GameType.Endless;
            LevelManager.CurrentJob = Driving.EndlessRoad();
            LevelManager.IsEndless = true;
            SceneLoader.Load(LevelManager.CurrentJob.SceneIndex);
            game.Until(() => Find.ByType<GamePlay_UI>()?.EndlessMileage is { ActiveInHierarchy: true });
            var readout = Find.Require<EndlessProgressBar>().Readout!;
            // Thirty frames in a row are kept, because an old distance might show for a single
            // frame only and be gone by a later look.
            var shown = new List<string>();
            for (var frame = 0; frame < 30; frame++, game.Frames())
                shown.Add(readout.Text);
            Assert.All(shown, text => Assert.StartsWith("000 000", text));
        });

    [Fact]
    public void The_goal_popup_waits_under_the_bottom_edge_and_rests_above_it_while_it_shows() => Play.Game(game =>
    {
        game.StartLevel(1);
        var shower = Find.Require<UIConditionProgressShower>();
        var bottom = Canvas.ScreenArea.Min.Y;
        // Local functions and not stored values, because the popup moves between the checks and
        // has to be measured anew each time.
        float Top() => shower.Lerp.Owner.Rect.CanvasArea.Max.Y;
        float Base() => shower.Lerp.Owner.Rect.CanvasArea.Min.Y;
        game.Seconds(1);
        Assert.True(Top() < bottom, $"the hidden popup's top {Top()} is above the bottom edge {bottom}");

        shower.Add([new ConditionProgressResult(new OvertakeComplitionCondition(), 6, 10, false, "Overtake 10 cars")]);
        // After one second the popup rests within the lowest quarter of the screen; two seconds
        // later it must have gone down again by itself, with no call to hide it.
        game.Seconds(1);
        Assert.InRange(Base(), bottom, bottom + Canvas.ScreenSize.Y / 4);
        game.Seconds(2);
        Assert.True(Top() < bottom, $"the popup's top {Top()} stays above the bottom edge {bottom}");
    });

    [Fact]
    public void Splashes_queue_unless_they_are_urgent() => Play.Engine(game =>
    {
        var label = Ui.Text("");
        var splash = label.Owner.Add<SplashedText>();
        Ui.Canvas("Canvas", 0, label).Owner.Spawn();
        splash.Splash("first", 0.5f);
        // Arrives while the first text is still on, so it has to wait: a second later the label
        // still reads "first", and the second text is up by the time the urgent one comes.
        splash.Splash("second", 0.5f);
        game.Seconds(1);
        Assert.Equal("first", label.Text);

        game.Seconds(1);
        splash.Splash("urgent", 1, urgent: true);
        game.Seconds(0.9f);
        // The urgent text does not wait for its turn: it joins the one on show, on a line of its
        // own and in a larger size.
        Assert.Equal("<size=56>second</size>\n<size=80>urgent</size>", label.Text);
        game.Until(() => game.Texts.Count == 0, seconds: 3);
    });

    [Fact]
    public void An_element_waits_outside_its_frame_and_swings_back_to_where_it_began() => Play.Engine(game =>
    {
        var element = Ui.Box(200, 100).At(30, 0).Owner.Add<UIPositionLerp>();
        var frame = Ui.Box(400, 100, element).Owner.Add(
            new ElementAppearance { Side = ElementAppearance.AppearanceSide.Left, Element = element, Offset = 10 });
        Ui.Canvas("Canvas", 0, frame).Owner.Spawn();
        game.Frames(5);
        // The frame is 400 wide, so its left edge is at -200. Half the element's width puts it
        // just outside at -300, and the Offset of 10 makes -310.
        Assert.Equal(-310, element.Rect.LocalPoint.X);

        frame.Show();
        var bumper = frame.Owner.Add<ElementBumper>();
        bumper.Bump(1, 0.2f);
        game.Seconds(0.5f);
        // Comes half a second into the first bump and must not take over: the scale is at 1.2, the
        // first bump's 0.2 on top of 1, and a second later it is back at 1.
        bumper.Bump(1, 5);
        Assert.Equal(1.2f, frame.Owner.LocalScale.X, 0.01f);
        game.Seconds(1);
        Assert.Equal(30, element.Rect.LocalPoint.X, 0.1f);
        Assert.Equal(Vector3.One, frame.Owner.LocalScale);
    });

    [Fact]
    public void The_countdown_writes_minutes_and_seconds_and_hurries_as_time_runs_out() => Play.Engine(_ =>
    {
        var timer = TimerDisplay.Build(cyber: false);
        Ui.Canvas("Canvas", 0, timer).Owner.Spawn();
        var speeds = new List<float>();
        timer.SpeedChanged += speeds.Add;
        var colors = new TimerColorChoicer();
        (float Seconds, string Text, float Speed, Color Color)[] steps =
        [
            (65.9f, "1:05", 1, colors.MainColor), (29.5f, "0:29", 1, colors.AlarmColor),
            (15.5f, "0:15", 2, colors.AlarmColor), (9.99f, "0:09", 2, colors.CriticalColor),
            (5.5f, "0:05", 4, colors.CriticalColor), (1.5f, "0:01", 8, colors.CriticalColor),
        ];
        foreach (var (seconds, text, speed, color) in steps)
        {
            // AddTime adds to the clock, so the difference from the present Timer is given, which
            // brings it to the wanted time whatever the step before left.
            GameModeRallyGate.AddTime(seconds - GameModeRallyGate.Timer);
            timer.UpdateValue();
            // Fractions are cut and not rounded: 65.9 s reads 1:05 and 9.99 s reads 0:09.
            Assert.Equal((text, speed, color), (timer.Text.Text, timer.Animator.Speed, timer.Text.Color));
        }

        // The steps run at speeds 1, 1, 2, 2, 4 and 8, but the event is raised on a change only,
        // so neither the initial 1 nor a repeated speed appears.
        Assert.Equal([2f, 4f, 8f], speeds);
    });

    /// <summary>
    /// For a camera height of 8 the strength is nought at -5, small at 12, above 1 at 40 and nought
    /// again at 150, so it rises with the distance and then fades.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(12, 0.075f)]
    [InlineData(40, 1.1f)]
    [InlineData(150, 0)]
    public void The_police_glow_is_strongest_just_out_of_view(float behind, float strength) =>
        Assert.Equal(strength, PoliceWarning.Strength(behind, cameraHeight: 8), 0.001f);
}

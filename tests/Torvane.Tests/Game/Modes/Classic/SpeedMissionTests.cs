/*
 * Drives GameMissions by hand: each call of Step or SpeedLimitHold stands for one 0.05 s tick,
 * while game.Frames and game.Seconds let the labels and timed signs catch up. Panel builds the
 * component with its labels, bar, sign and splash, and returns a speedometer whose value a test
 * can change between steps. Because ticks and game time advance separately, the order of steps and
 * waits matters.
 */
using Torvane.Game;

namespace Torvane.Tests;

/// <summary>The classic run's speed-break missions, step by step of their 0.05 s routine.</summary>
public sealed class SpeedMissionTests
{
    private static readonly Color Failure = Palette.Red;

    /// <summary>
    /// Fifteen steps are 0.75 s and twenty are 1 s. The loop stops one step short with nothing
    /// counted, and the next step brings the success.
    /// </summary>
    [Theory]
    [InlineData(11, 15)]
    [InlineData(7, 20)]
    [InlineData(10, 20)]
    public void A_hold_succeeds_once_the_timer_passes_both_the_showing_mark_and_the_hold_time(int mission, int steps) =>
        Play.Engine(game =>
        {
            var (missions, _) = Panel(speed: 1000f);
            for (var step = 1; step < steps; step++)
                missions.SpeedLimitHold(mission);
            Assert.Equal(0, missions.speed_successful_holds);

            missions.SpeedLimitHold(mission);
            game.Frames();
            Assert.Equal(1, missions.speed_successful_holds);
            Assert.StartsWith("SUCCESS   1<size=25>/", missions.ui_speed_limit_text_T.Text);
        });

    [Fact]
    public void A_speed_at_the_limit_is_below_it_and_a_short_attempt_fails_without_a_sign() => Play.Engine(game =>
    {
        var (missions, speed) = Panel(speed: 160f);
        // 160 is exactly this mission's limit, so the panel still asks for the 5 s hold and the
        // timer does not start.
        missions.Step(1);
        Assert.Equal("HOLD 5<size=25>s</size>   0<size=25>/3</size>", missions.ui_speed_limit_text_T.Text);
        Assert.Equal("160", missions.ui_speed_limit_icon_text_T.Text);

        speed.Value = 170f;
        // Ten steps are 0.5 s, too short for the bar to show, so dropping the speed only resets
        // the timer and no failure is displayed.
        for (var step = 0; step < 10; step++)
            missions.Step(1);
        Assert.False(missions.ui_speed_limit_progress_S.Owner.ActiveSelf);
        speed.Value = 100f;
        missions.Step(1);
        Assert.False(missions.speed_limit_result_showing);
        Assert.Equal(0f, missions.speed_limit_timer);

        speed.Value = 170f;
        for (var step = 0; step < 16; step++)
            missions.Step(1);
        Assert.True(missions.ui_speed_limit_progress_S.Owner.ActiveSelf);
        // Sixteen steps are 0.8 s, leaving 5 − 0.8 = 4.2 s. The bar now shows, so losing speed
        // counts as a visible failure.
        Assert.Equal("4.2<size=25>s</size>   0<size=25>/3</size>", missions.ui_speed_limit_text_T.Text);
        speed.Value = 100f;
        missions.Step(1);
        Assert.True(missions.speed_limit_result_showing);
        Assert.Equal(Failure, missions.ui_speed_limit_icon_text_T.Color);
        // The failure sign takes itself down, and the bar with it, within 0.4 s of game time.
        game.Seconds(0.4f);
        Assert.False(missions.speed_limit_result_showing || missions.ui_speed_limit_progress_S.Owner.ActiveSelf);
    });

    [Fact]
    public void The_last_hold_of_a_mission_pays_its_reward_splashes_and_stores_the_count() => Play.Engine(game =>
    {
        var (missions, _) = Panel(speed: 400f);
        // The total is static, so the reward is measured as a difference from its value before the
        // holds.
        var earnings = Torvane.Game.Game.missions_earnings;
        for (var step = 0; step < 40; step++)
            missions.SpeedLimitHold(6);
        game.Seconds(1.1f);
        // 301 steps are 15.05 s of holding, against 2 s in the first loop. The waits of 1.1 s let
        // the panel's own timing run, which the steps alone do not.
        for (var step = 0; step < 301; step++)
            missions.SpeedLimitHold(6);
        game.Seconds(1.1f);

        Assert.Equal(earnings + 3500, Torvane.Game.Game.missions_earnings);
        Assert.Equal(GameMissions.mission_speed_active, Preferences.GetInt(GameMissions.CompletedKey));
        Assert.Equal("COMPLETION REWARD: <color=FFFFFF>3500</color>", missions.ui_speed_limit_text_T.Text);
        Assert.Equal("'speed break 180' complete", Find.Require<Splash>().Last);
        game.Seconds(3);
        // The reward text gives way to this one by itself once three more seconds have passed.
        Assert.Equal("COMPLETE", missions.ui_speed_limit_text_T.Text);
    });

    [Fact]
    public void Before_the_fourth_game_the_panel_stays_hidden() => Play.Engine(game =>
    {
        var (missions, _) = Panel(speed: 400f);
        // The test records no games played, so the panel, which starts out visible, must be hidden
        // by the component's own frames.
        game.Frames(2);
        Assert.False(missions.ui_speed_limit.ActiveSelf);
    });

    [Fact]
    public void A_speed_goal_names_its_limit_and_its_price() =>
        Assert.Equal(("Speed Breaker 160", "400$"), (GameGoalSpeed.CreateDefaults()[0].Name,
            GameGoalSpeed.CreateDefaults()[0].Price));

    /// <summary>
    /// DisplaySpeed reads the returned speedometer at each call, so a new value takes effect from
    /// the next step.
    /// </summary>
    private static (GameMissions Missions, Speedometer Speed) Panel(float speed)
    {
        var panel = new SceneObject("SpeedLimit").Spawn();
        var scripts = new SceneObject("MainScripts").Spawn();
        Label Text(string name) => new SceneObject(name).Spawn().Add(new Label());
        // The bar's script and its background share this object, so the tests see the whole bar
        // hidden through its owner's ActiveSelf.
        var bar = new SceneObject("Bar").Spawn();
        var speedometer = new Speedometer { Value = speed };
        var missions = scripts.Add(new GameMissions
        {
            color_default = Palette.White,
            color_active = Palette.Amber,
            color_failure = Failure,
            ui_speed_limit = panel,
            ui_speed_limit_text_T = Text("Limit"),
            ui_speed_limit_progress_S = bar.Add(new UIProgressBar
            {
                filler = new SceneObject("Filler").Spawn().Add(new UiRect()),
                background = bar.Add(new UiRect()),
            }),
            ui_speed_limit_icon_I = new SceneObject("Sign").Spawn().Add(new Image()),
            ui_speed_limit_icon_text_T = Text("SignText"),
            ui_speed_text_T = Text("Speed"),
            ui_S = new SceneObject("Splash").Spawn().Add(new Splash()),
            DisplaySpeed = () => speedometer.Value,
        });
        return (missions, speedometer);
    }

    /// <summary>
    /// This has to be a class: a struct would be copied into the returned tuple, and a test's
    /// changes would not reach DisplaySpeed.
    /// </summary>
    private sealed class Speedometer
    {
        public float Value { get; set; }
    }

    /// <summary>
    /// Stands in the scene in place of the real splash and keeps only the latest text, which the
    /// reward test finds by this type.
    /// </summary>
    private sealed class Splash : Component, IClassicSplash
    {
        public string Last { get; private set; } = "";

        void IClassicSplash.Splash(string text) => Last = text;
    }
}

/*
 * Builds the classic run's canvas and connects its widgets to the scripts that drive them. Build
 * creates the panels first, because the statistics need the money display and the losing window
 * needs the death menu; it then stacks them on the canvas, where the later ones lie over the
 * earlier. Next it fills a UI object with references to the parts and adds it with the money, goal
 * and mission scripts. GameGoals and GameMissions point at the same speed mission widgets, so a
 * change to that panel affects both.
 */
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Modes.Classic;
using Torvane.Game.RaceUi.Classic;

namespace Torvane.Content.Screens.Classic;

/// <summary>
/// The canvas of a classic run: the speedometer, the side panels, the speed missions, the money, the throttle hint,
/// the car's specs, the maneuver bar, the damage readouts, the statistics that end the run and its result windows.
/// In the classic menu's scene the same canvas serves as the tab row whose garage tab opens the classic garage.
/// </summary>
public static class ClassicHud
{
    /// <summary>
    /// Keeps Build as a recipe, so each use of the template makes its own canvas with its own
    /// scripts.
    /// </summary>
    public static Template Template { get; } = new("Canvas", Build);

    /// <summary>
    /// A full-screen Night cover in a group, built anew for each fade that the UI asks for.
    /// </summary>
    private static readonly Template FadePlate =
        new("FadePlate", () => Ui.Cover(UiGradient.Flat(Palette.Night)).Grouped(out _).Owner);

    private static SceneObject Build()
    {
        var money = HudPanels.Money(out var moneyLabel, out var moneyLerp);
        // Takes the money display's object, since the statistics show it counting, and gives back
        // the death menu and the main menu button that are wired further down.
        var death = HudStatistics.Build(moneyLerp.Owner, out var deathMenu, out var mainMenu);
        var splash = HudPanels.Splash();
        var maneuver = HudPanels.Maneuver(out var maneuverPanel, out var maneuverParts);

        // The short-run windows size this plate to themselves.
        var plate = Ui.Box(0, 0).Named("WindowBackground").Owner.Add<UIBackground>();
        // Both result windows share the one plate; only the losing one is tied to the death menu,
        // and the winning one gets null in its place.
        var lose = ClassicShortRunsWindows.Lose(plate, deathMenu);
        var win = ClassicShortRunsWindows.Win(plate, null);
        // Both frames must start out of sight, as the windows are on the canvas from the
        // beginning. GetOrAdd reuses a fade that the window may already carry.
        foreach (var frame in (UIPositionLerp[])[lose._frame, win._frame])
            frame.Owner.GetOrAdd<ShownFade>().HideNow();
        // The order of this list is the drawing order. Moving the losing window before the
        // statistics, or the money before either, would let them be covered.
        var canvas = Ui.Canvas("Canvas", 0,
        [
            HudPanels.Left(out var left, out var score, out var best),
            HudPanels.Right(out var right, out var earnings, out var dealt, out var dealtText),
            HudPanels.Center(out var speed, out var needle, out var mission).As(out var center),
            HudPanels.Nitro().As(out var nitro),
            HudPanels.Patients(out var patients),
            HudPanels.Conditions(out _),
            HudPanels.CarSpecs(out var specsLocator).As(out var specs),
            specsLocator,
            maneuver,
            HudPanels.Impulse(out var impulse).As(out var impulseRoot),
            HudPanels.TapToPlay(out var arrow, out var tapToPlay),
            splash,
            plate.Owner.Require<UiRect>(),
            win.Owner.Require<UiRect>(),
            death,

            // Over the statistics that it shows, with its second chance.
            lose.Owner.Require<UiRect>(),

            // Over the statistics, which show it counting.
            money,
            ClassicRescueWindows.Template.Build().Require<UiRect>(),
        ]).Owner;

        // Needs the finished canvas: RunParts copies the list of children as it stands here, so a
        // child added to the canvas later would not be among them.
        var ui = new UI
        {
            ui_pause_menu_prefab = ClassicPauseMenu.Template,
            FadePlate = FadePlate,
            ui_speed_needle = needle.Owner,
            ui_scoreT = score,
            ui_speedT = speed,
            ui_speed_bestT = best,
            ui_nitro = nitro.Owner,
            ui_left = left.Owner,
            ui_right = right.Owner,
            ui_center = center.Owner,
            ui_money = moneyLerp,
            ui_car_specs = specs.Owner.Require<UIPositionLerp>(),
            ui_car_specs_ingame_loc = specsLocator.Owner,
            ui_death_menu_main = deathMenu,
            ui_short_runs_lose_window = lose,
            ui_patient_list = patients,
            ui_earnings_T = earnings,
            ui_upgrade_splash = splash.Owner,
            ui_upgrade_splashT = splash.Owner.Require<Label>(),
            ui_upgrade_splash_S = splash,
            ui_maneuver_ico_l_I = maneuverParts.Left,
            ui_maneuver_ico_r_I = maneuverParts.Right,
            ui_maneuver_text_T = maneuverParts.Text,
            ui_maneuver_ico_sprites = [Icons.ArrowLeft, Icons.Bolt],
            ui_maneuver_main = maneuverPanel.Owner,
            ui_progress_bar_filler = maneuverParts.Filler,
            ui_progress_bar_background = maneuverParts.Track,
            ui_damage_impulse = impulseRoot.Owner,
            ui_damage_impulse_T = impulse,
            ui_damage_dealt = dealt.Owner,
            ui_damage_dealt_text_T = dealtText,
            TapToPlay = tapToPlay,
            TahMetrArw = arrow.Owner,
            _uiConfigurator = new GameModeUIConfigurator { offInShortRuns = [dealt.Owner] },
            RunParts = [.. canvas.Children],
        };
        // The configurator was created inside the UI's initialiser, and this puts that same
        // instance on the canvas as a component, ahead of the UI that refers to it.
        canvas.Add(ui._uiConfigurator!);
        canvas.Add(ui);
        // The button's action is set by a component on its own object rather than by a click
        // handler here.
        mainMenu.Owner.Add(new ButtonActionSetter { _action = ButtonActionSetter.Actions.MainMenu });
        canvas.Add(new GameMoney { ui_money_current_T = moneyLabel });
        canvas.Add(new GameMoneyRates());
        // Takes the mission widgets mostly as scene objects, whereas GameMissions below takes the
        // components themselves. Both sets must name the same widgets, and the four state colours
        // are kept equal in the two.
        canvas.Add(new GameGoals
        {
            color_default_p = Palette.White,
            color_active_p = Palette.Amber,
            color_success_p = Palette.Green,
            color_failure_p = Palette.Red,
            ui_speed_limit_p = mission.Panel,
            ui_speed_limit_text_p = mission.Text.Owner,
            ui_speed_limit_progress_p = mission.Bar.Owner,
            ui_speed_limit_icon_p = mission.Sign.Owner,
            ui_speed_limit_icon_text_p = mission.SignText.Owner,
            ui_speed_text_p = speed.Owner,
            ui_p = canvas,
        });
        // The speed is read afresh at each call of DisplaySpeed and converted by SPEED_UNIT; while
        // the UI has no car it is 0 instead of failing. It reads the car through ui, so the UI
        // must exist first.
        canvas.Add(new GameMissions
        {
            color_default = Palette.White,
            color_active = Palette.Amber,
            color_success = Palette.Green,
            color_failure = Palette.Red,
            ui_speed_limit = mission.Panel,
            ui_speed_limit_text_T = mission.Text,
            ui_speed_limit_progress_S = mission.Bar,
            ui_speed_limit_icon_I = mission.Sign,
            ui_speed_limit_icon_text_T = mission.SignText,
            ui_speed_text_T = speed,
            ui_S = ui,
            DisplaySpeed = () => (ui.carControl?.speed ?? 0f) * Torvane.Game.Game.SPEED_UNIT,
        });
        return canvas;
    }
}

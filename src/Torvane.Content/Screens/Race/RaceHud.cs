/*
 * Assembles the canvas of a level and connects it to GamePlay_UI. Build first makes the parts that
 * several places need, then lists the canvas's children from back to front, catching references on
 * the way. It then gives those references to GamePlay_UI and, once that exists, wires the buttons
 * to it. Two smaller components that share the damage display and the splash text are added last.
 */
using System;
using Torvane.Content.Levels.Props;
using Torvane.Content.Screens.Boosters;
using Torvane.Content.Screens.Debugging;
using Torvane.Content.Screens.Race.Endings;
using Torvane.Content.Screens.Race.Hud;
using Torvane.Content.Screens.Race.Loading;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Animation;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.RaceUi.Hud.Counters;

namespace Torvane.Content.Screens.Race;

/// <summary>The canvas of a level: the HUD, the windows that open over it, and the loader of the next level.</summary>
public static class RaceHud
{
    /// <summary>
    /// Build is handed over as a delegate, not called, so nothing of the canvas is made when this
    /// property is set up.
    /// </summary>
    public static Template Template { get; } = new("Canvas", Build);

    private static SceneObject Build()
    {
        // These parts are made ahead of the list because they are used in more than one place: the
        // gems and tickets, for example, go into the progress bar, which comes before them in the
        // list.
        var pauseButton = Ui.IconButton("Pause", Icons.Pause).At(Anchor.TopLeft, Ui.Margin, -Ui.Margin);
        var pause = PauseWindow.Build();
        var splash = HudNotices.Splash();
        var banner = MissionWidgets.Banner();
        // Outside debug mode the array is empty, so the spread into the canvas and the wiring
        // further down both do nothing, with no further check.
        Button[] debugSpot = App.IsDebug ? [DebugSpots.Hud()] : [];
        var gems = HudGauges.Gems();
        var tickets = HudGauges.Tickets();
        // The order has two jobs. Later children lie over earlier ones, so the end windows cover
        // the gauges, and the fader and the loader cover everything before them. Entries are also
        // evaluated from top to bottom, and some use what an earlier one produced: EndlessBar
        // takes the readout from Mileage, and Countdown takes the start list and the launch gauge.
        // Moving such an entry above its source would not compile.
        var canvas = Ui.Canvas("Canvas", 0,
        [
            HudNotices.FilmLines().As(out var filmLines),
            PoliceWidgets.Warning().As(out var warning),
            PoliceWidgets.ArrestMeter(),
            Ui.Screen("UnderPanels").As(out var underPanels),
            pauseButton,
            .. debugSpot,
            HudGauges.Progress(gems.Owner, tickets.Owner).As(out var progress),
            HudGauges.Mileage(out var readout).As(out var mileage),
            HudGauges.EndlessBar(banner, readout).As(out var endlessBar),
            HudGauges.Health().As(out var health),
            gems,
            tickets,
            HudGauges.Damage().As(out var damage),
            TimerDisplay.Build(cyber: true).At(Anchor.Top, 0, -300).As(out var cyberTimer),
            TimerDisplay.Build(cyber: false).At(Anchor.Top, 0, -300).As(out var bombTimer),
            banner,
            BoosterIcon.Build().CenteredAt(Anchor.TopLeft, 170, -420).As(out var booster),
            HudNotices.Overtakes().As(out var overtakes),
            HudNotices.KnockoutPlace().As(out var knockout),
            HudNotices.Respawn(out var respawnCounter).As(out var respawn),
            splash,
            LaunchGauge.Build().As(out var launch),
            MissionWidgets.StartList().As(out var missions),
            HudNotices.Countdown(missions, launch.Tachometer.Rect),
            MissionWidgets.ProgressToast(),
            MissionWidgets.ConditionPopup(),
            TutorialHint.Build().As(out var tutorial),
            BoosterShopScreen.Build().As(out var shop),
            pause.Animator,
            WinScreen.Build().As(out var win),
            LoseScreen.Build().As(out var lose),
            EndlessEndScreen.Build().As(out var endlessEnd),
            KnockoutScreen.Build().As(out var knockoutEnd),
            ConnectionWindow.Build().As(out var connection),
            MatchmakingScreens.Rematch().As(out var rematch),
            LoadingScreens.Fader().As(out var fade),
            LoadingScreens.Loader(),
        ]).Owner;

        // Most values are pieces of the canvas just built, given either as a component or, through
        // Owner, as the object that carries it. TrialCar, Radar and the heist win template are not
        // among the canvas's children and are passed on as they are. The near-miss renderer is not
        // in the list either: it is added to the canvas object here.
        var hud = canvas.Add(new GamePlay_UI
        {
            NM_renderer = canvas.Add(NearMissPopup.Renderer()),
            OvertakeRendered = overtakes,
            BoosterShop = shop,
            BoosterIco = booster,
            KnockoutInfoPanel = knockout,
            matchmaking_Emittor = rematch,
            InternetConnectionPanel = connection,
            Tutor = tutorial,
            CopBlum = warning,
            FilmLine = filmLines.Owner,
            LevelProgressBar = progress,
            EndlessProgressBar = endlessBar,
            EndlessMileage = mileage.Owner,
            HealthBar = health.Owner,
            GemTakePanel = gems,
            TicketTakePanel = tickets,
            CyberTimerRenderer = cyberTimer,
            BombTimerRenderer = bombTimer,
            RaceModeRespawnPanel = respawn.Owner,
            RespawnCounter = respawnCounter,
            TryNewCarPanel_prefub = HudNotices.TrialCar,
            RadarTemplate = PoliceWidgets.Radar,
            UnderPanelsField = underPanels.Owner,
            DamageChip = damage,
            WinWindow = win,
            LoseWindow = lose,
            PauseButton = pauseButton.Owner,
            EndlessEndWindow = endlessEnd,
            KnockOutEndWindow = knockoutEnd,
            HeistWinPrefub = HeistWinScreen.Template,
            RaceStartupMinigame = launch,
            PousePanel = pause.Animator,
            PouseMenuLabel = pause.Frame.Title,
            PauseFrame = pause.Frame.Panel.Rect,
            PauseMenuButton = pause.Menu.Owner,
            PauseRestartButton = pause.Restart.Owner,
            Fade = fade,
        });
        // The handlers call hud, so they can only be attached once it has been added.
        pauseButton.Does(() => hud.Button_Click(HudButton.Pause));
        Array.ForEach(debugSpot, spot => spot.Does(hud.ShowDebugger));
        pause.Bind(hud);
        // The damage display is the same one that hud holds as DamageChip, and the splash is the
        // label already placed in the canvas, so neither is a second copy.
        return canvas.With(new CanvasElementHolder { CarDamageRenderer = damage }, new InfoMessenges { Text = splash });
    }
}

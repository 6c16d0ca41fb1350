/*
 * Prepares the HUD in two stages. OnCreated finds the ObjectsPool, registers the HUD there and
 * sets which widgets are visible. Construct needs that pool and the player's car, and attaches the
 * handlers that turn overtakes, boosters and run results into widgets and windows. OnEnabled and
 * OnDisabled tie app backgrounding to Pause, and OnDestroyed detaches from the booster and run
 * events. The run object may be absent, in which case the endings are not wired.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Game.Foundation.NativeBridge;
using Torvane.Game.Foundation.Neighbours;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.EndWindows;
using Torvane.Game.RaceUi.Hud.Guides;
using Torvane.Game.RaceUi.Hud.Police;
using Torvane.Game.RaceUi.Loading.Modes;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Consent.Screens;

namespace Torvane.Game.RaceUi.Hud;

/// <summary>
/// The HUD of a run: wires its widgets to the player's car, and owns the pause, the fades and the endings.
/// </summary>
public sealed partial class GamePlay_UI : Component, IRunHud, IRegistryHud
{
    private const float HeistPauseHeight = 840; // canvas units
    /// <summary>
    /// Measured in real time, so the limit still runs out while the game's time scale is 0.
    /// </summary>
    private const float LongestOpeningFade = 5; // real seconds

    /// <summary>
    /// Counts down through 2, 1 and 0 without effect; the fourth call makes it -1 and passes the
    /// test in ShowDebugger.
    /// </summary>
    private int _debuggerCount = 3;
    private GameShortRuns? _game;

    public required NearMissReward_renderer NM_renderer { get; init; }
    public required OvertakeRendered OvertakeRendered { get; init; }
    public required BoosterShop BoosterShop { get; init; }
    public required BoosterIcoRenderer BoosterIco { get; init; }
    public required KnockoutInfoPanel KnockoutInfoPanel { get; init; }
    public required Matchmaking_Emittor matchmaking_Emittor { get; init; }

    /// <summary>The launch of a drag race; a HUD without it starts drag races as knockouts start.</summary>
    public RaceStartupMinigame? RaceStartupMinigame { get; init; }
    public required NullInternetConnection_Panel InternetConnectionPanel { get; init; }
    public required DrivingTutorial Tutor { get; init; }
    public required PoliceWarning CopBlum { get; init; }

    /// <summary>The bars that show the way in heists; optional.</summary>
    public SceneObject? FilmLine { get; init; }

    public ObjectsPool objectsPool { get; private set; } = null!;

    /// <summary>Half the canvas.</summary>
    public Vector2 screenSZ => Canvas.ScreenSize / 2;

    /// <summary>Wires the HUD to the run. The level's set-up calls it once the player's car exists.</summary>
    public void Construct()
    {
        if (LevelManager.IsHeist)
            LockHeistPause();
        // A second Construct would add this handler again and show an overtake twice, so call it
        // once per HUD.
        objectsPool.PlayerCar.OvertakeCounter.CountChanged += ShowOvertake;
        SetUpPanels();
        TuneNearMisses(objectsPool.CarPlayer.Require<NearMiss_reward>());
        SetUpRacePanels();
        ListenToRun();
        BoosterManager.StartBooster += ShowBoosterICO;
        StartRoutine(WarnOfPoliceOnceSetUp());
        After(Wait.RealSeconds(LongestOpeningFade), EndOpeningFade);
    }

    /// <summary>The HUD of the open level scene, for the windows and guides that it carries.</summary>
    public static GamePlay_UI InScene() =>
        Find.ByType<GamePlay_UI>(includeInactive: true) ?? throw new InvalidOperationException("The scene has no HUD.");

    /// <summary>Opens the debug panel, where there is one, from the fourth call on.</summary>
    public void ShowDebugger()
    {
        if (--_debuggerCount < 0)
            Find.ByType<IDebugPanel>(includeInactive: true)?.ShowOptions();
    }

    protected override void OnCreated()
    {
        objectsPool = Find.Require<ObjectsPool>();
        objectsPool.gamePlay_UI = this;
        objectsPool.GameShortRuns?.RunHud = this;
        // A delegate rather than a number, so the count is read from the lose window at the moment
        // it is asked for.
        AppMetricaEventSender.ContinueCount = () => LoseWindow.SecondChanceUsedCount;
        // The Restart button does not itself undo a pause that stopped time, so a fresh HUD sets
        // the normal pace. While the consent screen is up, the scale is left as it stands.
        if (!GDPRUI.Showing)
            GameTime.Scale = 1;
        Fade.Owner.SetActive(true);
        // Comes after objectsPool is set, since the lessons reach the player's car through this
        // HUD.
        if (FirebaseParameters.TutorialEnabled)
            Tutor.Begin(this);
        if (!FirebaseParameters.HealthBarShow)
            HealthBar.SetActive(false);
        ChooseEndWindows();
        FilmLine?.SetActive(LevelManager.IsHeist);
        KnockoutInfoPanel.Owner.SetActive(LevelManager.IsRace && LevelManager.GameType == GameType.RaceKnockout);
    }

    /// <summary>
    /// Without a plug-in instance the null-conditional subscription does nothing. Pause ignores the
    /// event if the menu is already open.
    /// </summary>
    protected override void OnEnabled() => iOSPluginCallback.Inscance?.ApplicationBackgrounded += Pause;

    protected override void OnDisabled() => iOSPluginCallback.Inscance?.ApplicationBackgrounded -= Pause;

    /// <summary>
    /// The publishers are separate from the HUD, so a handler left attached could be called on a
    /// destroyed one. If Construct has not run, _game is null and its lines are skipped, and
    /// removing a booster handler that was not added does nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        BoosterManager.StartBooster -= ShowBoosterICO;
        _game?.RaceWon -= OpenWinWindow;
        _game?.Won -= WinLevel;
        _game?.RaceLost -= OpeLooseWindow;
    }

    private static void TuneNearMisses(NearMiss_reward nearMisses)
    {
        var tuning = FirebaseParameters.NearMissReward;
        // The remote switch can turn the reward off but not on: a component that was disabled
        // beforehand stays disabled.
        nearMisses.Enabled &= tuning.Enable_NearMissReward;
        if (!tuning.Enable_NearMissReward)
            return;
        nearMisses.MaxReward = tuning.Reward;
        nearMisses.DistanceToReward = tuning.RewardDistance;
        nearMisses.minSpeedToReward = tuning.MinimumSpeedToReward;
    }

    private void LockHeistPause()
    {
        PauseMenuButton.SetActive(false);
        PauseRestartButton.SetActive(false);
        PauseFrame.Height = HeistPauseHeight;
    }

    private void SetUpRacePanels()
    {
        if (!LevelManager.IsRace)
        {
            // OnAppPause relies on this removal: with the connection panel gone, it falls back to
            // the pause menu.
            matchmaking_Emittor.Owner.Destroy();
            InternetConnectionPanel.Owner.Destroy();
            return;
        }

        matchmaking_Emittor.Owner.SetActive(false);
        InternetConnectionPanel.Owner.SetActive(false);
        InternetConnectionPanel.gamePlay_UI = this;
        StartRoutine(InternetConnectionPanel.WatchConnection());
        // The order matters: the fade is raised last, so it ends up in front of the matchmaking.
        matchmaking_Emittor.Owner.BringToFront();
        Fade.Owner.BringToFront();
    }

    private void ListenToRun()
    {
        // Kept in a field so that OnDestroyed detaches from the very object subscribed to here,
        // even if the pool's reference has changed.
        _game = objectsPool.GameShortRuns;
        _game?.RaceWon += OpenWinWindow;
        _game?.Won += WinLevel;
        _game?.RaceLost += OpeLooseWindow;
    }

    private IEnumerable<Wait> WarnOfPoliceOnceSetUp()
    {
        // The conditions below are read after two frame ends, so values set in the meantime still
        // count. Endless runs get the warning whatever police_chase_enabled says.
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;
        if (GameShortRuns.police_chase_enabled || LevelManager.GameType == GameType.Endless)
            StartRoutine(CopBlum.Watch(objectsPool));
    }

    private void ShowOvertake(int reward) => OvertakeRendered.Show(reward, objectsPool.PlayerCar);

    private void ShowBoosterICO(BoosterInfo booster) => BoosterIco.StartUp(booster.BoosterType);
}

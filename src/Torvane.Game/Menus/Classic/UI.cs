using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.Menus.Classic.ShortRuns;
using Torvane.Game.Missions.Screens;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Classic;
using Torvane.Game.Modes.Runs;
using Torvane.Game.RaceUi.Classic;
using Torvane.Game.RaceUi.EndWindows.Rescue;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The classic HUD, on the canvas named "Canvas". In a classic level it shows the run: the speedometer, score and
/// best speed, the side panels, the throttle hint, the car's specs, the maneuver bar, the damage readouts, splash
/// texts and the pause menu, and it ends the run with the statistics. In the classic menu's scene it is the tab row
/// of the menu, whose garage tab opens the classic garage.
/// </summary>
public sealed partial class UI : Component, IClassicSplash, IClassicTabs
{
    private const float ReadoutSeconds = 0.075f; // of game time
    private int _patientsHealthShown = -1;
    private const float NeedleSweep = 180f; // degrees
    private const float FadeOutDelay = 0.33f; // seconds
    private const float PanelEase = 1.5f; // per physics step length
    private const float LeftTravel = 330f;
    private const float RightTravel = 350f;
    private const float EarningsRate = 10f;

    private int _scoreShown;
    private readonly ShownText<int> _scoreText = new(static score => $"{score}");
    private readonly ShownText<int> _speedText = new(static speed => $"{speed}");
    private readonly ShownText<float> _bestSpeedText = new(F1);
    private readonly ShownText<int> _earningsText = new(static earnings => $"$ {earnings}");
    private float _leftRest;
    private float _rightRest;

    /// <summary>How far the side panels are slid out of view, 0..1; the run sets it.</summary>
    public static float ui_hidden
    {
        get => ClassicState.HudHidden;
        set => ClassicState.HudHidden = value;
    }

    /// <summary>The value that follows <see cref="ui_hidden"/>; it starts hidden, so the panels slide in.</summary>
    public static float ui_hidden_inert { get; private set; } = 1f;

    /// <summary>Set once the statistics of a run have been counted up, so that the garage may be opened.</summary>
    public static bool allow_garage_activation
    {
        get => ClassicState.GarageActivationAllowed;
        set => ClassicState.GarageActivationAllowed = value;
    }

    /// <summary>The classic pause menu, of which each level makes its own copy.</summary>
    public Template? ui_pause_menu_prefab { get; init; }

    public required SceneObject ui_speed_needle { get; init; }

    /// <summary>The display speed at which the needle reaches its end.</summary>
    public int maxCarSpeed { get; init; } = 400;

    public required Label ui_scoreT { get; init; }
    public required Label ui_speedT { get; init; }
    public required Label ui_speed_bestT { get; init; }
    public required SceneObject ui_nitro { get; init; }
    public required SceneObject ui_left { get; init; }
    public required SceneObject ui_right { get; init; }
    public required SceneObject ui_center { get; init; }
    public required UIPositionLerp ui_money { get; init; }
    public required UIPositionLerp ui_car_specs { get; init; }

    /// <summary>Where the car's specs stand in a run; it is read once and then removed.</summary>
    public required SceneObject ui_car_specs_ingame_loc { get; init; }

    public required UIDeathMenu ui_death_menu_main { get; init; }

    /// <summary>Shows a lost short run's statistics with its second chance, before the job's result windows.</summary>
    public UIShortRunsLoseWindow? ui_short_runs_lose_window { get; init; }

    public UIBackground? ui_background { get; init; }

    /// <summary>A rescue job's patients and their health while the job is driven.</summary>
    public InGamePatientListRenderer? ui_patient_list { get; init; }
    public required Label ui_earnings_T { get; init; }

    /// <summary>The cover that a run fades in from, unless the canvas has a fader already.</summary>
    public Template? FadePlate { get; init; }

    /// <summary>What this canvas shows only in a run; in the menu's scene they are put away.</summary>
    public IReadOnlyList<SceneObject> RunParts { get; init; } = [];

    /// <summary>Switched off in runs that the run controller drives.</summary>
    public GameModeUIConfigurator? _uiConfigurator { get; init; }

    public SceneObject? car_player { get; private set; }
    public CarControl? carControl { get; private set; }
    public CarSound? carSound { get; private set; }
    public Game? game_S { get; private set; }
    public SceneObject? ui_pause_menu { get; private set; }

    /// <summary>Whether the run is driven by the run controller, which deals with damage to property itself.</summary>
    public bool isShortRuns { get; private set; }

    public string tab_current { get; private set; } = "";
    public float ui_earnings_value { get; private set; }
    public bool death_menu_allowed { get; private set; } = true;
    public float ui_nitro_pos_x { get; private set; }
    public float ui_money_pos { get; private set; }

    private static bool IsRun => !ClassicScenes.IsMenu;

    private bool MenuOpen => ui_pause_menu?.Get<UIMenu>()?.MenuEnabled == true;

    protected override void OnStart()
    {
        var scripts = Find.ByName(LevelObjects.MainScriptsName);
        car_player = scripts?.Get<ObjectsPool>()?.CarPlayer ?? Find.ByName(LevelObjects.PlayerName);
        isShortRuns = scripts?.Get<GameShortRuns>() is not null;
        if (isShortRuns)
            _uiConfigurator?.ShortRuns();

        if (IsRun)
            StartRun();
        else
            StartMenu();

        if (scripts is not null)
            StartTapToPlay();
        Owner.Add<UiAspectRaitoSetter>();
    }

    protected override void OnFrame()
    {
        UIVisibility();
        UIDamageDealtUpdate();
        UIEarningsUpdate();
        ManeuverUpdate();
        PatientsUpdate();
    }

    // The rows are made once and redrawn when a patient's health has changed. Damage only lowers it within a run, so
    // the sum of the patients' health changes whenever one of them does.
    private void PatientsUpdate()
    {
        if (ui_patient_list is not { } list || !list.Owner.ActiveInHierarchy)
            return;

        if (!isShortRuns || !IsRun)
        {
            list.Owner.SetActive(false);
            return;
        }

        var conditions = JobManager.GetAllConditions();
        var health = 0;
        foreach (var condition in conditions)
            health += condition.Patient.Health;
        if (health == _patientsHealthShown)
            return;

        _patientsHealthShown = health;
        list.Show([.. conditions.Select(condition => condition.Patient)]);
    }

    /// <summary>Caches what the HUD reads of the run and the car.</summary>
    public void GetShortcuts()
    {
        carControl = car_player?.Get<CarControl>();
        carSound = car_player?.Get<Car>()?.Sound;
        game_S = Find.ByName(LevelObjects.MainScriptsName)?.Get<Game>();
        ui_maneuver_orig_pos = ui_maneuver_main.LocalPosition.Y;
    }

    /// <summary>Records the resting places of what moves, and hides what shows only now and then.</summary>
    public void SetDefaultValues()
    {
        (_leftRest, _rightRest) = (ui_left.LocalPosition.X, ui_right.LocalPosition.X);
        ui_money_pos = ui_money.Owner.LocalPosition.Y;
        uiUpgradeColorDefault = ui_upgrade_splashT.Color;
        ui_upgrade_splash_pos_default = ui_upgrade_splash.LocalPosition;
        UICarSpecsInit();
        ui_damage_impulse.SetActive(false);
        ui_upgrade_splash.SetActive(false);
        ui_progress_bar_background.Owner.SetActive(false);
    }

    /// <summary>Slides the side panels after the run's hidden value, out to the left and to the right.</summary>
    /// <remarks>Each panel rests where the HUD lays it out, 30 units in from its edge, and slides from there.</remarks>
    public void UIVisibility()
    {
        ui_hidden_inert += (ui_hidden - ui_hidden_inert) * Scalar.Clamp01(GameTime.PhysicsStep * PanelEase);
        var h = ui_hidden_inert;
        ui_left.LocalPosition = ui_left.LocalPosition.SetX(_leftRest - LeftTravel * Scalar.Clamp01(h));
        ui_right.LocalPosition = ui_right.LocalPosition.SetX(_rightRest + RightTravel * Scalar.Clamp01(h));
    }

    public void UIEarningsUpdate()
    {
        var earnings = Game.damage_dealt + Game.missions_earnings;
        ui_earnings_value += (earnings - ui_earnings_value) * Scalar.Clamp01(GameTime.Delta * EarningsRate);
        ui_earnings_T.Text = _earningsText.Of(Scalar.RoundToInt(ui_earnings_value));
    }

    private void StartRun()
    {
        ui_damage_impulse_orig_pos = ui_damage_impulse.LocalPosition;
        if (ui_pause_menu_prefab is { } pause)
        {
            ui_pause_menu = pause.Instantiate(Owner);
            ui_pause_menu.LocalPosition = Vector3.Zero;
            ui_pause_menu.LocalScale = Vector3.One;
        }

        foreach (var panel in (SceneObject[])[ui_left, ui_right, ui_center])
            panel.SetActive(true);
        ui_death_menu_main.Owner.SetActive(true);
        ui_background?.Owner.SetActive(true);
        GetShortcuts();
        SetDefaultValues();
        StartRoutine(UIUpdateLoop());
        StartRoutine(ShowCarSpecsAndNitro());
        StartRoutine(ManeuverHideOnStart());
        StartRoutine(WatchForTheEnd());
        if (Owner.Get<UIFadeScreen>() is null && FadePlate is { } plate)
            Owner.Add(new UIFadeScreen { PlateTemplate = plate, SplashedText = ui_upgrade_splash });
        Owner.SendMessageUpwards("FadeOutDelayed", FadeOutDelay);
    }

    // The tab row shows nothing of its own: what a run shows stays out of the menu, whose screens share the canvas.
    private void StartMenu()
    {
        // The drive button and the specs read the tank; a home that never stored it keeps the full default.
        CarFuel.fuel_amount = CarFuel.StoredAmount(CarFuel.fuel_amount);
        ui_garage_menu ??= Find.ByType<UIGarageMenu>(includeInactive: true)?.Owner;
        ui_garage_menu?.SetActive(true);
        GetShortcuts();
        SetDefaultValues();
        foreach (var part in RunParts)
            part.SetActive(false);
        StartRoutine(TabBtnControl("All", false, false));
    }

    private IEnumerable<Wait> UIUpdateLoop()
    {
        while (true)
        {
            if (Game.score < _scoreShown)
                StartRoutine(ShakeEffect(ui_scoreT.Owner));
            _scoreShown = Game.score;
            ui_scoreT.Text = _scoreText.Of(Game.score);

            var speed = (carControl?.speed ?? 0f) * Game.SPEED_UNIT;
            ui_speedT.Text = _speedText.Of(Scalar.RoundToInt(speed));
            var sweep = NeedleSweep * Scalar.Clamp01(speed / maxCarSpeed);
            ui_speed_needle.LocalRotation = Quaternion.Euler(0f, 0f, -sweep);
            ui_speed_bestT.Text = _bestSpeedText.Of(Game.speed_best_this_run * Game.SPEED_UNIT);
            yield return Wait.Seconds(ReadoutSeconds);
        }
    }

    /// <summary>Shakes an element from side to side and puts it back.</summary>
    public IEnumerable<Wait> ShakeEffect(SceneObject element)
    {
        const int Steps = 20;
        const float Amplitude = 5f;
        var x = element.LocalPosition.X;
        for (var i = 0; i < Steps; i++)
        {
            element.LocalPosition = element.LocalPosition.SetX(element.LocalPosition.X + Amplitude * MathF.Sin(i));
            yield return Wait.PhysicsStep;
        }

        element.LocalPosition = element.LocalPosition.SetX(x);
    }

    private static string F1(float value) => value.ToString("F1", System.Globalization.CultureInfo.InvariantCulture);
}

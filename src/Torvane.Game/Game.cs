using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using Torvane.Engine.Hosting;
using Torvane.Engine.Physics;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Runs;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

namespace Torvane.Game;

/// <summary>The base of every run. Its statics hold what the cars, the traffic and the HUD read of the run.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The count of crazy overtakes keeps both its fixed names.")]
public partial class Game : Component, IRunTally, IMusicRun
{
    /// <summary>Turns units per second into the speed shown to the player.</summary>
    public const float SPEED_UNIT = 2.55f;

    private const float StartDelaySeconds = 0.75f;
    private const float FallenHeight = -10f;
    private const float StandstillSpeed = 5f; // units per second
    private const float StartTrafficSpeed = 25f; // units per second
    private const float TimeoutHudDimming = 0.21f;
    private const int RunsPerSpawnPoint = 10;

    private MainMenuSettings? _mainMenuSettings;
    private bool _timeout;

    /// <summary>Raised when the player hits something while the run is on.</summary>
    public event Action? DamageRecived;

    /// <summary>Raised when the level timer runs out.</summary>
    public event Action? Timeouted;

    /// <summary>Whether the cars show their debug markers.</summary>
    public static bool debug { get => RunState.Debug; set => RunState.Debug = value; }

    /// <summary>Whether the player's car is alive, so that damage can end the run.</summary>
    public static bool player_alive { get => RunState.PlayerAlive; set => RunState.PlayerAlive = value; }

    /// <summary>Whether the throttle is heard and the timers run.</summary>
    public static bool control_allowed { get => RunState.ControlAllowed; set => RunState.ControlAllowed = value; }
    public static bool game_over { get => RunState.GameOver; protected set => RunState.GameOver = value; }
    public static bool Victory { get => RunState.Victory; protected set => RunState.Victory = value; }

    /// <summary>Whether a race countdown holds the cars.</summary>
    public static bool shortRunsStartDelay
    {
        get => RunState.StartDelay;
        protected set => RunState.StartDelay = value;
    }

    /// <summary>The build index of the scene that the classic main menu last started in.</summary>
    public static int last_loaded_level { get; set; }
    public static bool ControlAllowed => control_allowed;

    /// <summary>The seconds of a run without a level; the level modes do not count them.</summary>
    public static float Timer { get => RunState.Timer; private set => RunState.Timer = value; }
    public static int crazyOvertakeCount { get; private set; }
    public static int CrazyOvertakeCount => crazyOvertakeCount;
    public static int NitroCollected { get; set; }
    public static bool IsSecondChanceUsed { get; private set; }
    public static bool IsDamaged { get; private set; }
    public static string stats_timeleft_on_gates { get; set; } = "";

    /// <summary>How often the throttle hint of the classic HUD has been answered; the classic hint hides sooner after
    /// a few.</summary>
    public static int TapToPlayTimes { get; private set; }
    public static IReadOnlyList<GameGoal> goals { get; private set; } = [];

    /// <summary>Whether the run is about to end: the car is wrecked, or rolls out after the timer.</summary>
    public bool pre_game_over { get; private set; }
    /// <summary>The player's arrest meter, once a mode with police has enabled it.</summary>
    public IArrestMeter? Arrest { get; protected set; }

    /// <summary>The run's HUD, as the base run reads it.</summary>
    public IRaceHud ui => Variables.Ui;
    public IReadOnlyList<SceneObject> wheels => Variables.Wheels;
    public SceneObject? cam => Variables.Cam;
    public SceneObject? camera_target => Variables.CameraTarget;
    public IReadOnlyList<SceneObject> spawn_points => Variables.SpawnPoints;

    protected ObjectsPool Registry => field ??= Owner.Require<ObjectsPool>();
    protected Car PlayerCar => Registry.PlayerCar;
    protected Body PlayerBody => field ??= Registry.CarPlayer.Require<Body>();
    protected CarControl PlayerControl => field ??= Registry.CarPlayer.Require<CarControl>();
    protected CameraScript ChaseCamera => field ??= Find.Require<CameraScript>();
    protected CarEnemySpawner Spawner => field ??= Owner.Require<CarEnemySpawner>();
    protected bool HasMainMenuSettings => _mainMenuSettings is not null;

    bool IMusicRun.IsEnding => pre_game_over || game_over;
    bool IMusicRun.IsPlayerAlive => player_alive;

    private GameVariables Variables => field ??= Owner.Require<GameVariables>();

    public static void ResetCrazyOvertake() => crazyOvertakeCount = 0;

    /// <summary>Prepares the run; called once by the level set-up.</summary>
    public virtual void Initialize()
    {
        Victory = false;
        if (MainMenuSettings.IsStored && !ClassicScenes.IsMenu)
        {
            _mainMenuSettings = MainMenuSettings.Load();
            MainMenuSettings.Clear();
        }

        NitroCollected = 0;
        ResetCrazyOvertake();
    }

    /// <summary>Hands the menu back the record that it left for this run.</summary>
    public void TrySetMainMenuSetting()
    {
        if (_mainMenuSettings is { } settings)
            MainMenuSettings.Store(settings.GameType, settings.LevelNumber);
    }

    public void GarageOpen() => throw new InvalidOperationException("The garage cannot be opened during a run.");

    /// <summary>Scores a traffic car; the kinds 1 and 3 are overtakes.</summary>
    public void AddScore(int type)
    {
        if (type is 1 or 3)
        {
            PlayEvents.Happened(new OvertakeEvent());
            PlayerCar.OvertakeCounter.Add();
            crazyOvertakeCount++;
        }

        score++;
    }

    public void DamageDealtAdd(int amount)
    {
        if (game_over)
            return;

        damage_dealt += amount;
        IsDamaged = true;
        DamageRecived?.Invoke();
    }

    public void CollisionAdd() => collision_count++;

    /// <summary>Counts a frame of the run's time alive and its top speed.</summary>
    /// <remarks>The plain run counts them itself; the level modes leave them to a classic run's meter.</remarks>
    public void CountRunStatistics()
    {
        time_alive_this_run += GameTime.Delta;
        speed_best_this_run = MathF.Max(speed_best_this_run, PlayerControl.speed);
    }

    /// <summary>Takes the controls away because of a "death" or a "timeout". The run ends a little later.</summary>
    public void PreGameOver(string reason = "death")
    {
        if (pre_game_over)
            return;

        if (reason == "death")
            Die();
        else if (reason == "timeout")
            Timeout();
        PlayerCar.Sound.PowerState(false);
        Log.Info(stats_timeleft_on_gates);
    }

    /// <summary>Gives the controls back, as when time is added while the car rolls out.</summary>
    public void PreGameOverCancel()
    {
        Owner.Layer = GameLayers.DrivenCar;
        pre_game_over = _timeout = false;
        control_allowed = true;
        PlayerCar.Sound.PowerState(true);
        ClassicState.HudHidden = 0f;
    }

    /// <summary>Ends the run, once. Start it as a routine of this component.</summary>
    public virtual IEnumerable<Wait> GameOver(GameResult result)
    {
        if (game_over)
            yield break;

        CreateFinishGameEvent();
        StopRun();
        MenuRequests.PauseMenuAllowed = false;
    }

    /// <summary>Starts the game over, unless the run has already ended.</summary>
    public void EndRun(GameResult result)
    {
        if (!game_over)
            StartRoutine(GameOver(result));
    }

    public string? GameModeString() => Owner.Get<IRallyGate>()?.game_mode_string;

    public virtual void CreateFinishGameEvent()
    {
        PlayEvents.Happened(new FinishGameEvent());
        PlayEvents.Happened(new DistanceReachEvent((int)GameScoreMileage.CorrectCurrentMigage));
    }

    protected override void OnFrame()
    {
        Timer += GameTime.Delta;
        CountRunStatistics();
        if (PlayerControl.health <= 0f)
        {
            player_alive = false;
            _timeSpentDriving += GameTime.Delta;
        }

        if (Owner.Position.Y < FallenHeight || (!player_alive && PlayerControl.speed < StandstillSpeed))
            EndRun(GameResult.CarTrashed);
    }

    protected virtual IEnumerable<Wait> CarControlDelay()
    {
        control_allowed = false;
        yield return Wait.Seconds(StartDelaySeconds);
        control_allowed = true;
    }

    /// <summary>Resets everything that the last run left in the statics.</summary>
    protected void InitDefaults()
    {
        CarEnemySpawner.traffic_speed = StartTrafficSpeed;
        ResumeRun();
        ClearRunResults();
        games_started++;
        IsDamaged = IsSecondChanceUsed = false;
        goals = GameGoalSpeed.CreateDefaults();
    }

    protected IEnumerable<Wait> SpawnPosition()
    {
        yield return Wait.PhysicsStep;
        if (spawn_points.Count == 0)
            yield break;

        var point = spawn_points[games_started / RunsPerSpawnPoint % spawn_points.Count];
        Owner.SetPose(point.Position, point.Rotation);
    }

    /// <summary>What every game over does at once: it takes the controls and books the results.</summary>
    protected void StopRun()
    {
        player_alive = control_allowed = false;
        game_over = true;
        PlayerCar.Sound.PowerState(false);
        Owner.Layer = GameLayers.Wreck;
        ClassicState.HudHidden = 1f;
        BookResults();
    }

    /// <summary>What the start of a run and a revive have in common.</summary>
    private void ResumeRun()
    {
        RestoreCar();
        player_alive = control_allowed = true;
        game_over = false;
        damage_dealt = 0f;
        ClassicState.HudHidden = 0f;
        GameScoreMileage.mileage_current = 0f;
        stats_timeleft_on_gates = "";
    }

    private void Die()
    {
        pre_game_over = true;
        control_allowed = player_alive = false;
        Owner.Layer = GameLayers.Wreck;
        ChaseCamera.CameraDeathMode();
    }

    private void Timeout()
    {
        if (_timeout)
            return;

        _timeout = pre_game_over = true;
        control_allowed = false;
        ClassicState.HudHidden = TimeoutHudDimming;
        Timeouted?.Invoke();
    }
}

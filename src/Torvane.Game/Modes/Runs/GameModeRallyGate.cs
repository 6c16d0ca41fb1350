using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Finish;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;
using Torvane.Sdk.Advertising;
using Torvane.Sdk.Analytics;

namespace Torvane.Game.Modes.Runs;

/// <summary>The level's clock and finish line: ends the run when either is reached.</summary>
public sealed class GameModeRallyGate : Component, IRallyGate
{
    public const string TotalLevelPlayerCountKey = "TotalLevelPlayedCount";

    private const float NoTimer = float.MaxValue;
    private const float StandstillSpeed = 1f; // units per second

    // The world is shifted during the first frames, so the gate is placed again in each of them.
    private const int SettlingFrames = 10;

    private static float _oldDistanceToGoal;

    private ObjectsPool _registry = null!;
    private SceneObject _checkpoint = null!;
    private GameShortRuns? _run;
    private Body _playerBody = null!;
    private float _startDistance;
    private int _checkpointsToWin;
    private int _framesRun;

    /// <summary>Raised with the whole seconds added to the timer.</summary>
    public static event Action<int>? TimeAdded;

    /// <summary>The seconds left.</summary>
    public static float Timer { get; private set; }

    /// <summary>The scaled seconds since the level was set up.</summary>
    public static float LevelTime { get => RunState.LevelTime; private set => RunState.LevelTime = value; }
    public static int PlayedOnLevelCount
    {
        get => RunState.PlayedOnLevelCount;
        private set => RunState.PlayedOnLevelCount = value;
    }

    public static int TotalLevelPlayedCount
    {
        get => RunState.TotalLevelPlayedCount;
        private set => RunState.TotalLevelPlayedCount = value;
    }

    /// <summary>The metres between two gates; with the finish as the only gate, the level's length.</summary>
    public static float CHECKPOINT_LENGTH { get; private set; } = 800f;
    public static int checkpoints_checked { get; private set; }

    /// <summary>The metres to the next gate, never below 0.</summary>
    public static float distance_to_goal
    {
        get => ModeState.DistanceToGoal;
        private set => ModeState.DistanceToGoal = value;
    }

    /// <summary>The share of the way that is still ahead: 1 at the start, 0 at the gate.</summary>
    public static float Progress => Scalar.Clamp01(distance_to_goal / CHECKPOINT_LENGTH);

    /// <summary>The metres gained in the last frame.</summary>
    public static float DeltaDistance => _oldDistanceToGoal - distance_to_goal;
    public static bool IsZeroLevel => RunState.IsZeroLevel;

    /// <summary>The metres by which the finish place moves the gate past the level's length.</summary>
    public float checkPointOffset { get; private set; }
    public string game_mode_string => $"GATE REACHED: <color=#FFCC00>{checkpoints_checked}</color>";

    /// <summary>
    /// Ahead of the level set-up, which needs the gate that this component's start makes: a start that came later
    /// would zero the timer that the set-up has given the level, and an untimed level would time out at once.
    /// </summary>
    public override int Order => -110;

    private static float CheckPointLengthNext => MathF.Floor(CHECKPOINT_LENGTH / 100f) * 100f;

    public static void AddTime(float seconds)
    {
        Log.Info("Timer: add time");
        Timer += seconds;
        TimeAdded?.Invoke((int)seconds);
    }

    public static void EndlessResetTimer()
    {
        if (!LevelManager.IsEndless)
            throw new InvalidOperationException("Don't use this no in Endless mode");

        Log.Info("Timer: reset time");
        Timer = FirebaseParameters.EndlessTimeOnStart;
    }

    public void Initialize()
    {
        _run = Owner.Require<GameShortRuns>();
        _playerBody = _registry.CarPlayer.Require<Body>();
        _checkpoint.Require<Gate>().RivalFinished += _run.OnRivalFinish;
        LoadShortRunsSettings();
        LevelTime = 0f;
        checkpoints_checked = 0;
        UpdatePlayCount();
        UpdateDistanceToTarget();
        UpdateCheckpoint();

        AnalyticsEventSender.Send(LevelStatus.Start);
        AppMetricaEventSender.Instance.SendLevelStarted();
        MaxSDKAnalytics.SendLevelStartEvent();
    }

    /// <summary>Builds the finish place at the end of the road and moves the gate to its entrance.</summary>
    public void CreateEndBuilding()
    {
        if (!LevelManager.IsHeist || HeistManager.IsLastStage)
        {
            // Nothing is driven or shifted yet, so the distance to the goal is the goal's place on the road.
            var finish = new FinishPlacement(_registry, distance_to_goal);
            if (LevelManager.Level.LevelType == LevelType.Time)
                finish.PlaceBombLevelEnd();
            else
                checkPointOffset = finish.PlaceEndBuilding(_checkpoint);
        }

        _registry.DestroyPreloadedEndExpositions();
    }

    protected override void OnStart()
    {
        _oldDistanceToGoal = distance_to_goal = 0f;
        _registry = Owner.Require<ObjectsPool>();
        _checkpoint = _registry.CheckPoint_prefab.Instantiate();
        _checkpoint.Name = "CheckPoint";
        if (!FirebaseParameters.TimerLevelsGlobalSwitch && LevelManager.CurrentJob?.LevelType != LevelType.Time)
            Timer = 0f;
    }

    protected override void OnFrame()
    {
        LevelTime += GameTime.Delta;
        if (_run is null || !Game.player_alive)
            return;

        if (Game.control_allowed)
            Timer = MathF.Max(Timer - GameTime.Delta, 0f);
        UpdateDistanceToTarget();
        if (_framesRun++ < SettlingFrames)
            UpdateCheckpoint();
        if (distance_to_goal <= _registry.PlayerCar.CarLength / 2f)
            checkpoints_checked++;
        WatchTimer(_run);
        if (checkpoints_checked >= _checkpointsToWin && !_registry.PlayerCar.Explosed && !_run.IsCrashed)
            _run.EndRun(GameResult.Win);
    }

    private static void UpdatePlayCount()
    {
        var level = IsZeroLevel ? -1 : JobManager.Progress;
        var mode = (LevelManager.IsRace ? "Race" : "") + (LevelManager.IsCyber ? "Cyber" : "");
        PlayedOnLevelCount = SavedRange.CountOneMore($"level{level}countPlayed{mode}");
        TotalLevelPlayedCount = SavedRange.CountOneMore(TotalLevelPlayerCountKey);
    }

    private void LoadShortRunsSettings()
    {
        var level = IsZeroLevel ? Find.Require<LevelSettingsLoader>().Accident : LevelManager.Level;
        var isTimed = level.TimeOnStart > 0f && !LevelManager.IsEndless
            && (FirebaseParameters.TimerLevelsGlobalSwitch || level.LevelType == LevelType.Time);
        Timer = isTimed ? level.TimeOnStart : NoTimer;
        _checkpointsToWin = level.GatesCount + 1;
        var length = IsZeroLevel ? FirebaseParameters.ZeroLevelParameters.Length : level.LevelLength;
        CHECKPOINT_LENGTH = length / _checkpointsToWin;
        _startDistance = level.StartDistance;
    }

    private void WatchTimer(GameShortRuns run)
    {
        if (Timer > 0f)
        {
            if (run.pre_game_over)
                run.PreGameOverCancel();
            return;
        }

        run.PreGameOver("timeout");
        if (_playerBody.Speed < StandstillSpeed)
            run.EndRun(GameResult.Timeout);
    }

    private void UpdateDistanceToTarget()
    {
        _oldDistanceToGoal = distance_to_goal;
        var goal = _startDistance + CheckPointLengthNext + checkPointOffset;
        distance_to_goal = MathF.Max(goal - GameScoreMileage.mileage_current, 0f);
    }

    private void UpdateCheckpoint()
    {
        var z = _registry.CarPlayer.Position.Z + distance_to_goal;
        _checkpoint.Position = _checkpoint.Position with { X = 0f, Z = z };
    }
}

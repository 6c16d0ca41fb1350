using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Boosters;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Hazards;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Runs;
using Torvane.Game.World.Rivals;
using Torvane.Game.World.Road;

namespace Torvane.Game.Modes.Runs;

/// <summary>The run of a level: holds the start, watches the car's health and announces the end.</summary>
public partial class GameShortRuns : Game, IWreckCheck, IRespawningRun, IRunOutcome
{
    /// <summary>Half the width of the road, as the steering sees it.</summary>
    public const float RoadWidth = ModeState.RoadWidth;

    private const int LastLevelWithoutBoosters = 8;
    private const float BoosterShopDelay = 0.25f; // seconds
    private const int CountdownSeconds = 3;

    private readonly int _raceModeRespawnLimit = FirebaseParameters.RaceMaxRespawn;
    private int _raceModeRespawnCounter;

    /// <summary>The lane in which the player starts a race.</summary>
    public static float PlayerPositonX { get => ModeState.PlayerPositionX; set => ModeState.PlayerPositionX = value; }

    /// <summary>Whether the player is still on the drag strip, where cars keep their lanes.</summary>
    public static bool IsKeepLine
    {
        get => ModeState.KeepLanes;
        set => ModeState.KeepLanes = value;
    }

    public static bool police_chase_enabled
    {
        get => ModeState.PoliceChaseEnabled;
        set => ModeState.PoliceChaseEnabled = value;
    }

    public static int police_chase_level
    {
        get => ModeState.PoliceChaseLevel;
        set => ModeState.PoliceChaseLevel = value;
    }

    /// <summary>Whether the player's car is being brought back after a crash in a race.</summary>
    public bool IsCrashed { get; private set; }

    /// <summary>
    /// The player's HUD, which installs itself here as it is created; the run drives it only through what it asks of
    /// a HUD. The classic HUD installs nothing.
    /// </summary>
    public IRunHud? RunHud { get; set; }

    // The classic HUD has no booster shop and no lose window.
    private bool HasPlayerHud => RunHud is not null;

    protected IRunHud Hud => RunHud!;

    private bool OffersBoosters =>
        HasPlayerHud && JobManager.Progress > LastLevelWithoutBoosters && Hud.BoosterShop.ShowedTimes == 0
        && LevelManager.Level.LevelType != LevelType.Bonus && BoosterShop.CanShow;

    public override void Initialize()
    {
        base.Initialize();
        shortRunsStartDelay = LevelManager.IsRace;
        if (LevelManager.GameType == GameType.Normal)
            Owner.Add(new RiderOnTimeEventObserver { Game = this });
        Registry.CarPlayer.Add(new StrandedCarRescue { Run = this });
        LoadHighScores();
        InitDefaults();
        StartRoutine(SpawnPosition());
        StartRoutine(CarControlDelay());

        PlayEvents.RunStarted();
        PlayEvents.Failed(new LowHpEvent());
        PlayEvents.CanReach(new FullHpEvent());
        PlayerCar.Health.Damaged += OnDamaged;
        if (HasPlayerHud)
            Hud.SecondChance += ContinueGameAfterDead;
    }

    /// <summary>Ends the run at no health, unless a race has a respawn left.</summary>
    public void CheckForEndGame(float health)
    {
        if (health > 0f || IsCrashed || game_over)
            return;

        if (LevelManager.IsRace && _raceModeRespawnCounter < _raceModeRespawnLimit)
        {
            _raceModeRespawnCounter++;
            StartRoutine(RaceModeRespawn());
        }
        else
            EndRun(GameResult.CarTrashed);
    }

    /// <summary>Someone else has decided the race.</summary>
    public void OnRivalFinish(IPlayerInfo info) =>
        EndRun(LevelManager.GameType == GameType.RaceKnockout ? KnockoutGame.GetGameResult() : GameResult.RivalWin);

    /// <summary>Gives the endless timer its bonus, and resets the arrest meters and counts the heist's ad.</summary>
    protected override void OnRevived()
    {
        if (LevelManager.Level.LevelType == LevelType.Time && LevelManager.IsEndless)
            GameModeRallyGate.AddTime(FirebaseParameters.EndlessTimeAdditionOnRevive);
        Arrest?.Reset();
        Arrest?.Owner.Get<AutoRespawn>()?.Reset();
        if (LevelManager.IsHeist)
            HeistManager.Analytic.Ads++;
    }

    public void EnableArrest(Arrest arrest)
    {
        Arrest = arrest;
        arrest.Happened += () => EndRun(GameResult.Arrested);
    }

    /// <summary>Builds the level's start scenery, if it has any.</summary>
    public void CreateExposition()
    {
        var start = new Vector3(0f, Registry.CarPlayer.Position.Y, LevelManager.Level.StartDistance);
        Registry.MissionStartExposition = LevelManager.Level.Exposition?.Instantiate(start, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        if (Controls.DebugKey(Key.I).WentDown)
            CheckForEndGame(0f);
    }

    protected override IEnumerable<Wait> CarControlDelay()
    {
        if (!OffersBoosters)
            yield break;

        control_allowed = false;
        yield return Wait.Seconds(BoosterShopDelay);
        Hud.BoosterShop.StartUP();
        yield return Wait.While(() => Hud.BoosterShop.IsOpen);
        control_allowed = player_alive;
    }

    /// <summary>Counts "3", "2", "1", "Start" on the HUD.</summary>
    protected Wait Countdown() =>
        Wait.For(Waiter.Count(CountdownSeconds, Registry.Tick, null, Find.Require<AnimatedTextDisplayer>()));

    private void OnDamaged(float health)
    {
        CheckForEndGame(health);
        PlayEvents.Failed(new FullHpEvent());
        if (PlayerCar.Health.Value is > 0f and < Health.RedLevel)
            PlayEvents.CanReach(new LowHpEvent());
        else
            PlayEvents.Failed(new LowHpEvent());
    }

    private IEnumerable<Wait> RaceModeRespawn()
    {
        IsCrashed = true;
        Log.Info("RaceModeRespawn");
        var crashZ = Registry.CarPlayer.Position.Z;
        GameTime.Scale = 1f;
        Hud.ShowRespawnPanel(_raceModeRespawnLimit - _raceModeRespawnCounter);
        control_allowed = PlayerControl.Enabled = ChaseCamera.Enabled = false;
        yield return Wait.Seconds(Respawn.Delay);

        // A rival may have won in the meantime; the wreck then stays where it is.
        ChaseCamera.Enabled = true;
        if (!game_over)
        {
            DriveOnAfterCrash(crashZ);
            yield return Wait.For(Respawn.Blink(Registry.CarPlayer));
        }

        IsCrashed = false;
    }

    private void DriveOnAfterCrash(float crashZ)
    {
        PlayerCar.Health.Heal();
        Respawn.ParkBehind(PlayerBody, Spawner.PositionOnLaneX(Respawn.ShoulderX), crashZ);
        PlayerControl.Enabled = true;
        Hud.HideRespawnPanel();
        RestoreCar();
        RepairBody();
        PlayerCar.VisualRepair();
        PreGameOverCancel();
        if (player_alive)
            return;

        // A lost engine or axle had stopped the traffic and turned the camera away.
        player_alive = true;
        ChaseCamera.SetDefaultValues();
        Spawner.StartRoutine(Spawner.SpawnLoop());
    }
}

/*
 * Turns a loaded level scene into a run that can be driven. OnLoaded calls the steps in a fixed
 * order, and subclasses override single steps, as the race states do for the starting grid. The
 * steps share their results through ObjectsPool: the run comes first, then the canvas with its
 * HUD, the player's car and the components that need all of these. Moving a step can leave a later
 * one without the object it reads.
 */
using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Sound;
using Torvane.Game.Modes.Finish;
using Torvane.Game.Runs;
using Torvane.Game.World.Decor;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.PostEffects;
using Torvane.Game.World.Props;
using Torvane.Game.World.Pursuit;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Modes.Runs;

/// <summary>Builds a plain level's run in one fixed order. The other modes vary some of the steps.</summary>
public class LevelLoadingState
{
    /// <summary>
    /// Multiplied by the car's sideways offset: at x = 2 the car is turned by -4 degrees, at x = -2
    /// by 4.
    /// </summary>
    private const float StartYawPerMetre = -2f; // degrees; the car starts turned towards the road
    private const int MarkerSpacing = 200; // metres

    protected ObjectsPool ObjectsPool { get; } = ObjectsPool.InScene();

    protected SceneObject Scripts => ObjectsPool.Owner;

    /// <summary>The player's HUD, as it installed itself in the run.</summary>
    protected IRunHud Hud => ObjectsPool.GameShortRuns!.RunHud!;

    protected virtual bool CanUseBomb => true;

    protected static Accident Job => LevelManager.Level;

    private static bool HasPolice => Job.HasPolice && FirebaseParameters.EnablePolice;

    public void OnLoaded()
    {
        ObjectsPool.InitFactories();
        // Sets the static police chase values before the run is created, and keeps the answer for
        // the police step below.
        var isPoliceLevel = CheckForPoliceLevel();
        // A job must be set by now. Without one CreateGame adds a plain Game, and the lookup on
        // the next line finds no GameShortRuns.
        Scripts.Require<GameModeSetter>().CreateGame();
        var game = ObjectsPool.GameShortRuns!;
        // The HUD installs itself in the run as it is created, so the run has to exist before the
        // canvas, and the player and HUD steps have to follow it.
        ObjectsPool.Canvas = ObjectsPool.GameFactory.CreateCanvas();
        var player = InitPlayer();
        InitHud();
        InitGameComponents(game);
        InitCamera(player, game);
        InitFinishBuilding();
        MoveCarOnStart(player);
        if (isPoliceLevel)
            InitPolice(player);
        // Runs after the car has been moved, because races place rivals and gates relative to the
        // player's position.
        OnMainInitCompleted(game, player);
        SpawnDecor();
        InitLevel(player);
        Scripts.Require<RHDFlipper>().EnableRhdIfNeed();
        Find.AllByType<CollisionEvents>().ForEach(prop => prop.Construct(game));

        // The player is waiting for the run anyway: what the menu and the building left is swept now, so that no
        // full collection falls inside the run.
        GC.Collect();
    }

    /// <summary>Readies the HUD that the canvas carries, once the player's car is there.</summary>
    protected virtual void InitHud()
    {
        Hud.Construct();
        SetupHud(Hud);
    }

    protected virtual void SetupHud(IRunHud hud)
    {
        if (Job.LevelType == LevelType.Time)
            hud.RegisterTimer();
    }

    protected virtual void InitLevel(SceneObject player) =>
        LevelObjects.Level.Get<NotUsedChunksDestroyer>()?.CutLevel();

    protected virtual void OnMainInitCompleted(GameShortRuns game, SceneObject player) =>
        Scripts.Require<TrafficSettingsApplicator>().GenerateObstacle();

    protected virtual void MoveCarOnStart(SceneObject player)
    {
        var x = Scripts.Require<CarEnemySpawner>().PositionOnLaneX(Job.StartPositionX);
        player.SetPose(
            new Vector3(x, player.Position.Y, Job.StartDistance), Quaternion.Euler(0f, StartYawPerMetre * x, 0f));
        if (Job.LevelType is LevelType.Highway or LevelType.Opposite)
        {
            var length = Scalar.RoundToInt(Job.FnishDistance - Job.StartDistance);
            Scripts.Add<LineKeeperVisualizer>().Show(Job.LevelType.ToString(), length, MarkerSpacing);
        }

        // Read after the car has been posed, so that it holds the start line and not the spot
        // where the car was created.
        GameScoreMileage.StartZPoisition = player.Position.Z;
        Scripts.Require<GameScoreMileage>().UpdateMileage();
    }

    protected virtual void InitPolice(SceneObject player)
    {
        // Without a heist or the remote switch a single car is created, whatever PoliceCount says,
        // and no radar is built.
        var several = LevelManager.IsHeist || FirebaseParameters.PoliceMultiEnabled;
        new PoliceFactory(ObjectsPool).CreatePoliceCars(several ? Job.PoliceCount : 1, player);
        if (several)
            Hud.BuildRadar();
    }

    private static bool CheckForPoliceLevel()
    {
        if (!LevelManager.IsRace)
        {
            var frequency = FirebaseParameters.PoliceLevelFrequency;
            // The level rises by one every frequency jobs: with a frequency of 5, job 12 gives 12
            // / 5 + 1 = 3. A frequency of 0 would divide by zero, so it gives level 1. Races leave
            // the last value as it was.
            GameShortRuns.police_chase_level = (frequency == 0 ? 0 : Job.ID / frequency) + 1;
        }

        return GameShortRuns.police_chase_enabled = HasPolice && !LevelManager.IsRace;
    }

    private SceneObject InitPlayer()
    {
        if (ChosenCars.Trial is not null)
            ObjectsPool.SetDemonstartionCarInBouns(revert: false);
        var props = ObjectsPool.GetPlayerCarProps();
        ObjectsPool.RegisterSelectedCar();
        var player = ObjectsPool.CarFactory.CreatePlayer(props, CanUseBomb);
        ObjectsPool.RegisterPlayer(player);
        ObjectsPool.CheckForMonster();
        // Asks HasPolice and not the chase flag, so a race on a police level also gets this health
        // although no police cars are created for it.
        if (HasPolice)
            player.Require<Health>().SetHPForBossLevels();
        return player;
    }

    private void InitGameComponents(Game game)
    {
        Scripts.Require<GameVariables>().FindDependencies();
        Scripts.Require<WorldLoop>().Initialize();
        Scripts.Require<GameScoreMileage>().Initialize();
        Scripts.Require<GameModeRallyGate>().Initialize();
        // The run subscribes to the car's health and the HUD's second chance in here, so the
        // player must be registered and the HUD installed before this call.
        game.Initialize();
        Scripts.Require<CarEnemySpawner>().Construct(ObjectsPool, game);
        Scripts.Require<TrafficSettingsApplicator>().Construct();
    }

    private void InitCamera(SceneObject player, Game game)
    {
        var camera = ObjectsPool.MainCamera;
        camera.GetInChildren<AudioSpectrum>()!.Construct(ObjectsPool.PlayerCar.Sound);
        camera.GetInChildren<Music>()!.Construct(game);
        camera.GetInChildren<CameraScript>()!.Construct(ObjectsPool, player);
        var applier = camera.Add<PostEffectApplier>();
        // A job without a preset yields an empty list, and the applier is then added with no
        // settings.
        foreach (var setting in Job.PostEffectPreset?.Settings ?? [])
            setting.Accept(applier);
    }

    protected virtual void InitFinishBuilding()
    {
        // A cyber level gets no end building, and the end scenery loaded in advance is removed.
        if (LevelManager.GameType == GameType.Cyber)
            ObjectsPool.DestroyPreloadedEndExpositions();
        else
            Scripts.Require<GameModeRallyGate>().CreateEndBuilding();
    }

    private void SpawnDecor()
    {
        if (Job.Decor is { } decor)
            Scripts.Require<DecorSpawner>().Spawn(decor, Job.StartDistance, Job.LevelLength, LevelObjects.Level);
    }
}

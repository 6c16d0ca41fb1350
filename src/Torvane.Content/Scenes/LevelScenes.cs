using Environment = Torvane.Game.World.GameEnvironment.Environment;

namespace Torvane.Content.Scenes;

/// <summary>The scenes that are driven in: one for each map, and the tutorial.</summary>
internal static class LevelScenes
{
    /// <summary>What sets a run up and shows it: the player's HUD, or the classic one.</summary>
    /// <param name="Canvas">The HUD that the level's set-up makes.</param>
    /// <param name="Starter">The component that sets the run up on the map once the scene has loaded.</param>
    internal sealed record Kit(Template Canvas, Func<Map, Component> Starter);

    private static readonly Kit Player = new(RaceHud.Template, _ => new LoadingStateInitorTemp());

    /// <summary>In the order of <see cref="Map"/>; the names choose what paint reflects.</summary>
    public static SceneDefinition[] Maps => [.. Careers(Player), Endless];

    /// <summary>The maps and then the tutorial, in the order of <see cref="Map"/>.</summary>
    public static SceneDefinition[] All => [.. Maps, Tutorial];

    /// <summary>The tutorial, which must stay the last scene of the build.</summary>
    public static SceneDefinition Tutorial => new(LevelNames.TutorialScene, BuildTutorial);

    private static SceneDefinition Endless => new(LevelNames.SceneOf(Map.Endless), () => Build(
        RoadMaps.Endless, LevelRoads.Ring(RoadMaps.Endless), TrafficMixes.City, RaceHud.Template,
        new LoadingStateInitorTemp()));

    /// <summary>The maps of the career, each set up with the given kit, under its map's scene name.</summary>
    public static IEnumerable<SceneDefinition> Careers(Kit kit, string prefix = "") =>
    [
        Career(Map.MonumentValley, TrafficMixes.Desert, kit, prefix),
        Career(Map.MeridianAvenue, TrafficMixes.City, kit, prefix),
        Career(Map.City2077, TrafficMixes.Night, kit, prefix, night: true),
    ];

    private static SceneDefinition Career(Map map, TrafficAsset traffic, Kit kit, string prefix, bool night = false) =>
        new(prefix + LevelNames.SceneOf(map),
            () => Straight(RoadMaps.Of(map), traffic, kit.Canvas, kit.Starter(map), night));

    private static IEnumerable<SceneObject> BuildTutorial() =>
        Straight(RoadMaps.Tutorial, TrafficMixes.Chase, RaceHud.Template, new LoadingStateInitorTemp())
            .Prepend(new SceneObject("LevelSettings").With(GameLevels.TutorialLoader()));

    private static IEnumerable<SceneObject> Straight(
        RoadMap map, TrafficAsset traffic, Template canvas, Component starter, bool night = false) =>
        Build(map, LevelRoads.Straight(map), traffic, canvas, starter, night);

    private static IEnumerable<SceneObject> Build(
        RoadMap map, SceneObject road, TrafficAsset traffic, Template canvas, Component starter, bool night = false) =>
    [
        map.Surroundings().With(new Environment { night_initial = night }),
        MainScripts(map, traffic, canvas, starter),
        road,
        new SceneObject(LevelObjects.PopulationName),
        map.FinishBuildings(),
        DebugText.Build(),
        ChaseCameraRig.Build(map.CameraEffects()).With(new GameSettings(), new QualityController()),
    ];

    private static SceneObject MainScripts(RoadMap map, TrafficAsset traffic, Template canvas, Component starter)
    {
        var scripts = new SceneObject(LevelObjects.MainScriptsName);
        var registry = scripts.Add(Registry(map, canvas));
        var waves = scripts.Add<PoliceWaves>();
        return ModeComponents.AddTo(scripts, RoadGem.Template).With(
            starter,
            new CarEnemySpawner
            {
                NormalTrafficAsset = traffic,
                PoliceTrafficAsset = TrafficMixes.Chase,
                coinPrototype = RoadGem.Template,
                trigger_layer_mask = Layers.Mask(GameLayers.ObstacleTrigger),
            },
            new TrafficSettingsApplicator(),
            new WorldLoop(),
            new DecorSpawner(),
            new RHDFlipper(),
            new PoliceWaveApplier { PoliceWaves = waves, Pools = registry });
    }

    private static ObjectsPool Registry(RoadMap map, Template canvas) => new()
    {
        carProps = CarStorage.Cars,
        CanvasPrefab = canvas,
        TrailerPrefab = TrailerTemplate.Heist,
        BlinkingCarMaterial = new Material { Shading = Shading.Blink },
        RivalUI_Prefub = RaceProps.RivalLabel,
        KnockPoints = RaceProps.KnockPoints,
        CheckPoint_prefab = FinishGate.CheckPoint,
        BombLevelEnd_Prefab = map.BombFinishes,
        StartRaceObjects = LaneMarkers.StartRaceObjects,
        EndlessOpponentInfoPrefab = EndlessProps.OpponentInfo,
        EndlessPlayerDecor = EndlessProps.PlayerDecor,
        EndlessLeaderDecor = EndlessProps.LeaderDecor,
        Tick = RaceSounds.CountdownTick,
    };
}

using Environment = Torvane.Game.World.GameEnvironment.Environment;

namespace Torvane.Content.Scenes;

/// <summary>The scenes that are driven in: one for each map, and the tutorial.</summary>
internal static class LevelScenes
{
    /// <summary>In the order of <see cref="Map"/>, the tutorial last. The names choose what paint reflects.</summary>
    public static SceneDefinition[] All =>
    [
        new("desert3_sunset", () => Straight(RoadMaps.MonumentValley, TrafficMixes.Desert)),
        new("city2_overcast", () => Straight(RoadMaps.MeridianAvenue, TrafficMixes.City)),
        new("city2077", () => Straight(RoadMaps.City2077, TrafficMixes.Night, night: true)),
        new("endless_sunset", () => Build(RoadMaps.Endless, LevelRoads.Ring(RoadMaps.Endless), TrafficMixes.City)),
        new(LevelNames.TutorialScene, Tutorial),
    ];

    private static IEnumerable<SceneObject> Tutorial() => Straight(RoadMaps.Tutorial, TrafficMixes.Chase)
        .Prepend(new SceneObject("LevelSettings").With(GameLevels.TutorialLoader()));

    private static IEnumerable<SceneObject> Straight(RoadMap map, TrafficAsset traffic, bool night = false) =>
        Build(map, LevelRoads.Straight(map), traffic, night);

    private static IEnumerable<SceneObject> Build(
        RoadMap map, SceneObject road, TrafficAsset traffic, bool night = false) =>
    [
        map.Surroundings().With(new Environment { night_initial = night }),
        MainScripts(map, traffic),
        road,
        new SceneObject(LevelObjects.PopulationName),
        map.FinishBuildings(),
        DebugText.Build(),
        ChaseCameraRig.Build(map.CameraEffects()).With(new GameSettings(), new QualityController()),
    ];

    private static SceneObject MainScripts(RoadMap map, TrafficAsset traffic)
    {
        var scripts = new SceneObject(LevelObjects.MainScriptsName);
        var registry = scripts.Add(Registry(map));
        var waves = scripts.Add<PoliceWaves>();
        return ModeComponents.AddTo(scripts, RoadGem.Template).With(
            new LoadingStateInitorTemp(),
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

    private static ObjectsPool Registry(RoadMap map) => new()
    {
        carProps = CarStorage.Cars,
        CanvasPrefab = RaceHud.Template,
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

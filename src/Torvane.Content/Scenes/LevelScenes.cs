using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Cars.Templates;
using Torvane.Content.Levels;
using Torvane.Content.Levels.Props;
using Torvane.Content.Maps;
using Torvane.Content.Screens.Race;
using Torvane.Content.Sounds;
using Torvane.Content.Traffic;
using Torvane.Engine.Graphics;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Decor;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Pursuit;
using Torvane.Game.World.Quality;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

using Environment = Torvane.Game.World.GameEnvironment.Environment;

namespace Torvane.Content.Scenes;

/// <summary>The scenes that are driven in: one for each map, and the tutorial.</summary>
internal static class LevelScenes
{
    /// <summary>What sets a run up and shows it: the player's HUD, or the classic one.</summary>
    /// <param name="Canvas">The HUD that the level's set-up makes.</param>
    /// <param name="Starter">The component that sets the run up on the map once the scene has loaded.</param>
    /// <param name="SettingsWithScripts">Whether the settings lie on "MainScripts", where classic menus look.</param>
    /// <param name="Extras">What else the scene holds for its HUD.</param>
    internal sealed record Kit(
        Template Canvas, Func<Map, Component> Starter, bool SettingsWithScripts, Func<IEnumerable<SceneObject>> Extras);

    private static readonly Kit Player = new(RaceHud.Template, _ => new LoadingStateInitorTemp(), false, () => []);

    /// <summary>In the order of <see cref="Map"/>; the names choose what paint reflects.</summary>
    public static SceneDefinition[] Maps => [.. Careers(Player), Endless];

    /// <summary>The maps and then the tutorial, in the order of <see cref="Map"/>.</summary>
    public static SceneDefinition[] All => [.. Maps, Tutorial];

    /// <summary>The tutorial, which must stay the last scene of the build.</summary>
    public static SceneDefinition Tutorial => new(LevelNames.TutorialScene, BuildTutorial);

    private static SceneDefinition Endless => new(LevelNames.SceneOf(Map.Endless), () => Build(
        RoadMaps.Endless, LevelRoads.Ring(RoadMaps.Endless), TrafficMixes.City, Player, Map.Endless));

    /// <summary>The maps of the career, each set up with the given kit, under its map's scene name.</summary>
    /// <remarks>A mix's cars are modelled when its scene is first built, not when the game lists its scenes.</remarks>
    public static IEnumerable<SceneDefinition> Careers(Kit kit, string prefix = "") =>
    [
        Career(Map.MonumentValley, () => TrafficMixes.Desert, kit, prefix),
        Career(Map.MeridianAvenue, () => TrafficMixes.City, kit, prefix),
        Career(Map.City2077, () => TrafficMixes.Night, kit, prefix, night: true),
    ];

    private static SceneDefinition Career(
        Map map, Func<TrafficAsset> traffic, Kit kit, string prefix, bool night = false) =>
        new(prefix + LevelNames.SceneOf(map),
            () => Build(RoadMaps.Of(map), LevelRoads.Straight(RoadMaps.Of(map)), traffic(), kit, map, night));

    // The tutorial's road is the valley's, and its level comes from its own loader.
    private static IEnumerable<SceneObject> BuildTutorial() =>
        Build(RoadMaps.Tutorial, LevelRoads.Straight(RoadMaps.Tutorial), TrafficMixes.Chase, Player,
            Map.MonumentValley).Prepend(new SceneObject("LevelSettings").With(GameLevels.TutorialLoader()));

    private static IEnumerable<SceneObject> Build(
        RoadMap road, SceneObject laid, TrafficAsset traffic, Kit kit, Map map, bool night = false)
    {
        var rig = ChaseCameraRig.Build(road.CameraEffects());
        var scripts = MainScripts(road, traffic, kit.Canvas, kit.Starter(map));
        (kit.SettingsWithScripts ? scripts : rig).Add(new GameSettings());
        rig.Add(new QualityController());
        return
        [
            road.Surroundings().With(new Environment { night_initial = night }),
            scripts,
            laid,
            new SceneObject(LevelObjects.PopulationName),
            road.FinishBuildings(),
            DebugText.Build(),
            rig,
            .. kit.Extras(),
        ];
    }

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

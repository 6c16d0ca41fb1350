using System.Collections.Generic;
using Torvane.Content.Levels;
using Torvane.Content.Missions;
using Torvane.Content.Screens.Classic;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Classic;
using Torvane.Game.Runs;

namespace Torvane.Content.Scenes;

/// <summary>
/// The level scenes of the classic front-end's runs, short runs and endurance runs alike: one for each map of the
/// career, named after the map's own scene, set up with the classic HUD and the classic run's components.
/// </summary>
internal static class ClassicLevelScenes
{
    // The classic pause menu and the rescue job's achievements read the mission list, as the classic menu does.
    private static readonly LevelScenes.Kit Classic = new(ClassicHud.Template,
        map => new ClassicLoadingStateInitor { Map = map, EnduranceLevel = () => ClassicEndurance.Level(map) },
        SettingsWithScripts: true, () => [MissionCatalogue.Manager()]);

    public static IEnumerable<SceneDefinition> All => LevelScenes.Careers(Classic, ClassicScenes.LevelPrefix);
}

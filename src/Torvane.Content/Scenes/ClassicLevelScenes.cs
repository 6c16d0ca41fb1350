namespace Torvane.Content.Scenes;

/// <summary>
/// The level scenes of the classic front-end's runs, short runs and endurance runs alike: one for each map of the
/// career, named after the map's own scene, set up with the classic HUD and the classic run's components.
/// </summary>
internal static class ClassicLevelScenes
{
    private static readonly LevelScenes.Kit Classic = new(ClassicHud.Template,
        map => new ClassicLoadingStateInitor { Map = map, EnduranceLevel = () => ClassicEndurance.Level(map) });

    public static IEnumerable<SceneDefinition> All => LevelScenes.Careers(Classic, ClassicScenes.LevelPrefix);
}

namespace Torvane.Content.Scenes;

/// <summary>The main menu with the garage.</summary>
internal static class MenuScene
{
    public const string Name = "000";

    public static IEnumerable<SceneObject> Build()
    {
        // While the player looks round the garage, so that the run need not wait for them.
        _ = EngineSounds.Prepare();
        var screens = new GarageScreens();
        var stage = new GarageStage(screens);
        var loaderCamera = new SceneObject("LoaderCamera").With(new Camera()).SetActive(false);
        var loader = LoadingScreens.Loader();
        return
        [
            SoundRack.MenuMusic(),
            Goods.Store(),
            MissionCatalogue.Manager(),
            stage.Camera,
            loaderCamera,
            MainScreen.Build([screens.Root], stage.Camera, loaderCamera, loader).Owner,
            loader.Owner,
            Scripts(),
            stage.Garage,
            new SceneObject("Milestones").With(new ReachedEventChecker()),
        ];
    }

    private static SceneObject Scripts()
    {
        var scripts = new SceneObject("MenuScripts");
        var loader = new GameLoader
        {
            JobManager = scripts.Add(GameLevels.CareerManager()),
            RaceManager = scripts.Add(GameLevels.RaceManager()),
        };
        return scripts.With(loader, new ProgressCleaner(), new AutoMainLevelLoader(), new AutoStageLoader());
    }
}

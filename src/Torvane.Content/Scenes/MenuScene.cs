namespace Torvane.Content.Scenes;

/// <summary>The main menu with the garage.</summary>
internal static class MenuScene
{
    public const string Name = "000";

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera_Menu").With(new Camera(), new SoundListener(), new GameSettings());
        var loaderCamera = new SceneObject("LoaderCamera").With(new Camera()).SetActive(false);
        var loader = LoadingScreens.Loader();
        var start = Ui.Button("START", ButtonStyle.Primary, () => Find.Require<MainPanel>().StartGame(GameType.Normal));
        var lobby = Ui.Screen("Lobby", MainScreen.SideButtons(), start.At(Anchor.Bottom, 0, 150));
        return
        [
            SoundRack.MenuMusic(),
            Goods.Store(),
            MissionCatalogue.Manager(),
            camera,
            loaderCamera,
            MainScreen.Build([lobby], camera, loaderCamera, loader).Owner,
            loader.Owner,
            new SceneObject("Garage").With(new GarageMenu()),
            Scripts(),
            new SceneObject("Milestones").With(new ReachedEventChecker()),
        ];
    }

    private static SceneObject Scripts()
    {
        var scripts = new SceneObject("MenuScripts");
        var loader = new GameLoader { JobManager = scripts.Add(GameLevels.CareerManager()) };
        return scripts.With(loader, new ProgressCleaner(), new AutoMainLevelLoader(), new AutoStageLoader());
    }
}

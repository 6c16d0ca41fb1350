/*
 * Assembles the objects of the main menu scene and returns them as one list. Build first makes the
 * pieces that others refer to, namely the garage screens, the stage, the loader and the debug
 * field, and then passes them to the screens and to Scripts. Scripts gathers the level managers,
 * the game loader and the endless board on a single object. The custom level field is shared: the
 * instance placed in the menu is also the one that GameLoader reads.
 */
using System.Collections.Generic;
using Torvane.Content.Levels;
using Torvane.Content.Missions;
using Torvane.Content.Screens.Debugging;
using Torvane.Content.Screens.Lobby;
using Torvane.Content.Screens.Race.Loading;
using Torvane.Content.Screens.Showroom;
using Torvane.Content.Screens.Tourney;
using Torvane.Content.Showroom;
using Torvane.Content.Sounds;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Menus.StartUp;
using Torvane.Game.Modes.EndlessRoad;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Services.Milestones;
using Torvane.Game.Tourneys.EndlessBoard;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Social.Services;

namespace Torvane.Content.Scenes;

/// <summary>The main menu with the garage.</summary>
internal static class MenuScene
{
    public const string Name = "000";

    // The board of the endless road on the social platform.
    private const string EndlessLeague = "Endless";

    /// <summary>
    /// The list is built in full on the call, not lazily as it is walked, and each call makes a
    /// fresh set of objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // While the player looks round the garage, so that the run need not wait for them.
        _ = EngineSounds.Prepare();
        var screens = new GarageScreens(DebugSpots.Lobby());
        var stage = new GarageStage(screens);
        // Starts inactive, next to the stage's camera; MainScreen receives both cameras together
        // with the loader.
        var loaderCamera = new SceneObject("LoaderCamera").With(new Camera()).SetActive(false);
        var loader = LoadingScreens.Loader();
        // Null unless the game runs in debug, so both DebugSpots.Menu and GameLoader.InputField
        // are handed null in a normal run.
        var customLevel = App.IsDebug ? DebugSpots.CustomLevelField() : null;
        return
        [
            SoundRack.MenuMusic(),
            Goods.Store(),
            MissionCatalogue.Manager(),
            stage.Camera,
            loaderCamera,
            MainScreen.Build(
                [screens.Root, .. DebugSpots.Menu(customLevel)], stage.Camera, loaderCamera, loader).Owner,
            loader.Owner,
            Scripts(customLevel),
            stage.Garage,
            new SceneObject("Milestones").With(new ReachedEventChecker()),
        ];
    }

    private static SceneObject Scripts(TextInput? customLevel)
    {
        var scripts = new SceneObject("MenuScripts");
        // Each manager is added to the scripts object and kept by the loader in one step, so the
        // loader holds the very instances that live in the scene.
        var loader = new GameLoader
        {
            JobManager = scripts.Add(GameLevels.CareerManager()),
            RaceManager = scripts.Add(GameLevels.RaceManager()),
            HeistManager = scripts.Add(GameLevels.HeistManager()),
            CyberManager = scripts.Add(GameLevels.CyberManager()),
            EndlessManager = scripts.Add(GameLevels.EndlessManager()),
            InputField = customLevel,
        };
        scripts.With(loader, new ProgressCleaner(), new AutoMainLevelLoader(), new AutoStageLoader(),
            new OpponentsNameValidator());
        var favorites = scripts.Add(new FavoriteRecordFilter());
        var league = new League(EndlessLeague, LeagueType.BRONZE);
        // The league's id and its name are the same string.
        league.SetId(EndlessLeague);
        var endless = scripts.Add(new Endless { TempLeague = league, FavoriteRecordFilter = favorites });
        return scripts.WithChildren(TourneyScreens.Build(endless));
    }
}

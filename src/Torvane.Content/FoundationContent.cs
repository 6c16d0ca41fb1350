/*
 * Registers, under names owned by the classes that load them, the rival lists and the dialogs
 * built in code. RegisterResources has to run before anything asks for those names; Start
 * separately spawns the storage notice.
 */
using System;
using Torvane.Content.Rivals;
using Torvane.Content.Screens.Boot;
using Torvane.Content.Screens.StandIns;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Menus.Settings;
using Torvane.Game.Modes.Rivals;
using Torvane.Game.Tourneys.Opponents;
using Torvane.Platform.Local;

namespace Torvane.Content;

/// <summary>The resources that the app's foundation and the platform's stand-ins load by name.</summary>
internal static class FoundationContent
{
    public static void RegisterResources()
    {
        Resources.Register(AndroidUserList.UsernamesResource, RivalRoster.Usernames);
        Resources.Register(RaceMode_EnemyList.ResourceName, RivalRoster.Rivals);
        RegisterTemplate(ProgressCleaner.BannerResource, RestartBanner.Build);
        RegisterTemplate(StandInDialog.StoreResource, StandInDialogs.Store);
        RegisterTemplate(StandInDialog.NoticeResource, StandInDialogs.Notice);
    }

    /// <summary>The load-time hook that makes what outlasts every scene.</summary>
    public static void Start() => new SceneObject("StorageNotice").With(new StorageNotice()).Spawn();

    /// <summary>
    /// Defers the work twice: the template is made when the resource is asked for, and the scene
    /// objects only when the template calls build.
    /// </summary>
    private static void RegisterTemplate(string name, Func<SceneObject> build) =>
        Resources.Register(name, () => new Template(name, build));
}

using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs;

/// <summary>
/// The scenes of the classic front-end. Its menus were made for a build whose first scene is their menu: here that
/// menu has a scene of its own, and whatever the classic screens do "in scene 0" they do in it.
/// </summary>
public static class ClassicScenes
{
    /// <summary>The scene that holds the classic main menu and its sub-menus.</summary>
    public const string MenuName = "ClassicMenu";

    /// <summary>The prefix of the level scenes that classic runs drive in, one for each map.</summary>
    public const string LevelPrefix = "classic_";

    /// <summary>Whether the classic main menu's scene is the one that is running.</summary>
    public static bool IsMenu => SceneLoader.ActiveName == MenuName;

    /// <summary>Whether a classic run's level scene is the one that is running.</summary>
    public static bool IsLevel => SceneLoader.ActiveName.StartsWith(LevelPrefix, StringComparison.Ordinal);

    /// <summary>Loads the classic main menu in the background, as the classic screens' "main menu" does.</summary>
    public static SceneLoad LoadMenu() => SceneLoader.LoadInBackground(MenuName);
}

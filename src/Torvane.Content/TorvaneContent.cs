using System;
using Torvane.Content.Cars.Catalogue;
using Torvane.Content.Cars.Models;
using Torvane.Content.Levels;
using Torvane.Content.Missions;
using Torvane.Content.Scenes;
using Torvane.Content.Screens.Consent;
using Torvane.Content.Studio;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Boot;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Missions.Progress;
using Torvane.Game.Missions.Tracking;
using Torvane.Game.Runs;

namespace Torvane.Content;

/// <summary>The whole game as a host launches it: scenes by index, resources by name, and load-time hooks.</summary>
public static class TorvaneContent
{
    public static GameDefinition Game => new(Scenes, LoadHooks);

    private static SceneDefinition[] Scenes =>
    [
        new("Boot", BootScene.Build),
        new(MenuScene.Name, MenuScene.Build),
        .. LevelScenes.Maps,
        new(ClassicScenes.MenuName, ClassicMenuScene.Build),
        .. ClassicLevelScenes.All,

        // The boot opens the last scene for a first game.
        LevelScenes.Tutorial,
    ];

    /// <summary>These run in order before the first scene.</summary>
    private static Action[] LoadHooks =>
    [
        CultureSetter.OnBeforeFirstSceneLoad,
        CarModels.BuildAhead,
        RegisterResources,
        GameLayers.ApplyCollisionRules,
        StudioContent.Start,
        FoundationContent.Start,
    ];

    /// <summary>Names every resource. None is made before its first use.</summary>
    public static void RegisterResources()
    {
        Resources.Register(MissionSettingsList.ResourceName, MissionCatalogue.DefaultOrder);
        Resources.Register(MissionIgnore.ResourceName, MissionVisibility.Table);
        StudioContent.RegisterResources();
        ConsentScreens.Register();
        Resources.Register(CarStorage.ResourceName, CarCatalogue.Create);
        FoundationContent.RegisterResources();
        GameLevels.RegisterResources();
    }
}

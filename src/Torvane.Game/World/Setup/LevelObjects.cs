using System;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Setup;

/// <summary>The objects that every level scene has, by name. Each look-up searches the scene.</summary>
public static class LevelObjects
{
    public const string MainScriptsName = "MainScripts";
    public const string LevelName = "Level";
    public const string PopulationName = "Population";
    public const string CameraName = "Camera";
    public const string PlayerName = "Car_Player";
    public const string FinishBuildingsName = "0000_airport_and_hospital";
    public const string PlayerTag = "Player";

    /// <summary>The root of road, scenery and decor.</summary>
    public static SceneObject Level => Require(LevelName);

    /// <summary>The root of traffic, rivals and police.</summary>
    public static SceneObject Population => Require(PopulationName);

    private static SceneObject Require(string name) =>
        Find.ByName(name) ?? throw new InvalidOperationException($"The scene has no \"{name}\".");
}

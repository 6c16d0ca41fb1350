using System;

namespace Torvane.Game.Runs.Levels;

/// <summary>The fixed scenes of the build and their display names.</summary>
public static class LevelNames
{
    public const int MenuScene = 1;
    public const int FirstMapScene = 2;
    public const string TutorialScene = "desert3_sunset_first_game";

    private static readonly string[] _names = ["Loading", "Menu", "MONUMENT VALLEY, 66", "MERIDIAN AVENUE"];

    // The scene of each map, in the order of Map.
    private static readonly string[] _mapScenes = ["desert3_sunset", "city2_overcast", "city2077", "endless_sunset"];

    /// <summary>The name of the scene in which a map is driven.</summary>
    public static string SceneOf(Map map) => _mapScenes[(int)map];

    public static string Get(int buildIndex) => buildIndex >= 0 && buildIndex < _names.Length
        ? _names[buildIndex]
        : throw new ArgumentException($"Scene {buildIndex} has no display name.", nameof(buildIndex));
}

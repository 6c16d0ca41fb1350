/*
 * Names scenes by build index, which is the position in the array: 0 gives "Loading", MenuScene
 * "Menu" and FirstMapScene the first map, while an index outside 0 to 3 throws.
 */
namespace Torvane.Game.Modes.Levels;

/// <summary>The fixed scenes of the build and their display names.</summary>
public static class LevelNames
{
    public const int MenuScene = 1;
    public const int FirstMapScene = 2;
    public const string TutorialScene = "desert3_sunset_first_game";

    private static readonly string[] _names = ["Loading", "Menu", "MONUMENT VALLEY, 66", "MERIDIAN AVENUE"];

    public static string Get(int buildIndex) => buildIndex >= 0 && buildIndex < _names.Length
        ? _names[buildIndex]
        : throw new ArgumentException($"Scene {buildIndex} has no display name.", nameof(buildIndex));
}


namespace Torvane.Game.Runs.Levels;

/// <summary>The roads of the game, in the order of their scenes.</summary>
public enum Map
{
    MonumentValley = 0,
    MeridianAvenue = 1,
    City2077 = 2,
    Endless = 3,
}

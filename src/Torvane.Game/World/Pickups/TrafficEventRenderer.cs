using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Pickups;

/// <summary>The base of the popups about traffic, which stay away during a chase or a countdown.</summary>
public abstract class TrafficEventRenderer : Component
{
    public static bool CanShow =>
        !ModeState.PoliceChaseEnabled && LevelManager.Level.LevelType != LevelType.Time;
}

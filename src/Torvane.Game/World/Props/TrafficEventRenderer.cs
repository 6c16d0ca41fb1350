namespace Torvane.Game.World.Props;

/// <summary>The base of the popups over the player's car.</summary>
public abstract class TrafficEventRenderer : Component
{
    /// <summary>A chase or a bomb leaves no room for them.</summary>
    public static bool CanShow => !GameShortRuns.police_chase_enabled && LevelManager.Level.LevelType != LevelType.Time;
}

using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs;

/// <summary>The flags of the run under way that the cars, the traffic and the services read.</summary>
public static class RunState
{
    /// <summary>The speed of traffic on the player's side when a run starts, in metres a second.</summary>
    public const float DefaultTrafficSpeed = 25f;

    /// <summary>Whether the cars show their debug markers.</summary>
    public static bool Debug { get; set; }

    /// <summary>Whether the player's car is alive, so that damage can end the run.</summary>
    public static bool PlayerAlive { get; set; } = true;

    /// <summary>Whether the throttle is heard and the timers run.</summary>
    public static bool ControlAllowed { get; set; } = true;

    public static bool GameOver { get; internal set; }

    public static bool Victory { get; internal set; }

    /// <summary>Whether a race countdown holds the cars.</summary>
    public static bool StartDelay { get; internal set; }

    /// <summary>The seconds of a run without a level; the level modes do not count them.</summary>
    public static float Timer { get; internal set; }

    /// <summary>The speed of traffic on the player's side, in metres a second.</summary>
    public static float TrafficSpeed { get; set; } = DefaultTrafficSpeed;

    /// <summary>The scaled seconds since the level was set up.</summary>
    public static float LevelTime { get; internal set; }

    /// <summary>How many times the level being played has been started in its mode, over every session.</summary>
    public static int PlayedOnLevelCount { get; internal set; }

    /// <summary>How many levels have been started, over every session.</summary>
    public static int TotalLevelPlayedCount { get; internal set; }

    /// <summary>Whether the scene is the zero level, the last one of the build.</summary>
    public static bool IsZeroLevel => SceneLoader.ActiveIndex == SceneLoader.Count - 1;
}

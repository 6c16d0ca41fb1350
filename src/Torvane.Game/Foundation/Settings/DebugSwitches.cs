using System;

namespace Torvane.Game.Foundation.Settings;

/// <summary>The debug panel's switches that the game reads, and the events that tell of a change.</summary>
public static class DebugSwitches
{
    /// <summary>What a debug tool logs when used outside the main menu, which alone has what it reaches.</summary>
    public const string MainMenuOnly = "Use This in Main Menu Only";

    public static event Action<bool>? CustomLevelValueChanged;

    public static event Action? FastMissionValueChanged;

    /// <summary>Whether the menu shows a field in which the next level's number can be typed.</summary>
    public static bool IsAllowLoadCustomLevel
    {
        get;
        set
        {
            field = value;
            CustomLevelValueChanged?.Invoke(value);
        }
    }

    /// <summary>Whether the mission lists draw every mission that they show as reached.</summary>
    public static bool FastMission
    {
        get;
        set
        {
            field = value;
            FastMissionValueChanged?.Invoke();
        }
    }
}

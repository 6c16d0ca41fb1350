namespace Torvane.Game.Runs;

/// <summary>The switches of the modes that the level being set up reads before its mode comes alive.</summary>
public static class ModeSwitches
{
    /// <summary>Whether the race being started is a knockout.</summary>
    public static bool IsKnockout { get; set; } = true;

    /// <summary>A debug switch: while it is off, no level counts as a cyber level.</summary>
    public static bool CyberAllowed { get; set; } = true;
}

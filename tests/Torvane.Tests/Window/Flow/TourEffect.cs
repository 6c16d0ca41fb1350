namespace Torvane.Tests;

/// <summary>What a press on the tour brings about, as seen from outside the game.</summary>
public enum TourEffect
{
    /// <summary>A window opens over the lobby, which dims it.</summary>
    Covers,

    /// <summary>The window over the lobby closes.</summary>
    Uncovers,

    /// <summary>The control goes away, and something else shows where it was.</summary>
    Leaves,

    /// <summary>A run loads, is played to its end, and stops at its end window.</summary>
    Runs,

    /// <summary>The lobby's scene opens again, by the end window's way back, whichever way the run went.</summary>
    Returns,
}

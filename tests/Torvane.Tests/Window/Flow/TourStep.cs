namespace Torvane.Tests;

/// <summary>A press on the tour of the modes, what shows that it took, and the picture of what it leads to.</summary>
/// <param name="Control">The control's name or caption.</param>
/// <param name="Picture">The name of the picture of the screen that the press leads to, if it is a new one.</param>
/// <param name="Holds">Whether the run that the press starts is driven flat out; otherwise the car only cruises.
/// Flat out, an endless run or a heist ends soonest; a cruising car loses a race or a knockout to its rivals.</param>
public sealed record TourStep(string Control, TourEffect Effect, string? Picture = null, bool Holds = false);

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

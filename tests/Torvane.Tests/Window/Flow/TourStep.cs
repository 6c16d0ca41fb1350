namespace Torvane.Tests;

/// <summary>A press on the tour of the modes, what shows that it took, and the picture of what it leads to.</summary>
/// <param name="Control">The control's name or caption.</param>
/// <param name="Picture">The name of the picture of the screen that the press leads to, if it is a new one.</param>
/// <param name="Holds">Whether the run that the press starts is driven flat out; otherwise the car only cruises.
/// Flat out, an endless run or a heist ends soonest; a cruising car loses a race or a knockout to its rivals.</param>
public sealed record TourStep(string Control, TourEffect Effect, string? Picture = null, bool Holds = false);

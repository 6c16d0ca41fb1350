namespace Torvane.Tests;

/// <summary>The way on from a heist's won stage: to the next stage, or from the last one back to the lobby.</summary>
/// <param name="Boosters">The start of a later stage's boosters' window, if it shows.</param>
public sealed record HeistWayBack(Aim Next, Aim? Boosters, Aim Collect)
{
    public const int Stages = 3;
}

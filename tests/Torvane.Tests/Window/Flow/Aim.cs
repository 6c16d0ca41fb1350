namespace Torvane.Tests;

/// <summary>Where a button lies, in canvas units from the bottom left, and how long its screen takes to settle.</summary>
/// <param name="Settle">Real seconds from the screen's first sign to the button's coming to rest.</param>
public sealed record Aim(Vector2 Place, float Settle);

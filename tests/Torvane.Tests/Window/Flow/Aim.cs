namespace Torvane.Tests;

/// <summary>Where a button lies, in canvas units from the bottom left, and how soon it has come to rest.</summary>
/// <param name="Settle">Real seconds from the screen's first sign to the button's coming to rest.</param>
public sealed record Aim(Vector2 Place, float Settle);

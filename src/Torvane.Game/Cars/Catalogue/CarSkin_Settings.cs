using Torvane.Engine.Maths;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>The paints and patterns that a car can wear. The first of each is its fallback.</summary>
public sealed class CarSkin_Settings
{
    public Color[] PrimaryColors { get; init; } = [];

    public Color[] SecondaryColors { get; init; } = [];

    public CarSkin_Pattern[] Patterns { get; init; } = [];
}

using Torvane.Engine.Graphics;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>One paint pattern of a car.</summary>
public sealed class CarSkin_Pattern
{
    /// <summary>Only a VIP may use it.</summary>
    public bool isVIP { get; init; }

    /// <summary>It must be won as a reward first.</summary>
    public bool isBonus { get; init; }

    public Material Material { get; init; } = new() { Shading = Shading.Paint };

    public Texture? PatternICO { get; init; }

    public bool NoPrimaryColor { get; init; }

    public bool NoSecondaryColor { get; init; }
}

namespace Torvane.Engine.Graphics.Lighting;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Sun,
    Spot,
    Point,
}

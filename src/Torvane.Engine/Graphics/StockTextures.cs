using System;
using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics;

/// <summary>White shapes for particles, glows and contact shadows, to be tinted where they are used.</summary>
public static class StockTextures
{
    private const int Size = 64; // pixels

    /// <summary>Fades smoothly from its centre to its rim.</summary>
    public static Texture SoftSpot => field ??= Shape(point => Fade(point.Length(), 0f));

    /// <summary>A hot core in a wide, faint halo: a lamp or a spark.</summary>
    public static Texture Flare => field ??= Shape(point => MathF.Pow(Fade(point.Length(), 0.08f), 3f));

    /// <summary>A six-sided chip with a crisp edge: smoke, dust and debris in the low-poly style.</summary>
    public static Texture Puff => field ??= Shape(point =>
        Fade(MathF.Max(MathF.Abs(point.Y), MathF.Abs(point.X) * 0.866f + MathF.Abs(point.Y) / 2f) / 0.86f, 0.85f));

    /// <summary>A rectangle with round, blurred edges: the shadow under a car, or a skid mark.</summary>
    public static Texture SoftBox => field ??= Shape(point => Fade(MathF.Sqrt((point * point).Length()), 0.55f));

    private static Texture Shape(Func<Vector2, float> cover) =>
        Texture.Paint("Stock shape", Size, Size, uv => new Color(1f, 1f, 1f, cover(uv * 2f - Vector2.One)));

    /// <summary>1 up to where the fade starts, easing to 0 at a distance of 1.</summary>
    private static float Fade(float distance, float start)
    {
        var left = Math.Clamp((1f - distance) / (1f - start), 0f, 1f);
        return left * left * (3f - 2f * left);
    }
}

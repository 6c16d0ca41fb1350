using System;
using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Lighting;

/// <summary>The surroundings that glossy surfaces reflect, as a colour for every direction.</summary>
public sealed class Cubemap(Func<Vector3, Color> colorToward)
{
    private const int Size = 64; // pixels

    /// <summary>The surroundings as a mirrored ball shows them from above.</summary>
    public Texture Texture => field ??= Texture.Paint("Cubemap", Size, Size, uv => colorToward(DirectionAt(uv)));

    private static Vector3 DirectionAt(Vector2 uv)
    {
        var onBall = uv * 2f - Vector2.One;
        var height = MathF.Sqrt(MathF.Max(1f - onBall.LengthSquared(), 0f));
        return new Vector3(2f * height * onBall.X, 2f * height * height - 1f, 2f * height * onBall.Y);
    }
}

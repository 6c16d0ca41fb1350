using System;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps;

/// <summary>What car paint reflects in each of the four looks.</summary>
public static class Cubemaps
{
    public static Cubemap Menu { get; } = Banded(0x161A3A, 0x8FE4FF, 0x6A5CC8, 0xFFFFFF);

    public static Cubemap Desert { get; } = Banded(0x7A4A3A, 0xFFD9A0, 0xE86E86, 0x7A6CD0);

    public static Cubemap City { get; } = Banded(0x303848, 0xF2F6FA, 0x8E9FB8, 0xC9D6E8);

    public static Cubemap Cyber { get; } = Banded(0x1A1440, 0xFF5CC8, 0x2FC8FF, 0x3A2C96);

    /// <summary>
    /// Dark ground under a bright horizon, and a sky that is broken up all round so that facets differ.
    /// </summary>
    private static Cubemap Banded(uint ground, uint horizon, uint sky, uint zenith) => new(toward =>
    {
        if (toward.Y < 0f)
            return Color.Lerp(Color.Hex(horizon), Color.Hex(ground), -toward.Y * 8f);
        var low = Color.Lerp(Color.Hex(horizon), Color.Hex(sky), toward.Y * 3f);
        var ripple = 0.88f + 0.12f * MathF.Sin(MathF.Atan2(toward.X, toward.Z) * 5f);
        return Color.Lerp(low, Color.Hex(zenith), toward.Y * 2f - 0.8f).Shade(ripple);
    });
}

/*
 * Sets the uniforms shared by a whole picture through `SetScene`, and those of one item through
 * `SetModel`; the shader must be in use for both. Positions are taken relative to the eye, which
 * keeps float precision far from the world's origin, so `offsetToClip` and `model` only work as a
 * pair.
 */
using System;
using System.Numerics;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Maths;

namespace Torvane.Desktop.Rendering.Passes;

/// <summary>Hands a shader the view, the light and the air of a picture.</summary>
internal static class SceneUniforms
{
    private const float DeepestShadow = 0.7f; // the share of the shadow's colour at full strength

    public static void SetScene(this ShaderProgram shader, DrawList list, bool clearBackground)
    {
        var air = list.Atmosphere;
        shader.Set("offsetToClip", list.View.OffsetToClip);
        shader.Set("eyeHeight", list.View.Position.Y);
        // Fog ends at least one unit past its start: 50 and 50 become 50 and 51.
        shader.Set("fogRange", new Vector3(air.FogStart, MathF.Max(air.FogEnd, air.FogStart + 1f), list.View.Far));
        shader.SetRgb("ambientSky", air.AmbientSky);
        shader.SetRgb("ambientEquator", air.AmbientEquator);
        shader.SetRgb("ambientGround", air.AmbientGround);
        shader.SetRgb("shadowColor", air.ShadowColor);
        shader.Set("sunRays", list.Sun?.Direction ?? -Vector3.UnitY);
        shader.Set("sunLight", list.Sun?.Radiance ?? Vector3.Zero);
        shader.Set("shadowReach", DrawList.ShadowDistance);
        // A strength of 0.5 gives 0.35, and no sun gives no shadow.
        var shadow = (list.Sun?.Light.ShadowStrength ?? 0f) * DeepestShadow;
        shader.Set("alphaRule", clearBackground ? Vector2.UnitX : new Vector2(0f, shadow));
        shader.SetSky(air);
    }

    /// <summary>
    /// Only the translation changes: an item at 105 seen from 100 is placed at 5.
    /// </summary>
    public static void SetModel(this ShaderProgram shader, DrawList list, in DrawItem item) =>
        shader.Set("model", item.World with { Translation = item.World.Translation - list.View.Position });

    private static void SetSky(this ShaderProgram shader, Atmosphere air)
    {
        var sky = air.Sky;
        shader.SetRgb("fogColor", air.FogColor);
        // Without a sky all three bands take the fog's colour, and the glow and disc below are
        // zero.
        shader.SetRgb("skyLow", sky?.Low ?? air.FogColor);
        shader.SetRgb("skyHigh", sky?.High ?? air.FogColor);
        shader.SetRgb("skyZenith", sky?.Zenith ?? air.FogColor);
        shader.Set("discDirection", sky?.SunDirection.Normalized ?? Vector3.UnitZ);
        shader.Set("sunGlow", sky?.Glow.ToVector() ?? Vector4.Zero);
        // The alpha carries the disc's radius in radians, not an opacity.
        shader.Set("disc", sky?.SunColor.WithAlpha(float.DegreesToRadians(sky.SunRadius)).ToVector() ?? Vector4.Zero);
    }
}

/*
 * Defines the light, air and backdrop of each sky as a Climate that scenes can share. Air wraps a
 * Sky from Gradient in a factory, so each call gives a new Atmosphere, whereas a Skyline mesh is
 * built once, when its Lazy value is first read, and then reused. Dusk copies Sunset and replaces
 * all but SunAngles and LensRise, so a change to those two in Sunset reaches Dusk as well. Sunset
 * must also stay above Dusk, because static initialisers run in text order and Dusk would
 * otherwise copy null.
 */
using System;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps;

/// <summary>The four skies of the game.</summary>
internal static class Climates
{
    /// <summary>
    /// The sun is set twice: the pair given to Gradient places the disc that is drawn in the sky,
    /// while SunAngles turns the light that BuildSun creates. Moving one leaves the other where it
    /// was, so a new time of day needs both. The first colour of Row is close to the fog colour,
    /// which lets the far land fade into the skyline without a hard edge; change them together.
    /// </summary>
    public static Climate Sunset { get; } = new()
    {
        Atmosphere = Air(
            Gradient(0xFF8A68, 0xC24C8E, 0x452E86, sun: (-3.6f, -4.5f), Color.Hex(0xFFE2A0, 0.85f))
                with
            { SunRadius = 2.5f, SunColor = Color.Hex(0xFFF8DC) },
            fog: 0xFFBE86, fogRange: (90f, 920f), shadow: 0x221448,
            ambient: (new(0.68f, 0.64f, 0.78f), new(0.68f, 0.58f, 0.68f), new(0.55f, 0.38f, 0.4f))),
        Skyline = new(() => new Skyline(1)
            .Clouds(16, Color.Hex(0xFFC08A, 0.85f), Color.Hex(0xE8689A, 0.55f), (7f, 17f), 0.75f)
            .Row(Color.Hex(0xFFC08C), Color.Hex(0xF7A07E), (1.5f, 5f), (1f, 2.4f), (1.5f, 5f), slope: 1.1f)
            .Build()),
        SunAngles = new Vector2(33f, 104f),
        Sunlight = new Color(0.62f, 0.5f, 0.3f),
        ShadowStrength = 0.7f,
        Windows = Panes(0x5A4A86, lit: 0.15f),
        BloomThreshold = 0.92f,
        BloomIntensity = 0.25f,
    };

    /// <summary>
    /// Row starts from exactly the fog colour, 0xD0D9E3, so keep the two equal. The disc keeps the
    /// radius and colour that Sky gives it by default, as only its direction and glow are set here.
    /// The weaker ShadowStrength, 0.42 against 0.7 at sunset, suits light that comes through cloud.
    /// </summary>
    public static Climate Overcast { get; } = new()
    {
        Atmosphere = Air(
            Gradient(0xB9C6D6, 0x8E9FB8, 0x62748F, sun: (-6f, 3f), Color.Hex(0xFFF6E4, 0.6f)),
            fog: 0xD0D9E3, fogRange: (60f, 900f), shadow: 0x121A30,
            ambient: (new(0.74f, 0.78f, 0.86f), new(0.62f, 0.66f, 0.75f), new(0.38f, 0.4f, 0.48f))),
        Skyline = new(() => new Skyline(2)
            .Clouds(30, Color.Hex(0x8494AE, 0.5f), Color.Hex(0xE4EAF2, 0.75f), (6f, 22f), 1.7f)
            .Row(Color.Hex(0xD0D9E3), Color.Hex(0xB7C3D3), (0.8f, 2f), (2f, 7f), (-0.3f, 0.8f), slope: 0f)
            .Build()),
        SunAngles = new Vector2(62f, -62f),
        Sunlight = new Color(0.42f, 0.39f, 0.32f),
        ShadowStrength = 0.42f,
        Windows = Panes(0x4A6C94, lit: 0.07f),
        BloomThreshold = 0.92f,
        BloomIntensity = 0.3f,
    };

    /// <summary>
    /// A ShadowStrength of zero leaves the dim, bluish light without shadows. LensRise is set to
    /// zero because its default of 0.11 serves the steep daytime camera. Bloom starts at a lower
    /// threshold and is stronger than in the other skies, so lit panes and neon spread more;
    /// raising the lit share of Windows therefore adds to the glow too. The fog colour is again the
    /// first colour of Row.
    /// </summary>
    public static Climate Night { get; } = new()
    {
        Atmosphere = Air(
            Gradient(0x551E86, 0x24155C, 0x0A0A2C, sun: (-9f, 2.5f), Color.Hex(0xE04CC0, 0.5f))
                with
            { SunRadius = 3f, SunColor = Color.Hex(0xE9B4EC) },
            fog: 0x8A2C96, fogRange: (60f, 940f), shadow: 0x060418,
            ambient: (new(0.66f, 0.66f, 0.92f), new(0.66f, 0.58f, 0.84f), new(0.5f, 0.28f, 0.56f))),
        Skyline = new(() => new Skyline(3)
            .Stars(160)
            .Beams(Color.Hex(0x7FE8FF, 0.3f), -11f, -3f, 9f, 60f, 170f, -140f)
            .Row(Color.Hex(0x8A2C96), Color.Hex(0x5A2186), (0.8f, 2f), (2f, 7f), (-0.3f, 0.8f), slope: 0f)
            .Build()),
        SunAngles = new Vector2(58f, -70f),
        Sunlight = new Color(0.16f, 0.3f, 0.36f),
        ShadowStrength = 0f,
        Windows = Panes(0x15163C, lit: 0.36f),
        LensRise = 0f,
        BloomThreshold = 0.74f,
        BloomIntensity = 0.95f,
    };

    /// <summary>Between sunset and night, which suits the desert, the towers and the neon alike.</summary>
    public static Climate Dusk { get; } = Sunset with
    {
        Atmosphere = Air(
            Gradient(0xE0629A, 0x6E48AE, 0x1E2470, sun: (-2f, 0f), Color.Hex(0xFFB070, 0.75f))
                with
            { SunRadius = 4f, SunColor = Color.Hex(0xFFE08A) },
            fog: 0xF58C8C, fogRange: (90f, 920f), shadow: 0x160F40,
            ambient: (new(0.62f, 0.6f, 0.84f), new(0.62f, 0.54f, 0.74f), new(0.48f, 0.34f, 0.46f))),
        Skyline = new(() => new Skyline(4)
            .Stars(70)
            .Clouds(12, Color.Hex(0xFF9C8A, 0.8f), Color.Hex(0x9A58B4, 0.55f), (6.5f, 12f), 0.5f)
            .Row(Color.Hex(0xF58C8C), Color.Hex(0xDE7494), (0.2f, 1f), (0.8f, 2f), (1.5f, 4f), slope: 1.8f)
            .Build()),
        Sunlight = new Color(0.5f, 0.34f, 0.22f),
        ShadowStrength = 0.55f,
        Windows = Panes(0x3A3570, lit: 0.28f),
        BloomThreshold = 0.85f,
        BloomIntensity = 0.5f,
    };

    /// <summary>A sky from its three colours, with its disc at a pitch and yaw in degrees.</summary>
    private static Sky Gradient(uint low, uint high, uint zenith, (float Pitch, float Yaw) sun, Color glow) =>
        new(Color.Hex(low), Color.Hex(high), Color.Hex(zenith))
        {
            SunDirection = Quaternion.Euler(sun.Pitch, sun.Yaw, 0f) * Vector3.UnitZ,
            Glow = glow,
        };

    /// <summary>Each scene gets an atmosphere of its own: the graphics quality shortens the fog in use.</summary>
    private static Func<Atmosphere> Air(Sky sky, uint fog, (float Start, float End) fogRange, uint shadow,
        (Color Sky, Color Equator, Color Ground) ambient) =>
        () => new Atmosphere
        {
            Sky = sky,
            FogColor = Color.Hex(fog),
            FogStart = fogRange.Start,
            FogEnd = fogRange.End,
            AmbientSky = ambient.Sky,
            AmbientEquator = ambient.Equator,
            AmbientGround = ambient.Ground,
            ShadowColor = Color.Hex(shadow),
        };

    /// <summary>
    /// The share of lit windows travels as the second argument of Color.Hex, beside the pane
    /// colour, so one Color2 carries both: 0.36 at night against 0.07 under cloud. Keep it between
    /// 0 and 1.
    /// </summary>
    private static Material Panes(uint rgb, float lit) =>
        new() { Shading = Shading.Facade, Color2 = Color.Hex(rgb, lit) };
}

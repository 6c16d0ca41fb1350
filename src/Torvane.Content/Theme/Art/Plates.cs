using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Theme.Widgets;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

using static Torvane.Content.Theme.Art.Sketch;

namespace Torvane.Content.Theme.Art;

/// <summary>The stretchable backgrounds of panels, cards and buttons, and plain white shapes to tint.</summary>
public static class Plates
{
    /// <summary>The height of the darker edge under a button's face, in canvas units.</summary>
    public const float Lip = 16;

    private const float Margin = 48; // room for the shadow
    private const float Body = 280;
    private const float ButtonRadius = 52;

    private static readonly Dictionary<(float Radius, float Line), Sprite> Shapes = [];
    private static readonly Dictionary<UiGradient, Sprite> Buttons = [];

    /// <summary>The navy plate of windows and large panels.</summary>
    public static readonly Sprite Panel = Raised(72, Palette.NavyFade, Color.Hex(0x8E9BFF, 0.42f));

    /// <summary>A lighter plate for the rows and tiles on a panel.</summary>
    public static readonly Sprite Card =
        Raised(48, new UiGradient(Color.Hex(0x39417C), Color.Hex(0x272D5C)), Color.Hex(0xA9B3FF, 0.3f));

    /// <summary>A small, slightly clear plate for counters over the 3D view.</summary>
    public static readonly Sprite Chip = Raised(
        48, new UiGradient(Color.Hex(0x2A3160, 0.92f), Color.Hex(0x141833, 0.92f)), Color.Hex(0xA9B3FF, 0.32f));

    /// <summary>A dark hollow for bars, lists and inputs.</summary>
    public static readonly Sprite Well = Sliced(40, 0, (s, shape) => s
        .Fill(shape, Color.Hex(0x090B1E, 0.85f))
        .Within(shape, s => s.Line(shape, 7, Color.Hex(0x8E9BFF, 0.22f))));

    /// <summary>A soft white halo around a rounded element.</summary>
    public static readonly Sprite Halo = Sliced(56, Margin, (s, shape) => s.Blur(shape, Color.White, Margin / 2.6f));

    public static readonly Sprite Disc = Picture(200, 200, s => s.Fill(Circle(100, 100, 99), Color.White));

    public static readonly Sprite Ring = Picture(200, 200, s => s.Line(Circle(100, 100, 91), 16, Color.White));

    public static readonly Sprite Glow = Icon(s => s.Radiate(Circle(50, 50, 50), new Vector2(50), 50, Color.White));

    public static readonly Sprite Rays = Icon(s => s.Around(
        12, s => s.Radiate("M50 50L43.5 0H56.5Z", new Vector2(50), 52, Color.White)));

    /// <summary>A slanted band for headings.</summary>
    public static readonly Sprite Ribbon = new(
        240, 160, canvas => new Sketch(canvas).Fill("M44 10H228L196 150H12Z", Color.White, 9))
    { Border = new Vector2(60, 0.5f) };

    /// <summary>A white plate with round corners. A radius larger than the element makes it a pill.</summary>
    public static Sprite Rounded(float radius) => Outline(radius, 0);

    /// <summary>The white edge of a plate with round corners.</summary>
    public static Sprite Outline(float radius, float line)
    {
        if (Shapes.TryGetValue((radius, line), out var known))
            return known;

        var side = radius * 2 + 16;
        var shape = Slab(line / 2, line / 2, side - line, side - line, radius - line / 2);
        return Shapes[(radius, line)] = new Sprite(
            side, side, canvas => _ = line > 0
                ? new Sketch(canvas).Line(shape, line, Color.White)
                : new Sketch(canvas).Fill(shape, Color.White))
        { Border = new Vector2(radius + 2) };
    }

    /// <summary>A row of slanted white segments; a fill in steps of one over the count lights whole ones.</summary>
    public static Sprite Segments(int count) => Picture(count * 60, 64, s =>
    {
        for (var i = 0; i < count; i++)
            s.Fill($"M{i * 60 + 17} 6h38l-12 52h-38Z", Color.White, 4);
    });

    public static Sprite Button(ButtonStyle style) => Button(style.Colors);

    public static Sprite Button(UiGradient colors) => Buttons.TryGetValue(colors, out var known)
        ? known
        : Buttons[colors] = Sliced(ButtonRadius + Lip, Margin, (s, _) => DrawButton(s, colors.Top), colors);

    private static void DrawButton(Sketch sketch, Color color)
    {
        var face = Slab(Margin, Margin, Body, Body - Lip, ButtonRadius);
        var shine = new UiGradient(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.04f));
        sketch.Blur(Slab(Margin, Margin + Lip, Body, Body, ButtonRadius), Palette.Shadow, 11)
            .Fill(Slab(Margin, Margin + Lip, Body, Body - Lip, ButtonRadius), color.Shade(0.62f))
            .Fill(face, color)
            .Within(face, s => s.Line(face, 10, shine));
    }

    private static Sprite Raised(float radius, UiGradient colors, Color rim) => Sliced(radius, Margin, (s, shape) => s
        .Blur(Slab(Margin, Margin + 12, Body, Body, radius), Palette.Shadow, 13)
        .Cut(shape)
        .Fill(shape, colors.Top)
        .Within(shape, s => s.Line(shape, 8, new UiGradient(rim, rim.WithAlpha(rim.A / 2)))), colors);

    /// <summary>What turns a plate that is drawn in the top colour into the whole gradient.</summary>
    private static UiGradient ShadingFor(UiGradient colors) => new(
        Color.White,
        Color.FromVector(colors.Bottom.ToVector() / Vector4.Max(colors.Top.ToVector(), new Vector4(0.01f))));

    private static Sprite Sliced(float radius, float margin, Action<Sketch, string> draw, UiGradient? fade = null) =>
        new(
        Body + margin * 2, Body + margin * 2,
        canvas => draw(new Sketch(canvas), Slab(margin, margin, Body, Body, radius)))
        { Border = new Vector2(radius + margin), Bleed = margin, Shading = ShadingFor(fade ?? UiGradient.None) };
}

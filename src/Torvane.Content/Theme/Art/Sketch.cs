using System;
using System.Linq;
using System.Numerics;
using SkiaSharp;
using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Content.Theme.Art;

/// <summary>A few strokes for drawing sprites. Paths are SVG path data, y down; an icon is 100 units square.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    public const float IconSize = 100;

    // How much of its colour a radiant fill keeps, from its centre out.
    private static readonly float[] RadiantFade = [1f, 0.62f, 0.26f, 0.06f, 0f];

    public static Sprite Icon(Action<Sketch> draw) => Picture(IconSize, IconSize, draw);

    public static Sprite Picture(float width, float height, Action<Sketch> draw) =>
        new(width, height, canvas => draw(new Sketch(canvas)));

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 0 {across * 2} 0a{across} {down} 0 1 0 {-across * 2} 0Z");

    /// <summary>Path data for a rectangle with round corners.</summary>
    public static string Slab(float x, float y, float width, float height, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        using var path = builder.Detach();
        return path.ToSvgPathData();
    }

    /// <summary>Path data for a star with its first point straight up.</summary>
    public static string Burst(float x, float y, float outer, float inner, int points) =>
        "M" + string.Join(' ', Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return FormattableString.Invariant($"{x + sin * radius:F2} {y - cos * radius:F2}");
        })) + "Z";

    /// <summary>Fills a shape; <paramref name="round"/> grows it by that much and rounds its corners.</summary>
    public Sketch Fill(string path, UiGradient colors, float round = 0) =>
        Draw(path, colors, round > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, round * 2);

    public Sketch Fill(string path, Color color, float round = 0) => Fill(path, UiGradient.Flat(color), round);

    public Sketch Line(string path, float width, UiGradient colors) => Draw(path, colors, SKPaintStyle.Stroke, width);

    public Sketch Line(string path, float width, Color color) => Line(path, width, UiGradient.Flat(color));

    /// <summary>Erases a shape, or with a width its outline.</summary>
    public Sketch Cut(string path, float width = 0) => Draw(
        path, UiGradient.None, width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, width, SKBlendMode.DstOut);

    /// <summary>Fills a shape with a soft edge, for shadows and glows.</summary>
    public Sketch Blur(string path, Color color, float softness) =>
        Draw(path, UiGradient.Flat(color), SKPaintStyle.Fill, 0, softness: softness);

    /// <summary>Fills a shape with a colour that fades away from a point.</summary>
    public Sketch Radiate(string path, Vector2 center, float radius, Color color)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        SKColor[] stops = [.. RadiantFade.Select(a => color.WithAlpha(color.A * a).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(center, radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>Draws only inside a shape.</summary>
    public Sketch Within(string path, Action<Sketch> draw)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        return Saved(() => canvas.ClipPath(shape, antialias: true), draw);
    }

    /// <summary>Draws turned clockwise about a point.</summary>
    public Sketch Turned(float degrees, Action<Sketch> draw, float x = IconSize / 2, float y = IconSize / 2) =>
        Saved(() => canvas.RotateDegrees(degrees, x, y), draw);

    /// <summary>Draws the same thing several times around the icon's centre.</summary>
    public Sketch Around(int count, Action<Sketch> draw)
    {
        for (var i = 0; i < count; i++)
            Turned(360f * i / count, draw);
        return this;
    }

    /// <summary>Draws another vector sprite with its centre at a point.</summary>
    public Sketch Stamp(Sprite sprite, float x, float y, float size)
    {
        canvas.SaveLayer();
        canvas.Translate(x - size / 2, y - size / 2);
        sprite.Draw(canvas, size, size);
        canvas.Restore();
        return this;
    }

    private Sketch Saved(Action change, Action<Sketch> draw)
    {
        canvas.Save();
        change();
        draw(this);
        canvas.Restore();
        return this;
    }

    private Sketch Draw(
        string path, UiGradient colors, SKPaintStyle style, float width,
        SKBlendMode blend = SKBlendMode.SrcOver, float softness = 0)
    {
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Bad path data: {path}");
        var bounds = SKRect.Inflate(shape.TightBounds, 0, width / 2);
        SKColor[] stops = [colors.Top.ToSkia(), colors.Bottom.ToSkia()];
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), stops, SKShaderTileMode.Clamp);
        using var blur = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            MaskFilter = blur,
            BlendMode = blend,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(shape, paint);
        return this;
    }
}

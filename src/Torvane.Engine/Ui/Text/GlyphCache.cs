using System;
using System.Collections.Generic;
using System.Numerics;
using SkiaSharp;
using Torvane.Engine.Ui.Painting;

namespace Torvane.Engine.Ui.Text;

/// <summary>Rasterises each glyph once per size into the atlas, so that changing a text costs no drawing.</summary>
internal static class GlyphCache
{
    private const float StrokeSteps = 4; // per pixel

    private static readonly Dictionary<(FontFace, ushort, int Pixels, int Stroke, bool Slanted), Entry> Entries = [];

    public static void Clear() => Entries.Clear();

    /// <summary>The glyph at a size in pixels, grown on every side by a stroke given in ems.</summary>
    public static Entry Get(in Glyph glyph, int pixels, float stroke, bool slanted)
    {
        var strokeSteps = (int)MathF.Round(stroke * pixels * StrokeSteps);
        var key = (glyph.Face, glyph.Id, pixels, strokeSteps, slanted);
        if (!Entries.TryGetValue(key, out var entry))
            Entries[key] = entry = Rasterise(glyph, pixels, strokeSteps / StrokeSteps, slanted);
        return entry;
    }

    private static Entry Rasterise(in Glyph glyph, int pixels, float stroke, bool slanted)
    {
        using var path = GlyphOutline.Of(glyph, pixels, slanted);
        if (path is null)
            return default;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke + 1, stroke + 1), outwards: true);
        var region = UiAtlas.Add(bounds.Width, bounds.Height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            GlyphOutline.Draw(canvas, path, stroke, SKColors.White);
        });
        var area = new UiArea(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        return new Entry(region, area.Scaled(1f / pixels));
    }

    /// <summary>A glyph's picture and the area that it covers, in ems from the pen. A blank has no page.</summary>
    public readonly record struct Entry(TextureRegion Region, UiArea Area);
}

using SkiaSharp;

namespace Torvane.Engine.Ui.Text;

/// <summary>Draws the vector outline of a glyph.</summary>
internal static class GlyphOutline
{
    private const float Slant = 0.2f; // ems sideways per em of height
    private const float SlantPivot = 0.36f; // ems above the baseline: half a capital, so slanted text stays centred

    /// <summary>The outline at a size in pixels, y down from the pen; null for a blank.</summary>
    public static SKPath? Of(in Glyph glyph, float pixels, bool slanted)
    {
        if (glyph.Face.Outline(glyph.Id) is not { IsEmpty: false } path)
            return null;
        var scale = pixels / FontFace.UnitsPerEm;
        var slant = slanted && glyph.Face.CanSlant ? Slant : 0;
        path.Transform(new SKMatrix(scale, -slant * scale, -slant * SlantPivot * pixels, 0, scale, 0, 0, 0, 1));
        return path;
    }

    public static void Draw(SKCanvas canvas, SKPath path, float stroke, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        if (stroke <= 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = stroke * 2;
        canvas.DrawPath(path, paint);
    }
}

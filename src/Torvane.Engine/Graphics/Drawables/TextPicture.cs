/*
 * Turns a text into a texture. Draw fills the shared Layout and sizes the texture by it;
 * DrawGlyphs then reads that same Layout to paint on a bitmap, whose pixels are copied into the
 * texture. Calls must not overlap, since each one replaces the Layout.
 */
using System;
using System.Numerics;
using SkiaSharp;
using Torvane.Engine.Ui.Text;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>Draws a text in white into a texture of its own, for signs and labels in the world.</summary>
public static class TextPicture
{
    public const int PixelsPerEm = 64;

    private const int Margin = 10; // pixels, for the slant and the rim
    private const float Rim = 5f; // pixels

    private static readonly TextLayout Layout = new();

    public static Texture Draw(string text, bool slanted = true, bool outlined = false)
    {
        Layout.Set(new TextFormat(
            text.AsMemory(), true, false, PixelsPerEm, 0f, 1f, false, 0.5f, Vector2.PositiveInfinity));
        // The cast drops the fraction: a layout 100.7 wide gives 100 + 20 = 120 pixels.
        var picture = new Texture(text, (int)Layout.Size.X + Margin * 2, (int)Layout.Size.Y + Margin * 2);
        using var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The rim goes first, so that the white glyphs lie on top of it.
        if (outlined)
            DrawGlyphs(canvas, slanted, Rim, new SKColor(0xFF141833));
        DrawGlyphs(canvas, slanted, 0f, SKColors.White);
        bitmap.GetPixelSpan().CopyTo(picture.Pixels);
        return picture;
    }

    private static void DrawGlyphs(SKCanvas canvas, bool slanted, float stroke, SKColor color)
    {
        foreach (ref readonly var glyph in Layout.Glyphs)
        {
            using var path = GlyphOutline.Of(glyph, glyph.Size, slanted);
            var pen = glyph.Position + glyph.Offset * glyph.Size;
            // The layout's y grows upwards but the canvas's downwards, hence the minus.
            path?.Offset(Margin + pen.X, Margin - pen.Y);
            if (path is not null)
                GlyphOutline.Draw(canvas, path, stroke, color);
        }
    }
}

using System;
using SkiaSharp;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Ui.Painting;

/// <summary>Lets vector drawing write straight into a texture's pixels.</summary>
public static class Raster
{
    /// <summary>A new texture with the drawing on it; the canvas is in pixels, y down.</summary>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> draw)
    {
        var texture = new Texture(name, width, height);
        Draw(texture, SKRectI.Create(width, height), draw);
        return texture;
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    internal static unsafe void Draw(Texture texture, SKRectI area, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rowBytes = texture.Width * info.BytesPerPixel;
        fixed (byte* corner = &texture.Pixels[area.Top * rowBytes + area.Left * info.BytesPerPixel])
        {
            using var surface = SKSurface.Create(info, (nint)corner, rowBytes);
            draw(surface.Canvas);
        }
    }
}

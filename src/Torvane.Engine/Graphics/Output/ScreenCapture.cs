using System;
using SkiaSharp;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Graphics.Output;

/// <summary>Takes a picture of the whole screen, the canvas included.</summary>
public static class ScreenCapture
{
    /// <summary>Set by a host that has pixels: draws the game as it stands into a texture.</summary>
    public static Action<Texture>? Source { get; set; }

    /// <summary>The screen as it stands; a clear picture where there is no window.</summary>
    public static Texture Take()
    {
        var picture = new Texture("Screen", App.ScreenSize.Width, App.ScreenSize.Height);
        Source?.Invoke(picture);
        return picture;
    }

    public static byte[] ToPng(this Texture picture)
    {
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, picture.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }
}

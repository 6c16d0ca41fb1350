/*
 * The physical size is first shrunk to the maximum width, then scaled, then enlarged again if it
 * fell below the minimum width.
 */
using System;

namespace Torvane.Game.Foundation.Settings;

/// <summary>Turns a resolution factor into a picture size whose width stays between two bounds, in pixels.</summary>
public sealed class ResolutionResolver(int minWidth, int maxWidth, int realWidth, int realHeight)
{
    public int MinWidth => minWidth;

    public int MaxWidth => maxWidth;

    public (int Width, int Height) GetDefaultResolution()
    {
        var shrink = MathF.Max((float)realWidth / Math.Min(realWidth, MaxWidth), 1f);
        return ((int)(realWidth / shrink), (int)(realHeight / shrink));
    }

    public (int Width, int Height) GetResotution(float scale)
    {
        var (width, height) = GetDefaultResolution();
        (width, height) = ((int)(width * scale), (int)(height * scale));
        // With a minimum of 512, 1024x576 at 0.25 becomes 256x144, and grow 2 makes it 512x288.
        var grow = MathF.Max((float)MinWidth / width, 1f);
        return ((int)(grow * width), (int)(grow * height));
    }
}

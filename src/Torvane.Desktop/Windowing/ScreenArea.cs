using System;
using System.Numerics;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;

namespace Torvane.Desktop.Windowing;

/// <summary>The 9:16 part of the window that shows the game, in framebuffer pixels. It is always centred.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    /// <summary>Width over height.</summary>
    public static float Aspect => Controls.CanvasSize.X / Controls.CanvasSize.Y;

    /// <summary>The largest area that fits; a window of another shape gets black bars.</summary>
    public static ScreenArea Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, Scalar.RoundToInt(windowHeight * Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, Scalar.CeilToInt(windowWidth / Aspect)));
        return new ScreenArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a pixel counted from the window's top left into canvas units.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2((pixel.X - X) / Width, 1f - (pixel.Y - Y) / Height) * Controls.CanvasSize;
}

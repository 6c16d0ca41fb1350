namespace Torvane.Engine.Graphics.Output;

/// <summary>The quality switches of drawing. They outlast scenes.</summary>
public static class DrawSettings
{
    /// <summary>The render scale that gives one 3D pixel for each of the window's; more smooths the picture.</summary>
    public const float NativeScale = 0.7f;

    public static bool Shadows { get; set; } = true;

    /// <summary>How many spot and point lights, the nearest first, are drawn.</summary>
    public static int PixelLightCount { get; set; } = 2;
}

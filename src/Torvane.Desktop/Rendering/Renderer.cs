using Torvane.Desktop.Windowing;

namespace Torvane.Desktop.Rendering;

/// <summary>Draws the scene and, over it, the canvases. It lives as long as the window's GL context.</summary>
public sealed class Renderer : IDisposable
{
    public WorldRenderer World { get; } = new();

    /// <summary>Draws into the window's framebuffer, which has been cleared to black.</summary>
    public void Draw(ScreenArea area)
    {
        World.Draw(area);
    }

    public void Dispose()
    {
        World.Dispose();
    }
}

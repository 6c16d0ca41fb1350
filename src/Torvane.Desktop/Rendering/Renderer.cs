using System;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Desktop.Rendering.Overlay;
using Torvane.Desktop.Windowing;

namespace Torvane.Desktop.Rendering;

/// <summary>Draws the scene and, over it, the canvases. It lives as long as the window's GL context.</summary>
public sealed class Renderer : IDisposable
{
    public Renderer() => World = new WorldRenderer(Canvases);

    public WorldRenderer World { get; }

    public CanvasRenderer Canvases { get; } = new();

    /// <summary>All of the last frame: the scene, its shadows and effects, and the canvases.</summary>
    public DrawCount LastFrame { get; private set; }

    /// <summary>Draws into the window's framebuffer, which has been cleared to black.</summary>
    public void Draw(ScreenArea area)
    {
        Gl.Drawn = default;
        World.Draw(area);
        Canvases.DrawScreen(area);
        LastFrame = Gl.Drawn;
    }

    public void Dispose()
    {
        World.Dispose();
        Canvases.Dispose();
    }
}

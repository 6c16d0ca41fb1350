/*
 * Renders photos and cameras into offscreen targets, then brings each result into its texture or
 * the window. Draw takes photos first, then cameras with a texture, then the main camera, so a
 * later picture can show what an earlier one filled. Cameras go through DrawScene, which leaves
 * the effects prepared for its caller to bind a destination and fill it. Photos and cameras refill
 * one draw list, so its contents last only until the next picture.
 */
using System;
using System.Diagnostics;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Desktop.Rendering.Overlay;
using Torvane.Desktop.Rendering.Passes;
using Torvane.Desktop.Windowing;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvane.Desktop.Rendering;

/// <summary>Draws all that is 3D: waiting photos, cameras with a texture, and the main camera's picture.</summary>
public sealed class WorldRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 600;
    private const int TallestPicture = 2400; // pixels; beyond this, more than the window's own add nothing

    /// <summary>
    /// Checked before each photo, not during one: a photo begun at 24 ms is still finished.
    /// </summary>
    private static readonly TimeSpan PhotoTimePerFrame = TimeSpan.FromMilliseconds(25);

    private readonly GpuStore _store = new();
    private readonly DrawList _list = new();
    private readonly CanvasRenderer _canvases;
    private readonly ScenePass _scene;
    private readonly EffectsPass _effects;
    private int _frames;

    public WorldRenderer(CanvasRenderer canvases)
    {
        _canvases = canvases;
        _scene = new ScenePass(_store);
        _effects = new EffectsPass(_store);
        // The event is static and holds on to the store until Dispose removes this handler.
        SceneLoader.Unloaded += _store.Clear;
    }

    /// <summary>The meshes and textures on the graphics card.</summary>
    public int ResourceCount => _store.Count;

    public void Draw(ScreenArea area)
    {
        DevelopPhotos();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is { } texture)
                DrawIntoTexture(Camera.All[i], texture);
        }
        if (Camera.Main is { Target: null } main)
            DrawOnScreen(main, area);

        // A texture's or photo's target may still be bound, and the canvases drawn next need the
        // whole window.
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        Gl.Restore();
        if (++_frames % FramesBetweenSweeps == 0)
            _store.Sweep();
    }

    public void Dispose()
    {
        SceneLoader.Unloaded -= _store.Clear;
        _scene.Dispose();
        _effects.Dispose();
        _store.Dispose();
    }

    private void DrawOnScreen(Camera camera, ScreenArea area)
    {
        // At a height of 960 the cap is 2400 / 960 = 2.5; at 3000 it would be 0.8 and is raised to
        // 1. Smaller render scales pass unchanged.
        var scale = MathF.Min(
            App.RenderScale / DrawSettings.NativeScale, MathF.Max(TallestPicture / (float)area.Height, 1f));
        DrawScene(camera, Scalar.RoundToInt(area.Width * scale), Scalar.RoundToInt(area.Height * scale));
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        _store.FillViewport();
    }

    private void DrawIntoTexture(Camera camera, Texture texture)
    {
        // The copy number keeps this apart from DrawScene's target of the same size, which the
        // fill reads while writing here.
        var finished = _store.Target(texture.Width, texture.Height, copy: 1);
        DrawScene(camera, texture.Width, texture.Height);
        finished.Bind();
        _store.FillViewport();
        finished.ReadInto(texture);
    }

    private void DrawScene(Camera camera, int width, int height)
    {
        var target = _store.Target(width, height);
        _list.Fill(camera);
        _scene.Draw(_list, target);
        _canvases.DrawWorld(camera);
        _effects.Prepare(target, camera);
    }

    /// <summary>Photos are drawn at twice their size and shrunk, which smooths their edges.</summary>
    private void DevelopPhotos()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < PhotoTimePerFrame && Photo.ListNext(_list) is { } film)
        {
            using var large = new RenderTarget(film.Width * 2, film.Height * 2);
            using var print = new RenderTarget(film.Width, film.Height);
            // Known only once ListNext has filled the list. Without a sky the background is
            // cleared and the print is not made opaque.
            var hasSky = _list.Atmosphere.Sky is not null;
            _scene.Draw(_list, large, clearBackground: !hasSky);
            _effects.Shrink(large, print, opaque: hasSky);
            print.ReadInto(film);
        }
    }
}

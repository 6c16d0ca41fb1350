/*
 * Paints canvases into lists of triangles and draws those lists batch by batch. `DrawScreen` and
 * `DrawWorld` differ in viewport, depth state and matrix, then share `Draw`, which replaces the
 * one vertex buffer for each list. `Upload` finds the picture of each batch, either in the atlas
 * pages or in the cache of ordinary textures.
 */
using System;
using System.Numerics;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Desktop.Windowing;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Painting;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvane.Desktop.Rendering.Overlay;

/// <summary>Draws the canvases: those in the world into a camera's picture, the others over the whole window.</summary>
public sealed class CanvasRenderer : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    /// <summary>
    /// Canvas coordinates have their origin at the centre, so half the screen's width times 2 /
    /// width gives 1, the edge of clip space.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2 / Canvas.ScreenSize.X, 2 / Canvas.ScreenSize.Y, 1);

    private readonly ShaderProgram _shader = new("Canvas.vert", "Blended.frag", "TEXTURED");
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly GpuCache<AtlasPage, GpuAtlasPage> _pages = new(page => new GpuAtlasPage(page));
    private readonly GpuCanvasVertices _vertices = new();
    private readonly UiPainter _painter = new();
    private int _frames;

    public void DrawScreen(ScreenArea area)
    {
        var list = _painter.PaintScreen(area.Height);
        Rlgl.Viewport(area.X, area.Y, area.Width, area.Height);
        Gl.Depth(test: false, write: false);
        Draw(list, ScreenToClip);
        // The area may cover only part of the window, so the viewport is widened again for
        // whatever draws next.
        Rlgl.Viewport(0, 0, Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        Gl.Restore();
        // Counts screen drawings alone: the 600th, the 1200th and so on free the textures left
        // undrawn since the sweep before.
        if (++_frames % FramesBetweenSweeps == 0)
            _textures.Sweep();
    }

    /// <summary>Draws into the bound target, behind whatever its depth buffer puts in front.</summary>
    public void DrawWorld(Camera camera)
    {
        var view = camera.View;
        // Vectors are rows here, so the left factor applies first: the eye is moved to the origin,
        // then the offset goes to clip space.
        var worldToClip = Matrix4x4.CreateTranslation(-view.Position) * view.OffsetToClip;
        // Without depth writes canvases do not hide one another, so a later one in the list lies
        // over an earlier one.
        Gl.Depth(test: true, write: false);
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            // The shift binds tighter than the `&`: layer 3 tests the mask against 8.
            if (canvas.WorldSpace && (camera.CullingMask & 1 << canvas.Owner.Layer) != 0)
                Draw(_painter.PaintWorld(canvas), canvas.Owner.WorldMatrix * worldToClip);
        }
    }

    public void Dispose()
    {
        _shader.Dispose();
        _textures.Dispose();
        _pages.Dispose();
        _vertices.Dispose();
    }

    private void Draw(UiDrawList list, in Matrix4x4 canvasToClip)
    {
        if (list.Vertices.IsEmpty)
            return;
        Gl.BlendPremultiplied();
        Gl.ShowBothSides();
        _shader.Use().Set("canvasToClip", canvasToClip);
        _vertices.Replace(list.Vertices);
        foreach (var batch in list.Batches)
        {
            // The argument is evaluated before the call, so any upload is over by the time the
            // slot is bound.
            _shader.SetTexture("picture", 0, Upload(batch.Texture));
            Gl.DrawTriangles(batch.First, batch.Count);
        }
    }

    private uint Upload(Texture texture)
    {
        // A batch knows only its texture, so the page that owns it is searched for; its changed
        // rows must be sent before it is drawn.
        for (var i = 0; i < UiAtlas.Pages.Count; i++)
        {
            if (UiAtlas.Pages[i].Texture != texture)
                continue;
            var page = _pages[UiAtlas.Pages[i]];
            page.Refresh();
            return page.Id;
        }

        return _textures[texture].Id;
    }
}

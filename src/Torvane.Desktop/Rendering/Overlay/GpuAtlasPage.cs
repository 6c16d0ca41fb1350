/*
 * Sends a whole atlas page to the card once, then only the band of rows that changed. Call
 * `Refresh` before drawing with `Id`, which uploads nothing by itself.
 */
using System;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Engine.Ui.Painting;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvane.Desktop.Rendering.Overlay;

/// <summary>An atlas page's copy on the graphics card, kept up to date row by row.</summary>
internal sealed unsafe class GpuAtlasPage : IDisposable
{
    private readonly AtlasPage _page;

    public GpuAtlasPage(AtlasPage page)
    {
        _page = page;
        // The full upload below already holds these rows, so the record of them is taken and
        // dropped.
        page.TakeChangedRows();
        fixed (byte* pixels = page.Texture.Pixels)
            Id = Rlgl.LoadTexture(pixels, AtlasPage.Side, AtlasPage.Side, Gl.Rgba, 1);
        Gl.SetSampling(Id, repeats: false, mipmapped: false);
    }

    public uint Id { get; }

    public void Refresh()
    {
        if (_page.TakeChangedRows() is not (var top, > 0 and var count))
            return;
        // A pixel has four bytes, so row 3 begins at byte 3 * Side * 4.
        fixed (byte* pixels = &_page.Texture.Pixels[top * AtlasPage.Side * sizeof(uint)])
            Rlgl.UpdateTexture(Id, 0, top, AtlasPage.Side, count, Gl.Rgba, pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}

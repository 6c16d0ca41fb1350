/*
 * Keeps one vertex array for its whole life and a buffer that each `Replace` makes anew. `Replace`
 * leaves the array bound, so the draws after it read these vertices.
 */
using System;
using Torvane.Engine.Ui.Painting;

using Rlgl = Raylib_cs.Rlgl;

namespace Torvane.Desktop.Rendering.Overlay;

/// <summary>The vertices of a canvas on the graphics card, replaced for every drawing.</summary>
internal sealed unsafe class GpuCanvasVertices : IDisposable
{
    /// <summary>The floats of position, texture coordinates and colour.</summary>
    private static readonly int[] AttributeSizes = [2, 2, 4];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;

    public void Replace(ReadOnlySpan<UiVertex> vertices)
    {
        Rlgl.EnableVertexArray(_array);
        // On the first call the id is still zero, which OpenGL ignores when deleting.
        Rlgl.UnloadVertexBuffer(_buffer);
        fixed (UiVertex* first = vertices)
            _buffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(UiVertex), true);
        var offset = 0;
        // An attribute remembers the buffer bound when it was set, so all are set again for the
        // new one, at byte offsets 0, 8 and 16.
        for (var i = 0u; i < AttributeSizes.Length; i++)
        {
            Rlgl.SetVertexAttribute(i, AttributeSizes[i], Rlgl.FLOAT, false, sizeof(UiVertex), offset);
            Rlgl.EnableVertexAttribute(i);
            offset += AttributeSizes[i] * sizeof(float);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }
}

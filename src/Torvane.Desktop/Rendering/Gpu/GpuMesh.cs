/*
 * Holds a mesh in a vertex array with its buffers, in one of two ways. A mesh given to the
 * constructor is uploaded once and drawn whole with Draw; an empty one is filled with Replace and
 * drawn by range. All of it needs a live graphics context, from construction to Dispose.
 */
using System;
using System.Buffers;
using Torvane.Engine.Graphics.Meshes;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvane.Desktop.Rendering.Gpu;

/// <summary>Vertices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The place in this list is the attribute's number in the shader. Offsets are in bytes and
    /// must match the layout of Vertex.
    /// </summary>
    private static readonly (int Size, int Type, int Offset)[] Attributes =
    [
        (3, Rlgl.FLOAT, 0),
        (3, Rlgl.FLOAT, 12),
        (2, Rlgl.FLOAT, 24),
        (4, Rlgl.UNSIGNED_BYTE, 32),
        (4, Rlgl.UNSIGNED_BYTE, 36),
    ];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _indices;
    private readonly int _count;
    private uint _vertices;

    /// <summary>Empty, for vertices that are replaced in every frame.</summary>
    public GpuMesh()
    {
    }

    public GpuMesh(Mesh mesh)
    {
        _count = mesh.Indices.Length;

        // Raylib's indices have 16 bits; a larger mesh is drawn without any.
        if (mesh.Vertices.Length > ushort.MaxValue)
        {
            // Writes out one vertex per index, so _count is also the number of vertices to draw.
            Replace(Array.ConvertAll(mesh.Indices.ToArray(), index => mesh.Vertices[index]));
            return;
        }
        Replace(mesh.Vertices);
        // The rented array may be longer than asked for, so only the first _count entries are
        // used.
        var narrow = ArrayPool<ushort>.Shared.Rent(_count);
        for (var i = 0; i < _count; i++)
            narrow[i] = (ushort)mesh.Indices[i];
        // Replace has left the vertex array bound, and the index buffer attaches to whichever is
        // bound, so it has to come first.
        fixed (ushort* indices = narrow)
            _indices = Rlgl.LoadVertexBufferElement(indices, _count * sizeof(ushort), false);
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    public void Replace(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        fixed (Vertex* first = vertices)
            _vertices = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        // The attributes point to the buffer that was just replaced, so they are set again for the
        // new one.
        for (var i = 0u; i < Attributes.Length; i++)
        {
            var (size, type, offset) = Attributes[i];
            Rlgl.SetVertexAttribute(i, size, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(i);
        }
    }

    public void Draw()
    {
        // Zero means that no index buffer was made.
        if (_indices == 0)
        {
            Draw(0, _count);
            return;
        }
        Rlgl.EnableVertexArray(_array);
        Gl.DrawIndexedTriangles(_count);
    }

    public void Draw(int firstVertex, int vertexCount)
    {
        Rlgl.EnableVertexArray(_array);
        Gl.DrawTriangles(firstVertex, vertexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}

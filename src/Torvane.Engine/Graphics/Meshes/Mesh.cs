using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>Named triangles that never change, so that objects and threads can share them freely.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    /// <param name="indices">Three for each triangle, clockwise seen from outside.</param>
    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        _vertices = vertices;
        _indices = indices;
        Bounds = Measure(vertices);
    }

    public string Name { get; }

    public Bounds Bounds { get; }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    /// <summary>A copy with every corner moved and the faces shaded anew, as for a dent. Safe on any thread.</summary>
    public Mesh Deformed(Func<Vector3, Vector3> move) => Deformed(move, new Vertex[_vertices.Length]);

    /// <summary>
    /// Like <see cref="Deformed(Func{Vector3, Vector3})"/>, but fills <paramref name="into"/>, which becomes the new
    /// mesh's own: it must be as long as this mesh's corners, and no other mesh may use it any more.
    /// </summary>
    /// <exception cref="ArgumentException">The array is not as long as the corners.</exception>
    public Mesh Deformed(Func<Vector3, Vector3> move, Vertex[] into)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(into.Length, _vertices.Length, nameof(into));
        var moved = into;
        for (var i = 0; i < _vertices.Length; i++)
            moved[i] = _vertices[i] with { Position = move(_vertices[i].Position) };
        for (var i = 0; i < _indices.Length; i += 3)
        {
            var first = moved[_indices[i]].Position;
            var across = Vector3.Cross(
                moved[_indices[i + 1]].Position - first, moved[_indices[i + 2]].Position - first);
            if (across == Vector3.Zero)
                continue;
            foreach (var corner in _indices.AsSpan(i, 3))
                moved[corner] = moved[corner] with { Normal = Vector3.Normalize(across) };
        }
        return new Mesh(Name, moved, _indices);
    }

    /// <summary>The triangles whose centres pass a test, as for a piece that breaks off; null if none does.</summary>
    public Mesh? Where(Func<Vector3, bool> keep)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < _indices.Length; i += 3)
        {
            var (a, b, c) = (_vertices[_indices[i]], _vertices[_indices[i + 1]], _vertices[_indices[i + 2]]);
            if (keep((a.Position + b.Position + c.Position) / 3f))
                kept.AddRange(a, b, c);
        }
        return kept.Count == 0 ? null : new Mesh(Name, [.. kept], [.. Enumerable.Range(0, kept.Count)]);
    }

    internal static Bounds Measure(ReadOnlySpan<Vertex> vertices)
    {
        var min = vertices.IsEmpty ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return new Bounds(min, max);
    }
}

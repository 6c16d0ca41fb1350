using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>Collects flat-shaded faces into a mesh. <see cref="Solids"/> and <see cref="Sweeps"/> add shapes.</summary>
public sealed class MeshBuilder
{
    private const float TopFacing = 0.55f; // the least upward part of a normal that takes a pattern's top view

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private bool _mirrored;

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Places all that is added until the result is disposed: <c>using (mesh.At(...)) { ... }</c>.</summary>
    public Placement At(Matrix4x4 transform)
    {
        var outer = new Placement(this, _placement);
        Place(transform * _placement);
        return outer;
    }

    /// <param name="yaw">Degrees; 90 turns +z to +x.</param>
    public Placement At(Vector3 position, float yaw = 0f, float scale = 1f) =>
        At(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw)), new Vector3(scale));

    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position));

    /// <summary>Adds a part twice: as written, and mirrored from +x to -x.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> part)
    {
        part(this);
        using (At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            part(this);
        return this;
    }

    /// <summary>
    /// A convex face, its corners running either way round, whose front is to the side of a direction.
    /// </summary>
    public MeshBuilder Face(Surface surface, Vector3 facing, params ReadOnlySpan<Vector3> corners) =>
        Face([surface], facing, corners);

    /// <summary>A face with a surface, and optionally a place in the texture, for each corner.</summary>
    public MeshBuilder Face(
        ReadOnlySpan<Surface> surfaces, Vector3 facing, ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<Vector2> uvs = default) =>
        AddFace(corners, surfaces, uvs, reversed: Vector3.Dot(AreaVector(corners), facing) < 0f);

    /// <summary>Merges a finished mesh in, at the current placement.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _vertices.Count;
        Matrix4x4.Invert(_placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            var position = Vector3.Transform(vertex.Position, _placement);
            _vertices.Add(new Vertex(position, normal, vertex.Uv, vertex.Rgba, vertex.Finish));
        }
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], _mirrored);
        return this;
    }

    public MeshBuilder Add(Mesh mesh, Vector3 position, float yaw = 0f, float scale = 1f)
    {
        using (At(position, yaw, scale))
            return Add(mesh);
    }

    /// <summary>Makes the mesh, and wraps its paint for patterns as <see cref="Material.Texture"/> describes.</summary>
    /// <param name="patternBounds">What the pattern spans, if not this mesh: a door passes its car's.</param>
    public Mesh Build(string name, Bounds? patternBounds = null)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var bounds = patternBounds ?? Mesh.Measure(vertices);
        foreach (ref var vertex in vertices)
        {
            if (vertex.IsPainted)
                vertex = vertex with { Uv = PatternUv(vertex, bounds) };
        }
        return new Mesh(name, [.. vertices], [.. _indices]);
    }

    /// <summary>Points out of the front of a clockwise face; its length is twice the area.</summary>
    internal static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    internal MeshBuilder AddFace(
        ReadOnlySpan<Vector3> corners, ReadOnlySpan<Surface> surfaces, ReadOnlySpan<Vector2> uvs, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], _placement);
        var area = AreaVector(placed);
        if (area.LengthSquared() < 1e-14f)
            return this;

        reversed ^= _mirrored;
        var normal = Vector3.Normalize(reversed ? -area : area);
        var first = _vertices.Count;
        for (var i = 0; i < placed.Length; i++)
            _vertices.Add(new Vertex(placed[i], normal, uvs.IsEmpty ? default : uvs[i], surfaces[i % surfaces.Length]));
        for (var i = 2; i < placed.Length; i++)
        {
            if (placed[i] != placed[i - 1] && placed[i] != placed[0] && placed[i - 1] != placed[0])
                AddTriangle(first, first + i - 1, first + i, reversed);
        }
        return this;
    }

    private static Vector2 PatternUv(Vertex vertex, Bounds bounds)
    {
        const float Margin = 0.01f; // keeps the two views from bleeding into each other
        var share = (vertex.Position - bounds.Min) / Vector3.Max(bounds.Size, new Vector3(Margin));
        share = Vector3.Clamp(share, new Vector3(Margin), new Vector3(1f - Margin));
        var fromAbove = vertex.Normal.Y > TopFacing || MathF.Abs(vertex.Normal.Z) > MathF.Abs(vertex.Normal.X);
        return new Vector2(share.Z, fromAbove ? share.X / 2f : 1f - share.Y / 2f);
    }

    private void AddTriangle(int a, int b, int c, bool reversed)
    {
        _indices.Add(a);
        _indices.Add(reversed ? c : b);
        _indices.Add(reversed ? b : c);
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _mirrored = placement.GetDeterminant() < 0f;
    }

    /// <summary>Puts the builder's former placement back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}

using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Output;

/// <summary>One draw call: a mesh or, without one, a run of its list's loose vertices.</summary>
public readonly record struct DrawItem(Mesh? Mesh, Material Material, Matrix4x4 World, Bounds Bounds, int Layer)
{
    public int FirstVertex { get; init; }

    public int VertexCount { get; init; }

    /// <summary>Items are drawn in rising order of this.</summary>
    internal float Order { get; init; }

    public int TriangleCount => Mesh?.TriangleCount ?? VertexCount / 3;
}

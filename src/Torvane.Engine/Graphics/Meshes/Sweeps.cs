using System;
using System.Collections.Generic;
using System.Numerics;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>
/// Shapes made by sweeping an outline. Outlines may run either way round: faces always point outwards.
/// </summary>
public static class Sweeps
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Skins closed rings that have the same number of points.</summary>
        /// <param name="surface">
        /// Given (ring, point), the face from that ring and point to the next ring and point; null leaves a hole.
        /// </param>
        /// <param name="startCap">Closes the first ring.</param>
        /// <param name="endCap">Closes the last ring.</param>
        public MeshBuilder Loft(
            IReadOnlyList<Vector3[]> rings, Func<int, int, Surface?> surface, Surface? startCap = null,
            Surface? endCap = null)
        {
            var reversed = SignedVolume(rings) < 0f;
            Span<Vector3> corners = stackalloc Vector3[4];
            for (var ring = 0; ring + 1 < rings.Count; ring++)
            {
                for (var point = 0; point < rings[ring].Length; point++)
                {
                    if (surface(ring, point) is { } skin)
                        mesh.AddFace(Skin(rings, ring, point, corners), [skin], [], reversed);
                }
            }
            if (startCap is { } start)
                Cap(mesh, rings[0], start, !reversed);
            if (endCap is { } end)
                Cap(mesh, rings[^1], end, reversed);
            return mesh;
        }

        /// <summary>Skins closed rings in one surface, and closes both ends.</summary>
        public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Surface surface) =>
            mesh.Loft(rings, (_, _) => surface, surface, surface);

        /// <summary>Pulls an outline in (x, y), which need not be convex, along z.</summary>
        public MeshBuilder Extrude(Vector2[] outline, float fromZ, float toZ, Surface surface) =>
            mesh.Loft([Ring(outline, p => new(p.X, p.Y, fromZ)), Ring(outline, p => new(p.X, p.Y, toZ))], surface);

        /// <summary>Pulls a side view in (z, y), which need not be convex, along x.</summary>
        public MeshBuilder ExtrudeSide(Vector2[] outline, float fromX, float toX, Surface surface) =>
            mesh.Loft([Ring(outline, p => new(fromX, p.Y, p.X)), Ring(outline, p => new(toX, p.Y, p.X))], surface);

        /// <summary>Turns a profile of (radius, y) about the y axis. A radius of 0 closes an end.</summary>
        /// <param name="surface">Given (profile point, side), the face from that point to the next.</param>
        public MeshBuilder Lathe(Vector2[] profile, int sides, Func<int, int, Surface?> surface) =>
            mesh.Loft(
                Array.ConvertAll(profile, p => Circle(new Vector3(0f, p.Y, 0f), Vector3.UnitY, p.X, sides)), surface);

        public MeshBuilder Lathe(Vector2[] profile, int sides, Surface surface) =>
            mesh.Lathe(profile, sides, (_, _) => surface);
    }

    /// <summary>A ring for a loft along z, from its right half in (x, y), listed from bottom to top.</summary>
    /// <remarks>With n points in the half, face p of the ring mirrors face 2n - 2 - p; n - 1 is the top.</remarks>
    public static Vector3[] Symmetric(float z, params ReadOnlySpan<Vector2> half)
    {
        var ring = new Vector3[half.Length * 2];
        for (var i = 0; i < half.Length; i++)
        {
            ring[i] = new Vector3(half[i].X, half[i].Y, z);
            ring[^(i + 1)] = new Vector3(-half[i].X, half[i].Y, z);
        }
        return ring;
    }

    /// <summary>A regular ring round an axis, with a flat side down.</summary>
    public static Vector3[] Circle(Vector3 centre, Vector3 axis, float radius, int sides)
    {
        axis = Vector3.Normalize(axis);
        var across = Vector3.Normalize(Vector3.Cross(MathF.Abs(axis.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY, axis));
        var down = Vector3.Cross(across, axis);
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            ring[i] = centre + (across * sin + down * cos) * radius;
        }
        return ring;
    }

    private static Vector3[] Ring(Vector2[] outline, Converter<Vector2, Vector3> place) =>
        Array.ConvertAll(outline, place);

    private static Span<Vector3> Skin(IReadOnlyList<Vector3[]> rings, int ring, int point, Span<Vector3> corners)
    {
        var next = (point + 1) % rings[ring].Length;
        (corners[0], corners[1]) = (rings[ring][point], rings[ring][next]);
        (corners[2], corners[3]) = (rings[ring + 1][next], rings[ring + 1][point]);
        return corners;
    }

    /// <summary>Negative when the closed loft, skinned as its points run, would be inside out.</summary>
    private static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, MeshBuilder.AreaVector(rings[^1]));
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var ring = 0; ring + 1 < rings.Count; ring++)
        {
            for (var point = 0; point < rings[ring].Length; point++)
                volume += Vector3.Dot(
                    rings[ring][point] - origin, MeshBuilder.AreaVector(Skin(rings, ring, point, corners)));
        }
        return volume;
    }

    private static void Cap(MeshBuilder mesh, Vector3[] ring, Surface surface, bool reversed)
    {
        foreach (var piece in Outline.ConvexPieces(ring))
            mesh.AddFace(piece, [surface], [], reversed);
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>Shapes for things that stand on the ground, which leave out the faces that nobody sees.</summary>
internal static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box without a bottom, standing on a point.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, Surface walls, Surface? top = null) =>
            mesh.Loft(
                [Footprint(foot, size), Footprint(foot.Raised(size.Y), size)], (_, _) => walls, endCap: top ?? walls);

        public MeshBuilder Post(Vector3 foot, float height, float thickness, Surface surface) =>
            mesh.Beam(foot, foot.Raised(height), thickness, surface);

        /// <summary>A level rectangle between two x and two z, facing up.</summary>
        public MeshBuilder Patch(float left, float right, float near, float far, float y, Surface surface) =>
            mesh.Face(
                surface, Vector3.Up, new(left, y, near), new(left, y, far), new(right, y, far), new(right, y, near));

        /// <summary>A profile of (radius, y) turned about an upright through a point.</summary>
        public MeshBuilder Turned(Vector3 foot, int sides, Func<int, int, Surface?> surface, params Vector2[] profile)
        {
            using (mesh.At(foot))
                return mesh.Lathe(profile, sides, surface);
        }

        public MeshBuilder Turned(Vector3 foot, int sides, Surface surface, params Vector2[] profile) =>
            mesh.Turned(foot, sides, (_, _) => surface, profile);

        /// <summary>Bars that join a row of points.</summary>
        public MeshBuilder Chain(IEnumerable<Vector3> points, float thickness, Surface surface)
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                mesh.Beam(from, to, thickness, surface);
            return mesh;
        }

        /// <summary>A flat face that shows from both sides.</summary>
        public MeshBuilder Sheet(Surface surface, params ReadOnlySpan<Vector3> corners)
        {
            var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            return mesh.Face(surface, facing, corners).Face(surface, -facing, corners);
        }

        /// <summary>Two booms with zigzag bracing between them; the second lies at an offset from the first.</summary>
        public MeshBuilder Truss(Vector3 from, Vector3 to, Vector3 offset, int bays, float thickness, Surface surface)
        {
            var zigzag = Enumerable.Range(0, bays * 2 + 1)
                .Select(i => Vector3.Lerp(from, to, i / (bays * 2f)) + offset * (i % 2));
            return mesh.Beam(from, to, thickness, surface)
                .Beam(from + offset, to + offset, thickness, surface)
                .Chain(zigzag, thickness * 0.6f, surface);
        }
    }

    public static Vector3 Raised(this Vector3 point, float height) => point + Vector3.UnitY * height;

    public static Vector3 Moved(this Vector3 point, float x, float y, float z) => point + new Vector3(x, y, z);

    /// <summary>1 on the right of the road, -1 on its left.</summary>
    public static float Side(this Vector3 point) => Scalar.Sign(point.X);

    /// <summary>The corners of a level rectangle round a point; the size's height plays no part.</summary>
    public static Vector3[] Footprint(Vector3 centre, Vector3 size)
    {
        var (x, z) = (size.X / 2f, size.Z / 2f);
        return [centre.Moved(-x, 0, -z), centre.Moved(-x, 0, z), centre.Moved(x, 0, z), centre.Moved(x, 0, -z)];
    }

    /// <summary>Points along a hanging line, both ends included.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float drop, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => i / (float)steps)
            .Select(t => Vector3.Lerp(from, to, t).Raised(-drop * 4f * t * (1f - t)))];

    /// <summary>A closed row of points round the z axis through a centre.</summary>
    public static Vector3[] Hoop(Vector3 centre, float radius, int sides)
    {
        var ring = Sweeps.Circle(centre, Vector3.UnitZ, radius, sides);
        return [.. ring, ring[0]];
    }
}

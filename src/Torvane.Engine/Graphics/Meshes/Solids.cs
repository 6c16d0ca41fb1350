using System;
using System.Numerics;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>The simple shapes of the mesh kit.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size, Surface surface)
        {
            var half = size / 2f;
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var (x, y, z) = (Vector3.UnitX * half.X, Vector3.UnitY * half.Y, Vector3.UnitZ * half.Z);
                Rectangle(mesh, centre + x * side, y, z, Vector3.UnitX * side, surface);
                Rectangle(mesh, centre + y * side, z, x, Vector3.UnitY * side, surface);
                Rectangle(mesh, centre + z * side, x, y, Vector3.UnitZ * side, surface);
            }
            return mesh;
        }

        /// <summary>A block between two level rectangles, each given by its centre and its size in (x, z).</summary>
        public MeshBuilder Taper(Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize, Surface surface) =>
            mesh.Loft([Level(bottom, bottomSize), Level(top, topSize)], surface);

        /// <summary>A closed cylinder; a cone if <paramref name="endRadius"/> differs.</summary>
        public MeshBuilder Cylinder(
            Vector3 from, Vector3 to, float radius, Surface surface, int sides = 8, float? endRadius = null) =>
            mesh.Loft(
                [Sweeps.Circle(from, to - from, radius, sides),
                    Sweeps.Circle(to, to - from, endRadius ?? radius, sides)],
                surface);

        /// <summary>A square bar with open ends: the cheapest post, strut or wire.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Surface surface)
        {
            var radius = thickness / MathF.Sqrt(2f);
            return mesh.Loft(
                [Sweeps.Circle(from, to - from, radius, 4), Sweeps.Circle(to, to - from, radius, 4)], (_, _) =>
                    surface);
        }

        public MeshBuilder Sphere(Vector3 centre, float radius, Surface surface, int sides = 8)
        {
            var profile = new Vector2[sides / 2 + 1];
            for (var i = 0; i < profile.Length; i++)
            {
                var (sin, cos) = float.SinCosPi(i / (profile.Length - 1f));
                profile[i] = new Vector2(sin, -cos) * radius;
            }
            using (mesh.At(centre))
                return mesh.Lathe(profile, sides, surface);
        }

        public MeshBuilder Disc(Vector3 centre, Vector3 facing, float radius, Surface surface, int sides = 12) =>
            mesh.Face(surface, facing, Sweeps.Circle(centre, facing, radius, sides));

        /// <summary>
        /// A disc that blends from one surface at its centre to another at its rim: a glow or a shadow.
        /// </summary>
        public MeshBuilder Halo(
            Vector3 centre, Vector3 facing, float radius, Surface inner, Surface rim, int sides = 12)
        {
            var ring = Sweeps.Circle(centre, facing, radius, sides);
            for (var i = 0; i < sides; i++)
                mesh.Face([inner, rim, rim], facing, [centre, ring[i], ring[(i + 1) % sides]]);
            return mesh;
        }

        /// <summary>A one-sided rectangle that shows a whole texture upright (seen from above, with +z up).</summary>
        public MeshBuilder Panel(Vector3 centre, Vector3 facing, Vector2 size, Surface surface)
        {
            facing = Vector3.Normalize(facing);
            var right = Vector3.Normalize(
                Vector3.Cross(facing, MathF.Abs(facing.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY));
            return Rectangle(
                mesh, centre, right * size.X / 2f, Vector3.Cross(right, facing) * size.Y / 2f, facing, surface);
        }
    }

    private static MeshBuilder Rectangle(
        MeshBuilder mesh, Vector3 centre, Vector3 right, Vector3 up, Vector3 facing, Surface surface) =>
        mesh.Face(
            [surface],
            facing,
            [centre - right + up, centre + right + up, centre + right - up, centre - right - up],
            [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY]);

    private static Vector3[] Level(Vector3 centre, Vector2 size)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2f, Vector3.UnitZ * size.Y / 2f);
        return [centre - x - z, centre - x + z, centre + x + z, centre + x - z];
    }
}

/*
 * Builds the mesh of one wheel in a unit space, where y runs along the axle, and lets a single
 * transform size and turn it. Build picks a full version for fine detail and a capped drum with
 * two discs for the rest. The fine version lofts tyre and rim as one profile, then repeats spokes
 * and tread blocks around the axle.
 */
using System;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>A style of wheel.</summary>
/// <param name="Spokes">0 gives a plain disc.</param>
internal sealed record Rim(int Spokes, Surface Metal)
{
    /// <summary>The rim's radius as a share of the tyre's.</summary>
    public float Size { get; init; } = 0.72f;

    /// <summary>
    /// Taken from Metal on construction only; a `with` that changes Metal keeps the old lip.
    /// </summary>
    public Surface Lip { get; init; } = Metal;

    public Surface Wall { get; init; } = Finishes.Rubber.Shade(1.35f);

    /// <summary>An off-road tread.</summary>
    public bool Knobbly { get; init; }

    /// <summary>A right-hand wheel.</summary>
    public Mesh Build(float radius, float width, Detail detail)
    {
        // Drawn lying down with radius 1 and its outer face at y = 1, then stood up and sized.
        var wheel = new MeshBuilder();
        // Scales first, then turns +y to +x: with width 0.2 the outer face at y = 1 lands at x =
        // 0.1.
        var standUp = Matrix4x4.CreateScale(radius, width / 2f, radius) * Matrix4x4.CreateRotationZ(-MathF.PI / 2f);
        using (wheel.At(standUp))
        {
            if (detail == Detail.Fine)
                AddFine(wheel);
            else
                AddPlain(wheel);
        }

        return wheel.Build("wheel");
    }

    /// <summary>
    /// The discs sit at 1.06 and 1.12, clear of the end cap at 1, so that each shows in front of
    /// the last.
    /// </summary>
    private void AddPlain(MeshBuilder wheel) => wheel
        .Loft([Ring(-1f, 1f, 12), Ring(1f, 1f, 12)], (_, _) => Finishes.Rubber, endCap: Wall)
        .Disc(Vector3.UnitY * 1.06f, Vector3.UnitY, Size * 0.85f, Metal, 12)
        .Disc(Vector3.UnitY * 1.12f, Vector3.UnitY, Size * 0.35f, Finishes.Plastic, 5);

    private void AddFine(MeshBuilder wheel)
    {
        const int Sides = 16;
        // Drawn in to 0.94 so that the blocks, which reach 1, stand proud.
        var tread = Knobbly ? 0.94f : 1f;
        Vector3[][] rings =
        [
            Ring(-1f, tread, Sides), Ring(0.7f, tread, Sides), Ring(1f, tread - 0.09f, Sides), Ring(1.04f, Size, Sides),
            Ring(0.98f, Size - 0.08f, Sides), Ring(0.65f, Size - 0.1f, Sides),
        ];
        // One surface for each gap between rings: six rings need five, and a new ring needs its
        // own entry.
        Surface[] bands = [Finishes.Rubber, Finishes.Rubber, Wall, Lip, Metal.Shade(0.5f)];
        wheel.Loft(rings, (ring, _) => bands[ring], Finishes.Hollow, Finishes.Hollow);
        // Without spokes this fills the recess out to its innermost ring, 0.62 at the default
        // size; otherwise it is just a hub.
        wheel.Cylinder(Vector3.UnitY * 0.7f, Vector3.UnitY * 1.08f, Spokes == 0 ? Size - 0.1f : 0.2f, Metal,
            Spokes == 0 ? Sides : 5, Spokes == 0 ? 0.3f : 0.13f);
        Around(wheel, Spokes, AddSpoke);
        Around(wheel, Knobbly ? Sides / 2 : 0, AddKnob);
    }

    private void AddSpoke(MeshBuilder wheel)
    {
        // Around makes no call for zero spokes, so this never divides by zero. Five spokes give
        // 0.1.
        var half = 0.5f / Spokes;
        var (hub, rim) = (new Vector3(0f, 1.04f, 0.1f), new Vector3(0f, 0.98f, Size - 0.06f));
        var flank = new Vector3(half, -0.12f, 0f);
        wheel.Mirror(side => side.Face(Metal, Vector3.UnitY, hub, rim, rim + flank, hub + flank));
    }

    private static void AddKnob(MeshBuilder wheel) => wheel.Loft(
        [Block(0.86f, 0.22f), Block(1f, 0.17f)], (_, _) => Finishes.Rubber, endCap: Finishes.Rubber.Shade(1.6f));

    /// <summary>
    /// The two ends shift by 0.1 in opposite directions, so the block runs aslant across the tread.
    /// </summary>
    private static Vector3[] Block(float z, float half) =>
        [new(-half - 0.1f, -1f, z), new(half - 0.1f, -1f, z), new(half + 0.1f, 1.02f, z), new(0.1f - half, 1.02f, z)];

    private static Vector3[] Ring(float y, float radius, int sides) =>
        Sweeps.Circle(Vector3.UnitY * y, Vector3.UnitY, radius, sides);

    private static void Around(MeshBuilder wheel, int count, Action<MeshBuilder> add)
    {
        for (var i = 0; i < count; i++)
        {
            using (wheel.At(Vector3.Zero, 360f * i / count))
                add(wheel);
        }
    }
}

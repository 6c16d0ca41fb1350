/*
 * Shapes the valley's rock by adding coloured geometry to the mesh layers of the tract it is
 * given. Mesas are lofted through the ledges of one shared table, and hoodoos and the feet of the
 * arch are mesas of other proportions. Boulders and dunes are turned from unit profiles that a
 * temporary placement scales and rotates. Sizes, angles and tints are varied through the tract, so
 * no two calls need look alike.
 */
using System;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Valley;

/// <summary>Red sandstone, from pebbles to mesas.</summary>
internal static class Rocks
{
    public static readonly Color Sand = Color.Hex(0xF0A566);
    public static readonly Color Stone = Color.Hex(0xC4663F);

    /// <summary>
    /// A mesa from foot to rim: the share of its radius and height at each ledge, and the band above it.
    /// </summary>
    private static readonly (float Radius, float Height, Color Band)[] Strata =
    [
        (1.5f, 0f, Color.Hex(0xE48A52)),
        (1.08f, 0.26f, Color.Hex(0xB5482F)),
        (1f, 0.46f, Color.Hex(0xE2834F)),
        (0.96f, 0.54f, Color.Hex(0xCB5A36)),
        (0.93f, 0.82f, Color.Hex(0xEE9A62)),
        (0.84f, 0.88f, Color.Hex(0xC25234)),
        (0.8f, 1f, Color.Hex(0xE99159)),
    ];

    /// <param name="size">Its radius across the road, its height, and its radius along the road.</param>
    public static void Mesa(Tract tract, Vector3 foot, Vector3 size, int sides = 9)
    {
        // The uneven outline is drawn once and reused for each ledge, so that the corners line up
        // from foot to rim.
        var plan = Array.ConvertAll(
            Sweeps.Circle(default, Vector3.Up, 1f, sides), point => point * tract.Range(0.8f, 1.08f));
        // The foot can reach 1.5 × 1.08 × 1.04, or about 1.68 times size.X, from the centre. Allow
        // for that when placing a mesa near the road.
        var rings = Array.ConvertAll(Strata, ledge => Array.ConvertAll(plan, point =>
            foot + size * (point * ledge.Radius * tract.Range(0.96f, 1.04f)).Raised(
                ledge.Height * tract.Range(0.97f, 1.03f))));
        tract.Scenery.Loft(rings, (ring, _) => tract.Vary(Strata[ring].Band, 0.06f), endCap: Strata[^1].Band);
    }

    /// <summary>A thin pillar with a boulder balanced on it.</summary>
    public static void Hoodoo(Tract tract, Vector3 foot, float height)
    {
        Mesa(tract, foot, new Vector3(height * 0.13f, height, height * 0.13f), sides: 5);
        // The rim's height varies between 0.97 and 1.03 of the full height, so a boulder set at
        // 0.97 never floats above it.
        Boulder(tract, tract.Scenery, foot.Raised(height * 0.97f), height * 0.17f);
    }

    public static void Boulder(Tract tract, MeshBuilder layer, Vector3 foot, float radius)
    {
        var squash = new Vector3(tract.Range(0.9f, 1.4f), tract.Range(0.7f, 1.1f), 1f) * radius;
        var color = tract.Vary(Stone, 0.12f);
        // The placement must last until Turned has run, because the profile below is in units of
        // the radius.
        using var placed = layer.At(foot, Quaternion.Euler(0f, tract.Range(0f, 360f), 0f), squash);
        layer.Turned(default, 5, (ring, _) => tract.Vary(color.Shade(1f + ring * 0.14f)), new(1f, 0f),
            new(0.75f, 0.7f), new(0f, 0.95f));
    }

    /// <summary>
    /// The profile peaks at 0.22 of the radius: a dune of radius 15 is 3.3 m high.
    /// </summary>
    public static void Dune(Tract tract, Vector3 foot, float radius)
    {
        using var placed = tract.Ground.At(foot, tract.Range(0f, 360f), radius);
        tract.Ground.Turned(
            default, 6, (_, _) => tract.Vary(Sand.Shade(0.97f)), new(1f, 0f), new(0.45f, 0.17f), new(0f, 0.22f));
    }

    /// <summary>A natural bridge: a thin span from a tall pillar to a short one.</summary>
    public static void Arch(Tract tract)
    {
        (float X, float Y, float Girth)[] spine =
        [
            (-25f, 8f, 8f), (-21f, 17f, 6.5f), (-14f, 23f, 4.2f), (-5f, 26f, 2.8f), (5f, 28.5f, 3f), (15f, 28f, 5f),
            (23f, 24f, 8f), (28f, 14f, 8f),
        ];
        var way = tract.Pick(-1f, 1f);
        var rings = Array.ConvertAll(spine, joint =>
        {
            var along = new Vector3((joint.Y - 4f) * way, -joint.X, 0f);
            var centre = new Vector3(joint.X * way, joint.Y, 0f);
            // This points away from (0, 4) in either mirroring, so the rings fan out round that
            // point. For the joint (5, 28.5) it is about (0.2, 0.98).
            var outward = Vector3.Cross(Vector3.UnitZ * way, along).Normalized;
            return Array.ConvertAll(Sweeps.Circle(default, Vector3.Up, joint.Girth, 7), point =>
                centre + (outward * point.X + Vector3.UnitZ * point.Z * 1.4f) * tract.Range(0.8f, 1.15f));
        });
        tract.Scenery.Loft(rings, (_, side) => tract.Vary(Strata[side is 0 or 1 or 2 ? 2 : 3].Band, 0.06f));
        // The two mesas stand over the ends of the span, for which no end cap is asked.
        Mesa(tract, new Vector3(-28f * way, 0f, 0f), new Vector3(11f, 21f, 14f));
        Mesa(tract, new Vector3(30f * way, 0f, 0f), new Vector3(12f, 41f, 15f));
    }
}

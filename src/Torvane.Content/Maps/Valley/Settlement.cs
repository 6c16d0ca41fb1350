/*
 * Builds the man-made things beside and over the valley road, each from a tract and mostly a foot
 * position. Fixed geometry goes into the tract's roadside, detail or scenery layer according to
 * the piece, while turbine blades are added to its rotors as a mesh of their own. Things that
 * belong to one side of the road are mirrored by a sign, so one description serves both sides.
 */
using System;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Valley;

/// <summary>What people have built in the desert.</summary>
internal static class Settlement
{
    public static readonly Color Timber = Color.Hex(0x6A4234);
    public static readonly Color Teal = Color.Hex(0x2BB3B1);
    public static readonly Color Red = Color.Hex(0xE2453C);

    private static readonly Color[] Plaster = Tones.Of(0xF6E3C5, 0x7CC7C0, 0xF2B56B, 0xE9826F);
    private static readonly Surface Lamplit = Surface.Glowing(Color.Hex(0xFFE09A));
    private static readonly Surface Enamel = new(Furniture.Chalk, Glow: 0.35f);
    /// <summary>
    /// Static fields are initialised in textual order, and BuildBlades reads Enamel, so this must
    /// stay below it.
    /// </summary>
    private static readonly Mesh Blades = BuildBlades();

    public static void TelegraphLine(Tract tract)
    {
        const float Span = 40f;
        foreach (var z in Tract.Every(Span))
        {
            var foot = new Vector3(-Tract.Verge - 1.3f, 0f, z);
            tract.Roadside.Post(foot, 11f, 0.36f, Timber)
                .Beam(foot.Moved(-1.8f, 10f, 0), foot.Moved(1.8f, 10f, 0), 0.26f, Timber)
                .Beam(foot.Moved(-1.2f, 8.9f, 0), foot.Moved(1.2f, 8.9f, 0), 0.22f, Timber);
            foreach (var side in Tract.Sides)
            {
                // Each wire is as long as the pole spacing, so it ends where the next pole's
                // crossbar is due. Both take their length from Span and must change together.
                var from = foot.Moved(side * 1.6f, 10.2f, 0f);
                tract.Detail.Chain(Shapes.Sag(from, from.Moved(0, 0, Span), 1f, 3), 0.06f, Timber.Shade(0.7f));
            }
        }
    }

    public static void Fence(Tract tract, float side)
    {
        var x = side * Tract.Verge;
        foreach (var y in (ReadOnlySpan<float>)[0.5f, 1.05f])
            Furniture.Run(
                tract.Roadside, Timber.Shade(1.45f), new(x, y), new(x - side * 0.1f, y + 0.1f), new(x, y + 0.22f));
        // The upper rail ends at 1.05 + 0.22 = 1.27 m, below even the shortest post of 1.35 m.
        foreach (var z in Tract.Every(6f))
            tract.Detail.Post(new Vector3(x, 0f, z), tract.Range(1.35f, 1.55f), 0.22f, Timber.Shade(1.2f));
    }

    /// <summary>A flat-roofed shop with a porch towards the road.</summary>
    public static void Shop(Tract tract, Vector3 foot)
    {
        var (mesh, height, trim) = (tract.Scenery, tract.Range(4.5f, 8f), tract.Pick(Teal, Red, Timber));
        // The scale of 1 or -1 across the road mirrors the shop, so the porch on local -X faces
        // the road from either side. With its foot at x = 22 the porch posts stand at 14.6, and
        // with its foot at -22 at -14.6.
        using var placed = mesh.At(foot, Quaternion.Identity, new Vector3(foot.Side(), 1f, 1f));
        mesh.Block(default, new Vector3(10f, height, 14f), tract.Pick(Plaster))
            .Box(new Vector3(0f, height, 0f), new Vector3(10.6f, 0.6f, 14.6f), trim)
            .Box(new Vector3(-6.3f, 3.4f, 0f), new Vector3(2.8f, 0.3f, 14f), trim)
            .Block(new Vector3(1f, height, 0f), new Vector3(2.5f, 1.5f, 2.5f), Furniture.Steel);
        // The same three steps run along the porch for the posts and front windows, and across the
        // end wall for its windows. The panels sit 0.1 and 0.15 m outside the walls, as they would
        // otherwise lie in the same plane.
        foreach (var along in (ReadOnlySpan<float>)[-1f, 0f, 1f])
        {
            mesh.Post(new Vector3(-7.4f, 0f, along * 6.6f), 3.4f, 0.22f, Furniture.Chalk)
                .Panel(new Vector3(-5.1f, 1.9f, along * 4.2f), Vector3.Left, new Vector2(2.8f, 1.7f), Lamplit)
                .Panel(new Vector3(along * 3f, 2.4f, -7.15f), Vector3.Back, new Vector2(1.7f, 1.7f), Lamplit);
        }
    }

    public static void PoleSign(Tract tract, Vector3 foot, string text, Color face)
    {
        // The post stands half a metre behind the board so that it does not show through the
        // lettering.
        tract.Scenery.Post(foot.Moved(0, 0, 0.5f), 10f, 0.45f, Furniture.Chalk);
        Furniture.Board(
            tract, foot.Raised(11f), new Vector2(7f, 2.8f), Surface.Glowing(face), Lamplit, text, Color.White);
    }

    public static void WaterTower(Tract tract, Vector3 foot)
    {
        // The legs lean inwards from corner × 8 to corner × 5 over 15 m. At 5 m up they are at
        // corner × 7, which is where the brace below, with its ends at ±3.5, meets them for
        // corners of ±0.5.
        foreach (var corner in Shapes.Footprint(default, Vector3.One))
            tract.Scenery.Beam(foot + corner * 8f, (foot + corner * 5f).Raised(15f), 0.4f, Timber);
        tract.Scenery
            .Truss(foot.Moved(-3.5f, 5f, -3.5f), foot.Moved(3.5f, 5f, -3.5f), Vector3.Up * 5f, 1, 0.3f, Timber)
            .Turned(foot.Raised(14f), 10, (ring, _) => ring is 2 or 4 ? Red : Furniture.Chalk, new(0f, 0f),
                new(4.4f, 1f),
                new(4.4f, 3f), new(4.4f, 4.6f), new(4.4f, 6.5f), new(0f, 9f));
    }

    public static void Turbine(Tract tract, Vector3 foot)
    {
        // The hub is 1.8 m in front of the tower so that the blades pass clear of it. Its Y also
        // serves as the tower's height, which holds for a foot at height zero.
        var hub = foot.Moved(0f, tract.Range(30f, 40f), -1.8f);
        tract.Scenery
            .Turned(foot, 6, Enamel, new(1.2f, 0f), new(0.6f, hub.Y))
            .Box(hub.Moved(0, 0, 1.8f), new Vector3(1.7f, 1.7f, 4.4f), Red);
        // The blades stay out of the scenery mesh because they turn; all turbines share the one
        // mesh.
        tract.Rotors.Add(new Rotor(Blades, hub, tract.Range(3f, 4.5f)));
    }

    /// <summary>A steel box that the road runs through, as long as the tract.</summary>
    public static void TrussBridge(Tract tract)
    {
        const float Reach = Tract.Verge + 0.8f;
        var rise = Vector3.Up * Furniture.Headroom;
        foreach (var side in Tract.Sides)
            tract.Scenery.Truss(
                new(side * Reach, 0.4f, -Tract.Half), new(side * Reach, 0.4f, Tract.Half), rise, 6, 1f, Red);
        // The cross trusses start at Headroom and grow upwards, so they leave the full clearance
        // over the road.
        foreach (var z in Tract.Every(20f))
            tract.Scenery.Truss(
                new Vector3(-Reach, 0f, z) + rise, new Vector3(Reach, 0f, z) + rise, Vector3.Up * 2f, 4, 0.5f, Red);
    }

    private static Mesh BuildBlades()
    {
        var mesh = new MeshBuilder();
        for (var blade = 0; blade < 3; blade++)
        {
            // The turn is undone at the end of each pass, so the blades stand at 0, 120 and 240
            // degrees.
            using var turned = mesh.At(default, Quaternion.Euler(0f, 0f, blade * 120f));
            mesh.Sheet(Enamel, new(-0.3f, 0f, 0f), new(-0.2f, 17f, 0f), new(0.3f, 17f, 0f), new(1.5f, 3.5f, 0f));
        }
        return mesh.Build("Blades");
    }
}

/*
 * Builds the round towers and glass gardens that NeonDistricts uses for its Heights and Sky garden
 * districts. Spires and Gardens fill a tract, and Glasshouse is the garden's landmark. They choose
 * places and sizes, then leave the shapes to Spire, Tree and Dome, which turn a profile of radius
 * and height about an upright axis. Lit trim comes from Lights, and random choices come from the
 * tract in the order of the calls.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Neon;

/// <summary>The newer half of the night city: round towers ringed with light, and gardens under glass.</summary>
internal static class Uptown
{
    private const float Frontage = 16f; // from the centre line to the nearest walls
    /// <summary>
    /// Shared by a spire's walls and its bands of light, so that their facets match.
    /// </summary>
    private const int Sides = 8;

    public static readonly Color Lawn = Color.Hex(0x1B2450);
    private static readonly Color Glass = Color.Hex(0x2A3A78);
    private static readonly Color Teal = Color.Hex(0x2FF0C8);
    /// <summary>
    /// Must stay below Teal: static fields are set in the order they are written, and a copy taken
    /// earlier would hold an unset colour.
    /// </summary>
    private static readonly Color[] Foliage = [Lights.Cyan, Lights.Pink, Lights.Violet, Teal];

    /// <summary>Round towers that step in twice, a band of light at each step, some with a ring about them.</summary>
    public static void Spires(Tract tract, Color[] walls)
    {
        foreach (var place in Tract.BothSides(Frontage, 60f))
        {
            var (radius, height) = (tract.Range(8f, 12f), tract.Range(60f, 150f));
            // The radius is part of the shift, so the wall stays 20 to 30 m from the centre line
            // however thick the tower. A radius of 10 and a gap of 6 put the centre at 32 m and
            // the wall at 22.
            var foot = place.Moved(place.Side() * (radius + tract.Range(4f, 14f)), 0f, tract.Range(-10f, 10f));
            Spire(tract, foot, radius, height, tract.Pick(walls), Lights.AnyTube(tract));
            // The shop is 6 m wide and centred 3 m behind the frontage, so its front lies exactly
            // on that line while the tower stands back.
            Buildings.Shopfront(tract, place.Moved(place.Side() * 3f, 0f, -22f), new Vector3(6f, 4.5f, 12f),
                Lights.Metal, () => Lights.AnyTube(tract).Shade(0.8f));
        }
        Buildings.BackRow(tract, 90f, (90f, 190f), walls, () => Lights.AnyTube(tract));
    }

    /// <summary>A park of trees that glow, and domes of glass with lit ribs.</summary>
    public static void Gardens(Tract tract)
    {
        foreach (var place in tract.Scatter(14, 14f, 75f))
            Tree(tract, place, tract.Range(0.8f, 1.6f));
        var side = tract.Pick(-1f, 1f);
        // At its nearest and widest the dome still ends 45 - 22 = 23 m from the centre line.
        Dome(tract, new Vector3(side * tract.Range(45f, 70f), 0f, tract.Range(-30f, 30f)), tract.Range(14f, 22f));
        Buildings.BackRow(tract, 120f, (80f, 170f), [Lights.Metal.Shade(1.3f), Glass], () => Lights.AnyTube(tract));
    }

    /// <summary>The garden's great glasshouse, with its name over the road.</summary>
    public static void Glasshouse(Tract tract)
    {
        // With its centre 58 m out and a radius of 38, the glass ends 20 m from the centre line.
        Dome(tract, new Vector3(-58f, 0f, 10f), 38f);
        Furniture.Gantry(tract, -20f, Surface.Glowing(Teal));
        Lights.Sign(tract, new Vector3(0f, Furniture.Headroom + 3f, -21f), new Vector2(22f, 5f), "SKY GARDEN");
    }

    private static void Spire(Tract tract, Vector3 foot, float radius, float height, Color wall, Surface band)
    {
        var bay = tract.Pick(2.4f, 3.2f, 4.5f);
        // The shares add up to between 0.9 and 1.05, so height is only a guide. For a height of
        // 100 and a first share of 0.5, the tiers are 50, 28 and 17 m and the roof is at 95.
        foreach (var share in (ReadOnlySpan<float>)[tract.Range(0.45f, 0.6f), 0.28f, 0.17f])
        {
            Buildings.RoundStoreys(tract, foot, radius, height * share, Sides, wall, bay);
            // The foot moves up before the band is drawn and the radius shrinks only after it. The
            // band thus wraps the top of the finished tier, and its last point at radius 0 closes
            // that tier's roof.
            foot = foot.Raised(height * share);
            tract.Scenery.Turned(foot, Sides, band, new(radius + 0.6f, -0.6f), new(radius + 0.6f, 0.4f), new(0f, 0.4f));
            radius *= tract.Range(0.68f, 0.8f);
        }
        tract.Scenery.Post(foot, 14f, 0.5f, Lights.Metal.Shade(1.6f)).Sphere(foot.Raised(14f), 0.9f, band, sides: 6);
        // By now foot is the roof and radius has shrunk three times. A drop of 0.2 of the height
        // always lands in the second tier, just below its top. Dividing by 0.55 roughly undoes the
        // last two shrinkings (0.74 squared is about 0.55), and the 4 m keeps the ring clear of
        // the wall.
        if (tract.Chance(0.5f))
            tract.Scenery.Chain(Ring(foot.Raised(-height * 0.2f), radius / 0.55f + 4f, 12), 0.6f, band);
    }

    private static void Tree(Tract tract, Vector3 foot, float scale)
    {
        var leaves = Surface.Glowing(tract.Pick(Foliage).Shade(tract.Range(0.55f, 0.8f)));
        using var placed = tract.Scenery.At(foot, tract.Range(0f, 360f), scale);
        // The trunk runs up to 3 m, past the bottom of the crown at 2.4, so no gap shows between
        // them. Only the crown's middle ring is brightened.
        tract.Scenery.Post(default, 3f, 0.35f, Lights.Metal.Shade(1.4f)).Turned(
            default, 6, (ring, _) => ring == 1 ? leaves.Shade(1.35f) : leaves,
            new(0f, 2.4f), new(2.6f, 3.4f), new(2.2f, 5.6f), new(0f, 7.4f));
    }

    /// <summary>Dark glass on a frame of lit ribs, with a lit belt round its middle.</summary>
    private static void Dome(Tract tract, Vector3 foot, float radius)
    {
        const int Bands = 5;
        var rib = Surface.Glowing(tract.Pick(Teal, Lights.Cyan));
        // A quarter of an ellipse, from the rim at (radius, 0) to the top at (0, 0.8 × radius). A
        // radius of 38 gives a dome 30.4 m high.
        Vector2[] profile = [.. Enumerable.Range(0, Bands + 1).Select(i =>
            radius * new Vector2(MathF.Cos(i * MathF.PI / 2f / Bands), 0.8f * MathF.Sin(i * MathF.PI / 2f / Bands)))];
        // Five bands are numbered 0 to 4, so ring 2 is the middle one. If Bands changes, this
        // number must follow.
        tract.Scenery.Turned(foot, 12, (ring, _) => ring == 2 ? rib.Shade(0.6f) : Glass, profile);
        for (var meridian = 0; meridian < 6; meridian++)
        {
            var turn = Quaternion.Euler(0f, meridian * 30f, 0f);
            // The 1.01 holds the ribs just outside the glass, 0.38 m at a radius of 38, so the
            // shell doesn't swallow them. The 30 degree step is one facet of the twelve-sided
            // shell.
            var points = profile.Select(point => foot + Vector3.Transform(new Vector3(point.X * 1.01f, point.Y, 0f),
                turn));
            tract.Scenery.Chain(points, radius * 0.03f, rib);
        }
    }

    /// <summary>
    /// Gives one point more than there are sides: the last falls on the first and closes the chain.
    /// </summary>
    private static IEnumerable<Vector3> Ring(Vector3 centre, float radius, int sides) =>
        Enumerable.Range(0, sides + 1).Select(i =>
            centre + new Vector3(MathF.Cos(i * MathF.Tau / sides), 0f, MathF.Sin(i * MathF.Tau / sides)) * radius);
}

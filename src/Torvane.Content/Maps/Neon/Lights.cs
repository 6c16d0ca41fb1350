/*
 * Draws the glowing parts of the night city into a tract handed in by the caller. Solid tubes,
 * boards and frames go into tract.Scenery, while soft light such as halos, road streaks and the
 * patch under a hoop goes into tract.Glow with an alpha that fades or stays low. Colours and sizes
 * are drawn from the tract's own Pick and Range, so adding or reordering a draw shifts the values
 * that later draws receive. NeonDistricts and Uptown call these methods, and Aircraft borrows the
 * palette.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Neon;

/// <summary>The tubes, signs and glows of the night city.</summary>
internal static class Lights
{
    public static readonly Color Pink = Color.Hex(0xFF3DA6);
    public static readonly Color Cyan = Color.Hex(0x2FE6FF);
    public static readonly Color Violet = Color.Hex(0xA15CFF);
    public static readonly Color Amber = Color.Hex(0xFFB63D);
    public static readonly Color Metal = Color.Hex(0x2C2A52);
    /// <summary>
    /// Pink and Cyan stand here twice, so an even pick lands on each of them twice as often as on
    /// Violet or Amber. Aircraft.SkyCarMesh indexes this array from 0 to 5, so it needs at least
    /// six entries.
    /// </summary>
    public static readonly Color[] All = [Pink, Cyan, Violet, Amber, Pink, Cyan];

    // Where a pyramid's outline bends, as shares of the way from its foot to its apex.
    private static readonly float[] PyramidBends = [0f, 0.25f, 0.265f, 0.5f, 0.515f, 0.85f, 1f];

    public static Surface AnyTube(Tract tract) => Surface.Glowing(tract.Pick(All));

    public static void Halo(Tract tract, Vector3 centre, float radius, Color color) =>
        tract.Glow.Halo(centre, Vector3.Back, radius, color.WithAlpha(0.5f), color.WithAlpha(0f), sides: 8);

    /// <summary>The long smear that a light leaves on the wet road, running from it towards the driver.</summary>
    public static void Streak(Tract tract, float x, float z, float width, Color color)
    {
        const float Height = 0.04f;
        // The centre lies 8 m nearer the driver than the light, and the rim reaches 8 m back and
        // 22 m on. A light at z = 0 therefore smears from 0 to -30, widest at -8.
        var centre = new Vector3(x, Height, z - 8f);
        Vector3[] rim = [centre.Moved(0, 0, 8f), centre.Moved(width, 0, 0), centre.Moved(0, 0, -22f),
            centre.Moved(-width, 0, 0)];
        var (bright, dark) = (color.WithAlpha(0.42f), color.WithAlpha(0f));
        // Four triangles fan out from the bright centre to a rim of zero alpha, so the smear has
        // no hard edge. The remainder joins the last rim point back to the first.
        for (var i = 0; i < rim.Length; i++)
            tract.Glow.Face([bright, dark, dark], Vector3.Up, [centre, rim[i], rim[(i + 1) % rim.Length]]);
    }

    public static void Sign(Tract tract, Vector3 centre, Vector2 size, string text)
    {
        var color = tract.Pick(All);
        Furniture.Board(tract, centre, size, Surface.Glowing(color.Shade(0.22f)), Surface.Glowing(color), text,
            Color.Lerp(color, Color.White, 0.65f));
        // The smear lies on the sign's own side, 1 to 6 m from the centre line, rather than under
        // the sign, which may hang beyond the road.
        Streak(tract, centre.Side() * tract.Range(1f, 6f), centre.Z, 1.3f, color);
    }

    /// <summary>An upright sign of made-up characters, each a few strokes on a grid.</summary>
    public static void Banner(Tract tract, Vector3 foot, int characters)
    {
        const float Cell = 2.6f;
        var color = tract.Pick(All);
        var ink = Surface.Glowing(Color.Lerp(color, Color.White, 0.75f));
        tract.Scenery.Block(
            foot, new Vector3(Cell + 0.3f, characters * Cell + 0.4f, 0.5f), Surface.Glowing(color.Shade(0.8f)));
        for (var i = 0; i < characters; i++)
        {
            // The 0.58 lifts the characters a little within their cells, sharing out the board's
            // spare 0.4 m. The -0.5 brings them clear of the board's front, which is only 0.25 m
            // from its middle.
            var centre = foot.Moved(0f, (i + 0.58f) * Cell, -0.5f);
            for (var stroke = 0; stroke < 4; stroke++)
            {
                // Even strokes lie flat and move up or down, odd ones swap width for height and
                // move sideways. Offsets are picked independently, so two strokes may fall on the
                // same place and a character may show fewer than four.
                var (offset, size) = (tract.Pick(-0.7f, 0f, 0.7f), new Vector2(tract.Range(1f, 1.8f), 0.26f));
                if (stroke % 2 == 0)
                    tract.Scenery.Panel(centre.Raised(offset), Vector3.Back, size, ink);
                else
                    tract.Scenery.Panel(centre.Moved(offset, 0, 0), Vector3.Back, new Vector2(size.Y, size.X), ink);
            }
        }
    }

    /// <summary>A lit hoop round the road, its lower part under the ground.</summary>
    public static void Hoop(Tract tract, float z, float radius, int sides, Color color)
    {
        // At 0.32 of the radius, a hoop of 15.5 has its centre 4.96 m up, and the rest of its
        // lower half is sunk in the ground.
        var centre = new Vector3(0f, radius * 0.32f, z);
        tract.Scenery
            .Chain(Shapes.Hoop(centre, radius, sides), radius * 0.03f, Surface.Glowing(color))
            .Chain(Shapes.Hoop(centre, radius * 1.055f, sides), radius * 0.07f, Metal);
        tract.Glow.Patch(-Tract.Verge, Tract.Verge, z - 2.5f, z, 0.05f, color.WithAlpha(0.22f));
    }

    public static void Lanterns(Tract tract, float z)
    {
        var line = Shapes.Sag(new(-16f, Furniture.Headroom + 2.5f, z), new(16f, Furniture.Headroom + 2.5f, z), 2.5f, 8);
        tract.Scenery.Chain(line, 0.1f, Metal);
        // The end points are skipped because there the wire meets the house fronts, 16 m from the
        // centre line.
        foreach (var point in line[1..^1])
        {
            var color = tract.Pick(Amber, Color.Hex(0xFF5A4A));
            tract.Scenery.Turned(point, 4, Surface.Glowing(color), new(0f, -1.3f), new(0.65f, -0.65f), new(0f, 0f));
        }
    }

    public static void Pyramid(Tract tract, Vector3 foot, float radius)
    {
        var tube = AnyTube(tract);
        var apex = foot.Raised(radius * 1.1f);
        // Ring n spans bends n and n + 1, so the odd rings are two thin lit bands and the whole
        // lit tip above 0.85. With a radius of 50 the apex is at 55, and the first band runs from
        // 13.75 to about 14.6 m up.
        tract.Scenery.Turned(
            foot, 4, (ring, _) => ring % 2 == 1 ? tube : Metal.Shade(1.4f),
            [.. PyramidBends.Select(t => new Vector2(radius * (1f - t), apex.Y * t))]);
        foreach (var corner in Sweeps.Circle(foot, Vector3.Up, radius, 4))
            tract.Scenery.Beam(corner, apex, 0.7f, tube);
    }

    public static void Reactor(Tract tract, Vector3 foot)
    {
        var core = Surface.Glowing(tract.Pick(Color.Hex(0x5CFFB0), Cyan));
        // Everything below is modelled round the origin and scaled by this placement, so the 27.8
        // m profile comes out between about 22 and 42 m tall.
        using var placed = tract.Scenery.At(foot, 0f, tract.Range(0.8f, 1.5f));
        tract.Scenery.Turned(
            default, 8, (ring, _) => ring % 2 == 1 ? core : Metal.Shade(1.7f),
            new(9f, 0f), new(6.6f, 9f), new(6.4f, 10f), new(5.4f, 19f), new(5.4f, 20f), new(6.2f, 27f),
            new(6.3f, 27.8f));
    }
}

/*
 * Builds set pieces out of simple shapes and adds them to the tract that each method is given. The
 * methods that take only a tract fix their own positions about its middle, and match the
 * Action<Tract> that District expects of a landmark; those that also take a foot or place can be
 * repeated. Still shapes go into Scenery, while the turning wheel goes to Rotors. Faces meant for
 * the driver look along Vector3.Back, towards negative z.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Avenue;

/// <summary>The big structures of Meridian Avenue.</summary>
internal static class Landmarks
{
    public static readonly Color Concrete = Color.Hex(0xB9C0CC);
    public static readonly Color Orange = Color.Hex(0xE8613A);
    public static readonly Color Yellow = Color.Hex(0xF5B92E);

    /// <summary>
    /// Must stay below Orange and Yellow, since static initialisers run in text order. PortalCrane
    /// and Underpass take Brights[2] by position, so reordering repaints them.
    /// </summary>
    public static readonly Color[] Brights =
        [Orange, Yellow, Color.Hex(0x2E86C9), Color.Hex(0x2FA58A), Color.Hex(0xD6425C)];

    /// <summary>A pylon astride the road; its stays reach into the tracts before and after.</summary>
    public static void StayedBridge(Tract tract)
    {
        const float Reach = 12.6f;
        tract.Scenery.Mirror(mesh =>
        {
            // The leg leans inwards, from x = 13.6 at the ground to 9.6 at a height of 62.
            mesh.Taper(new(Reach + 1f, 0f, 0f), new(3.6f, 5f), new(Reach - 3f, 62f, 0f), new(2.2f, 3f), Orange);
            for (var stay = 1; stay <= 7; stay++)
            {
                // Higher stays land farther out: the first runs from y = 34 to z = ±22, the
                // seventh from y = 58 to z = ±154.
                foreach (var way in Tract.Sides)
                    mesh.Beam(new(Reach - 2f, 30f + stay * 4f, 0f), new(Reach - 1f, 0f, way * stay * 22f), 0.26f,
                        Furniture.Chalk);
            }
        });
        // Crossbeams shorten as the legs close in: 23.2 wide at y = 20, but 19.6 at y = 56.
        foreach (var y in (ReadOnlySpan<float>)[20f, 38f, 56f])
            tract.Scenery.Box(
                new Vector3(0f, y, 0f), new Vector3(Reach * 2f - y * 0.1f, 3f, 2.4f), Orange.Shade(0.9f));
    }

    public static void BigWheel(Tract tract)
    {
        var hub = new Vector3(40f, 29f, 30f);
        // Centred on the origin, so that the wheel turns about its own hub; the Rotor then puts it
        // in place. The hub's height of 29 leaves 2.1 under the lowest cabin (29 - 25 - 1.9).
        var rim = Shapes.Hoop(default, 25f, 14);
        var wheel = new MeshBuilder().Chain(rim, 0.7f, Furniture.Chalk).Chain(
            Shapes.Hoop(default, 15f, 14), 0.4f, Orange);
        foreach (var (i, point) in rim.Skip(1).Index())
            wheel.Beam(default, point, 0.3f, Furniture.Chalk).Sphere(
                point, 1.9f, Brights[i % Brights.Length], sides: 6);
        tract.Rotors.Add(new Rotor(wheel.Build("Big wheel"), hub, SecondsPerTurn: 24f));
        foreach (var side in Tract.Sides)
            tract.Scenery.Beam(hub, hub with { X = hub.X + side * 12f, Y = 0f }, 1.2f, Concrete);
    }

    /// <summary>A container crane that straddles the road.</summary>
    public static void PortalCrane(Tract tract)
    {
        foreach (var z in (ReadOnlySpan<float>)[-6f, 6f])
        {
            tract.Scenery.Truss(new(-34f, 26f, z), new(44f, 26f, z), Vector3.Up * 4f, 10, 0.8f, Yellow);
            foreach (var side in Tract.Sides)
                tract.Scenery.Post(new Vector3(side * 13f, 0f, z), 26f, 1.5f, Yellow);
        }
        // The cables run from 19 to 27, so their ends are buried in the container, whose top is at
        // 19.4, and in the truss, which starts at 26.
        foreach (var side in Tract.Sides)
            tract.Scenery.Post(new Vector3(side * 4f, 19f, 0f), 8f, 0.2f, Furniture.DarkSteel);
        HangingContainer(tract, new Vector3(0f, 16.6f, 0f), Brights[2]);
    }

    // Ribbed on the side that the road sees, so that it reads as a box of freight and not as a blank sign.
    private static void HangingContainer(Tract tract, Vector3 foot, Color paint)
    {
        const float Length = 12f, Height = 2.8f, Depth = 3f, RibStep = 1.1f;
        tract.Scenery.Block(foot, new Vector3(Length, Height, Depth), paint);
        // Ten ribs, from x = -4.9 to 5.0. The bound of 5.45 lies well clear of both the last rib
        // and the next step, so rounding in the sum cannot change the count.
        for (var x = -Length / 2f + RibStep; x < Length / 2f - RibStep / 2f; x += RibStep)
            tract.Scenery.Panel(foot.Moved(x, Height / 2f, -Depth / 2f - 0.05f), Vector3.Back,
                new Vector2(0.45f, Height - 0.4f), paint.Shade(0.78f));
    }

    public static void TowerCrane(Tract tract, Vector3 foot)
    {
        // The jib points at the road: with a foot at x = 30 and a side of 1, its tip is at x = 2
        // and the counterweight at x = 38.
        var (top, way) = (foot.Raised(tract.Range(32f, 44f)), -foot.Side());
        tract.Scenery
            .Truss(foot, top.Raised(5f), Vector3.Right * 2.2f, 6, 0.45f, Orange)
            .Truss(top.Moved(-way * 9f, 0, 0), top.Moved(way * 28f, 0, 0), Vector3.Up * 1.8f, 6, 0.4f, Orange)
            .Box(top.Moved(-way * 8f, -1f, 0), new Vector3(3f, 3f, 2f), Concrete);
    }

    public static void Containers(Tract tract, Vector3 foot)
    {
        // The pick is repeated before each level, so one container is certain, a fourth needs a 4
        // on the last pick, and a fifth is impossible.
        for (var level = 0; level < tract.Pick(1, 2, 3, 4); level++)
        {
            var (paint, place) = (tract.Pick(Brights), foot.Moved(0f, level * 2.9f, tract.Range(-0.8f, 0.8f)));
            tract.Scenery.Block(place, new Vector3(5f, 2.8f, 12f), paint)
                .Panel(place.Moved(0f, 1.4f, -6.1f), Vector3.Back, new Vector2(4.2f, 2f), paint.Shade(0.8f));
        }
    }

    public static void SailingBoat(Tract tract, Vector3 place)
    {
        // Holds until the method returns, so the hull and sails below are given in the boat's own
        // coordinates.
        using var placed = tract.Scenery.At(place, tract.Range(-30f, 30f), tract.Range(1f, 1.5f));
        tract.Scenery
            .Extrude([new(-3.4f, 0f), new(3f, 0f), new(4.4f, 1.1f), new(-3.8f, 1.1f)], -1f, 1f, tract.Pick(Brights))
            .Sheet(Surface.Glowing(Furniture.Chalk), new(-3.2f, 1.7f, 0f), new(0.4f, 10f, 0f), new(0.4f, 1.7f, 0f))
            .Sheet(tract.Pick(Brights), new(0.8f, 1.5f, 0f), new(0.7f, 8.5f, 0f), new(4f, 1.5f, 0f));
    }

    public static void Underpass(Tract tract)
    {
        new Tunnel(Color.Hex(0x7E8896), Color.Hex(0xFFE7B0), Concrete, Yellow).Bore(tract);
        // Starts at 15, above Furniture.Headroom, so the road passes beneath it.
        Buildings.Tower(
            tract, new Vector3(0f, 15f, -36f), new Vector3(46f, 70f, 40f), Color.Hex(0x8FA3B8), Furniture.Chalk);
        Furniture.Board(tract, new(0f, 13.6f, -Tract.Half - 0.4f), new(20f, 2.8f), Surface.Glowing(Brights[2]),
            Furniture.Chalk, "CENTRAL STATION", Color.White);
    }
}

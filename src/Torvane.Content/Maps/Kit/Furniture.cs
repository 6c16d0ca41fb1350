using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>What stands along any road: barriers, lamps, signs and bridges.</summary>
internal static class Furniture
{
    /// <summary>The chase camera never rises this high, so what spans the road above it needs no ceiling.</summary>
    public const float Headroom = 14f;
    private const float BillboardLegSpread = 4f / 13f; // of the board's width, from its middle to each leg

    public static readonly Color Steel = Color.Hex(0xC9CBDA);
    public static readonly Color DarkSteel = Color.Hex(0x4B4E66);
    public static readonly Color Chalk = Color.Hex(0xF7F1E3);

    public static void GuardRail(Tract tract, float side, Surface rail)
    {
        var x = side * Tract.Verge;
        Run(tract.Roadside, rail, new(x, 0.5f), new(x - side * 0.16f, 0.78f), new(x, 1.06f),
            new(x + side * 0.1f, 0.78f));
        foreach (var z in Tract.Every(6f))
            tract.Detail.Post(new Vector3(x + side * 0.15f, 0f, z), 1f, 0.2f, DarkSteel);
        foreach (var z in Tract.Every(24f))
            tract.Detail.Panel(
                new(x, 1.25f, z), Vector3.Back, new(0.25f, 0.35f), Surface.Glowing(Color.Hex(0xFFB347)));
    }

    /// <summary>A low concrete wall on both sides, with a stripe along its face.</summary>
    public static void Walls(Tract tract, Color concrete, Surface stripe)
    {
        foreach (var side in Tract.Sides)
        {
            var x = side * Tract.Verge;
            Run(tract.Roadside, concrete, new(x - side * 0.2f, 0f), new(x, 1.1f), new(x + side * 0.4f, 1.1f),
                new(x + side * 0.5f, 0f));
            foreach (var z in Tract.Every(12f))
                tract.Roadside.Panel(new(x - side * 0.16f, 0.72f, z), Vector3.Left * side, new(7f, 0.3f), stripe);
        }
    }

    /// <summary>Pulls an outline in (x, y) along the tract, in steps short enough for the fog.</summary>
    public static void Run(MeshBuilder mesh, Surface surface, params Vector2[] outline) => mesh.Loft(
        [.. new[] { -Tract.Half, 0f, Tract.Half }.Select(z => Array.ConvertAll(outline, point => point.WithZ(z)))],
        (_, _) => surface);

    /// <summary>A mast with an arm over the road.</summary>
    /// <returns>Where its lamp hangs.</returns>
    public static Vector3 StreetLamp(Tract tract, Vector3 foot, Color mast, Color light)
    {
        var lamp = foot.Moved(-foot.Side() * 3.4f, 10.4f, 0f);
        tract.Roadside
            .Chain([foot, foot.Raised(9.2f), lamp.Moved(foot.Side() * 2f, 0.1f, 0f), lamp.Raised(0.2f)], 0.24f, mast)
            .Beam(lamp.Moved(-0.8f, 0, 0), lamp.Moved(0.8f, 0, 0), 0.3f, Surface.Glowing(light));
        return lamp;
    }

    /// <summary>A framed board that faces the driver.</summary>
    public static void Board(
        Tract tract, Vector3 centre, Vector2 size, Surface face, Surface frame, string text, Color ink)
    {
        tract.Scenery
            .Box(centre, new Vector3(size + new Vector2(0.6f), 0.5f), frame)
            .Panel(centre.Moved(0, 0, -0.45f), Vector3.Back, size, face);
        tract.Write(text, centre.Moved(0, 0, -0.9f), size * new Vector2(0.92f, 1.05f), ink);
    }

    /// <param name="width">Of the board, in metres; its legs stand under its middle part.</param>
    public static void Billboard(Tract tract, Vector3 foot, Color face, string text, float width = 13f)
    {
        foreach (var side in Tract.Sides)
            tract.Scenery.Post(foot.Moved(side * width * BillboardLegSpread, 0, 0.6f), 11f, 0.5f, DarkSteel);
        Board(tract, foot.Raised(13.5f), new Vector2(width, 5.5f), new Surface(face, Glow: 0.6f), Chalk, text, Chalk);
    }

    /// <summary>A lattice beam on two legs across the road.</summary>
    public static void Gantry(Tract tract, float z, Surface steel)
    {
        const float Reach = Tract.Verge + 1.2f;
        foreach (var side in Tract.Sides)
            tract.Scenery.Post(new Vector3(side * Reach, 0f, z), Headroom + 2f, 0.7f, steel);
        tract.Scenery.Truss(new(-Reach, Headroom, z), new(Reach, Headroom, z), Vector3.Up * 1.8f, 7, 0.3f, steel);
    }

    public static void DirectionSigns(Tract tract, Color face, string left, string right)
    {
        Gantry(tract, 0f, Steel);
        foreach (var (x, text) in new[] { (-5.2f, left), (5.2f, right) })
            Board(tract, new(x, Headroom + 1.4f, -0.6f), new(9f, 3.4f), new Surface(face, Glow: 0.5f), Chalk, text,
                Chalk);
    }

    /// <summary>A deck on piers that crosses high over the road, with a train on it.</summary>
    public static void Viaduct(Tract tract, Surface deck, Surface windows, params Color[] carriages)
    {
        tract.Scenery.Box(new Vector3(0f, Headroom + 0.7f, 0f), new Vector3(150f, 1.4f, 7f), deck);
        tract.Scenery.Truss(
            new(-42f, Headroom + 1.4f, -3.5f), new(42f, Headroom + 1.4f, -3.5f), Vector3.Up * 1.6f, 14, 0.25f, deck);
        foreach (var x in (ReadOnlySpan<float>)[-40f, -13.5f, 13.5f, 40f])
            tract.Scenery.Block(new Vector3(x, 0f, 0f), new Vector3(2.2f, Headroom, 5f), deck.Shade(0.85f));
        for (var i = 0; i < 5; i++)
        {
            var foot = new Vector3(i * 12f - 30f, Headroom + 2f, 0f);
            tract.Scenery.Block(foot, new Vector3(11.2f, 3.8f, 3.4f), carriages[i % carriages.Length]);
            foreach (var x in (ReadOnlySpan<float>)[-3.6f, -1.2f, 1.2f, 3.6f])
                tract.Scenery.Panel(foot.Moved(x, 2.4f, -1.9f), Vector3.Back, new Vector2(1.8f, 1.2f), windows);
        }
    }
}

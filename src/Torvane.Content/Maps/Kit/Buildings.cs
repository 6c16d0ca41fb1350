using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>Blocks with windows, for both cities.</summary>
internal static class Buildings
{
    private const float Storey = 3.6f;

    /// <summary>One box of a building. Each wall shows a whole number of windows, and lights its own of them.</summary>
    /// <param name="bay">The width of one window with its share of wall.</param>
    public static void Storeys(Tract tract, Vector3 foot, Vector3 size, Color wall, float bay)
    {
        Walls(tract, foot, Shapes.Footprint(foot, size), size.Y, wall, bay);
        tract.Towers.Face(wall.Shade(0.8f), Vector3.Up, Shapes.Footprint(foot.Raised(size.Y), size));
    }

    /// <summary>The storeys of a round building, as a prism of so many sides; its roof is left to the caller.</summary>
    public static void RoundStoreys(
        Tract tract, Vector3 foot, float radius, float height, int sides, Color wall, float bay)
    {
        Vector3[] corners = [.. Enumerable.Range(0, sides).Select(i => foot + radius * new Vector3(
            MathF.Cos(i * MathF.Tau / sides), 0f, MathF.Sin(i * MathF.Tau / sides)))];
        Walls(tract, foot, corners, height, wall, bay);
    }

    /// <summary>A tower that steps back twice, with a band round the top of each step.</summary>
    /// <returns>The middle of its roof.</returns>
    public static Vector3 Tower(Tract tract, Vector3 foot, Vector3 size, Color wall, Surface band)
    {
        var bay = tract.Pick(2.4f, 3.2f, 4.5f, 9f);
        var height = size.Y;
        foreach (var share in (ReadOnlySpan<float>)[tract.Range(0.45f, 0.7f), 0.25f, 0.12f])
        {
            Storeys(tract, foot, size with { Y = height * share }, wall, bay);
            foot = foot.Raised(height * share);
            tract.Scenery.Block(foot, new Vector3(size.X + 0.6f, 0.8f, size.Z + 0.6f), band, wall);
            size *= tract.Range(0.68f, 0.88f);
        }
        return foot;
    }

    /// <summary>Plain towers in the middle distance, which show between and above the nearer ones.</summary>
    public static void BackRow(Tract tract, float distance, Spread height, Color[] walls, Func<Surface> band)
    {
        foreach (var place in Tract.BothSides(distance, 60f))
        {
            var foot = place.Moved(place.Side() * tract.Range(0f, distance * 0.7f), 0f, tract.Range(-12f, 12f));
            var size = new Vector3(
                tract.Range(22f, 34f), tract.Range(height.Min, height.Max), tract.Range(22f, 34f));
            var roof = Tower(tract, foot, size, tract.Pick(walls), band());
            if (tract.Chance(0.5f))
                tract.Scenery.Turned(roof, 4, band(), new(1.2f, 0f), new(0f, size.Y * 0.25f));
        }
    }

    /// <summary>A ground floor with a row of lit windows towards the road, and another towards the driver.</summary>
    public static void Shopfront(Tract tract, Vector3 foot, Vector3 size, Color wall, Func<Surface> window)
    {
        var toRoad = Vector3.Left * foot.Side();
        tract.Scenery.Block(foot, size, wall);
        foreach (var share in (ReadOnlySpan<float>)[-0.3f, 0f, 0.3f])
        {
            var front = foot.Moved(0f, 1.9f, share * size.Z) + toRoad * (size.X / 2f + 0.1f);
            var end = foot.Moved(share * size.X, 1.9f, -size.Z / 2f - 0.2f);
            tract.Scenery
                .Panel(front, toRoad, new Vector2(size.Z * 0.22f, 2.4f), window())
                .Panel(end, Vector3.Back, new Vector2(size.X * 0.22f, 2.4f), window());
        }
    }

    /// <summary>A glazed walkway between the two sides of the street.</summary>
    public static void Skybridge(Tract tract, Vector3 centre, Color wall, Surface band)
    {
        Storeys(tract, centre, new Vector3(50f, Storey, 6f), wall, 2.5f);
        foreach (var y in (ReadOnlySpan<float>)[-0.3f, Storey + 0.3f])
            tract.Scenery.Box(centre.Raised(y), new Vector3(50f, 0.6f, 6.6f), band);
    }

    private static void Walls(Tract tract, Vector3 foot, Vector3[] corners, float height, Color wall, float bay)
    {
        var floors = MathF.Max(MathF.Round(height / Storey), 1f);
        var (low, high) = (wall.Shade(foot.Y < 8f ? 0.8f : 1f), wall.Shade(1.08f));
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var first = new Vector2(MathF.Floor(tract.Range(1f, 60f)), MathF.Floor(tract.Range(1f, 60f)));
            var last = first + new Vector2(MathF.Max(MathF.Round(Vector3.Distance(from, to) / bay), 1f), floors);
            tract.Towers.Face(
                [low, low, high, high],
                from + to - foot * 2f,
                [from, to, to.Raised(height), from.Raised(height)],
                [first, new(last.X, first.Y), last, new(first.X, last.Y)]);
        }
    }
}

/*
 * Dresses a stretch of road with stands, fans, flags, balloons and strings of pennants.
 * Grandstands does the bulk of it, calling Fan and Flag along both sides, while Bunting hangs one
 * line across the road. FinishPlaces calls Grandstands and Bunting for its airport and hospital.
 * Fans go into tract.Detail and all else into tract.Scenery.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Places;

/// <summary>The crowd and the flags at a start or a finish.</summary>
internal static class Festivities
{
    private static readonly Color[] Bright = Tones.Of(0xFFDD55, 0xFF5A7A, 0x4FD8FF, 0x4ADE80, 0xFFFFFF, 0xFF9F1C);
    private static readonly Color[] Skins = Tones.Of(0xF3C9A5, 0xC98E62, 0x7C5236);

    public static void Grandstands(Tract tract, Color color)
    {
        const float Near = -52f;
        const float Far = 12f;
        foreach (var side in Tract.Sides)
        {
            for (var tier = 0; tier < 4; tier++)
            {
                // Tiers are 1.6 m wide and 1.6 m apart, so they touch. Their tops rise from 1.4 m
                // at the front to 5.3 m at the back, and the fans stand at exactly that height.
                var foot = new Vector3(side * (13.4f + tier * 1.6f), 0f, (Near + Far) / 2f);
                var height = 1.4f + tier * 1.3f;
                tract.Scenery.Block(foot, new Vector3(1.6f, height, Far - Near), color, Furniture.Steel);
                // The step is drawn anew each time, so the crowd is uneven and its size varies,
                // from about 21 to 45 fans on a tier.
                for (var z = Near + 1f; z < Far; z += tract.Range(1.4f, 3f))
                    Fan(tract, new Vector3(foot.X + tract.Range(-0.4f, 0.4f), height, z));
            }
            // The end is included: flags stand at z = -52, -36, -20, -4 and 12, just behind the
            // last tier.
            for (var z = Near; z <= Far; z += 16f)
                Flag(tract, new Vector3(side * 19.6f, 0f, z), 13f);
            for (var balloon = 0; balloon < 6; balloon++)
            {
                var place = new Vector3(
                    side * tract.Range(11f, 15f), tract.Range(7f, 13f), tract.Range(Far, Far + 10f));
                tract.Scenery.Sphere(place, 1f, new Surface(tract.Pick(Bright), Glow: 0.4f), sides: 6);
            }
        }
    }

    public static void Bunting(Tract tract, float z)
    {
        var top = Furniture.Headroom + 1.5f;
        var line = Shapes.Sag(new(-12f, top, z), new(12f, top, z), 2f, 16);
        // Each point is paired with the next, so there is one pennant fewer than there are points.
        // Its tip hangs 1.5 m below the middle of its piece of line, and the colours start again
        // after six.
        foreach (var (i, (from, to)) in line.Zip(line[1..]).Index())
            tract.Scenery.Sheet(
                new Surface(Bright[i % Bright.Length], Glow: 0.7f), from, to, ((from + to) / 2f).Raised(-1.5f));
        // The posts rise from the ground to top, which is right only while both ends of the line
        // hang at that height.
        foreach (var end in (ReadOnlySpan<Vector3>)[line[0], line[^1]])
            tract.Scenery.Post(end with { Y = 0f }, top, 0.25f, Furniture.Chalk);
    }

    /// <summary>A pennant that flies towards the road.</summary>
    public static void Flag(Tract tract, Vector3 foot, float height)
    {
        // All of the pennant's sizes follow the pole: at 13 m it reaches 3.38 m towards the road
        // and takes up the top 2.08 m of the pole.
        var top = foot.Raised(height);
        tract.Scenery.Post(foot, height, 0.16f, Furniture.Chalk)
            .Sheet(new Surface(tract.Pick(Bright), Glow: 0.6f), top,
                top.Moved(-foot.Side() * height * 0.26f, -height * 0.09f, 0.4f), top.Raised(-height * 0.16f));
    }

    /// <summary>A cut-out figure with its arms up, turned half to the road and half to the coming car.</summary>
    public static void Fan(Tract tract, Vector3 foot)
    {
        var (shirt, skin) = (new Surface(tract.Pick(Bright), Glow: 0.5f), new Surface(tract.Pick(Skins), Glow: 0.5f));
        // The figure is modelled with its feet at the origin and its hands at 1.9 m, so after
        // scaling it is 1.9 to about 2.4 m tall.
        using var placed = tract.Detail.At(foot, foot.Side() * 40f, tract.Range(1f, 1.25f));
        tract.Detail
            .Face(shirt, Vector3.Back, new(-0.25f, 0f, 0f), new(-0.4f, 1.2f, 0f), new(0.4f, 1.2f, 0f),
                new(0.25f, 0f, 0f))
            .Panel(new Vector3(0f, 1.45f, 0f), Vector3.Back, new Vector2(0.4f), skin)
            .Mirror(half => half.Face(skin, Vector3.Back, new(0.2f, 1.2f, 0f), new(0.7f, 1.9f, 0f), new(0.4f, 1f, 0f)));
    }
}

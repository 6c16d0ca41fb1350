/*
 * Adds single plants to a tract's meshes, each varied by the tract's dice in size, turn or tone.
 * Cacti, trees and palms go to Scenery, tufts to Detail. Shapes are written round the origin and
 * moved by a placement from At, which must be disposed before the next plant is built, or that one
 * would be placed relative to it.
 */
using System;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>Cacti, bushes and trees.</summary>
internal static class Plants
{
    private static readonly Color CactusGreen = Color.Hex(0x3F9A62);
    private static readonly Color Bark = Color.Hex(0x6B4A3C);

    public static void Cactus(Tract tract, Vector3 foot)
    {
        var (mesh, green) = (tract.Scenery, tract.Vary(CactusGreen, 0.14f));
        // Stays in force until the method returns, so the arms below share the trunk's turn and
        // scale.
        using var placed = mesh.At(foot, tract.Range(-35f, 35f), tract.Range(0.75f, 1.35f));
        mesh.Turned(default, 5, green, new(0.42f, 0f), new(0.48f, 5.2f), new(0f, 5.8f));
        foreach (var side in Tract.Sides)
        {
            var elbow = new Vector3(side * 1.25f, tract.Range(1.9f, 3.2f), 0f);
            // The beam starts inside the trunk and rises 0.4 to the elbow. The highest arm ends at
            // 5.3, under the trunk's 5.8.
            mesh.Beam(new Vector3(0f, elbow.Y - 0.2f, 0f), elbow.Raised(0.2f), 0.5f, green.Shade(0.9f))
                .Turned(elbow, 4, green, new(0.36f, 0f), new(0.38f, 1.7f), new(0f, 2.1f));
        }
    }

    /// <summary>A spray of blades.</summary>
    public static void Tuft(Tract tract, Vector3 foot, Color color)
    {
        var size = tract.Range(0.5f, 1f);
        // Five blades on one foot, the middle one tallest: 0.7, 0.9, 1.1, 0.9 and 0.7 times the
        // size.
        for (var lean = -2; lean <= 2; lean++)
        {
            var tip = foot + new Vector3(lean * 0.4f, 1.1f - Math.Abs(lean) * 0.2f, 0f) * size;
            tract.Detail.Face(tract.Vary(color, 0.15f), Vector3.Back, foot.Moved(-0.2f * size, 0, 0), tip,
                foot.Moved(0.2f * size, 0, 0));
        }
    }

    public static void Tree(Tract tract, Vector3 foot, Color leaves, float scale)
    {
        using var placed = tract.Scenery.At(foot, tract.Range(0f, 360f), scale);
        // The trunk ends at 3 and the leaves begin at 2.2, so its top is hidden in them.
        tract.Scenery
            .Post(default, 3f, 0.4f, Bark)
            .Turned(default, 5, (ring, _) => tract.Vary(leaves.Shade(0.9f + ring * 0.1f), 0.08f), new(0f, 2.2f),
                new(2.3f, 3.6f), new(1.9f, 5.8f), new(0f, 7.2f));
    }

    public static void Palm(Tract tract, Vector3 foot, Surface trunk, Surface fronds)
    {
        var crown = foot.Moved(tract.Range(-1.4f, 1.4f), tract.Range(9f, 12f), 0f);
        // The middle point keeps the foot's x, so the lower half stands upright and only the upper
        // half leans.
        tract.Scenery.Chain([foot, Vector3.Lerp(foot, crown, 0.5f) with { X = foot.X }, crown], 0.45f, trunk);
        for (var i = 0; i < 7; i++)
        {
            // Seven steps of 51 degrees nearly close the circle. Disposing in each round keeps the
            // turns from adding up.
            using var turned = tract.Scenery.At(crown, i * 51f + tract.Range(0f, 20f));
            var shaded = fronds.Shade(tract.Range(0.75f, 1.1f));
            tract.Scenery
                .Sheet(shaded, default, new(0.6f, 0.5f, 2f), new(-0.5f, 1.2f, 2f))
                .Sheet(shaded, new(0.6f, 0.5f, 2f), new(0f, -1.2f, 4.4f), new(-0.5f, 1.2f, 2f));
        }
    }
}

/*
 * Covers the land beside the road with flat facets, from the verge out to 700. Spread lays the
 * whole sheet and gives each triangle its own tone; Flood calls it for the water, then adds a bank
 * and glints a little higher. Both write to the tract's Ground mesh and draw on its seeded dice,
 * so adding or reordering draws changes whatever is made after them.
 */
using System;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>The level ground or water on either side of the road.</summary>
internal static class Land
{
    private const float RowLength = 20f;

    /// <summary>Distances from the centre line; the facets grow as they get further from the eye.</summary>
    private static readonly float[] Columns = [Tract.Verge, 17f, 30f, 60f, 160f, 700f];

    public static void Spread(Tract tract, Surface surface, float mottle)
    {
        // An x of 1 makes place.X a bare sign, which mirrors the columns: 17 becomes -17 on the
        // left.
        foreach (var place in Tract.BothSides(1f, RowLength))
        {
            var (near, far) = (place.Z - RowLength / 2f, place.Z + RowLength / 2f);
            for (var i = 1; i < Columns.Length; i++)
            {
                var (inner, outer) = (Columns[i - 1] * place.X, Columns[i] * place.X);
                Facet(new(inner, 0, near), new(inner, 0, far), new(outer, 0, far));
                Facet(new(inner, 0, near), new(outer, 0, far), new(outer, 0, near));
            }
        }

        void Facet(params ReadOnlySpan<Vector3> corners) =>
            tract.Ground.Face(surface with { Color = tract.Vary(surface.Color, mottle) }, Vector3.Up, corners);
    }

    /// <summary>Water with glints on it, beyond a strip of bank.</summary>
    public static void Flood(Tract tract, Color water, Color glint, Color bank)
    {
        Spread(tract, new Surface(water, Gloss: 0.25f), 0.04f);
        // Raised by 0.03 so that the bank does not share a plane with the water at 0.
        foreach (var place in Tract.BothSides(Tract.Verge, 30f))
            tract.Ground.Patch(place.X, place.X + place.Side() * 2.5f, place.Z - 15f, place.Z + 15f, 0.03f, bank);
        foreach (var place in tract.Scatter(36, 18f, 130f))
        {
            // Half the glint's width, which grows with distance: 1 to 3.2 at x = 20, 5 to 16 at x
            // = 100.
            var width = MathF.Abs(place.X) * tract.Range(0.05f, 0.16f);
            tract.Ground.Face(
                Surface.Glowing(Color.Lerp(water, glint, tract.Range(0.35f, 0.9f))), Vector3.Up,
                place.Moved(-width, 0.05f, 0), place.Moved(0, 0.05f, 2f), place.Moved(width, 0.05f, 0),
                place.Moved(0, 0.05f, -2f));
        }
    }
}

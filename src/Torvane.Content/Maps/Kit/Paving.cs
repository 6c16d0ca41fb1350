/*
 * Builds the road's flat surface for one tract, from verge to verge. Lay is the way in: it lays
 * the slabs, then paints the markings, then adds repairs, cracks and one pair of skid marks. Base
 * surfaces and most paint go to the Ground mesh, small marks to Detail, which is drawn only up to
 * a limited distance. Heights keep the layers apart: asphalt at 0, repairs at half the paint
 * height, skid marks at three quarters, paint on top.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Kit;

/// <summary>The road's surface: asphalt with worn tracks and repairs, its markings and its verges.</summary>
internal sealed record Paving(Color Asphalt, Surface EdgeLine, Surface CentreLine, Color Verge)
{
    /// <summary>
    /// The asphalt is lopsided: beyond the lane edges at 4.1 it leaves 3.6 on the left but only 0.4
    /// on the right.
    /// </summary>
    public const float Left = -7.7f;
    public const float Right = 4.5f;

    /// <summary>Paint floats this far over what it lies on, which is enough for the depth buffer.</summary>
    public const float PaintHeight = 0.012f;

    private const float LaneEdge = 4.1f;
    private const float SlabLength = 15f;

    /// <summary>How light the asphalt is from left to right: darker where the wheels run.</summary>
    private static readonly (float X, float Shade)[] Wear =
    [
        (Left, 1.16f), (-LaneEdge, 1.08f), (-3f, 0.88f), (-2f, 1.04f), (-1f, 0.88f), (0f, 1.08f),
        (1f, 0.88f), (2f, 1.04f), (3f, 0.88f), (Right, 1.1f),
    ];

    public float Wetness { get; init; }

    /// <summary>The two colours of the strip along each edge of the asphalt.</summary>
    public (Surface, Surface) Kerb { get; init; }

    /// <summary>The light that lamps throw on a place of the road, if there are any.</summary>
    public Func<Vector3, Color>? Lamplight { get; init; }

    public void Lay(Tract tract)
    {
        // Slabs are centred on z, so eight of them run from -60 to 60 without a gap.
        foreach (var z in Tract.Every(SlabLength))
            LaySlab(tract, z - SlabLength / 2f, z + SlabLength / 2f);
        // Age and Skid both take numbers from the tract's dice, so swapping them gives another
        // road for the same seed.
        Mark(tract);
        Age(tract);
        Skid(tract);
    }

    private void LaySlab(Tract tract, float near, float far)
    {
        // One tone for the whole slab; neighbouring strips use the same shade at their shared
        // edge, so wear blends across the road while slabs differ along it.
        var tone = tract.Vary(Asphalt, 0.025f);
        for (var i = 1; i < Wear.Length; i++)
        {
            var (from, to) = (Wear[i - 1], Wear[i]);
            Strip(tract, (from.X, tone.Shade(from.Shade)), (to.X, tone.Shade(to.Shade)), near, far);
        }
        var verge = tract.Vary(Verge, 0.03f);
        Strip(tract, (-Tract.Verge, verge), (Left, verge.Shade(0.88f)), near, far);
        Strip(tract, (Right, verge.Shade(0.88f)), (Tract.Verge, verge), near, far);
    }

    private void Strip(Tract tract, (float X, Color Tone) left, (float X, Color Tone) right, float near, float far)
    {
        Vector3[] corners = [new(left.X, 0, near), new(left.X, 0, far), new(right.X, 0, far), new(right.X, 0, near)];
        // The first two corners are the left ones, so the tone runs from left to right, and
        // lamplight is worked out at each corner.
        Surface[] surfaces = [.. corners.Select((corner, i) => Lit(i < 2 ? left.Tone : right.Tone, corner))];
        tract.Ground.Face(surfaces, Vector3.Up, corners);
    }

    /// <summary>
    /// The lamp's alpha is set to 0 before the sum, so that light changes the colour but leaves the
    /// tone's own alpha as it was.
    /// </summary>
    private Surface Lit(Color tone, Vector3 place) => new(
        Lamplight is null ? tone : Color.FromVector(tone.ToVector() + Lamplight(place).WithAlpha(0f).ToVector()),
        Wetness);

    private void Mark(Tract tract)
    {
        foreach (var z in Tract.Every(30f))
        {
            foreach (var side in Tract.Sides)
                tract.Ground.Patch(
                    side * LaneEdge - 0.11f, side * LaneEdge + 0.11f, z - 15f, z + 15f, PaintHeight, EdgeLine);
        }
        // Each 12 holds a dash of 6, a gap of 6 and one piece of each kerb colour. As 12 divides
        // the tract's length, the pattern carries on where tracts meet.
        foreach (var z in Tract.Every(12f))
        {
            tract.Ground.Patch(-0.13f, 0.13f, z - 3f, z + 3f, PaintHeight, CentreLine);
            // A small glowing mark in the middle of the gap, which runs from z + 3 to z + 9.
            tract.Detail.Patch(-0.09f, 0.09f, z + 5.8f, z + 6.2f, PaintHeight, Surface.Glowing(CentreLine.Color));
            foreach (var x in (ReadOnlySpan<float>)[Left - 0.5f, Right])
            {
                tract.Ground.Patch(x, x + 0.5f, z - 6f, z, PaintHeight, Kerb.Item1);
                tract.Ground.Patch(x, x + 0.5f, z, z + 6f, PaintHeight, Kerb.Item2);
            }
            tract.Detail.Face(
                EdgeLine.Shade(0.62f), Vector3.Up,
                new(-7.3f, PaintHeight, z + 2f), new(-7.3f, PaintHeight, z + 2.7f),
                new(-5.9f, PaintHeight, z + 0.7f), new(-5.9f, PaintHeight, z));
        }
    }

    /// <summary>Somebody has swerved here.</summary>
    private void Skid(Tract tract)
    {
        const int Steps = 6;
        // The marks are 30 long, so a start at 20 or less ends them at 50, inside the tract.
        var start = new Vector3(tract.Pick(-2f, 2f), PaintHeight * 0.75f, tract.Range(-Tract.Half, 20f));
        // Against the sign of the start's x, so the swerve heads for the centre line.
        var swerve = -start.Side() * tract.Range(1f, 3f);
        foreach (var side in Tract.Sides)
        {
            for (var step = 0; step < Steps; step++)
            {
                var (from, to) = (At(step), At(step + 1));
                var rubber = Lit(Asphalt.Shade(0.9f - step * 0.04f), from);
                tract.Detail.Face(rubber, Vector3.Up, from, to, to.Moved(0.26f, 0, 0), from.Moved(0.26f, 0, 0));
            }

            // The sideways shift grows with the square of the step: a quarter of the swerve at
            // step 3, all of it at step 6. From x = 2 with a swerve of -2, the two marks go from 3
            // and 1 to 1 and -1.
            Vector3 At(float step) => start.Moved(side + swerve * step * step / (Steps * Steps), 0f, step * 5f);
        }
    }

    /// <summary>Repairs and tarred cracks: nothing shows speed as well as marks that rush under the car.</summary>
    private void Age(Tract tract)
    {
        const float Height = PaintHeight / 2f;
        foreach (var z in Tract.Every(20f))
        {
            var (x, near) = (tract.Range(-4f, 2f), z + tract.Range(-9f, 0f));
            var repair = Lit(Asphalt.Shade(tract.Pick(0.86f, 0.9f, 1.04f)), new Vector3(x, 0f, near));
            tract.Detail.Patch(x, x + tract.Range(0.7f, 1.4f), near, near + tract.Range(2f, 6f), Height, repair);

            var from = new Vector3(tract.Range(Left, 0f), Height, z + tract.Range(7f, 9f));
            for (var step = 0; step < 4; step++)
            {
                // Four steps of at most 1.1 from a start at 0 or less reach 4.4, just short of the
                // asphalt's right edge at 4.5.
                var to = from.Moved(tract.Range(0.6f, 1.1f), 0f, tract.Range(-0.9f, 0.9f));
                var tar = Lit(Asphalt.Shade(0.72f), from);
                tract.Detail.Face(tar, Vector3.Up, from, to, to.Moved(0, 0, 0.16f), from.Moved(0, 0, 0.16f));
                from = to;
            }
        }
    }
}

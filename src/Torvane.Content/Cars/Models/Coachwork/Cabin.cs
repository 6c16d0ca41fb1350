/*
 * Builds the right half of a cabin as rows of points that are lofted into the shell, which Coach
 * later mirrors. Plan draws one outline at the foot and one at the eaves, Between fills in the
 * rows of the walls, and RoofRows closes the top towards the centre line. Every row must hold the
 * same number of points in the same order, so both outlines use the same detail and Pillars. The
 * hull has to be in the shell beforehand, because the foot is probed from it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>The glasshouse and its roof. Its four places along the car run from tail to nose.</summary>
internal sealed record Cabin(float Rear, float RoofRear, float RoofFront, float Front, float Height)
{
    private const float RoofThickness = 0.07f;
    private const float PillarWidth = 0.11f;
    private const float WindowLedge = 0.07f; // share of the cabin's height

    /// <summary>How far each side leans in on its way up.</summary>
    public float Lean { get; init; } = 0.24f;

    /// <summary>How far the cabin stands in from the shoulders.</summary>
    public float Inset { get; init; } = 0.02f;

    /// <summary>How much narrower the cabin is at its back.</summary>
    public float Taper { get; init; } = 0.05f;

    /// <summary>0 is all flat panes, 1 a bubble.</summary>
    public float Curve { get; init; } = 0.5f;

    /// <summary>Where the side windows are parted, as shares of the way back; the last one ends them.</summary>
    public float[] Pillars { get; init; } = [0.55f, 0.85f];

    public Surface Roof { get; init; } = Finishes.Paint;

    /// <summary>
    /// Covers the strips beside the windscreen and those from the last pillar round to the rear
    /// window.
    /// </summary>
    public Surface Frame { get; init; } = Finishes.Paint;

    public Surface RearWindow { get; init; } = Finishes.Glass;

    public void Loft(Shell shell, Hull hull, Detail detail)
    {
        var (ledge, panes) = Plan(Front, Rear, z => hull.ShoulderX(z) - Inset, 1f, detail);
        // The foot sinks 0.02 into the skin to hide the seam. Where the probe misses, the hull's
        // own top height stands in.
        var foot = Array.ConvertAll(
            ledge, at => at with { Y = (shell.Probe(Elevation.Top, at.X, at.Z)?.Y ?? hull.At(at.Z).Top) - 0.02f });
        // The roof has one width along its whole length, taken from the widest point of the ledge;
        // only Taper narrows its back.
        var roofWidth = ledge.Max(point => point.X) - Lean;
        var eaves = Plan(RoofFront, RoofRear, _ => roofWidth, 0.55f, detail).Points
            .Select(point => point with { Y = Height - RoofThickness * 2f + Arch(point.Z) }).ToArray();

        float[] levels = detail == Detail.Fine ? [0f, WindowLedge, 0.55f, 1f] : [0f, 1f];
        Vector3[][] rows = [.. levels.Select(level => Between(foot, eaves, level)), .. RoofRows(eaves, detail)];
        // Row counts the bands between rows, so bands from levels.Length - 1 upwards are roof. At
        // Fine, band 0 is the narrow ledge, where glass gives way to a plastic seal.
        shell.Loft(rows, (row, point) =>
            row >= levels.Length - 1 ? Roof
            : row == 0 && detail == Detail.Fine && panes[point] == Finishes.Glass ? Finishes.Plastic
            : panes[point]);
    }

    // The outline at one height, from the middle of the windscreen round to the middle of the back.
    private (Vector3[] Points, Surface[] Panes) Plan(
        float front, float rear, Func<float, float> halfWidth, float bowScale, Detail detail)
    {
        // With Curve at 0.5 the ledge bows by 0.06 + 0.225 = 0.285, and the roof by 0.55 of that.
        var bow = (0.06f + 0.45f * Curve) * bowScale;
        var (first, last) = (front - bow - PillarWidth, rear + bow * 0.5f + PillarWidth);
        var (frontWidth, rearWidth) = (halfWidth(first), halfWidth(last) - Taper);
        var outline = new List<(Detail From, Vector3 Point, Surface Next)>
        {
            (Detail.Far, new(0f, 0f, front), Finishes.Glass),
            (Detail.Fine, new(frontWidth * 0.52f, 0f, front - bow * 0.3f), Finishes.Glass),
            (Detail.Plain, new(frontWidth - 0.07f, 0f, front - bow), Frame),
            (Detail.Far, Side(0f), Finishes.Glass),
        };
        // The last pillar only ends the windows, so Pillars needs at least one entry, and its
        // shares must rise for the outline to keep running backwards.
        foreach (var pillar in Pillars[..^1])
        {
            // Turns half a pillar's width into a share of the side: over a length of 2.2 it is
            // 0.055 / 2.2 = 0.025, so a pillar at 0.55 covers 0.525 to 0.575.
            var half = PillarWidth / 2f / (first - last);
            outline.Add((Detail.Plain, Side(pillar - half), Finishes.Plastic));
            outline.Add((Detail.Plain, Side(pillar + half), Finishes.Glass));
        }

        outline.Add((Detail.Far, Side(Pillars[^1]), Frame));
        outline.Add((Detail.Plain, Side(1f), Frame));
        outline.Add((Detail.Far, new(rearWidth - 0.13f, 0f, rear + bow * 0.5f), RearWindow));
        outline.Add((Detail.Fine, new(rearWidth * 0.48f, 0f, rear + bow * 0.15f), RearWindow));
        outline.Add((Detail.Far, new(0f, 0f, rear), RearWindow));
        // Each corner carries the surface that follows it, so dropping one lets the surface before
        // it run on to the next corner kept. The default Pillars leave 5 points at Far, 9 at Plain
        // and 11 at Fine.
        outline.RemoveAll(corner => corner.From > detail);
        return ([.. outline.Select(corner => corner.Point)], [.. outline.Select(corner => corner.Next)]);

        Vector3 Side(float share)
        {
            var z = float.Lerp(first, last, share);
            // The straight line from front to back is held within halfWidth, or the cabin would
            // overhang a body that narrows in between.
            return new Vector3(MathF.Min(float.Lerp(frontWidth, rearWidth, share), halfWidth(z)), 0f, z);
        }
    }

    /// <summary>
    /// Zero at the roof's middle and -0.1 * Curve at both ends, which must differ or this divides
    /// by zero.
    /// </summary>
    private float Arch(float z) => -0.1f * Curve * MathF.Pow(2f * (z - RoofRear) / (RoofFront - RoofRear) - 1f, 2f);

    private Vector3[] Between(Vector3[] foot, Vector3[] eaves, float level)
    {
        // Zero at levels 0 and 1, so foot and eaves stay put and only the inner rows, which exist
        // at Fine, swell outwards and upwards.
        var bulge = Curve * level * (1f - level);
        return
        [
            .. foot.Zip(eaves, (low, high) =>
                Vector3.Lerp(low, high, level) + new Vector3(
                    low.X * 0.1f, MathF.Abs(high.Z - low.Z) * 0.22f, 0f) * bulge),
        ];
    }

    private IEnumerable<Vector3[]> RoofRows(Vector3[] eaves, Detail detail)
    {
        var (middle, width) = ((RoofFront + RoofRear) / 2f, eaves.Max(point => point.X));
        // Draws each end in by 0.15: a roof 1.2 long gets 0.75, and its half length goes from 0.6
        // to 0.45. The roof must be longer than 0.3.
        var shrink = 1f - 0.3f / (RoofFront - RoofRear);
        var edge = detail == Detail.Far
            ? eaves
            : Array.ConvertAll(
                eaves, at => new Vector3(at.X * 0.9f, at.Y + RoofThickness, middle + (at.Z - middle) * shrink));
        // Each row caps x at a smaller width, and the last one folds every point onto the centre
        // line, where the mirrored half joins.
        float[] widths = detail == Detail.Fine ? [width, width * 0.47f, 0f] : [width, 0f];
        return widths.Select(widest => Array.ConvertAll(edge, at =>
        {
            var x = MathF.Min(at.X, widest);
            var ends = MathF.Pow(2f * (at.Z - middle) / (RoofFront - RoofRear), 2f);
            // The crown fades to nothing at the sides and ends. Above Far, the middle reaches
            // Height - 0.14 + 0.07 + 0.07, which is Height itself.
            return at with { X = x, Y = at.Y + RoofThickness * (1f - x * x / (width * width)) * (1f - ends) };
        }));
    }
}

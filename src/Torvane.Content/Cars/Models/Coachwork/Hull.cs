using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>A cross-section of the lower body.</summary>
/// <param name="Top">The height of the wings and the door tops.</param>
/// <param name="Crown">How far the middle of the bonnet or boot rises above that, or sinks below it.</param>
internal readonly record struct Station(float Z, float HalfWidth, float Top, float Crown)
{
    public static implicit operator Station((double Z, double HalfWidth, double Top, double Crown) row) =>
        new((float)row.Z, (float)row.HalfWidth, (float)row.Top, (float)row.Crown);
}

/// <summary>The lower body, lofted through its stations from tail to nose.</summary>
internal sealed record Hull(params Station[] Stations)
{
    private const float Bevel = 0.1f;
    private const float EndRake = 0.09f;

    public float Floor { get; init; } = 0.26f;

    /// <summary>0 gives sharp shoulders, 1 soft ones.</summary>
    public float Roundness { get; init; } = 0.4f;

    /// <summary>How far the corners of the nose are swept back.</summary>
    public float NoseBow { get; init; } = 0.25f;

    public float TailBow { get; init; } = 0.12f;

    /// <summary>The band along the bottom of the body.</summary>
    public Surface Sill { get; init; } = Finishes.Plastic;

    public Station Tail => Stations[0];

    public Station Nose => Stations[^1];

    public Station At(float z)
    {
        var next = Math.Max(Array.FindIndex(Stations, station => station.Z >= MathF.Min(z, Nose.Z)), 1);
        var (from, to) = (Stations[next - 1], Stations[next]);
        var share = (z - from.Z) / (to.Z - from.Z);
        return new Station(
            z,
            float.Lerp(from.HalfWidth, to.HalfWidth, share),
            float.Lerp(from.Top, to.Top, share),
            float.Lerp(from.Crown, to.Crown, share));
    }

    /// <summary>Where the side of the body has rolled over into its top.</summary>
    public float ShoulderX(float z) => ShoulderX(At(z));

    /// <summary>The flat of the nose or the tail, inside its bevel.</summary>
    public static Station Bevelled(Station end) =>
        end with { HalfWidth = end.HalfWidth - Bevel, Top = end.Top - 0.07f };

    public void Loft(Shell shell, Detail detail)
    {
        Vector3[][] rows =
        [
            .. End(Tail, -1f, TailBow, detail).Reverse(),
            .. Stations[1..^1].Select(station => Section(station, detail)),
            .. End(Nose, 1f, NoseBow, detail),
        ];
        shell.Loft(rows, (_, point) => point switch
        {
            0 => detail == Detail.Far ? null : Underbody.Floor,
            1 when detail != Detail.Far => Sill,
            _ => Finishes.Paint,
        });
    }

    private float ShoulderX(Station station) => station.HalfWidth - 0.13f - 0.2f * Roundness;

    private Vector3[] Section(Station station, Detail detail)
    {
        var (z, width, top, crown) = station;
        var (height, shoulder) = (top - Floor, ShoulderX(station));
        (Detail From, float X, float Y)[] points =
        [
            (Detail.Far, 0f, Floor),
            (Detail.Far, width - 0.07f, Floor),
            (Detail.Plain, width - 0.05f, Floor + height * 0.16f),
            (Detail.Fine, width, Floor + height * (0.66f - 0.14f * Roundness)),
            (Detail.Plain, width - 0.03f - 0.06f * Roundness, top - height * (0.08f + 0.1f * Roundness)),
            (Detail.Far, detail == Detail.Far ? width - 0.08f : shoulder, top),
            (Detail.Fine, shoulder * 0.58f, top + crown * 0.8f),
            (Detail.Far, 0f, top + crown),
        ];
        return [.. points.Where(point => point.From <= detail).Select(point => new Vector3(point.X, point.Y, z))];
    }

    // The last section, a bevel, and then rows that close in on the centre line.
    private IEnumerable<Vector3[]> End(Station end, float direction, float bow, Detail detail)
    {
        if (detail == Detail.Fine)
            yield return Swept(Section(end with { Z = end.Z - direction * Bevel * 1.4f }, detail), end.HalfWidth);

        var face = Section(detail == Detail.Fine ? Bevelled(end) : end, detail);
        yield return Swept(face, end.HalfWidth);
        if (detail == Detail.Fine)
            yield return Swept(face, face[^2].X);
        yield return Swept(face, 0f);

        Vector3[] Swept(Vector3[] section, float widest) => Array.ConvertAll(section, point =>
        {
            var x = MathF.Min(point.X, widest);
            var offBumper = MathF.Abs((point.Y - Floor) / (end.Top - Floor) - 0.55f) * 2f;
            var setBack = bow * MathF.Pow(x / end.HalfWidth, 2f) + EndRake * offBumper * offBumper;
            return new Vector3(x, point.Y, point.Z - direction * setBack);
        });
    }
}

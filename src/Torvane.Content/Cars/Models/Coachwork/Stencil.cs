using System;
using System.Linq;
using System.Numerics;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>A direction to look at a body from, with the two axes of the drawing made from there.</summary>
internal readonly record struct Elevation(Vector3 Outward, Vector3 Across, Vector3 Up)
{
    /// <summary>Drawn in (x, y).</summary>
    public static readonly Elevation Front = new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);

    public static readonly Elevation Rear = Front with { Outward = -Vector3.UnitZ };

    /// <summary>Drawn in (z, y).</summary>
    public static readonly Elevation Side = new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>Drawn in (x, z).</summary>
    public static readonly Elevation Top = new(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);

    public Vector3 Place(Vector2 point, float outward = 0f) => Across * point.X + Up * point.Y + Outward * outward;
}

/// <summary>A convex outline pushed through the body from one side, no deeper than a floor.</summary>
internal sealed record Stencil(Elevation View, Vector2[] Outline, float Floor)
{
    public Vector2 Centre => Outline.Aggregate(Vector2.Add) / Outline.Length;

    public Vector2 Min => Outline.Aggregate(Vector2.Min);

    public Vector2 Max => Outline.Aggregate(Vector2.Max);

    /// <summary>One plane for each edge, facing inwards.</summary>
    public Plane[] Walls => field ??= [.. Outline.Select((point, i) => Wall(point, Outline[(i + 1) % Outline.Length]))];

    public Plane[] Planes => field ??= [new Plane(View.Outward, -Floor), .. Walls];

    public static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    public static Vector2[] Round(Vector2 centre, float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(i => (i + 0.5f) * MathF.Tau / sides)
            .Select(angle => centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius),
    ];

    public Stencil Grown(float margin)
    {
        var (centre, scale) = (Centre, Vector2.One + new Vector2(2f * margin) / (Max - Min));
        return new Stencil(View, Array.ConvertAll(Outline, point => centre + (point - centre) * scale), Floor);
    }

    public bool MayOverlap(Stencil other) =>
        View == other.View && Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    private Plane Wall(Vector2 from, Vector2 to)
    {
        var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
        var inward = Vector2.Dot(across, Centre - from) < 0f ? -across : across;
        return new Plane(View.Place(inward), -Vector2.Dot(inward, from));
    }
}

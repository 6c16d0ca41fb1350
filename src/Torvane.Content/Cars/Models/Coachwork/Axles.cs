using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>Where the wheels stand, how big they are, and the arches over them.</summary>
internal sealed record Axles(float Rear, float Front, float Radius, Rim Rim)
{
    private const float ArchGap = 0.075f;
    private const float LipWidth = 0.085f;

    public float Width { get; init; } = 0.42f;

    /// <summary>The x of the tyres' outer walls; by default flush with the body.</summary>
    public float? Track { get; init; }

    /// <summary>The rim of each arch; null leaves the body uncut, for wheels that stand clear of it.</summary>
    public Surface? Lip { get; init; } = Finishes.Paint;

    /// <summary>How far the lips and the wheels stand out from the body.</summary>
    public float Flare { get; init; } = 0.03f;

    public Vector3[] RightHubs(Hull hull) =>
        [.. new[] { Front, Rear }.Select(z =>
            new Vector3((Track ?? hull.At(z).HalfWidth + Flare) - Width / 2f, Radius, z))];

    public WheelPlace[] Wheels(Hull hull, Detail detail)
    {
        var (hubs, right) = (RightHubs(hull), Rim.Build(Radius, Width, detail));
        var left = Coach.Mirrored(right).Build(right.Name);
        return
        [
            new("PH_Wheel_FL", hubs[0] with { X = -hubs[0].X }, Radius, Width, left),
            new("PH_Wheel_FR", hubs[0], Radius, Width, right),
            new("PH_Wheel_RL", hubs[1] with { X = -hubs[1].X }, Radius, Width, left),
            new("PH_Wheel_RR", hubs[1], Radius, Width, right),
        ];
    }

    /// <summary>Cuts the arches; a body seen from afar also gets plain wheels of its own.</summary>
    public void Fit(Coach car)
    {
        foreach (var hub in RightHubs(car.Hull))
        {
            if (car.Detail != Detail.Fine)
                StandIn(car, hub);
            if (car.Detail != Detail.Far && Lip is { } lip)
                CutArch(car, hub, lip);
        }
    }

    // Slim enough to hide inside the real wheel.
    private void StandIn(Coach car, Vector3 hub)
    {
        var (inner, outer) = (hub - Vector3.UnitX * Width * 0.4f, hub + Vector3.UnitX * Width * 0.3f);
        var rings = new[] { inner, outer }.Select(at => Sweeps.Circle(at, Vector3.UnitX, Radius * 0.93f, 5)).ToArray();
        car.Parts.Mirror(side => side.Loft(rings, (_, _) => Finishes.Rubber, endCap: Finishes.Rubber));
    }

    private void CutArch(Coach car, Vector3 hub, Surface lip)
    {
        var segments = car.Detail == Detail.Fine ? 7 : 5;
        var opening = Arch(hub, Radius + ArchGap + 0.15f / segments, segments, car.Hull.Floor - 0.01f);
        if (car.Detail == Detail.Fine)
            AddLip(car, hub, opening, Arch(hub, Radius + ArchGap + LipWidth + Flare, segments, car.Hull.Floor), lip);
        car.Shell.Cut(new Stencil(Elevation.Side, opening, hub.X - Width / 2f - 0.12f), Finishes.Hollow);
    }

    private void AddLip(Coach car, Vector3 hub, Vector2[] opening, Vector2[] around, Surface lip)
    {
        var outside = hub.X + Width / 2f;
        var edge = Array.ConvertAll(opening, at => Elevation.Side.Place(at, outside));
        var root = Array.ConvertAll(around, at =>
            (car.Shell.Probe(Elevation.Side, at.X, at.Y) ?? Elevation.Side.Place(at, outside - 0.3f))
            - Vector3.UnitX * 0.01f);
        var rim = edge.Zip(root, (inner, outer) => Vector3.Lerp(inner, outer, 0.4f) with { X = outside }).ToArray();
        var under = Array.ConvertAll(edge, at => at with { X = outside - Width });
        car.Shell.Loft([under, edge, rim, root], (row, _) => row == 0 ? Finishes.Hollow : lip);
    }

    // From the sill ahead of the wheel, over it, to the sill behind.
    private static Vector2[] Arch(Vector3 hub, float radius, int segments, float floor)
    {
        var start = MathF.Asin(Math.Clamp((floor - hub.Y) / radius, -0.9f, 0.9f));
        return
        [
            .. Enumerable.Range(0, segments + 1).Select(i => float.Lerp(start, MathF.PI - start, (float)i / segments))
                .Select(angle => new Vector2(hub.Z + radius * MathF.Cos(angle), hub.Y + radius * MathF.Sin(angle))),
        ];
    }
}

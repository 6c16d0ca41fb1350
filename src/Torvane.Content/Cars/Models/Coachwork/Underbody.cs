using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>What a car shows when it lies on its roof: the frame, the axles and the exhaust, in dark greys.</summary>
internal static class Underbody
{
    private const float RailDrop = 0.05f; // metres below the floor
    private const float RailWidth = 0.14f;
    private const float RailHeight = 0.09f;
    private const float RailInset = 0.42f; // of the narrowest half width
    private const float EndGap = 0.35f; // between a rail's end and the bumper
    private const float AxleRadius = 0.055f;
    private const float AxleDrop = 0.07f;
    private const float PipeRadius = 0.05f;
    private const float PipeDrop = 0.1f;
    private const float SilencerLength = 0.62f;

    public static readonly Surface Floor = Color.Hex(0x464A58);
    public static readonly Surface Frame = Color.Hex(0x565A6A);
    public static readonly Surface Axle = new(Color.Hex(0x6A6E7E), Gloss: 0.3f);
    public static readonly Surface Exhaust = new(Color.Hex(0x63677A), Gloss: 0.4f);

    /// <summary>Bolts the frame, the axles and the exhaust under a body lofted finer than for the distance.</summary>
    public static void Fit(Coach car)
    {
        var (hull, axles, parts) = (car.Hull, car.Axles, car.Underside);
        var (tail, nose) = (hull.Tail.Z + EndGap, hull.Nose.Z - EndGap);
        var narrowest = hull.Stations.Min(station => station.HalfWidth);
        var railY = hull.Floor - RailDrop;
        parts.Mirror(side => side.Box(
            new Vector3(narrowest * RailInset, railY, (tail + nose) / 2f),
            new Vector3(RailWidth, RailHeight, nose - tail), Frame));
        foreach (var z in (ReadOnlySpan<float>)[tail + RailWidth / 2f, nose - RailWidth / 2f])
            parts.Box(new Vector3(0f, railY, z), new Vector3(narrowest * RailInset * 2f, RailHeight, RailWidth), Frame);

        foreach (var hub in axles.RightHubs(hull))
        {
            var inner = hub.X - axles.Width / 2f;
            var y = hull.Floor - AxleDrop;
            parts.Cylinder(new Vector3(-inner, y, hub.Z), new Vector3(inner, y, hub.Z), AxleRadius, Axle, 6);
        }

        parts.Box(new Vector3(0f, hull.Floor - AxleDrop, axles.Rear), new Vector3(0.34f, 0.24f, 0.3f), Frame);
        foreach (var mouth in car.Exhausts.Where(mouth => mouth.X >= 0f))
            Pipe(car, mouth);
    }

    // From behind the engine along the floor to the silencer, and up to the mouth that the trim placed.
    private static void Pipe(Coach car, Vector3 mouth)
    {
        var (hull, axles) = (car.Hull, car.Axles);
        var y = hull.Floor - PipeDrop;
        var x = MathF.Max(mouth.X, 0.18f);
        var silencer = new Vector3(x, y, axles.Rear + axles.Radius + SilencerLength / 2f + 0.1f);
        float[] sides = mouth.X == 0f ? [0f] : [-1f, 1f];
        foreach (var side in sides)
        {
            var flip = new Vector3(side == 0f ? 1f : side, 1f, 1f);
            var front = new Vector3(x * 0.4f, y, axles.Front - axles.Radius - 0.2f) * flip;
            car.Underside.Cylinder(front, silencer * flip, PipeRadius, Exhaust, 6)
                .Box(silencer * flip, new Vector3(0.28f, 0.16f, SilencerLength), Exhaust)
                .Cylinder(silencer * flip, new Vector3(mouth.X, MathF.Min(mouth.Y, y), mouth.Z) * flip, PipeRadius,
                    Exhaust, 6);
        }
    }
}

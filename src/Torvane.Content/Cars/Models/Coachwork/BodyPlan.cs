using System;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>How many triangles a body may spend.</summary>
internal enum Detail
{
    Far,
    Plain,
    Fine,
}

/// <summary>The drawing that a vehicle is built from.</summary>
internal sealed record BodyPlan(string Name, Color[] Paints, Color SecondPaint)
{
    public string MeshName { get; init; } = Name.ToLowerInvariant() + "_shell";

    public required Hull Hull { get; init; }

    public Cabin? Cabin { get; init; }

    public required Axles Axles { get; init; }

    /// <summary>Adds the lamps, grilles, wings and whatever else gives the vehicle its face.</summary>
    public required Action<Coach> Trim { get; init; }

    public BodyPlan(string name, uint paint, uint secondPaint)
        : this(name, [Color.Hex(paint)], Color.Hex(secondPaint))
    {
    }
}

using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models;

/// <summary>
/// How a vehicle looks, as plain data. The origin is at road level and the nose points along +z.
/// <see cref="CarLooks"/> makes objects of it.
/// </summary>
public sealed record CarModel
{
    /// <summary>The name of the vehicle's object and template.</summary>
    public required string Name { get; init; }

    /// <summary>
    /// Everything that does not move or light up. It is drawn with a <see cref="Shading.Paint"/> material.
    /// </summary>
    public required Mesh Body { get; init; }

    /// <summary>The body with its wheels in very few triangles, for the distance and for casting shadows.</summary>
    public required Mesh FarBody { get; init; }

    /// <summary>The bodywork without mirrors, wings and wheels: the box to collide with.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required WheelPlace[] Wheels { get; init; }

    /// <summary>The shine of the lamps, laid over the lenses in the body.</summary>
    public required Mesh Headlights { get; init; }

    public required Mesh Taillights { get; init; }

    /// <summary>The mouths of the exhaust pipes, which point backwards. A driven car has at least one.</summary>
    public required Vector3[] Exhausts { get; init; }

    /// <summary>The middle of the bonnet, where smoke rises.</summary>
    public required Vector3 Bonnet { get; init; }

    /// <summary>The middle of the roof, where a bomb sits.</summary>
    public required Vector3 Roof { get; init; }

    /// <summary>The colours that it comes in, the usual one first.</summary>
    public required Color[] Paints { get; init; }

    public required Color SecondPaint { get; init; }

    /// <summary>Front left, front right, rear left, rear right and the bonnet; none unless they can come off.</summary>
    public DoorPlace[] Doors { get; init; } = [];

    public SirenKind Siren { get; init; }

    /// <summary>The seven lenses of the light bar from left to right; none without a siren.</summary>
    public Vector3[] Beacons { get; init; } = [];

    /// <summary>A part that only some of its kind carry: the taxi's sign, the jeep's rack.</summary>
    public Mesh? Frame { get; init; }

    /// <summary>The monster truck's axles and springs.</summary>
    public Mesh? Suspension { get; init; }

    /// <summary>
    /// The frame, axles and exhaust under the floor, which a car on its roof shows. Apart from the body, so that the
    /// body's measures, by which the camera frames the car, stay those of its bodywork.
    /// </summary>
    public Mesh? Underbody { get; init; }

    /// <summary>Wheels are drawn up to this distance; beyond it, plain ones in the body stand in for them.</summary>
    public float WheelDrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>The centre of <see cref="CarParts.EngineBlock"/> under the bonnet.</summary>
    public Vector3 EnginePlace => Bonnet - Vector3.UnitY * CarParts.EngineDepth;

    /// <summary>A new material in the usual colours.</summary>
    public Material Paintwork() => new() { Shading = Shading.Paint, Color = Paints[0], Color2 = SecondPaint };
}

/// <summary>A wheel at rest. Its mesh is centred on the hub and already faces outwards.</summary>
public sealed record WheelPlace(string Name, Vector3 Centre, float Radius, float Width, Mesh Mesh);

/// <summary>A door, its mesh having the hinge at its origin. A positive turn about the axis opens it.</summary>
public sealed record DoorPlace(string Name, Vector3 Hinge, Vector3 Axis, Mesh Mesh);

/// <summary>What a car has on its roof.</summary>
public enum SirenKind
{
    None,

    /// <summary>Red and white lamps that flash in turn.</summary>
    LightBar,

    Police,
}

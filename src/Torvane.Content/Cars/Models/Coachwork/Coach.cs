using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>A vehicle on the workbench: its plan is lofted, trimmed, and turned into a model.</summary>
internal sealed class Coach
{
    private const float SillShade = 0.72f;
    private const float GlassFootShade = 0.3f;
    private const float TrafficWheelRange = 70f;

    private readonly BodyPlan _plan;
    private readonly List<Vector3> _exhausts = [];

    private Coach(BodyPlan plan, Detail detail)
    {
        (_plan, Detail) = (plan, detail);
        Nose = new Fascia(this, Elevation.Front, Hull.Nose, Finishes.HeadLamp);
        Tail = new Fascia(this, Elevation.Rear, Hull.Tail, Finishes.TailLamp);
        Hull.Loft(Shell, detail);
        plan.Cabin?.Loft(Shell, Hull, detail);
        Bonnet = OnTop(0f, (Hull.Nose.Z + (plan.Cabin?.Front ?? 0f)) / 2f);
        Roof = OnTop(0f, plan.Cabin is { } cabin ? (cabin.RoofFront + cabin.RoofRear) / 2f : Hull.Tail.Z * 0.6f);
        plan.Axles.Fit(this);
        plan.Trim(this);
        if (detail != Detail.Far)
            Underbody.Fit(this);
    }

    public Detail Detail { get; }

    public Hull Hull => _plan.Hull;

    public Axles Axles => _plan.Axles;

    public Shell Shell { get; } = new();

    /// <summary>What is bolted on. Unlike the shell, it is not mirrored by itself.</summary>
    public MeshBuilder Parts { get; } = new();

    /// <summary>What is bolted under the floor; it becomes a mesh of its own.</summary>
    public MeshBuilder Underside { get; } = new();

    public Fascia Nose { get; }

    /// <summary>The mouths of the exhaust pipes that the trim has fitted so far, on both sides.</summary>
    public IReadOnlyList<Vector3> Exhausts => _exhausts;

    public Fascia Tail { get; }

    public Vector3 Bonnet { get; }

    public Vector3 Roof { get; }

    public List<DoorPlace> Doors { get; } = [];

    public (SirenKind Kind, Vector3[] Beacons) Siren { get; set; } = (SirenKind.None, []);

    public Mesh? Frame { get; set; }

    public Mesh? Suspension { get; set; }

    public static CarModel Build(BodyPlan plan, Detail detail)
    {
        var car = new Coach(plan, detail);
        return new CarModel
        {
            Name = plan.Name,
            Body = car.Body(),
            FarBody = new Coach(plan, Detail.Far).Body(),
            Bounds = car.Shell.Bounds,
            Wheels = plan.Axles.Wheels(plan.Hull, detail),
            WheelDrawDistance = detail == Detail.Fine ? float.PositiveInfinity : TrafficWheelRange,
            Headlights = car.Nose.Shine("headlights"),
            Taillights = car.Tail.Shine("taillights"),
            Exhausts = [.. car._exhausts],
            Bonnet = car.Bonnet,
            Roof = car.Roof,
            Paints = plan.Paints,
            SecondPaint = plan.SecondPaint,
            Doors = [.. car.Doors],
            Siren = car.Siren.Kind,
            Beacons = car.Siren.Beacons,
            Frame = car.Frame,
            Suspension = car.Suspension,
            Underbody = detail == Detail.Far ? null : car.Underside.Build(plan.Name.ToLowerInvariant() + "_underbody"),
        };
    }

    public static MeshBuilder Mirrored(Mesh mesh)
    {
        var builder = new MeshBuilder();
        using (builder.At(Matrix4x4.CreateScale(-1f, 1f, 1f)))
            return builder.Add(mesh);
    }

    /// <summary>The point of the skin seen from above.</summary>
    public Vector3 OnTop(float x, float z) => Shell.Probe(Elevation.Top, x, z) ?? new Vector3(x, Hull.At(z).Top, z);

    /// <summary>An exhaust pipe, with a twin on the left unless it is on the centre line.</summary>
    public void Pipe(Vector3 from, Vector3 mouth, float radius)
    {
        float[] sides = mouth.X == 0f ? [1f] : [-1f, 1f];
        foreach (var flip in sides.Select(side => new Vector3(side, 1f, 1f)))
        {
            _exhausts.Add(mouth * flip);
            if (Detail != Detail.Fine)
                continue;

            var along = (mouth - from) * flip;
            Parts.Cylinder(from * flip, mouth * flip, radius, Finishes.Chrome, 6)
                .Disc(mouth * flip + Vector3.Normalize(along) * 0.006f, along, radius * 0.72f, Finishes.Hollow, 6);
        }
    }

    /// <summary>
    /// Makes a mesh of part of the shell: paint darkens towards the road, and glass pales towards the sky.
    /// </summary>
    public Mesh Finish(IEnumerable<Facet> facets)
    {
        var (belt, top) = (Hull.At(0f).Top, _plan.Cabin?.Height ?? Hull.At(0f).Top + 0.5f);
        return Facet.ToMesh(facets, (surface, at) =>
            surface == Finishes.Glass ? surface.Shade(Ramp(GlassFootShade, belt, top, at.Y))
            : surface.Coat != Coat.None && surface.Glow == 0f ? surface.Shade(Ramp(SillShade, Hull.Floor, belt, at.Y))
            : surface);

        static float Ramp(float darkest, float low, float high, float y) =>
            float.Lerp(darkest, 1f, Scalar.Clamp01((y - low) / (high - low)));
    }

    private Mesh Body()
    {
        var half = Finish(Shell.Facets);
        return Mirrored(half).Add(half).Add(Parts.Build("")).Build(_plan.MeshName, Shell.Bounds);
    }
}

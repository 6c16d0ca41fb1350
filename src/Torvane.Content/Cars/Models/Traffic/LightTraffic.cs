/*
 * Describes the shapes, paints and trimmings of the light traffic as body plans, which
 * TrafficModels turns into models. A plan is made afresh on every read: hull sections listed from
 * tail to nose along z, a cabin, axles and a Trim callback that dresses the coach it is given.
 * Every Trim passes the coach through Ends for its lamps and panels, and may then add what is
 * special to that car. Estate, Taxi and Police are copies of Saloon with some parts replaced.
 */
using System;
using System.Numerics;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Traffic;

/// <summary>The private cars of the traffic.</summary>
internal static class LightTraffic
{
    /// <summary>Softer than the player's paints, but light enough to stand out from the asphalt.</summary>
    public static readonly Color[] Paints = Array.ConvertAll<uint, Color>(
        [0x4C8FE0, 0xEDE8DC, 0xD9574A, 0x58B583, 0xF0C04E, 0xAEB6C6, 0x9A74D0, 0x3FB5C4, 0xE88A4A], rgb =>
            Color.Hex(rgb));

    public static readonly Rim Hubcap = new(0, Chrome);

    /// <summary>
    /// Estate, Taxi and Police start from this plan. A change to the hull or axles reaches all
    /// three, a change to the cabin reaches Taxi and Police.
    /// </summary>
    public static BodyPlan Saloon => new("Car_Enemy_Saloon", Paints, White.Color)
    {
        Hull = new(
            (-2.75, 1.1, 1.2, 0.04), (-1.7, 1.17, 1.26, 0.04), (1.5, 1.17, 1.22, 0.06), (2.75, 1.08, 1.02, 0.05)),
        Cabin = new(-1.9f, -1.15f, 0.35f, 1.2f, 1.95f) { Pillars = [0.48f, 0.9f] },
        Axles = new(-1.65f, 1.7f, 0.45f, Hubcap),
        Trim = car => Ends(car),
    };

    public static BodyPlan Hatchback => new("Car_Enemy_Hatchback", Paints, White.Color)
    {
        Hull = new((-2.25, 1.08, 1.28, 0), (1.2, 1.13, 1.22, 0.06), (2.3, 1.04, 0.98, 0.05)),
        Cabin = new(-2.15f, -1.6f, 0.3f, 1.3f, 2.02f) { Pillars = [0.5f, 0.85f], Lean = 0.18f },
        Axles = new(-1.4f, 1.45f, 0.43f, Hubcap),
        Trim = car => Ends(car, tailLampFrom: 0.66f),
    };

    /// <summary>
    /// Trim is replaced, not extended, so it has to call Ends again or the car would lose its lamps
    /// and plate.
    /// </summary>
    public static BodyPlan Estate => Saloon with
    {
        Name = "Car_Enemy_Estate",
        Cabin = new(-2.62f, -2.3f, 0.35f, 1.2f, 1.98f) { Pillars = [0.36f, 0.66f, 0.95f], Lean = 0.18f, Curve = 0.3f },
        Trim = car => Ends(car, tailLampFrom: 0.66f).Flank(Timber, -1.05f, 1.1f, 0.62f, 0.98f),
    };

    public static BodyPlan Coupe => new("Car_Enemy_Coupe", Paints, White.Color)
    {
        Hull = new((-2.6, 1.12, 1.16, 0.02), (-1.6, 1.19, 1.2, 0.03), (1.6, 1.17, 1.13, 0.04), (2.7, 1.06, 0.88, 0.04)),
        Cabin = new(-2.2f, -0.95f, 0f, 0.95f, 1.75f) { Pillars = [0.7f] },
        Axles = new(-1.6f, 1.65f, 0.44f, Hubcap),
        Trim = car => Ends(car, tailLampFrom: 0.35f).Spoiler(Plastic, -2.48f, 0.92f),
    };

    /// <summary>
    /// The sign starts 0.06 below the roof point and ends 0.24 above it, so that its foot is sunk
    /// in and no gap shows under it.
    /// </summary>
    public static BodyPlan Taxi => Saloon with
    {
        Name = "Car_Enemy_Taxi1",
        Trim = car => Ends(car).Flank(Plastic, -1.05f, 1.1f, 0.82f, 0.94f).Frame = new MeshBuilder()
            .Taper(car.Roof - Vector3.UnitY * 0.06f, new(0.9f, 0.36f), car.Roof + Vector3.UnitY * 0.24f,
                new(0.72f, 0.18f), HeadLamp)
            .Build("Mesh_Frame"),
    };

    public static BodyPlan Police => Saloon with
    {
        Name = "Car_Enemy_Police2",
        Paints = [White.Color],
        Trim = car => Ends(car).Flank(BlueLamp.Color, -1.05f, 1.1f, 0.6f, 1f)
            .Deck(BlueLamp.Color, 0f, 0.5f, 1.3f, 2.6f).FixedBeacons(-0.4f),
    };

    /// <summary>
    /// Its own green goes before the nine shared paints, so a shared paint sits one index later
    /// here than in Paints.
    /// </summary>
    public static BodyPlan Jeep => new("Car_Enemy_Jip", [Color.Hex(0x7F9455), .. Paints], Chrome.Color)
    {
        Hull = new((-2.4, 1.16, 1.55, 0), (1.0, 1.18, 1.55, 0.05), (2.55, 1.12, 1.42, 0.05))
        { Floor = 0.45f, Roundness = 0.1f, NoseBow = 0.1f, TailBow = 0.03f },
        Cabin = new(-2.28f, -2.15f, 0.5f, 1f, 2.4f)
        { Curve = 0.1f, Lean = 0.13f, Taper = 0f, Pillars = [0.42f, 0.93f] },
        Axles = new(-1.5f, 1.65f, 0.54f, Hubcap),
        Trim = car => Ends(car, tailLampFrom: 0.66f).SpareWheel(0.8f).Frame =
            Equipment.RoofRack(new MeshBuilder(), car.Roof, 2.2f).Build("Mesh_Frame"),
    };

    /// <summary>
    /// The timber load at z -1.3 lies between the -2.7 and -0.6 given to Tub, behind a cabin that
    /// begins at -0.5. Move one and the others must follow.
    /// </summary>
    public static BodyPlan Pickup => new("Car_Enemy_Pickup", Paints, White.Color)
    {
        Hull = new((-2.95, 1.18, 1.45, 0), (1.3, 1.2, 1.45, 0.05), (2.9, 1.14, 1.3, 0.05))
        { Floor = 0.4f, Roundness = 0.15f, NoseBow = 0.14f, TailBow = 0.03f },
        Cabin = new(-0.5f, -0.35f, 0.75f, 1.4f, 2.25f) { Curve = 0.25f, Lean = 0.17f, Taper = 0f, Pillars = [0.85f] },
        Axles = new(-1.8f, 1.9f, 0.5f, Hubcap),
        Trim = car => Ends(car, tailLampFrom: 0.7f).Tub(0.7f, -2.7f, -0.6f, 1.05f)
            .Bolt(parts => parts.Box(new(-0.15f, 1.4f, -1.3f), new(0.9f, 0.75f, 0.9f), Timber)),
    };

    /// <summary>Everyday lamps, grille and number plate.</summary>
    public static Coach Ends(Coach car, float tailLampFrom = 0.52f)
    {
        // Nose and tail are dressed in place and the same coach is returned, so that a Trim can go
        // on chaining. A larger tailLampFrom leaves a narrower lamp, as its other edge stays at
        // 0.97: 0.45 wide by default, 0.31 from 0.66.
        car.Nose.Lamp(0.55f, 0.62f, 0.95f, 0.92f).Grille(0.45f, 0.55f, 0.88f).Panel(Plastic, 0f, 0.1f, 1.1f, 0.36f);
        car.Tail.Lamp(tailLampFrom, 0.62f, 0.97f, 0.9f).Panel(Plastic, 0f, 0.1f, 1.1f, 0.36f).Plate(0.52f);
        return car;
    }
}

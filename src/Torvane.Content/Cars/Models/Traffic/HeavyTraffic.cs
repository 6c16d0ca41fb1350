/*
 * Makes the plans for vans, buses and trucks, with more sharing than a single car needs. Van and
 * Ambulance use LightTraffic.Ends for their lamps, while the buses and trucks use WorkLamps and
 * one wheel, TruckWheel. Lorry and Tanker differ only in name and load: CabOver builds the chassis
 * and cab and, when trim runs, calls WorkLamps before the load function it was given. Both lamp
 * helpers return the car, so further fittings can be chained. A change to a shared piece shows on
 * each vehicle that uses it.
 */
using System;
using System.Numerics;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Traffic;

/// <summary>The vans, buses and trucks of the traffic.</summary>
internal static class HeavyTraffic
{
    /// <summary>
    /// Set once and used by both buses, BigTruck and the CabOver trucks. The plans give it
    /// different radii, 0.52 to 0.6, so its Size has to look right at each.
    /// </summary>
    private static readonly Rim TruckWheel = new(0, Steel.Shade(1.5f)) { Size = 0.66f };

    /// <summary>
    /// RearWindow is Paint because the tail gets its glass from a panel instead, which starts at
    /// 0.06 and so leaves a bar between the two door windows. The side stripe at 1.8 to 2.2 lies
    /// above the hull's top of 1.55, on the cabin's side.
    /// </summary>
    public static BodyPlan Van => new("Car_Enemy_Van", LightTraffic.Paints, White.Color)
    {
        Hull = new((-2.85, 1.2, 1.55, 0), (1.9, 1.22, 1.5, 0.04), (2.9, 1.12, 1.18, 0.05))
        { Floor = 0.32f, Roundness = 0f, TailBow = 0.03f },
        Cabin = new(-2.76f, -2.7f, 1.15f, 2.05f, 2.7f)
        { Curve = 0.2f, Lean = 0.14f, Inset = -0.04f, Taper = 0f, Pillars = [0.25f], RearWindow = Paint },
        Axles = new(-1.75f, 1.85f, 0.48f, LightTraffic.Hubcap),
        Trim = car => LightTraffic.Ends(car, tailLampFrom: 0.74f).Flank(Accent, -2.3f, 0.2f, 1.8f, 2.2f, 0.25f)
            .Tail.Panel(Glass, 0.06f, 1.25f, 0.7f, 1.75f),
    };

    /// <summary>
    /// Hull and axles come from Van, so a change there alters this one too; each of the two reads
    /// builds a whole Van plan and keeps one piece of it. The box reaches 0.02 behind the hull's
    /// tail and overlaps the cabin's rear end, 0.3 against 0.5, to close both joints. It is added
    /// first, since the beacons, stripes and windows belong on it.
    /// </summary>
    public static BodyPlan Ambulance => new("Car_Enemy_Ambulance2", 0xF4F1EA, 0xE8353F)
    {
        Hull = Van.Hull,
        Cabin = new(0.3f, 0.35f, 1.25f, 2.05f, 2.35f) { Curve = 0.25f, Lean = 0.15f, Taper = 0f, Pillars = [0.8f] },
        Axles = Van.Axles,
        Trim = car => LightTraffic.Ends(car.Cargo(White, -2.87f, 0.5f, 1.45f, 2.9f), tailLampFrom: 0.7f)
            .FixedBeacons(0.2f).FixedBeacons(-2.6f)
            .Flank(Accent, -2.8f, 0.45f, 1.5f, 1.72f).Flank(Glass, -2.2f, -1.3f, 2f, 2.5f)
            .Flank(Accent, -0.9f, -0.5f, 1.72f, 2.75f, 0.6f)
            .Tail.Panel(Accent, 0f, 1.02f, 1.1f, 1.2f).Panel(Glass, 0.08f, 1.35f, 0.7f, 1.85f),
    };

    /// <summary>
    /// The chrome unit on the roof starts 0.1 below car.Roof and ends 0.25 above it. The sunken
    /// part hides its lower edge where the roof curves, and it moves with the roof if the cabin's
    /// height changes.
    /// </summary>
    public static BodyPlan Bus => new("Car_Enemy_Bus", LightTraffic.Paints, White.Color)
    {
        Hull = new((-4.8, 1.3, 1.75, 0), (4.8, 1.3, 1.6, 0))
        { Floor = 0.36f, Roundness = 0f, NoseBow = 0.12f, TailBow = 0.05f },
        Cabin = new(-4.7f, -4.6f, 4.45f, 4.72f, 3.2f)
        {
            Curve = 0.15f,
            Lean = 0.08f,
            Inset = -0.05f,
            Taper = 0f,
            Pillars = [0.18f, 0.38f, 0.58f, 0.78f, 0.96f],
            Roof = Accent
        },
        Axles = new(-2.7f, 2.9f, 0.56f, TruckWheel),
        Trim = car => WorkLamps(car).Flank(Accent, -4.6f, 4.5f, 1.28f, 1.45f)
            .Bolt(parts => parts.Taper(car.Roof - Vector3.UnitY * 0.1f, new(1.6f, 3f),
                car.Roof + Vector3.UnitY * 0.25f, new(1.3f, 2.6f), Chrome))
            .Tail.Grille(0.55f, 0.45f, 0.85f),
    };

    /// <summary>
    /// The two dark bands leave 0.18 of yellow between them and stop at z 2.8, before the bonnet.
    /// The amber boxes are 0.18 high around y 2.9, so they rise to 2.99 and just clear the roof's
    /// 2.95.
    /// </summary>
    public static BodyPlan SchoolBus => new("Car_Enemy_Bus3_School", 0xFFB91F, 0xF4F1EA)
    {
        Hull = new((-4.5, 1.28, 1.9, 0), (2.9, 1.28, 1.9, 0.03), (4.5, 1.08, 1.6, 0.08))
        { Floor = 0.5f, Roundness = 0f, NoseBow = 0.15f, TailBow = 0.03f },
        Cabin = new(-4.4f, -4.35f, 2.7f, 2.95f, 2.95f)
        { Curve = 0.15f, Lean = 0.08f, Inset = -0.05f, Taper = 0f, Pillars = [0.19f, 0.38f, 0.57f, 0.76f, 0.95f] },
        Axles = new(-2.5f, 3.4f, 0.56f, TruckWheel),
        Trim = car => WorkLamps(car).Flank(Plastic, -4.4f, 2.8f, 1.58f, 1.68f).Flank(Plastic, -4.4f, 2.8f, 1.3f, 1.4f)
            .Pair(side => side.Box(new(0.7f, 2.9f, -4.2f), new(0.3f, 0.18f, 0.2f), AmberLamp))
            .Tail.Panel(Plastic, 0f, 0.8f, 1.1f, 0.88f),
    };

    /// <summary>
    /// The box fills the bed that CabOver leaves: it starts 0.05 above the bed's 1.2, ends at z 1.7
    /// where the cab begins to rise, and sticks out 0.02 past the tail at -3.7. The thin steel
    /// panel is the seam of its rear doors.
    /// </summary>
    public static BodyPlan Lorry => CabOver("Car_Enemy_Lorry", car => car.Cargo(White, -3.72f, 1.7f, 1.25f, 3.4f)
        .Flank(Paint, -3.2f, 0.7f, 2f, 2.7f, 0.5f).Tail.Panel(Steel, 0f, 1.2f, 0.015f, 3.9f)
        .Panel(Paint, 0.12f, 2.2f, 0.9f, 3f));

    /// <summary>
    /// The tank starts at y 1.1, so it sinks 0.1 into the bed at 1.2 and its rounded underside
    /// leaves no gap.
    /// </summary>
    public static BodyPlan Tanker => CabOver("Car_Enemy_Tanker", car => car
        .Cargo(Chrome, -3.65f, 1.65f, 1.1f, 3.1f, 0.7f)
        .Flank(Paint, -3.6f, 1.6f, 1.85f, 2.2f).Tail.Panel(AmberLamp, 0f, 2.1f, 0.35f, 2.7f));

    /// <summary>
    /// The hull steps up from 1.25 to 2.05 between z 1.7 and 1.9, which makes the bed and the cab
    /// out of one body. The box ends at 1.5 and the cabin starts at 2, and the exhaust stacks stand
    /// in that gap at 1.72, rising to 3.8, just over the box's 3.7.
    /// </summary>
    public static BodyPlan BigTruck => new("Car_Enemy_BigTruck", 0xD63A36, 0x2F62D8)
    {
        Hull = new(
            (-5.6, 1.28, 1.25, 0), (1.7, 1.28, 1.25, 0), (1.9, 1.28, 2.05, 0),
            (3.9, 1.24, 2.05, 0.05), (5.6, 1, 1.85, 0.08))
        { Floor = 0.5f, Roundness = 0f, NoseBow = 0.08f, TailBow = 0f },
        Cabin = new(2f, 2.05f, 3.55f, 3.95f, 3.05f)
        { Curve = 0.2f, Lean = 0.1f, Taper = 0f, Pillars = [0.55f], RearWindow = Paint },
        Axles = new(-4f, 4.5f, 0.6f, TruckWheel),
        Trim = car => WorkLamps(car.Cargo(White, -5.62f, 1.5f, 1.3f, 3.7f)).Flank(Accent, -5.1f, 0.3f, 2f, 2.6f, 0.5f)
            .Flank(Paint, -4.5f, 0.9f, 2.7f, 2.95f, 0.2f)
            .Pair(side => side.Beam(new(1.15f, 1.3f, 1.72f), new(1.15f, 3.8f, 1.72f), 0.17f, Chrome))
            .Tail.Panel(Steel, 0f, 1.3f, 0.015f, 4.5f).Panel(Steel, 0.3f, 1.3f, 0.33f, 4.5f)
            .Panel(Paint, 0f, 1.22f, 1.1f, 1.45f),
    };

    /// <summary>
    /// Two stations only 0.15 apart, at z 1.7 and 1.85, raise the hull from 1.2 to 1.8 and form the
    /// cab's back wall. A load should stay behind 1.7 and rest near y 1.2. Whatever the load
    /// function's last call returns is dropped, since it is an Action.
    /// </summary>
    private static BodyPlan CabOver(string name, Action<Coach> load) => new(name, LightTraffic.Paints, White.Color)
    {
        Hull = new((-3.7, 1.26, 1.2, 0), (1.7, 1.26, 1.2, 0), (1.85, 1.26, 1.8, 0), (3.7, 1.22, 1.75, 0))
        { Floor = 0.45f, Roundness = 0f, NoseBow = 0.12f, TailBow = 0f },
        Cabin = new(1.9f, 1.95f, 3.25f, 3.6f, 2.75f)
        { Curve = 0.2f, Lean = 0.1f, Taper = 0f, Pillars = [0.7f], RearWindow = Paint },
        Axles = new(-2.2f, 2.65f, 0.52f, TruckWheel),
        Trim = car => load(WorkLamps(car)),
    };

    /// <summary>
    /// Fits one face to hulls of quite different height, which works because the figures are
    /// proportions of the nose and tail.
    /// </summary>
    private static Coach WorkLamps(Coach car)
    {
        // The steel panel is a bumper: it stays below the lamps and the grille, and its 1.1 takes
        // it past the edges of the body.
        car.Nose.Lamp(0.6f, 0.34f, 0.96f, 0.56f).Grille(0.5f, 0.32f, 0.85f, 2, Chrome)
            .Panel(Steel, 0f, 0.05f, 1.1f, 0.25f);
        car.Tail.Lamp(0.64f, 0.36f, 0.98f, 0.72f).Plate(0.32f);
        // The chains above end in the nose and the tail, so the car itself is handed back for
        // calls such as Flank and Pair.
        return car;
    }
}

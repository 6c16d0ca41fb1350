/*
 * Gives the four tall, heavy cars their plans, with floors from 0.42 up to 1.55 and trim made
 * mostly of bolted-on gear. As each plan is read, its figures are set and its Trim is stored; the
 * gear is added once Trim is called with a Coach. Most of that gear stands at fixed heights chosen
 * to suit the cabin's roof, so a taller cabin needs new figures for lamps and bars. Strongbox and
 * Monster also set a MeshName that differs from the plan's name, and the two must not be taken for
 * each other.
 */
using Torvane.Content.Cars.Models.Coachwork;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Fleet;

/// <summary>The heavy cars, which trade speed for armour.</summary>
internal static class Workhorses
{
    /// <summary>A pickup with a roll bar.</summary>
    public static BodyPlan Drover => new("Drover", 0x4FA84A, 0xFFF1DC)
    {
        Hull = new((-3.05, 1.2, 1.56, 0), (-0.6, 1.22, 1.56, 0), (1.3, 1.22, 1.54, 0.08), (3.0, 1.18, 1.46, 0.06))
        { Floor = 0.48f, Roundness = 0.15f, NoseBow = 0.12f, TailBow = 0.03f },
        Cabin = new(-0.65f, -0.5f, 0.7f, 1.35f, 2.35f)
        { Curve = 0.25f, Lean = 0.17f, Taper = 0f, Pillars = [0.82f], Roof = Accent },
        Axles = new(-1.85f, 1.95f, 0.57f, new(6, Chrome) { Size = 0.6f, Knobbly = true })
        { Lip = Plastic, Flare = 0.07f },
        Trim = car =>
        {
            // The tub's stretch, z -2.75 to -0.75, lies between the tail at -3.05 and the cabin's
            // rear end at -0.65. The roll bar stands just behind the cabin and rises to 2.36,
            // level with the roof's 2.35. The spots at 2.52 sit above the bar and slightly ahead
            // of it, so they move with it.
            car.Flank(Accent, -2.85f, 2.7f, 1.33f, 1.43f).DoorLines(-0.45f, 1.05f).Mirrors(0.95f, Chrome).Skirts(Chrome)
                .Tub(0.68f, -2.75f, -0.75f, 1.05f).RollBar(Chrome, 0.95f, -0.85f, 2.36f)
                .Spots(new(0.2f, 2.52f, -0.76f), 2);
            car.Nose.Grille(0.56f, 0.42f, 0.95f, 3, Chrome).Lamp(0.66f, 0.66f, 0.93f, 0.92f)
                .Panel(AmberLamp, 0.66f, 0.46f, 0.93f, 0.57f).Bumper(Chrome, 0.22f, 0.24f);
            // A height of 0 puts the mouths at the foot of the tail, below the bumper.
            car.Tail.Lamp(0.78f, 0.45f, 0.94f, 0.9f).Panel(Accent, 0f, 0.62f, 0.68f, 0.82f).Plate(0.45f)
                .Bumper(Chrome, 0.2f, 0.2f).Pipes(0.6f, 0f);
        },
    };

    /// <summary>An upright off-roader, packed for an expedition.</summary>
    public static BodyPlan Ridgeback => new("Ridgeback", 0xE0B568, 0x2B3040)
    {
        Hull = new((-2.55, 1.14, 1.64, 0), (1.0, 1.16, 1.64, 0.05), (2.7, 1.1, 1.55, 0.06))
        { Floor = 0.55f, Roundness = 0f, NoseBow = 0.06f, TailBow = 0.02f },
        Cabin = new(-2.4f, -2.32f, 0.65f, 1f, 2.55f)
        { Curve = 0.05f, Lean = 0.1f, Taper = 0f, Pillars = [0.33f, 0.64f, 0.95f], Roof = Accent },
        Axles = new(-1.6f, 1.75f, 0.6f, new(5, White) { Size = 0.58f, Knobbly = true })
        { Lip = Plastic, Flare = 0.13f, Width = 0.48f },
        Trim = car =>
        {
            // The rack takes its place from car.Roof and so follows a change to the cabin. The
            // spots do not: their 2.64 is set by hand to clear the roof's 2.55, and their z of
            // 0.62 keeps them just behind its front edge at 0.65.
            car.DoorLines(-0.3f, 0.8f).Mirrors(0.75f, Plastic).Skirts(Steel).BullBar(Plastic).SpareWheel(0.85f)
                .Spots(new(0.2f, 2.64f, 0.62f), 2, 0.11f).Bolt(parts => Equipment.RoofRack(parts, car.Roof, 2.4f));
            car.Nose.RoundLamp(0.75f, 0.72f, 0.16f).Grille(0.48f, 0.42f, 0.95f, 3).Bumper(Plastic, 0.18f, 0.24f);
            car.Tail.Lamp(0.72f, 0.45f, 0.92f, 0.8f).Bumper(Plastic, 0.16f, 0.22f).Pipes(0.55f, 0f);
        },
    };

    /// <summary>An armoured money van.</summary>
    public static BodyPlan Strongbox => new("Strongbox", 0x6A82B0, 0xFFC93C)
    {
        MeshName = "mob_body",
        Hull = new((-3.0, 1.24, 1.66, 0), (1.5, 1.24, 1.66, 0.06), (2.3, 1.22, 1.56, 0.08), (3.0, 1.1, 1.38, 0.06))
        { Floor = 0.42f, Roundness = 0.05f, NoseBow = 0.15f, TailBow = 0f },
        Cabin = new(0.1f, 0.15f, 1.25f, 1.8f, 2.45f) { Curve = 0.1f, Lean = 0.16f, Taper = 0f, Pillars = [0.62f] },
        Axles = new(-1.85f, 2f, 0.55f, new(0, Steel) { Size = 0.62f }) { Lip = Plastic, Flare = 0.05f },
        Trim = car =>
        {
            // The money box starts at y 1.4, sunk 0.26 into a hull that is 1.66 high, and its
            // front end at z 0.3 overlaps the back of the cabin, so no gap shows at either joint.
            // It goes on before the stripe and the windows, which lie on its sides. The door
            // begins at 0.35, just ahead of the box.
            car.Cargo(Paint, -2.97f, 0.3f, 1.4f, 2.75f, 0.2f).Flank(Accent, -2.9f, 0.25f, 1.62f, 1.85f)
                .DoorLines(0.35f, 1.3f)
                .Flank(Glass, -2.3f, -1.6f, 2.15f, 2.35f).Flank(Glass, -1.1f, -0.4f, 2.15f, 2.35f)
                .Mirrors(1.4f, Plastic).Skirts(Steel).BullBar(Steel).LightBar(SirenKind.LightBar, 0.8f);
            car.Nose.Grille(0.52f, 0.42f, 0.95f, 3).Lamp(0.64f, 0.62f, 0.92f, 0.88f).Bumper(Plastic, 0.22f, 0.28f);
            // Heights above 1 pass the hull's top and land on the box, so these panels draw its
            // rear doors. The seam is a strip on the centreline, and the windows start at 0.16 and
            // the handles at 0.06 so that each door leaf gets its own.
            car.Tail.Panel(Accent, 0f, 1.03f, 1.08f, 1.22f).Panel(Seam, 0f, 0.35f, 0.015f, 1.9f)
                .Panel(Glass, 0.16f, 1.42f, 0.66f, 1.68f)
                .Panel(Chrome, 0.06f, 0.88f, 0.22f, 0.94f).Lamp(0.76f, 0.38f, 0.95f, 0.76f).Plate(0.5f)
                .Bumper(Steel, 0.16f, 0.2f).Pipes(0.6f, 0f);
        },
    };

    /// <summary>A sports body on wheels taller than a bonnet.</summary>
    public static BodyPlan Monster => new("Monster_Truck", 0x7BDB2C, 0x7A35D8)
    {
        MeshName = "monster_lamb",
        Hull = new(
            (-2.7, 1.14, 2.42, 0.02), (-1.7, 1.24, 2.48, 0.02), (0, 1.14, 2.36, 0.04),
            (1.8, 1.22, 2.38, -0.03), (2.85, 1.1, 2.08, 0.02))
        { Floor = 1.55f, Roundness = 0.1f, NoseBow = 0.35f, Sill = Accent },
        Cabin = new(-2.1f, -0.9f, 0.15f, 1.45f, 2.98f) { Curve = 0.4f, Lean = 0.3f },
        Axles = new(-1.85f, 1.9f, 0.98f, new(8, Gold) { Size = 0.5f, Knobbly = true })
        { Width = 0.82f, Track = 1.55f, Lip = null },
        Trim = car =>
        {
            // The hubs are at 0.98, the wheel radius, and the floor at 1.55, which leaves 0.57
            // open under the body for the LiftKit. The spots at 3.06 stand just above the roof's
            // 2.98.
            car.Stripe(0f, 0.3f).Flank(Hollow, -1.1f, -0.55f, 1.85f, 2.2f, 0.25f).Mirrors(0.8f, Accent).LiftKit()
                .Wing(Accent, -2.5f, 2.9f, 1.15f, 0.5f, 0.3f).Blower(1.95f).Spots(new(0.17f, 3.06f, 0f), 2, 0.11f);
            // These heights count from the raised floor because they are proportions of the nose,
            // so the face needed no new scale for a body this high.
            car.Nose.Lamp(0.5f, 0.78f, 0.92f, 1f, 0.2f).Grille(0.7f, 0.2f, 0.6f, flare: 0.15f);
            car.Tail.Panel(Hollow, 0f, 0.25f, 0.92f, 0.92f).Lamp(0.35f, 0.68f, 0.88f, 0.84f).Pipes(0.3f, 0.42f, 0.14f);
        },
    };
}

/*
 * Holds seven road cars as plans: outline figures for hull, cabin and axles, plus a Trim function
 * that adds what makes each one recognisable. A plan is built anew whenever its property is read,
 * and Trim runs later, on the Coach it is given. Calls on the car place things by x from the
 * centreline, height y and z from tail to nose, while calls on Nose and Tail use proportions of
 * that face and give one half, counted outwards from the middle. The exhaust mouths that trim
 * places are where Underbody leads its pipes, so Trim has to run before Underbody.Fit.
 */
using System.Numerics;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Fleet;

/// <summary>The cars that a career starts in.</summary>
internal static class StreetCars
{
    /// <summary>A crisp little liftback.</summary>
    public static BodyPlan Kestrel => new("Kestrel", 0xE8353F, 0xFFF1DC)
    {
        Hull = new(
            (-2.75, 1.15, 1.2, 0.03), (-1.7, 1.24, 1.22, 0.04), (0, 1.19, 1.14, 0.04),
            (1.65, 1.22, 1.12, 0.03), (2.8, 1.12, 0.86, 0.03)),
        Cabin = new(-2.25f, -1.05f, 0.1f, 1.15f, 1.78f),
        Axles = new(-1.7f, 1.7f, 0.46f, new(5, Chrome)),
        Trim = car =>
        {
            // The wing stands at z -2.5, a little inside the tail at -2.75, and at 1.46 it stays
            // below the roof's 1.78.
            car.Stripe(0f, 0.22f).DoorLines(-0.6f, 0.9f).Mirrors(0.6f).Wing(Carbon, -2.5f, 1.46f, 1.08f, 0.36f, 0.14f)
                .Splitter(Plastic).Diffuser(0.28f);
            // The upper grille stops at 0.4 so that the lamps, which begin at 0.52, have room
            // beside it. The amber panel starts at 0.74, outside the lower grille's 0.55.
            car.Nose.Lamp(0.52f, 0.66f, 0.92f, 0.92f).Grille(0.4f, 0.68f, 0.86f)
                .Grille(0.55f, 0.18f, 0.46f, flare: -0.1f)
                .Panel(AmberLamp, 0.74f, 0.3f, 0.94f, 0.44f);
            // The carbon panel is a backing for the lamp: 0.62 to 0.93 against 0.69 to 0.86 leaves
            // a dark rim of 0.07 above and below.
            car.Tail.Panel(Carbon, 0f, 0.62f, 0.96f, 0.93f).Lamp(0.34f, 0.69f, 0.9f, 0.86f).Plate(0.46f)
                .Pipes(0.6f, 0.15f);
        },
    };

    /// <summary>A round city car with a contrasting roof.</summary>
    public static BodyPlan Pipit => new("Pipit", 0x35C6B4, 0xFFF1DC)
    {
        Hull = new(
            (-2.3, 1.1, 1.24, 0), (-1.55, 1.19, 1.3, 0.02), (0.7, 1.17, 1.27, 0.06),
            (1.6, 1.19, 1.22, 0.08), (2.35, 1.1, 1.05, 0.05))
        { Roundness = 0.9f, NoseBow = 0.32f, TailBow = 0.2f },
        Cabin = new(-2.1f, -1.8f, 0.4f, 1.05f, 2.05f)
        { Roof = Accent, Frame = Carbon, Lean = 0.12f, Inset = 0f, Pillars = [0.5f, 0.95f] },
        Axles = new(-1.5f, 1.55f, 0.45f, new(8, White)) { Lip = Plastic, Flare = 0.05f },
        Trim = car =>
        {
            // Starting the deck panel at x 0.25 instead of 0 gives two bonnet stripes with 0.5 of
            // plain paint between them. The spoiler's -1.85 puts it just behind the roof's rear
            // edge at -1.8.
            car.Deck(Accent, 0.25f, 0.45f, 1.1f, 2.3f).DoorLines(-0.6f, 0.75f).Mirrors(0.55f, Accent)
                .Spoiler(Accent, -1.85f, 0.68f, 0.05f);
            car.Nose.RoundLamp(0.7f, 0.82f, 0.17f, Chrome).Grille(0.4f, 0.42f, 0.8f, 2, Chrome, -0.1f)
                .Bumper(Chrome, 0.28f, 0.1f);
            // Mouths this near the middle are still a pair, because only an x of exactly 0 makes
            // Underbody draw a single run. It holds their silencers out at x 0.18; each is 0.28
            // wide, so the two stay 0.08 apart.
            car.Tail.Lamp(0.68f, 0.55f, 0.88f, 0.9f).Plate(0.66f).Bumper(Chrome, 0.32f, 0.1f).Pipes(0.12f, 0.12f);
        },
    };

    /// <summary>A square four-door saloon whose doors and bonnet can be knocked off.</summary>
    public static BodyPlan Bailiff => new("Umb_1", 0x2F62D8, 0xFFF1DC)
    {
        Hull = new((-3.0, 1.17, 1.26, 0.03), (-1.8, 1.22, 1.28, 0.03), (1.2, 1.22, 1.26, 0.04), (3.0, 1.17, 1.13, 0.04))
        { Roundness = 0.15f, NoseBow = 0.12f, TailBow = 0.06f },
        Cabin = new(-1.95f, -1.35f, 0.45f, 1.2f, 1.98f) { Curve = 0.25f, Lean = 0.2f, Pillars = [0.47f, 0.9f] },
        Axles = new(-1.85f, 1.9f, 0.47f, new(12, Gold) { Lip = Chrome }),
        Trim = car =>
        {
            // LooseDoors repeats the three door lines, -1.15, -0.1 and 1.12, so the parts that
            // come off match the seams drawn on the body; change both together. Its last two
            // figures, 1.35 to 2.65, span the bonnet between the cabin's end at 1.2 and the nose
            // at 3. The plan goes by the name Umb_1, so a search for it by the property's name
            // finds nothing.
            car.Flank(Plastic, -1.15f, 1.2f, 0.68f, 0.75f).DoorLines(-1.15f, -0.1f, 1.12f).Mirrors(0.75f, Plastic)
                .Spoiler(Accent, -2.85f, 1f, 0.1f).LooseDoors(-1.15f, -0.1f, 1.12f, 1.35f, 2.65f);
            // Both pairs of lamps sit at 0.77, the middle of the wide grille's 0.6 to 0.95. The
            // chrome grille fills the same height but stops at 0.3, inside the inner lamps at
            // 0.56.
            car.Nose.Grille(0.95f, 0.6f, 0.95f).RoundLamp(0.8f, 0.77f, 0.11f).RoundLamp(0.56f, 0.77f, 0.11f)
                .Grille(0.3f, 0.6f, 0.95f, 3, Chrome).Bumper(Plastic, 0.42f, 0.18f);
            // The amber panel has the lamp's width, 0.38 to 0.94, and starts 0.04 above it, so the
            // two read as one cluster.
            car.Tail.Lamp(0.38f, 0.62f, 0.94f, 0.76f).Panel(AmberLamp, 0.38f, 0.8f, 0.94f, 0.88f).Plate(0.73f)
                .Bumper(Plastic, 0.42f, 0.18f).Pipes(0.62f, 0.12f);
        },
    };

    /// <summary>A long-nosed muscle car with its supercharger in the wind.</summary>
    public static BodyPlan Brawler => new("Brawler", 0xFF8A1E, 0x1D1E29)
    {
        Hull = new(
            (-3.05, 1.16, 1.26, 0.02), (-1.8, 1.27, 1.34, 0), (-0.5, 1.18, 1.2, 0.04),
            (1.9, 1.24, 1.22, 0.06), (3.1, 1.2, 1.1, 0.04))
        { Roundness = 0.3f, NoseBow = 0.1f, TailBow = 0.05f },
        Cabin = new(-2.45f, -1.15f, -0.05f, 0.75f, 1.82f) { Curve = 0.35f, Pillars = [0.45f, 0.66f] },
        Axles = new(-1.8f, 2f, 0.5f, new(5, Steel) { Lip = Chrome, Size = 0.66f }) { Width = 0.48f },
        Trim = car =>
        {
            // A stripe from 0.09 to 0.42 misses the centreline, which splits it into two with a
            // gap of 0.18.
            car.Stripe(0.09f, 0.42f).DoorLines(-0.9f, 0.6f).Mirrors(0.3f, Chrome).Blower(1.7f)
                .Spoiler(Accent, -2.92f, 1.02f, 0.2f).Splitter(Plastic);
            car.Nose.Grille(0.95f, 0.52f, 0.94f).RoundLamp(0.8f, 0.73f, 0.115f, Chrome)
                .RoundLamp(0.56f, 0.73f, 0.1f, Chrome).Bumper(Chrome, 0.4f, 0.11f);
            // Three equal lamps on each side, 0.12 wide and 0.07 apart, stand inside the dark
            // panel. To add or widen one, keep the outer edge under the panel's 0.96.
            car.Tail.Panel(Hollow, 0f, 0.58f, 0.96f, 0.92f).Lamp(0.4f, 0.64f, 0.52f, 0.86f)
                .Lamp(0.59f, 0.64f, 0.71f, 0.86f)
                .Lamp(0.78f, 0.64f, 0.9f, 0.86f).Plate(0.75f).Bumper(Chrome, 0.45f, 0.11f).Pipes(0.62f, 0.15f, 0.11f);
        },
    };

    /// <summary>A rally hatchback with boxed arches.</summary>
    public static BodyPlan Gravelle => new("Gravelle", 0xF3F1EC, 0xE8353F)
    {
        Hull = new(
            (-2.5, 1.12, 1.32, 0), (-1.6, 1.18, 1.33, 0.02), (0.9, 1.15, 1.26, 0.05),
            (1.7, 1.17, 1.24, 0.05), (2.6, 1.1, 1.02, 0.04))
        { Roundness = 0.2f, Floor = 0.3f, Sill = Accent },
        Cabin = new(-2.35f, -1.65f, 0.25f, 1.2f, 1.98f) { Curve = 0.35f, Lean = 0.2f, Pillars = [0.48f, 0.8f] },
        Axles = new(-1.6f, 1.65f, 0.47f, new(10, Gold)) { Flare = 0.11f },
        Trim = car =>
        {
            // The spots are placed from a point on the nose and pushed 0.16 forward, so they keep
            // their distance if the hull changes. The boxes are mud flaps with fixed figures: the
            // rear tyre ends at z -2.07, which is -1.6 less its radius of 0.47, and the flaps hang
            // behind it at -2.22, from y 0.12 to 0.56. They must be moved if the rear axle or tyre
            // size changes.
            car.Flank(Accent, -0.85f, -0.35f, 0.45f, 1.2f, 0.45f).Flank(Carbon, -0.25f, -0.1f, 0.45f, 1.2f, 0.45f)
                .Mirrors(0.7f, Accent)
                .Wing(Accent, -2.25f, 2.02f, 0.98f, 0.5f, 0.3f).Scoop(Accent, -0.6f, 0f, 0.24f, 0.1f)
                .Louvres(0.25f, 0.6f, 1.5f, 2f, 3)
                .Spots(car.Nose.Point(0.17f, 0.85f) + Vector3.UnitZ * 0.16f, 2).Splitter(Plastic)
                .Pair(side => side.Box(new(1.06f, 0.34f, -2.22f), new(0.42f, 0.44f, 0.03f), Accent));
            car.Nose.Lamp(0.66f, 0.7f, 0.95f, 0.94f).Grille(0.6f, 0.18f, 0.52f, 1, flare: -0.1f);
            // An x of 0 puts the exhaust mouth on the centreline, and Underbody then draws one run
            // instead of a mirrored pair.
            car.Tail.Lamp(0.55f, 0.68f, 0.93f, 0.88f).Plate(0.74f).Grille(0.62f, 0.18f, 0.45f).Pipes(0f, 0.28f, 0.15f);
        },
    };

    /// <summary>An open two-seater.</summary>
    public static BodyPlan Solano => new("Solano", 0xFFCE2E, 0x1D1E29)
    {
        Hull = new(
            (-2.6, 1.08, 1.08, 0.04), (-1.6, 1.24, 1.22, 0.02), (-0.2, 1.16, 1.12, 0.04),
            (1.6, 1.22, 1.17, -0.03), (2.2, 1.17, 1.05, 0), (2.75, 1.02, 0.82, 0.03))
        { Roundness = 0.9f, NoseBow = 0.34f, TailBow = 0.25f, Sill = Paint },
        Axles = new(-1.6f, 1.65f, 0.45f, new(7, Chrome)),
        Trim = car =>
        {
            // This plan sets no Cabin; Cockpit takes its place between z -1.05 and 0.4. The bonnet
            // stripe is a deck panel because it should begin only at 0.85, ahead of the seats, and
            // run to the nose at 2.75.
            car.Deck(Accent, 0f, 0.16f, 0.85f, 2.75f).Flank(Hollow, 0.62f, 0.82f, 0.62f, 0.88f, 0.1f)
                .DoorLines(-0.8f, 0.45f)
                .Mirrors(0.3f, Chrome).Spoiler(Paint, -2.4f, 0.72f, 0.08f).Cockpit(-1.05f, 0.4f);
            // A height of 1.1 lifts the lamps over the top edge of the nose, onto the front of the
            // wings.
            car.Nose.RoundLamp(0.78f, 1.1f, 0.115f, Chrome).Grille(0.42f, 0.22f, 0.72f, 1, Chrome, 0.12f);
            // The low grille fills the foot of the tail up to 0.24, and the pipes come out inside
            // it at 0.15.
            car.Tail.RoundLamp(0.78f, 0.74f, 0.1f, Chrome).RoundLamp(0.5f, 0.74f, 0.1f, Chrome).Plate(0.55f)
                .Grille(0.7f, 0f, 0.24f).Pipes(0.14f, 0.15f);
        },
    };

    /// <summary>A wide-bodied street racer.</summary>
    public static BodyPlan Nightjar => new("Nightjar", 0x8A4DF0, 0x7CF5C8)
    {
        Hull = new(
            (-2.85, 1.15, 1.26, 0.03), (-1.75, 1.2, 1.25, 0.03), (0, 1.15, 1.15, 0.05),
            (1.75, 1.19, 1.15, 0.05), (2.9, 1.13, 0.93, 0.05))
        { Roundness = 0.45f, Floor = 0.2f, Sill = Paint },
        Cabin = new(-2f, -1.05f, 0.1f, 1.1f, 1.78f) { Roof = Carbon, Curve = 0.65f },
        Axles = new(-1.75f, 1.8f, 0.46f, new(6, Gold) { Size = 0.8f, Lip = Chrome }) { Flare = 0.09f, Width = 0.48f },
        Trim = car =>
        {
            // The carbon bonnet starts at z 1.2, clear of the cabin's front end at 1.1. The wing's
            // height of 1.78 is also the roof's, so the two line up from the side.
            car.Deck(Carbon, 0f, 0.62f, 1.2f, 2.6f).DoorLines(-0.7f, 0.9f).Mirrors(0.55f, Carbon)
                .Wing(Carbon, -2.65f, 1.78f, 1.2f, 0.46f, 0.3f).Splitter(Accent).Skirts(Neon).Diffuser();
            car.Nose.Lamp(0.48f, 0.76f, 0.93f, 0.9f, 0.1f).Grille(0.42f, 0.12f, 0.62f, 3, flare: -0.08f)
                .Panel(Hollow, 0.62f, 0.14f, 0.92f, 0.5f);
            // The outer lamps are larger than the inner ones, 0.125 against 0.1, but share their
            // height of 0.76.
            car.Tail.RoundLamp(0.78f, 0.76f, 0.125f).RoundLamp(0.48f, 0.76f, 0.1f).Plate(0.5f)
                .Pipes(0.66f, 0.17f, 0.12f);
        },
    };
}

/*
 * Describes three cars that carry a light bar, each as a plan with fixed figures and a Trim
 * function for the details. A read of a property builds a new plan, and Trim does its work only
 * when it is called with a Coach. Warden and Marshal begin their trim with Livery, which paints
 * the doors, adds the star unless the car is drawn at Detail.Far, and returns the same car for the
 * rest of the chain. Outrider has stripes of its own and asks for SirenKind.LightBar where the
 * other two ask for SirenKind.Police.
 */
using Torvane.Content.Cars.Models.Coachwork;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Fleet;

/// <summary>The cars with a light bar.</summary>
internal static class PatrolCars
{
    /// <summary>The patrol saloon.</summary>
    public static BodyPlan Warden => new("Warden", 0x2B3556, 0xF6F4EE)
    {
        Hull = new(
            (-3.05, 1.14, 1.26, 0.04), (-1.85, 1.24, 1.3, 0.03), (0.9, 1.22, 1.25, 0.06),
            (2, 1.23, 1.21, 0.06), (3.05, 1.14, 1.03, 0.05))
        { Roundness = 0.6f },
        Cabin = new(-2.15f, -1.25f, 0.3f, 1.3f, 1.95f)
        { Roof = Accent, Frame = Accent, Curve = 0.55f, Lean = 0.18f, Pillars = [0.47f, 0.88f] },
        Axles = new(-1.85f, 1.95f, 0.48f, new(5, Carbon) { Lip = Chrome, Size = 0.66f }),
        Trim = car =>
        {
            // The two deck panels keep clear of the cabin, which spans z -2.15 to 1.3: one ends at
            // -2.2 and the other starts at 1.4. The light bar's -0.4 lies within the flat of the
            // roof, from -1.25 to 0.3, and has to stay there if the cabin is reshaped.
            Livery(car, -1.15f, 1.2f).Deck(Accent, 0f, 0.62f, -2.9f, -2.2f)
                .Deck(Accent, 0f, 0.62f, 1.4f, 2.8f).Mirrors(0.75f).BullBar(Steel)
                .LightBar(SirenKind.Police, -0.4f);
            car.Nose.Lamp(0.54f, 0.68f, 0.94f, 0.9f, 0.04f).Grille(0.45f, 0.55f, 0.92f, 2).Grille(0.7f, 0.18f, 0.38f);
            // The blue lamp, 0.72 to 0.8 high and 0.3 wide, lies inside the accent panel, which
            // spans 0.56 to 0.98 and reaches 0.44, so it has a pale surround.
            car.Tail.Panel(Accent, 0f, 0.56f, 0.44f, 0.98f).Lamp(0.5f, 0.66f, 0.94f, 0.86f)
                .Panel(BlueLamp, 0f, 0.72f, 0.3f, 0.8f)
                .Plate(0.4f).Pipes(0.62f, 0.12f);
        },
    };

    /// <summary>The pursuit special.</summary>
    public static BodyPlan Marshal => new("Marshal", 0x1F49C7, 0xF6F4EE)
    {
        Hull = new(
            (-2.9, 1.18, 1.22, 0), (-1.75, 1.27, 1.28, 0), (-0.1, 1.18, 1.1, 0.04),
            (1.8, 1.25, 1.14, -0.06), (3.0, 1.12, 0.8, 0.02))
        { Roundness = 0.35f, Floor = 0.22f, NoseBow = 0.4f },
        Cabin = new(-2.3f, -0.9f, 0.2f, 1.45f, 1.68f) { Roof = Accent, Curve = 0.6f, Lean = 0.22f, Pillars = [0.62f] },
        Axles = new(-1.75f, 1.85f, 0.47f, new(10, Carbon) { Size = 0.78f, Lip = Chrome }) { Width = 0.48f },
        Trim = car =>
        {
            // With this hull's floor at 0.22, Livery starts the door paint at 0.39. The bonnet
            // panel begins at z 1.5, just ahead of the cabin's front end at 1.45.
            Livery(car, -1f, 1.1f).Deck(Accent, 0f, 0.45f, 1.5f, 2.95f).Mirrors(0.75f, Accent)
                .Wing(Accent, -2.68f, 1.5f, 1.12f)
                .Splitter(Carbon).Diffuser().LightBar(SirenKind.Police, -0.35f);
            // The lamp runs from 0.95 to 1.12 of the face's height, so it crosses the top edge of
            // the nose. The blue panel is a slit across the grille, 0.45 to 0.5 within 0.18 to
            // 0.66.
            car.Nose.Lamp(0.58f, 0.95f, 0.95f, 1.12f, 0.22f).Grille(0.75f, 0.18f, 0.66f, flare: -0.15f)
                .Panel(BlueLamp, 0.15f, 0.38f, 0.45f, 0.5f);
            car.Tail.Panel(Accent, 0f, 0.42f, 0.96f, 0.6f).Lamp(0.25f, 0.76f, 0.93f, 0.85f, 0.04f)
                .Pipes(0.26f, 0.2f, 0.1f);
        },
    };

    /// <summary>A fast estate that leads the field round.</summary>
    public static BodyPlan Outrider => new("Outrider", 0xC9CEDA, 0xFF7A1A)
    {
        Hull = new(
            (-2.95, 1.15, 1.28, 0), (-1.8, 1.25, 1.3, 0.02), (0.8, 1.2, 1.22, 0.06),
            (1.9, 1.24, 1.19, 0.05), (3.0, 1.14, 0.98, 0.04))
        { Roundness = 0.5f, Floor = 0.23f, Sill = Accent },
        Cabin = new(-2.8f, -2.2f, 0.2f, 1.2f, 1.88f) { Lean = 0.2f, Pillars = [0.35f, 0.64f, 0.9f] },
        Axles = new(-1.8f, 1.9f, 0.48f, new(10, Steel) { Size = 0.78f }),
        Trim = car =>
        {
            // Three door lines bound two doors on a side, -1.1 to -0.15 and -0.15 to 1. The stripe
            // covers nearly the same stretch.
            car.Flank(Accent, -1.1f, 1.1f, 0.8f, 0.98f, 0.15f).DoorLines(-1.1f, -0.15f, 1f).Mirrors(0.65f, Accent)
                .Spoiler(Accent, -2.3f, 0.72f, 0.06f).Splitter(Carbon).Diffuser().LightBar(SirenKind.LightBar, -0.5f);
            car.Nose.Lamp(0.54f, 0.74f, 0.94f, 0.9f, 0.08f).Grille(0.38f, 0.2f, 0.9f, 3, flare: 0.08f)
                .Panel(Hollow, 0.6f, 0.2f, 0.92f, 0.5f);
            car.Tail.Lamp(0.4f, 0.74f, 0.95f, 0.88f).Plate(0.58f).Pipes(0.64f, 0.17f, 0.11f);
        },
    };

    // White doors with a gold star.
    private static Coach Livery(Coach car, float rear, float front)
    {
        // The paint comes from the plan's accent, so the doors are white only because both callers
        // pass 0xF6F4EE. It reaches from 0.17 above the floor to the hull's top at z 0, and so
        // fits a low or a tall body without new figures.
        car.Flank(Accent, rear, front, car.Hull.Floor + 0.17f, car.Hull.At(0f).Top);
        // The star is too small to matter at Detail.Far and is left out there. Its centre, z 0.3
        // and y 0.75 with radius 0.17, is fixed, so a caller's door range must take in z 0.13 to
        // 0.47. It is stamped after the door paint that it lies on.
        if (car.Detail != Detail.Far)
            car.Shell.Stamp(new Stencil(Elevation.Side, Stencil.Round(new(0.3f, 0.75f), 0.17f, 5), 0.5f), Gold);
        return car;
    }
}

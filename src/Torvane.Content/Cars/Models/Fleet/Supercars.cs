/*
 * Sets out five fast cars as plans, each with hull, cabin and axle figures and a Trim function
 * that is stored with the plan and runs when it gets a Coach. Many details here depend on one
 * another by plain numbers: a light edge follows a fin, louvres lie between roof and tail, lamps
 * sit inside dark panels. Nothing in these plans ties such pairs together, so a change to a hull,
 * a cabin or one half of a pair calls for a look at the rest of that car's trim. Face heights
 * above 1 go over the top edge, which puts several of the headlamps on the bonnet.
 */
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Fleet;

/// <summary>The fastest cars.</summary>
internal static class Supercars
{
    /// <summary>A wedge with its engine behind the seats.</summary>
    public static BodyPlan Stiletto => new("Stiletto", 0xB9EE2A, 0x1D1E29)
    {
        Hull = new(
            (-2.8, 1.2, 1.22, 0), (-1.7, 1.27, 1.28, 0), (0.2, 1.2, 1.08, 0.02),
            (1.75, 1.23, 1.12, -0.02), (2.95, 1.08, 0.62, 0))
        { Roundness = 0f, Floor = 0.22f, NoseBow = 0.3f, TailBow = 0.04f },
        Cabin = new(-2.2f, -0.7f, 0.3f, 1.7f, 1.6f)
        { Curve = 0.15f, Lean = 0.36f, Pillars = [0.4f, 0.62f], RearWindow = Paint },
        Axles = new(-1.7f, 1.7f, 0.45f, new(5, Gold) { Size = 0.74f }) { Width = 0.52f },
        Trim = car =>
        {
            // The louvres cover z -2.05 to -0.85, inside the slope from the roof's rear edge at
            // -0.7 down to the cabin's end at -2.2. That is why RearWindow is Paint here: the
            // slats lie on bodywork, not on glass.
            car.Louvres(0f, 0.52f, -2.05f, -0.85f, 5).Flank(Hollow, -1.05f, -0.6f, 0.5f, 1f, 0.35f)
                .DoorLines(-0.15f, 1f).Mirrors(0.95f, Accent)
                .Wing(Paint, -2.55f, 1.62f, 1.15f, 0.5f).Splitter(Accent).Skirts(Accent).Diffuser();
            // From 1.25 to 1.62, the lamps lie wholly above the nose's top edge, on the slope of
            // the bonnet.
            car.Nose.Lamp(0.5f, 1.25f, 0.9f, 1.62f).Grille(0.85f, 0.25f, 0.75f)
                .Panel(AmberLamp, 0.58f, 0.38f, 0.8f, 0.62f);
            // Two calls to Pipes give two mouths on each side, and Underbody draws a silencer and
            // pipes for each of them, four runs in all.
            car.Tail.Grille(0.95f, 0.45f, 0.94f).Lamp(0.5f, 0.66f, 0.8f, 0.86f, 0f, 0.1f).Plate(0.72f)
                .Pipes(0.5f, 0.2f).Pipes(0.68f, 0.2f);
        },
    };

    /// <summary>A grand tourer that is mostly bonnet.</summary>
    public static BodyPlan Sovrano => new("Sovrano", 0x14866A, 0xE9C879)
    {
        Hull = new(
            (-3.0, 1.1, 1.14, 0.05), (-1.85, 1.27, 1.3, 0), (-0.4, 1.19, 1.16, 0.05),
            (1.95, 1.25, 1.2, 0.02), (2.55, 1.21, 1.08, 0.04), (3.15, 1.08, 0.88, 0.04))
        { Roundness = 0.85f, Floor = 0.23f, NoseBow = 0.36f, TailBow = 0.22f },
        Cabin = new(-2.7f, -1.35f, -0.3f, 0.7f, 1.72f)
        { Curve = 0.9f, Lean = 0.2f, Taper = 0.1f, Pillars = [0.46f, 0.68f] },
        Axles = new(-1.85f, 2f, 0.48f, new(12, Chrome) { Size = 0.78f }) { Width = 0.46f },
        Trim = car =>
        {
            // The side vent, z 0.7 to 1.2, fits between the front tyre's rear edge at 1.52, which
            // is 2 less the radius of 0.48, and the front door line at 0.5. The bonnet louvres
            // start at 0.36, well clear of the stripe's 0.1.
            car.Stripe(0f, 0.1f).Louvres(0.36f, 0.6f, 1.2f, 2f, 3).Flank(Hollow, 0.7f, 1.2f, 0.76f, 0.88f, 0.1f)
                .DoorLines(-1f, 0.5f)
                .Mirrors(0.1f).Spoiler(Paint, -2.85f, 0.8f, 0.1f).Splitter(Accent).Diffuser();
            // The accent panel is a little larger than the grille, 0.46 against 0.42 wide and 0.14
            // to 0.9 against 0.2 to 0.83 high, and so shows as a rim around it. The closing -0.16
            // and -0.15 shape the two almost alike; change one without the other and the rim
            // becomes uneven.
            car.Nose.Lamp(0.62f, 0.92f, 0.94f, 1.12f, 0.2f).Panel(Accent, 0f, 0.14f, 0.46f, 0.9f, 0f, -0.16f)
                .Grille(0.42f, 0.2f, 0.83f, 3, Chrome, -0.15f);
            car.Tail.Lamp(0.36f, 0.78f, 0.92f, 0.86f, -0.04f).Plate(0.52f).Pipes(0.62f, 0.2f, 0.11f);
        },
    };

    /// <summary>All edges and neon.</summary>
    public static BodyPlan Cyberdemon => new("Cyberdemon", 0x4A4687, 0x22E8FF)
    {
        Hull = new(
            (-3.0, 1.24, 1.36, 0), (-1.8, 1.28, 1.32, 0), (-0.2, 1.1, 1.1, 0.04),
            (2, 1.27, 1.2, -0.04), (3.15, 1.05, 0.66, 0))
        { Roundness = 0f, Floor = 0.22f, NoseBow = 0.6f, TailBow = 0f, Sill = Carbon },
        Cabin = new(-2.8f, -0.55f, 0.1f, 1.9f, 1.66f)
        { Curve = 0.2f, Lean = 0.42f, Pillars = [0.55f], RearWindow = Carbon },
        Axles = new(-1.8f, 1.85f, 0.49f,
            new(3, Steel) { Size = 0.8f, Lip = Surface.Glowing(Color.Hex(0xFF3DB4)) })
        { Width = 0.5f, Lip = Carbon, Flare = 0.01f },
        Trim = car =>
        {
            // The neon beam traces the fin's upper edge: both have x 1.1, and the beam falls from
            // the fin's peak, y 1.95 at z -3.15, to y 1.28 at its front end, z -1.3. Resize the
            // fin and the beam's ends need the same figures, or the light hangs in the air.
            car.Deck(Neon, 0.3f, 0.35f, -2.8f, -0.6f).Deck(Neon, 0.5f, 0.55f, 1.85f, 2.85f)
                .Flank(Neon, -1.1f, 1.1f, 0.84f, 0.89f).Flank(Hollow, -1.05f, -0.5f, 0.42f, 0.78f, 0.3f)
                .Fin(Paint, 1.1f, -3.15f, -1.3f, 1.95f, 0.09f).Splitter(Neon).Skirts(Neon).Diffuser()
                .Mirrors(0.95f, Carbon)
                .Pair(side => side.Beam(new(1.1f, 1.95f, -3.15f), new(1.1f, 1.28f, -1.3f), 0.06f, Neon));
            // A lamp that starts at 0 has no gap in the middle, so it makes one bar of light
            // across the nose.
            car.Nose.Lamp(0f, 0.72f, 0.97f, 0.88f, 0.1f).Grille(0.7f, 0.15f, 0.52f, flare: -0.2f);
            // Both neon strips, each 0.04 high, lie in the dark panel, and so do the large pipes
            // at 0.55. Underbody caps its run at its own pipe height under the floor, so it does
            // not climb to mouths this high.
            car.Tail.Panel(Hollow, 0f, 0.36f, 0.9f, 0.76f).Lamp(0f, 0.84f, 0.96f, 0.91f)
                .Panel(Neon, 0.5f, 0.44f, 0.86f, 0.48f)
                .Panel(Neon, 0.5f, 0.6f, 0.86f, 0.64f).Pipes(0.22f, 0.55f, 0.17f);
        },
    };

    /// <summary>A teardrop canopy between four high wings.</summary>
    public static BodyPlan Halcyon => new("Halcyon", 0x2FB4FF, 0xF6F4EE)
    {
        Hull = new(
            (-2.9, 1.16, 1.12, 0), (-1.8, 1.28, 1.3, -0.14), (-0.9, 1.22, 1.16, -0.04), (0.4, 1.14, 1.02, 0),
            (1.8, 1.27, 1.2, -0.16), (2.4, 1.22, 1, -0.16), (3.05, 1.08, 0.66, 0))
        { Roundness = 0.8f, Floor = 0.2f, NoseBow = 0.42f, TailBow = 0.22f, Sill = Carbon },
        Cabin = new(-2.4f, -0.6f, 0.45f, 1.7f, 1.62f)
        { Curve = 1f, Lean = 0.24f, Inset = 0.06f, Taper = 0.25f, Frame = Carbon, Roof = Carbon, Pillars = [0.6f] },
        Axles = new(-1.8f, 1.8f, 0.47f, new(9, Chrome) { Size = 0.8f }) { Width = 0.5f, Flare = 0.02f },
        Trim = car =>
        {
            // The stripe starts at z 1.72, just past the cabin's front end at 1.7, and ends with
            // the hull at 3.05.
            car.Deck(Accent, 0f, 0.2f, 1.72f, 3.05f).Flank(Hollow, -1.1f, -0.45f, 0.48f, 0.92f, 0.35f)
                .Mirrors(0.95f, Carbon).Scoop(Paint, -1.3f, -0.2f, 0.2f, 0.12f)
                .Spoiler(Accent, -2.78f, 0.98f, 0.2f).Splitter(Carbon).Skirts(Carbon).Diffuser(0.36f);
            car.Nose.Lamp(0.68f, 1.05f, 0.92f, 1.55f, 0.2f).Grille(0.3f, 0.15f, 0.6f, flare: -0.1f)
                .Panel(Hollow, 0.5f, 0.15f, 0.92f, 0.7f);
            // The two lamps join into a hook: the flat one ends at 0.9 and starts at height 0.8,
            // where the upright one, with the same outer edge, stops. Keep those shared figures
            // equal or a gap opens at the corner.
            car.Tail.Panel(Hollow, 0f, 0.48f, 0.86f, 0.9f, 0f, 0.08f).Lamp(0.3f, 0.8f, 0.9f, 0.87f)
                .Lamp(0.84f, 0.52f, 0.9f, 0.8f).Pipes(0.11f, 0.66f, 0.1f);
        },
    };

    /// <summary>An endurance racer with a fin down its back.</summary>
    public static BodyPlan Daybreak => new("Daybreak", 0xF6F4EE, 0xFF5A1F)
    {
        Hull = new(
            (-3.1, 1.24, 1.0, 0), (-1.85, 1.28, 1.22, -0.24), (-0.7, 1.26, 0.95, 0), (0.8, 1.24, 0.9, 0.02),
            (1.5, 1.27, 1.18, -0.3), (2.3, 1.27, 1.16, -0.42), (3.15, 1.2, 0.58, 0))
        { Roundness = 0.5f, Floor = 0.18f, NoseBow = 0.25f, TailBow = 0.02f, Sill = Accent },
        Cabin = new(-2.4f, -0.4f, 0.55f, 1.6f, 1.56f)
        { Curve = 1f, Lean = 0.2f, Inset = 0.3f, Taper = 0.2f, RearWindow = Paint, Pillars = [0.42f] },
        Axles = new(-1.85f, 1.9f, 0.46f, new(12, Carbon) { Size = 0.76f, Lip = Gold }) { Width = 0.5f, Flare = 0.01f },
        Trim = car =>
        {
            // The louvres at z 1.6 to 2.2 lie over the front tyre, which spans 1.44 to 2.36. The
            // fin's x of 0 sets it on the centreline, from the roof's rear edge at -0.4 to -2.9;
            // at 1.66 it rises 0.1 above the roof and passes the wing at -2.85.
            car.Stripe(0f, 0.26f).Louvres(0.78f, 1.02f, 1.6f, 2.2f, 3).Flank(Accent, -1f, 0.7f, 0.5f, 0.78f, 0.3f)
                .Mirrors(1.2f, Accent)
                .Fin(Accent, 0f, -2.9f, -0.4f, 1.66f).Wing(Carbon, -2.85f, 1.58f, 1.22f, 0.52f, 0.6f).Splitter(Carbon)
                .Diffuser(0.45f);
            car.Nose.Lamp(0.72f, 1.15f, 0.94f, 1.95f).Grille(0.55f, 0.2f, 0.8f);
            // An upright lamp at each edge and a bar across the middle leave a dark gap from 0.6
            // to 0.8. The pipes at 0.58 come out of the panel below the bar.
            car.Tail.Panel(Hollow, 0f, 0.5f, 0.95f, 0.92f).Lamp(0.8f, 0.3f, 0.92f, 0.9f).Lamp(0f, 0.78f, 0.6f, 0.86f)
                .Pipes(0.25f, 0.58f, 0.1f);
        },
    };
}

/*
 * Builds two show cars as plans: figures for hull, cabin and axles, and a Trim function that
 * dresses the finished body. Reading a property makes a new plan but only stores Trim; its calls
 * wait until it is handed a Coach. Side, deck and loose fittings use car coordinates, with x out
 * from the centreline, y up and z running from a negative tail to a positive nose. Nose and tail
 * fittings use proportions of that face, so they follow the hull when its figures change, while
 * the others must be moved by hand.
 */
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Fleet;

/// <summary>Old cars, built to be looked at.</summary>
internal static class CustomCars
{
    /// <summary>A chopped hot rod with its wheels in the open.</summary>
    public static BodyPlan Rustler => new("Rustler", 0xB01E3C, 0xFFB62E)
    {
        Hull = new(
            (-2.5, 0.8, 1.1, 0.05), (-1.8, 0.9, 1.42, 0.06), (-0.2, 0.95, 1.4, 0.05),
            (0.5, 0.76, 1.3, 0.08), (2.45, 0.52, 1.22, 0.08))
        { Roundness = 0.6f, Floor = 0.36f, NoseBow = 0.12f, Sill = Paint },
        Cabin = new(-1.6f, -1.45f, 0f, 0.25f, 1.95f)
        { Curve = 0.25f, Lean = 0.02f, Inset = -0.04f, Taper = 0f, Pillars = [0.7f] },
        Axles = new(-1.6f, 2f, 0.54f, new(0, Chrome) { Size = 0.55f, Lip = Caliper, Wall = White })
        { Track = 1.3f, Lip = null, Width = 0.44f },
        Trim = car =>
        {
            // The first beam lies at y 0.54 and z 2, which are the front wheel's radius and axle
            // position, so it meets the hubs. The second ends at (0.66, 1.05, 2.35), just below
            // and behind the lamp at (0.66, 1.12, 2.45). Move either lamp or axle and its beam
            // must follow.
            car.Flank(Accent, -2f, 2.2f, 1.1f, 1.16f).DoorLines(-0.95f, 0.1f).Blower(1.3f)
                .Spots(new(0.66f, 1.12f, 2.45f), 1, 0.17f)
                .Pair(side => side.Beam(new(0f, 0.54f, 2f), new(1f, 0.54f, 2f), 0.1f, Chrome)
                .Beam(new(0.4f, 0.8f, 2.3f), new(0.66f, 1.05f, 2.35f), 0.05f, Chrome));
            // Each header drops from the engine's side and sweeps back by 0.45, so the three end
            // at z 0.35, 0.65 and 0.95, with x 1.02 and y 0.5.
            foreach (var z in new[] { 0.8f, 1.1f, 1.4f })
                car.Pair(side => side.Beam(new(0.55f, 1f, z), new(1.02f, 0.5f, z - 0.45f), 0.1f, Chrome));
            // Runs from z 1 back to -0.85 at nearly the same x and y as the header ends, so all
            // three run into it.
            car.Pipe(new(1.02f, 0.48f, 1f), new(1.08f, 0.48f, -0.85f), 0.11f);
            car.Nose.Panel(Chrome, 0f, 0.05f, 0.9f, 1f).Grille(0.72f, 0.12f, 0.92f, 5, Chrome)
                .RoundLamp(0.45f, 0.22f, 0.07f);
            car.Tail.RoundLamp(0.7f, 0.62f, 0.1f, Chrome).Plate(0.6f).Bumper(Chrome, 0.2f, 0.08f);
        },
    };

    /// <summary>A boulevard cruiser with tail fins.</summary>
    public static BodyPlan Baroness => new("Baroness", 0xFF8FB4, 0xFFF6EA)
    {
        Hull = new(
            (-3.1, 1.16, 1.1, 0.04), (-1.8, 1.24, 1.22, 0.04), (0.8, 1.24, 1.22, 0.06),
            (2.2, 1.24, 1.2, 0.06), (3.1, 1.2, 1.12, 0.03))
        { Roundness = 0.55f, Floor = 0.24f, NoseBow = 0.14f, Sill = Chrome },
        Cabin = new(-1.95f, -1.2f, 0.5f, 1.1f, 1.88f)
        { Roof = Accent, Frame = Chrome, Curve = 0.8f, Lean = 0.14f, Pillars = [0.55f, 0.97f] },
        Axles = new(-1.8f, 2f, 0.46f, new(0, Chrome) { Size = 0.56f, Wall = White }) { Flare = 0.01f },
        Trim = car =>
        {
            // The tail lamp shares the fin's x of 1 and ends at z -3.2, 0.1 behind the fin's rear
            // edge at -3.1, so it shows from behind. Shift the fin and the lamp has to go with it.
            car.Flank(Accent, -1.15f, 0.9f, 0.72f, 0.95f, 0.45f).DoorLines(-0.6f, 0.95f).Mirrors(0.6f, Chrome)
                .Fin(Paint, 1f, -3.1f, -1.1f, 1.66f, 0.14f)
                .Pair(side => side.Cylinder(new(1f, 1.36f, -2.7f), new(1f, 1.36f, -3.2f), 0.13f, TailLamp, 6, 0.04f));
            car.Nose.RoundLamp(0.84f, 0.8f, 0.11f, Chrome).RoundLamp(0.6f, 0.8f, 0.11f, Chrome)
                .Grille(0.9f, 0.26f, 0.58f, 2, Chrome).Bumper(Chrome, 0.18f, 0.18f);
            // The lamp lies 0.06 inside the chrome panel above and below, 0.58 to 0.72 within 0.52
            // to 0.78, which leaves a bright rim.
            car.Tail.Panel(Chrome, 0f, 0.52f, 0.95f, 0.78f).Lamp(0.55f, 0.58f, 0.9f, 0.72f).Plate(0.65f)
                .Bumper(Chrome, 0.3f, 0.2f).Pipes(0.7f, 0.05f);
        },
    };
}

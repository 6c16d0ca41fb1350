/*
 * Adds aerodynamic and trim parts to a coach through chained calls that each hand the coach back.
 * Apart from the diffuser's panel, the geometry goes through Bolt or Pair, which skip the part's
 * callback at Detail.Far. Shapes are drawn once, as rings or as side sections in (z, y) with +z
 * towards the nose, and Pair mirrors the right-hand ones. Several heights come from OnTop, which
 * probes the shell, so hull and cabin must be lofted first; the Coach constructor does that before
 * it calls Trim.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>The bolt-on parts of a fast car. A body seen from afar does without them.</summary>
internal static class Aero
{
    // Where the diffuser's vanes stand, as shares of the tail's length.
    private static readonly float[] VaneStations = [0.14f, 0.42f];

    extension(Coach car)
    {
        /// <summary>Adds a part on the right and its mirror image on the left.</summary>
        public Coach Pair(Action<MeshBuilder> part)
        {
            if (car.Detail != Detail.Far)
                car.Parts.Mirror(part);
            return car;
        }

        /// <summary>Adds a part once.</summary>
        public Coach Bolt(Action<MeshBuilder> part)
        {
            if (car.Detail != Detail.Far)
                part(car.Parts);
            return car;
        }

        public Coach Mirrors(float z, Surface? housing = null)
        {
            // The first ring is the rearward one and takes the start cap, so the ring order is
            // what turns the glass towards the driver.
            var at = new Vector3(car.Hull.ShoulderX(z) + 0.15f, car.Hull.At(z).Top + 0.14f, z);
            return car.Pair(side => side
                .Loft([Face(at, 0.125f, 0.07f), Face(at + new Vector3(-0.02f, 0f, 0.13f), 0.08f, 0.04f)],
                    (_, _) => housing ?? Paint, Glass, housing ?? Paint)
                .Beam(at + new Vector3(-0.17f, -0.15f, 0.08f), at + new Vector3(-0.05f, -0.03f, 0.06f), 0.05f,
                    Plastic));
        }

        /// <summary>An aerofoil on two struts, between end plates.</summary>
        public Coach Wing(Surface blade, float z, float y, float halfSpan, float chord = 0.42f, float plate = 0.2f)
        {
            var (rear, front) = (z - chord / 2f, z + chord / 2f);
            // The strut's foot is probed between its two lower corners and then sunk 0.06 below
            // the skin, so that a sloping boot leaves no gap under it.
            var foot = car.OnTop(halfSpan * 0.52f, z + 0.15f);
            Vector2[] foil =
                [new(front, y), new(z, y - 0.035f), new(rear, y + 0.05f), new(rear, y + 0.09f), new(z, y + 0.04f)];
            Vector2[] strut =
                [new(z + 0.3f, foot.Y - 0.06f), new(z + 0.05f, foot.Y - 0.06f), new(z - 0.08f, y), new(z + 0.08f, y)];
            // With the default plate of 0.2, the end plates reach from 0.09 below y to 0.14 above
            // it. They take paint when the blade is carbon, so that they stand out from it.
            Vector2[] end =
            [
                new(front, y + 0.03f), new(front - 0.06f, y - plate * 0.45f), new(rear, y - plate * 0.45f),
                new(rear - 0.05f, y + plate * 0.55f + 0.03f),
            ];
            return car.Bolt(parts => parts.ExtrudeSide(foil, -halfSpan, halfSpan, blade)).Pair(side => side
                .ExtrudeSide(strut, foot.X - 0.03f, foot.X + 0.03f, Carbon)
                .ExtrudeSide(end, halfSpan, halfSpan + 0.04f, blade == Carbon ? Paint : Carbon));
        }

        /// <summary>A lip that kicks up from the end of the boot or the roof.</summary>
        public Coach Spoiler(Surface surface, float z, float halfSpan, float height = 0.14f)
        {
            // One probe sets the height for the whole span. The wedge's front corners lie 0.02 and
            // 0.09 below it, to stay buried where the boot curves.
            var y = car.OnTop(halfSpan * 0.6f, z + 0.2f).Y;
            Vector2[] wedge = [new(z + 0.45f, y - 0.02f), new(z + 0.06f, y - 0.09f), new(z - 0.1f, y + height - 0.04f),
                new(z - 0.1f, y + height)];
            return car.Bolt(parts => parts.ExtrudeSide(wedge, -halfSpan, halfSpan, surface));
        }

        /// <summary>A blade that stands along the body, highest at its back.</summary>
        public Coach Fin(Surface surface, float x, float rear, float front, float top, float thickness = 0.05f)
        {
            var (back, tip) = (car.OnTop(x, rear + 0.25f).Y - 0.1f, car.OnTop(x, front).Y - 0.02f);
            // The lower front corner goes beneath both probed heights, so the blade's bottom edge
            // stays under the skin whether the body rises or falls towards the front.
            Vector2[] blade =
                [new(front, tip), new(front, MathF.Min(tip, back) - 0.05f), new(rear + 0.25f, back), new(rear, top)];
            // The inner face stops at the centre line so that the mirrored halves don't overlap: x
            // = 0 and thickness 0.05 give 0 to 0.025 on the right, and 0.05 in all.
            return car.Pair(side =>
                side.ExtrudeSide(blade, MathF.Max(x - thickness / 2f, 0f), x + thickness / 2f, surface));
        }

        /// <summary>An air intake on the centre line, open to the front.</summary>
        public Coach Scoop(Surface surface, float rear, float front, float halfWidth, float height = 0.15f)
        {
            // The mouth's centre is raised so that its top edge ends exactly at height: for 0.15
            // the centre is 0.055 above the skin and the half height 0.095, which spans -0.04 to
            // 0.15.
            var (back, mouth) = (car.OnTop(0f, rear), car.OnTop(0f, front) + Vector3.UnitY * (height / 2f - 0.02f));
            return car.Bolt(parts => parts.Loft(
                [Face(back, halfWidth * 0.8f, 0.02f), Face(mouth, halfWidth, height / 2f + 0.02f)],
                (_, _) => surface, surface, Hollow));
        }

        /// <summary>A flat blade under the nose.</summary>
        public Coach Splitter(Surface surface)
        {
            var (nose, y) = (car.Hull.Nose, car.Hull.Floor);
            // Right half of the outline as (x, z). It starts and ends at x = 0, so the mirrored
            // half meets it along the centre line.
            Vector2[] plan =
            [
                new(0f, nose.Z + 0.04f), new(nose.HalfWidth * 0.55f, nose.Z + 0.02f - car.Hull.NoseBow * 0.25f),
                new(nose.HalfWidth, nose.Z - car.Hull.NoseBow * 0.85f), new(nose.HalfWidth + 0.04f, nose.Z - 0.62f),
                new(0f, nose.Z - 0.62f),
            ];
            return car.Pair(side => side.Loft([Level(y - 0.05f), Level(y + 0.01f)], surface));

            Vector3[] Level(float height) => Array.ConvertAll(plan, at => Elevation.Top.Place(at, height));
        }

        /// <summary>A dark undertray with vanes, swept up under the tail.</summary>
        public Coach Diffuser(float top = 0.32f)
        {
            // This goes straight to the tail rather than through Bolt, so the detail check in Bolt
            // doesn't cover it; the vanes below are covered by Pair.
            car.Tail.Panel(Hollow, 0f, 0f, 0.72f, top, 0f, -0.16f);
            foreach (var at in VaneStations.Select(x => car.Tail.Point(x, top * 0.6f)))
            {
                var low = car.Hull.Floor - 0.02f;
                // A triangle that hangs from the tail to 0.02 under the floor and runs 0.5 forward
                // along it.
                Vector2[] vane = [new(at.Z + 0.02f, at.Y), new(at.Z - 0.07f, low), new(at.Z + 0.5f, low)];
                car.Pair(side => side.ExtrudeSide(vane, at.X - 0.03f, at.X + 0.03f, Carbon));
            }

            return car;
        }

        /// <summary>A blade along each sill, from wheel to wheel.</summary>
        public Coach Skirts(Surface surface)
        {
            var (axles, middle) = (car.Axles, (car.Axles.Front + car.Axles.Rear) / 2f);
            // The blade stops 1.3 wheel radii short of each hub, to leave the arches free. Axles
            // at 1.3 and -1.3 with radius 0.35 give a length of 2.6 - 0.91 = 1.69.
            var at = new Vector3(car.Hull.At(middle).HalfWidth - 0.04f, car.Hull.Floor, middle);
            return car.Pair(side =>
                side.Box(at, new(0.2f, 0.06f, axles.Front - axles.Rear - axles.Radius * 2.6f), surface));
        }
    }

    /// <summary>
    /// An upright ring at one z, whose upper corners are drawn in to 0.82 of the half width. Every
    /// ring has the same corner order, which lets Loft join corner to corner.
    /// </summary>
    private static Vector3[] Face(Vector3 centre, float halfWidth, float halfHeight) => Array.ConvertAll(
        Stencil.Box(-halfWidth, -halfHeight, halfWidth, halfHeight),
        corner => centre + new Vector3(corner.X * (corner.Y > 0f ? 0.82f : 1f), corner.Y, 0f));
}

/*
 * Fits lamps, bars, a cockpit and running gear to a coach, as chained calls that return it. Parts
 * sent through Bolt or Pair are left out at Detail.Far, while FixedBeacons, LiftKit and RoofRack
 * write to a builder directly and have no such check of their own. LightBar and LiftKit also leave
 * results on the coach, in Siren and Suspension, which Coach.Build copies into the finished model.
 * Places are measured from the hull, the nose and tail, or the probed skin, so these calls belong
 * in the trim step, after lofting.
 */
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>The bolt-on parts of working, police and custom vehicles.</summary>
internal static class Equipment
{
    extension(Coach car)
    {
        /// <summary>The base of a light bar; its lenses are objects of their own, so that they can flash.</summary>
        public Coach LightBar(SirenKind kind, float z)
        {
            // Slots run from -Middle, so an odd count is centred on the car: 5 would give -2 to 2.
            const int Middle = CarParts.BeaconCount / 2;
            var foot = car.OnTop(0f, z);
            var lenses = Enumerable.Range(-Middle, CarParts.BeaconCount)
                .Select(slot => foot + new Vector3(slot * CarParts.BeaconSpacing, 0.12f, 0f));
            // Set outside Bolt, so the siren and its lens positions are recorded at every detail,
            // even where the base is not drawn. A later call replaces them.
            car.Siren = (kind, [.. lenses]);
            // The base starts 0.1 below the probed skin, so a curved roof shows no gap beneath it,
            // and ends 0.07 under the lens centres.
            return car.Bolt(parts => parts.Taper(foot - Vector3.UnitY * 0.1f, new(1.2f, 0.25f),
                foot + Vector3.UnitY * 0.05f, new(1.54f, 0.36f), Plastic));
        }

        /// <summary>A red and a blue lamp that are part of the body.</summary>
        public Coach FixedBeacons(float z)
        {
            var (at, size) = (car.OnTop(0f, z) + Vector3.UnitY * 0.06f, new Vector3(0.6f, 0.2f, 0.3f));
            // Two boxes rather than a Pair, since a mirror image would repeat the colour: red goes
            // to the left, blue to the right. Each is 0.6 wide and centred 0.36 out, which leaves
            // 0.12 between them.
            car.Parts.Box(at - Vector3.UnitX * 0.36f, size, TailLamp).Box(at + Vector3.UnitX * 0.36f, size, BlueLamp);
            return car;
        }

        public Coach BullBar(Surface surface)
        {
            var (low, high) = (car.Nose.Point(0.36f, 0.1f), car.Nose.Point(0.36f, 0.95f));
            // Both points get the same z, so the bar stands upright however the nose slopes.
            low.Z = high.Z = car.Hull.Nose.Z + 0.13f;
            var middle = Vector3.Lerp(low, high, 0.55f);
            // The uprights reach from 0.04 behind the nose's z to 0.18 ahead of it, so their backs
            // sink into the body. The beams stop at x = 0 and the mirror image completes them.
            return car.Pair(side => side
                .Box((low + high) / 2f - Vector3.UnitZ * 0.06f, new(0.08f, high.Y - low.Y + 0.1f, 0.22f), surface)
                .Beam(high with { X = 0f }, high, 0.07f, surface)
                .Beam(middle with { X = 0f }, middle, 0.07f, surface));
        }

        /// <summary>A row of round lamps that look forwards; the right half of it starts at a point.</summary>
        public Coach Spots(Vector3 innermost, int pairs, float radius = 0.13f) => car.Pair(side =>
        {
            for (var i = 0; i < pairs; i++)
            {
                // Centres are 2.5 radii apart, which leaves half a radius between lamps: 0.325 and
                // 0.065 at the default size. The innermost x should be at least one radius, or the
                // middle two overlap once mirrored.
                var at = innermost + Vector3.UnitX * (i * radius * 2.5f);
                // Listed from back to front, so that the end cap, the lit lens, looks forwards.
                Vector3[][] rings =
                [
                    Sweeps.Circle(at - Vector3.UnitZ * 0.16f, Vector3.UnitZ, radius * 0.6f, 8),
                    Sweeps.Circle(at, Vector3.UnitZ, radius, 8),
                ];
                side.Loft(rings, (_, _) => Plastic, Plastic, HeadLamp);
            }
        });

        public Coach SpareWheel(float y)
        {
            var at = car.Tail.Point(0f, y);
            // The tyre starts 0.1 inside the tail and ends 0.26 behind it. The hub disc sits
            // another 0.02 out, because in the plane of the tyre's end the two would flicker.
            return car.Bolt(parts => parts
                .Cylinder(at + Vector3.UnitZ * 0.1f, at - Vector3.UnitZ * 0.26f, 0.48f, Rubber,
                    car.Detail == Detail.Fine ? 14 : 8)
                .Disc(at - Vector3.UnitZ * 0.28f, -Vector3.UnitZ, 0.29f, Accent, 8));
        }

        /// <summary>A hoop across the car, with a stay running back from each corner.</summary>
        public Coach RollBar(Surface surface, float x, float z, float top)
        {
            // The foot starts 0.3 below the hull's top, so the tube comes out of the body instead
            // of resting on it. The corner stands 0.14 further in, which makes the hoop lean.
            var (foot, corner) = (new Vector3(x, car.Hull.At(z).Top - 0.3f, z), new Vector3(x - 0.14f, top, z));
            return car.Pair(side => side
                .Beam(foot, corner, 0.1f, surface)
                .Beam(corner + Vector3.UnitX * 0.04f, corner with { X = 0f }, 0.1f, surface)
                .Beam(corner, foot - Vector3.UnitZ * 1.2f, 0.08f, surface));
        }

        /// <summary>A supercharger that stands out of the bonnet.</summary>
        public Coach Blower(float z)
        {
            var at = car.OnTop(0f, z);
            // The upper box ends 0.35 ahead of the probed point, so the two intake discs at 0.36
            // stand just clear of its face. The boxes themselves meet 0.18 above the skin.
            var mouth = at + new Vector3(0f, 0.27f, 0.36f);
            return car.Bolt(parts => parts
                .Box(at + Vector3.UnitY * 0.05f, new(0.46f, 0.26f, 0.62f), Steel)
                .Box(at + new Vector3(0f, 0.27f, 0.08f), new(0.54f, 0.18f, 0.54f), Chrome))
                .Pair(side => side.Disc(mouth + Vector3.UnitX * 0.13f, Vector3.UnitZ, 0.08f, Caliper, 6));
        }

        /// <summary>An open cockpit: two seats with humps behind them, and a windscreen.</summary>
        public Coach Cockpit(float rear, float front)
        {
            var (top, width) = (car.Hull.At(front).Top, car.Hull.ShoulderX(front));
            // Right half of the windscreen, from the centre line out along the foot, up the side
            // and back along the top. The beams below rely on this order: 1 to 2 is the side post,
            // 2 to 3 the top rail.
            Vector3[] screen =
            [
                new(0f, top, front + 0.42f), new(width, top - 0.02f, front + 0.16f),
                new(width - 0.16f, top + 0.5f, front - 0.36f), new(0f, top + 0.53f, front - 0.22f),
            ];
            // The pane is added twice with opposite normals, so that it is lit and seen from the
            // seats as well as from ahead.
            return car.Tub(width - 0.08f, rear, front, top - 0.42f).Pair(side => side
                .Face(Glass, Vector3.UnitZ, screen).Face(Glass, -Vector3.UnitZ, screen)
                .Beam(screen[1], screen[2], 0.06f, Chrome).Beam(screen[2], screen[3], 0.06f, Chrome)
                .Box(new(0.44f, top - 0.32f, rear + 0.55f), new(0.62f, 0.2f, 0.7f), Leather)
                .Taper(new(0.44f, top - 0.35f, rear + 0.25f), new(0.66f, 0.24f), new(0.44f, top + 0.32f, rear + 0.08f),
                    new(0.36f, 0.14f), Leather)
                .Cylinder(new(0.44f, top + 0.02f, rear), new(0.44f, top + 0.04f, rear - 1.1f), 0.32f, Paint, 8, 0.08f));
        }

        /// <summary>Axles, links and coil springs that carry the body high above the wheels.</summary>
        public Coach LiftKit()
        {
            // The kit has a builder of its own because it becomes a separate mesh, not part of the
            // body.
            var (kit, floor) = (new MeshBuilder(), car.Hull.Floor);
            foreach (var hub in car.Axles.RightHubs(car.Hull))
            {
                // The upper end of the spring sits at 0.85 of the hub's z, which leans both pairs
                // towards the middle: a hub at 1.4 has its perch at 1.19.
                var (seat, perch) = (hub with { X = 0.55f }, new Vector3(0.5f, floor + 0.05f, hub.Z * 0.85f));
                // RightHubs gives one hub per axle, so the axle tube runs from -X to X in one
                // piece and its ball sits on the centre line. Only springs and links go through
                // Mirror, as anything central would be doubled there.
                kit.Cylinder(hub with { X = -hub.X }, hub, 0.12f, Steel, 6).Sphere(hub with { X = 0f }, 0.28f, Steel, 6)
                    .Mirror(side => side
                        .Cylinder(seat, perch, 0.11f, Gold, 6)
                        .Beam(seat, new(0.45f, floor - 0.45f, 0f), 0.1f, Chrome));
            }

            // Added once, after the loop, this block fills the 0.5 below the floor and swallows
            // the inner ends of the links, which meet it 0.45 down.
            car.Suspension =
                kit.Taper(new(0f, floor - 0.5f, 0f), new(1f, 1f), new(0f, floor, 0f), new(1.3f, 2.8f), Plastic)
                .Build("Suspension");
            return car;
        }
    }

    /// <summary>A loaded rack that stands on a roof.</summary>
    public static MeshBuilder RoofRack(MeshBuilder parts, Vector3 roof, float length) => parts
        .Mirror(side => side.Box(roof + new Vector3(0.72f, 0.04f, 0f), new(0.07f, 0.24f, length), Plastic))
        .Box(roof + new Vector3(-0.2f, 0.17f, -length * 0.2f), new(0.85f, 0.36f, length * 0.42f), Timber)
        .Cylinder(roof + new Vector3(-0.62f, 0.16f, length * 0.25f), roof + new Vector3(0.62f, 0.16f, length * 0.25f),
            0.19f, Caliper, 6);
}

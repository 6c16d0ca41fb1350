/*
 * Describes the heist trailer as a body plan: a low flat hull, the safe standing on it, two straps
 * and a drawbar. Plan's Trim callback dresses the coach and bolts on SafeDoor, which places its
 * parts from Dial, on the safe's rear face.
 */
using System.Numerics;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Engine.Graphics.Meshes;

using static Torvane.Content.Cars.Models.Coachwork.Finishes;

namespace Torvane.Content.Cars.Models.Traffic;

/// <summary>The trailer of a heist, with a safe strapped to it.</summary>
internal static class SafeTrailer
{
    private const float HitchHeight = 0.45f;
    private const float SafeDoorZ = -3.1f;

    private static readonly Vector3 Dial = new(0f, 1.5f, SafeDoorZ);

    public static BodyPlan Plan => new("Car_Trailer", 0x37405A, 0xFFC93C)
    {
        Hull = new((-3.3, 0.92, 0.95, 0), (-0.9, 0.92, 0.95, 0))
        { Floor = 0.4f, Roundness = 0f, NoseBow = 0.1f, TailBow = 0f },
        Axles = new(-2.5f, -1.6f, 0.4f, new(5, Steel)) { Track = 1.25f, Width = 0.32f, Lip = null },
        Trim = car =>
        {
            car.Cargo(Steel, SafeDoorZ, -1.3f, 0.9f, 2.15f, 0.14f);
            // Both straps, 0.15 wide, must stay within the safe's -3.1 to -1.3 along z.
            foreach (var z in new[] { -2.8f, -1.75f })
                car.Flank(Accent, z, z + 0.15f, 0.6f, 2.05f).Deck(Accent, 0f, 0.85f, z, z + 0.15f);
            // The beam runs from the hitch to 0.2 behind the hull's front edge, and Pair repeats
            // it on the other side, which gives a forked drawbar.
            car.Pair(side => side
                .Beam(new(0f, HitchHeight, 0f), new(0.7f, 0.55f, -1.1f), 0.12f, Plastic)
                .Taper(new(1.08f, 0.72f, -2.05f), new(0.38f, 2f), new(1.08f, 0.93f, -2.05f), new(0.38f, 1.5f), Paint));
            car.Bolt(SafeDoor).Tail.Lamp(0.55f, 0.35f, 0.92f, 0.75f).Plate(0.55f);
        },
    };

    private static void SafeDoor(MeshBuilder parts)
    {
        var handle = Dial - Vector3.UnitZ * 0.17f;
        parts.Cylinder(Dial, Dial - Vector3.UnitZ * 0.08f, 0.52f, Chrome, 14, 0.47f)
            .Cylinder(Dial, handle - Vector3.UnitZ * 0.05f, 0.13f, Gold);
        // Five spokes reach 0.36 from the hub, inside the 0.52 disc.
        foreach (var tip in Sweeps.Circle(handle, Vector3.UnitZ, 0.36f, 5))
            parts.Cylinder(handle, tip, 0.04f, Gold, 4);
    }
}

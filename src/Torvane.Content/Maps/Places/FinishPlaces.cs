/*
 * Models the sites at the end of a level and turns a chosen one into a scene object. All and
 * BombYard pair names with the methods that draw them. Airport and Hospital begin with Welcome,
 * which lays the forecourt and adds stands, bunting and a name board, while BombSquad lays the
 * forecourt itself and has no crowd. Build takes any of these models, marks the ground it clears,
 * and slips spare ground from the given road beneath it.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Avenue;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.World.Road;

namespace Torvane.Content.Maps.Places;

/// <summary>The places where levels end. The road runs on through each, for the winner to roll out on.</summary>
internal static class FinishPlaces
{
    /// <summary>
    /// Half the site's length along the road. The clearing, the forecourt and the bomb yard's
    /// barriers all use it, so they change together.
    /// </summary>
    private const float HalfLength = 58f;
    private const float Buried = -0.1f; // the spare ground lies this far under the road's own

    private static readonly Color White = Color.Hex(0xF1F2F6);
    private static readonly Color Blue = Color.Hex(0x2E7BD6);
    private static readonly Color Hazard = Color.Hex(0xFFC229);

    public static TractModel[] All { get; } = [new("Airport", 1, Airport), new("Hospital", 2, Hospital)];

    /// <summary>
    /// Kept out of All, so a caller that chooses from that list doesn't get it and has to ask for
    /// it by name.
    /// </summary>
    public static TractModel BombYard { get; } = new("Bomb squad yard", 3, BombSquad);

    /// <param name="road">Lends its surface to the ground that bridges the site.</param>
    public static SceneObject Build(TractModel place, Climate climate, TractModel road)
    {
        var ground = new MeshBuilder();
        // Two copies of the road's ground are centred half a tract before and half a tract after
        // the site's middle. They lie slightly low so that they don't coincide with the place's
        // own ground, which would make the two surfaces flicker.
        foreach (var way in Tract.Sides)
            ground.Add(road.GroundMesh, new Vector3(0f, Buried, way * Tract.Half));
        var site = place.Build(climate.Windows, givesWay: false).With(new Clearing { HalfLength = HalfLength });
        site.AddChild("GROUND").Add(new MeshRenderer { Mesh = ground.Build("Finish ground") });
        return site;
    }

    private static void Airport(Tract tract)
    {
        Welcome(tract, "AIRPORT", Blue);
        Buildings.Storeys(tract, new Vector3(-42f, 0f, 10f), new Vector3(36f, 11f, 90f), White, 4f);
        // The roof starts at 11 m, the height of the terminal below it, and runs from z = -38 to
        // 58, which is 3 m past the building at both ends.
        tract.Scenery.Extrude([new(-62f, 11f), new(-21f, 11f), new(-17f, 17f), new(-42f, 16f)], -38f, 58f, Blue);
        // Ring 2, between 29 and 33 m up, is the lit cab of the tower.
        tract.Scenery.Turned(
            new Vector3(-24f, 0f, 52f), 8, (ring, _) => ring == 2 ? Surface.Glowing(Color.Hex(0x8FE4FF)) : White,
            new(3.4f, 0f), new(2.2f, 26f), new(5f, 29f), new(6f, 33f), new(6.4f, 33.6f), new(0f, 36f));
        // A height of 4.5 puts this one on its wheels, as the legs in Airliner end 4.5 m below its
        // centre. The second is in the air, well past the end of the site.
        Airliner(tract.Scenery, new Vector3(40f, 4.5f, 36f), Quaternion.Euler(0f, -140f, 0f));
        Airliner(tract.Scenery, new Vector3(12f, 40f, 130f), Quaternion.Euler(-14f, -70f, 14f));
    }

    private static void Airliner(MeshBuilder mesh, Vector3 place, Quaternion heading)
    {
        (float Z, float Y, float Radius)[] body = [(-19, 1, 0.3f), (-10, 0, 2.2f), (11, 0, 2.2f), (15, -0.3f, 1.6f),
            (18, -0.7f, 0)];
        using var placed = mesh.At(place, heading);
        // Circles of eight points are joined in order from the tail at z = -19 to the nose at z =
        // 18, so entries in body must stay sorted by Z. Wing, tailplane, engine and leg are given
        // for one side and mirrored.
        mesh.Loft(
                [.. body.Select(ring => Sweeps.Circle(new Vector3(0f, ring.Y, ring.Z), Vector3.UnitZ, ring.Radius, 8))],
                (_, side) => side is 0 or 6 or 7 ? Blue : White)
            .ExtrudeSide([new(-11f, 1.5f), new(-17f, 9f), new(-20f, 9f), new(-18f, 1f)], -0.2f, 0.2f, Landmarks.Orange)
            .Mirror(half => half
                .Sheet(White, new(2f, -1f, 5f), new(19f, 0.8f, -5f), new(19f, 0.8f, -7f), new(2f, -1f, -3f))
                .Sheet(White, new(0f, 1f, -14f), new(7f, 1.6f, -19f), new(0f, 1f, -18f))
                .Cylinder(new(7f, -2f, 0f), new(7f, -2f, 4.5f), 1.2f, Blue)
                .Post(new Vector3(2f, -4.5f, 0f), 3f, 0.7f, Furniture.DarkSteel));
    }

    private static void Hospital(Tract tract)
    {
        var green = Color.Hex(0x1FA86B);
        Welcome(tract, "HOSPITAL", green);
        foreach (var side in Tract.Sides)
        {
            var foot = new Vector3(side * 34f, 0f, 38f);
            Buildings.Tower(tract, foot, new Vector3(28f, 46f, 34f), White, green);
            // The tower's near face is at z = 38 - 17 = 21 and the sign's middle at 20.4, so it
            // stands just clear of the wall. The white bars are 1.2 m deep against 0.6 for the
            // green plate, and so show in front of it.
            var cross = foot.Moved(-side * 7f, 15f, -17.6f);
            tract.Scenery
                .Box(cross, new Vector3(10f, 10f, 0.6f), Surface.Glowing(green))
                .Box(cross, new Vector3(7.4f, 2.4f, 1.2f), Surface.Glowing(White))
                .Box(cross, new Vector3(2.4f, 7.4f, 1.2f), Surface.Glowing(White));
            foreach (var z in (ReadOnlySpan<float>)[-45f, -25f, -5f])
                Plants.Tree(tract, new Vector3(side * 26f, 0f, z), Color.Hex(0xF59BC0), 1.7f);
        }
        Buildings.Skybridge(tract, new Vector3(0f, 23f, 40f), White, green);
    }

    private static void BombSquad(Tract tract)
    {
        Forecourt(tract);
        Furniture.Gantry(tract, 20f, Hazard);
        Furniture.Board(tract, new(0f, Furniture.Headroom + 2.5f, 19f), new(20f, 4.4f), Surface.Glowing(Hazard),
            Furniture.DarkSteel, "BOMB SQUAD", Color.Hex(0x1A1A24));
        // BothSides covers the whole tract, so places beyond the site are dropped. Barriers 4.8 m
        // long at a spacing of 5 leave gaps of 0.2 m.
        foreach (var place in Tract.BothSides(13f, 5f).Where(place => MathF.Abs(place.Z) < HalfLength))
        {
            // Floor keeps the stripes alternating across zero: -7.5, -2.5 and 2.5 give -2, -1 and
            // 0, so hazard, dark, hazard. A plain cast would turn both -2.5 and 2.5 into 0 and
            // repeat a colour.
            var striped = (int)MathF.Floor(place.Z / 5f) % 2 == 0 ? Hazard : Color.Hex(0x262630);
            tract.Scenery.Taper(place, new Vector2(2.4f, 4.8f), place.Raised(3.6f), new Vector2(0.6f, 4.8f), striped);
        }
        foreach (var place in Tract.BothSides(17f, 40f))
        {
            // The bunkers are centred 31 m out with a radius of 11, which leaves their near edge
            // 20 m from the centre line and 3 m behind the lamp posts.
            tract.Scenery.Post(place, 15f, 0.5f, Furniture.Steel)
                .Box(place.Raised(15f), new Vector3(4f, 1.6f, 0.6f), Surface.Glowing(White))
                .Sphere(place.Raised(16.8f), 0.8f, Surface.Glowing(Color.Hex(0xFF3A3A)), sides: 6)
                .Turned(place.Moved(place.Side() * 14f, 0, 0), 10,
                    (ring, _) =>
                        ring == 1 ? Hazard : Landmarks.Concrete, new(11f, 0f), new(10.2f, 5f), new(9.6f, 6.5f),
                        new(6f, 10.5f), new(0f, 12f));
        }
    }

    private static void Welcome(Tract tract, string name, Color color)
    {
        Forecourt(tract);
        Festivities.Grandstands(tract, color);
        Festivities.Bunting(tract, 36f);
        Festivities.Bunting(tract, 54f);
        Furniture.Gantry(tract, 21f, White);
        // The board hangs one metre before the gantry at 21, facing the arriving car, and both
        // lines of bunting come after it.
        Furniture.Board(tract, new(0f, Furniture.Headroom + 3f, 20f), new(19f, 4.6f), Surface.Glowing(color), White,
            name, White);
    }

    private static void Forecourt(Tract tract)
    {
        // One slab for each side, starting 0.2 m outside the verge, so the road itself stays
        // uncovered. At 0.08 m it lies over the ground instead of level with it.
        foreach (var side in Tract.Sides)
            tract.Ground.Patch(
                side * (Tract.Verge + 0.2f), side * 70f, -HalfLength, HalfLength, 0.08f, Color.Hex(0x9A9EAE));
    }
}

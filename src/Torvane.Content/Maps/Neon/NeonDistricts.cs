/*
 * Lays out the night city as a route of tract models. Each district pairs a method for the road
 * and its surroundings (Street, Park or Skyway) with one for what is built beside it, and Route
 * strings the districts together with a landmark for most of them. The three road methods all
 * start from Carriageway, which lays the shared Road and its lamps. The building methods place
 * their work by Tract.BothSides, Every or Scatter, then close the view with a back row. Walls,
 * Brands and Road are shared by the districts, and random choices come from the tract.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Neon;

/// <summary>The districts of the night city, and the order in which the road meets them.</summary>
internal static class NeonDistricts
{
    /// <summary>
    /// Sets both the distance between lamps and the rhythm of the light in PoolOfLight, so the two
    /// change together.
    /// </summary>
    private const float LampSpacing = 30f;
    private const float Frontage = 16f; // from the centre line to the nearest walls
    private const float BlockSpacing = 40f; // metres along the road between the core's tower blocks

    // Only the middle block of a tract's side hangs a sign over the pavement: the signs of blocks next to each other
    // line up in depth, and the nearer would hide half of the farther's word.
    private const int BlocksPerSide = (int)(Tract.Length / BlockSpacing);

    /// <summary>
    /// Conduit reads entry 1 and the skybridge in Route reads entry 3, so keep at least four
    /// colours and mind those two when reordering.
    /// </summary>
    private static readonly Color[] Walls = Tones.Of(0x2E2A5E, 0x3B2A66, 0x23305E, 0x40306E, 0x232046);
    private static readonly string[] Brands = ["NOODLES", "ARCADE", "SYNTH", "HOTEL", "NITRO", "24/7", "KARAOKE",
        "DATA"];

    private static readonly Paving Road = new(
        Color.Hex(0x24223F), Surface.Glowing(Lights.Cyan), Surface.Glowing(Lights.Pink), Color.Hex(0x2B2750))
    {
        Wetness = 0.2f,
        Kerb = (Surface.Glowing(Color.Hex(0x5A38B8)), Color.Hex(0x1E1B3A)),
        Lamplight = PoolOfLight,
    };

    private static readonly District Core = new("Core", Street, Megablocks);
    private static readonly District Market = new("Night market", Street, Stalls);
    private static readonly District Hoops = new("Hoops", Skyway, HoopRun);
    private static readonly District Bay = new("Bay", Skyway, Pyramids);
    private static readonly District Plant = new("Power plant", Street, Reactors);
    private static readonly District Heights = new("Heights", Street, tract => Uptown.Spires(tract, Walls));
    private static readonly District Garden = new("Sky garden", Park, Uptown.Gardens);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the districts it reads,
    /// or it would find them unset. The order here is the order of the route, which opens and
    /// closes with Core.
    /// </summary>
    public static TractModel[] Route { get; } =
    [
        .. Core.Around(tract => Furniture.Viaduct(
            tract, Lights.Metal.Shade(1.6f), Surface.Glowing(Lights.Cyan), Furniture.Steel)),
        .. Hoops.Around(tract => Lights.Hoop(tract, 0f, 44f, 18, Lights.Amber)),
        .. Market.Around(tract => Welcome(tract, "NIGHT MARKET")),
        .. Bay.Around(tract => Lights.Hoop(tract, 0f, 38f, 3, Lights.Pink)),
        .. Heights.Around(tract => Buildings.Skybridge(
            tract, new Vector3(0f, 30f, 20f), Walls[3], Surface.Glowing(Lights.Pink))),
        .. Plant.Alone(Conduit),
        .. Garden.Around(Uptown.Glasshouse),
        .. Core.Around(tract => Lights.Hoop(tract, 0f, 18f, 12, Lights.Cyan)),
    ];

    /// <summary>Brightest under each pair of lamps: pink from the left, blue from the right.</summary>
    private static Color PoolOfLight(Vector3 place)
    {
        // Swings between 0.1 and 1 once per lamp spacing: z = 0 gives 0.55 - 0.45 = 0.1, and z =
        // 15 gives 0.55 + 0.45 = 1.
        var along = 0.55f - 0.45f * float.CosPi(place.Z * 2f / LampSpacing);
        // The tint is pink at x = -7, blue at x = 5, and an even mix of both at x = -1.
        var tint = Color.Lerp(Lights.Pink, Color.Hex(0x2F8CFF), Scalar.InverseLerp(-7f, 5f, place.X));
        // Light grows towards the edges of the road: at full strength it is 0.09 on the centre
        // line and 0.19 five metres out.
        return tint.Shade(along * (0.09f + MathF.Abs(place.X) * 0.02f));
    }

    private static void Street(Tract tract)
    {
        Carriageway(tract);
        Land.Spread(tract, Color.Hex(0x29244C), 0.1f);
    }

    private static void Park(Tract tract)
    {
        Carriageway(tract);
        Land.Spread(tract, Uptown.Lawn, 0.12f);
    }

    private static void Skyway(Tract tract)
    {
        Carriageway(tract);
        Land.Flood(tract, Color.Hex(0x171648), Lights.Violet, Lights.Metal);
    }

    private static void Carriageway(Tract tract)
    {
        Road.Lay(tract);
        Furniture.Walls(tract, Lights.Metal.Shade(1.5f), Surface.Glowing(Lights.Violet));
        // The lamps stand 0.7 m outside the verge, so their posts keep off the carriageway.
        foreach (var foot in Tract.BothSides(Tract.Verge + 0.7f, LampSpacing))
        {
            var color = foot.X < 0f ? Lights.Pink : Lights.Cyan;
            // StreetLamp hands back the place of the light itself, not the foot, and the halo and
            // the streak below both hang on it. The streak is pulled in to 0.8 of that distance so
            // that it falls nearer the road.
            var lamp = Furniture.StreetLamp(
                tract, foot, Lights.Metal.Shade(1.6f), Color.Lerp(color, Color.White, 0.6f));
            Lights.Halo(tract, lamp, 2.2f, color);
            Lights.Streak(tract, lamp.X * 0.8f, lamp.Z, 0.9f, color);
        }
    }

    private static void Megablocks(Tract tract)
    {
        foreach (var (index, place) in Tract.BothSides(Frontage, BlockSpacing).Index())
        {
            var side = place.Side();
            var size = new Vector3(tract.Range(20f, 28f), tract.Range(45f, 130f), tract.Range(22f, 30f));
            // Half the width is added to the gap, so a wide tower never crowds the road. A width
            // of 24 and a gap of 5 put the centre at 16 + 12 + 5 = 33 m and the wall at 21 m.
            var foot = place.Moved(side * (size.X / 2f + tract.Range(3f, 10f)), 0f, 0f);
            var tube = Lights.AnyTube(tract);
            // The corner nearest the road on the side the driver sees first. The tube, the sign
            // and the banner all start from it.
            var corner = foot.Moved(-side * size.X / 2f, 0f, -size.Z / 2f);
            Buildings.Tower(tract, foot, size, tract.Pick(Walls), tube);
            tract.Scenery.Post(corner, size.Y * 0.45f, 0.5f, tube);
            // The remainder counts along one side, which needs BothSides to give a whole side
            // before it turns to the other. With three blocks to a side, indices 1 and 4 get a
            // sign and the rest get banners.
            if (index % BlocksPerSide == BlocksPerSide / 2)
                Lights.Sign(tract, corner with { X = side * 13f, Y = tract.Range(16f, 30f) }, new Vector2(13f, 5f),
                    tract.Pick(Brands));
            else
                Lights.Banner(tract, corner.Moved(-side * 2f, tract.Range(6f, 14f), 0f), tract.Pick(4, 5, 6));
        }
        Buildings.BackRow(tract, 75f, (110f, 200f), Walls, () => Lights.AnyTube(tract));
    }

    private static void Stalls(Tract tract)
    {
        foreach (var place in Tract.BothSides(Frontage, 24f))
        {
            var (side, tube) = (place.Side(), Lights.AnyTube(tract));
            // A depth of 21 against a spacing of 24 leaves a 3 m gap between neighbours.
            var size = new Vector3(16f, tract.Pick(10.8f, 14.4f, 21.6f), 21f);
            var foot = place.Moved(side * size.X / 2f, 0f, 0f);
            // The shop takes up the lowest 4 m and the storeys stand on it. That 4 recurs in the
            // shopfront, the awning and the roof, so change them together. A body of 14.4 m puts
            // the roof at 18.4.
            Buildings.Storeys(tract, foot.Raised(4f), size, tract.Pick(Walls), 3f);
            Buildings.Shopfront(
                tract, foot, size with { Y = 4f }, Lights.Metal, () => Lights.AnyTube(tract).Shade(0.8f));
            // The awning is 20 m wide on a 16 m house, so it reaches 2 m out over the pavement.
            tract.Scenery
                .Box(foot.Raised(4f), new Vector3(20f, 0.5f, 22f), Lights.Metal)
                .Block(foot.Raised(4f + size.Y), new Vector3(16.6f, 0.5f, 21.6f), tube);
            if (tract.Chance(0.3f))
                Lights.Sign(tract, place.Moved(-side * 3.9f, 13f, -11f), new Vector2(7f, 2.6f), tract.Pick(Brands));
            else
                Lights.Banner(tract, place.Moved(-side * 1.6f, 5f, -9f), tract.Pick(2, 3, 4));
        }
        foreach (var z in Tract.Every(40f))
            Lights.Lanterns(tract, z);
        Buildings.BackRow(tract, 80f, (80f, 170f), Walls, () => Lights.AnyTube(tract));
    }

    private static void HoopRun(Tract tract)
    {
        // The colour runs from cyan at the first hoop to pure pink at the fourth, where i / 3 is
        // 1, and starts again in each tract.
        foreach (var (i, z) in Tract.Every(30f).Index())
            Lights.Hoop(tract, z + 15f, 15.5f, 6, Color.Lerp(Lights.Cyan, Lights.Pink, i / 3f));
        Buildings.BackRow(tract, 95f, (70f, 180f), Walls, () => Lights.AnyTube(tract));
    }

    private static void Pyramids(Tract tract)
    {
        // Even the widest pyramid at its nearest keeps its foot 75 - 60 = 15 m from the centre
        // line.
        Lights.Pyramid(
            tract, new Vector3(tract.Pick(-1f, 1f) * tract.Range(75f, 110f), 0f, 0f), tract.Range(42f, 60f));
        // The palms have the same spacing as the lamps and are moved half of it, so they stand
        // between them.
        foreach (var place in Tract.BothSides(12.6f, 30f))
            Plants.Palm(tract, place.Moved(0, 0, 15f), Surface.Glowing(Lights.Violet.Shade(0.7f)),
                Surface.Glowing(Color.Hex(0x2FF0C8)));
        Buildings.BackRow(tract, 180f, (70f, 170f), Walls, () => Lights.AnyTube(tract));
    }

    private static void Reactors(Tract tract)
    {
        foreach (var place in tract.Scatter(4, 32f, 70f))
            Lights.Reactor(tract, place);
        // Each length of pipe reaches 10 m either way from its place, which at a spacing of 20
        // makes one unbroken line. A new spacing needs new lengths. The lit collar is wider than
        // the pipe, 1.6 to 1.3, so it shows.
        foreach (var place in Tract.BothSides(14f, 20f))
        {
            tract.Scenery
                .Cylinder(place.Moved(0, 2.6f, -10f), place.Moved(0, 2.6f, 10f), 1.3f, Lights.Metal.Shade(2f), sides: 6)
                .Cylinder(
                    place.Raised(2.6f), place.Moved(0, 2.6f, 1f), 1.6f, Surface.Glowing(Color.Hex(0x5CFFB0)), sides: 6);
        }
        Buildings.BackRow(tract, 120f, (60f, 150f), Walls, () => Lights.AnyTube(tract));
    }

    private static void Conduit(Tract tract)
    {
        new Tunnel(Color.Hex(0x32298A), Lights.Cyan, Lights.Metal.Shade(1.4f), Surface.Glowing(Lights.Pink)).Bore(
            tract);
        // The tower's foot is 15 m up, over the tunnel, and it covers z from -56 to -16.
        Buildings.Tower(
            tract, new Vector3(0f, 15f, -36f), new Vector3(46f, 90f, 40f), Walls[1], Surface.Glowing(Lights.Cyan));
        Lights.Sign(tract, new Vector3(0f, 19f, -Tract.Half + 2f), new Vector2(24f, 6f), "SECTOR 7");
    }

    private static void Welcome(Tract tract, string text)
    {
        Furniture.Gantry(tract, -20f, Surface.Glowing(Lights.Violet));
        // The sign hangs one metre before the gantry, on the driver's side, so the frame doesn't
        // cross the word.
        Lights.Sign(tract, new Vector3(0f, Furniture.Headroom + 3f, -21f), new Vector2(20f, 5f), text);
    }
}

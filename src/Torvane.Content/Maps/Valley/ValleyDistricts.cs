/*
 * Composes the valley's road out of districts, each pairing a method that lays road and ground
 * with one that adds the scenery typical of it. Route strings the districts together, most of them
 * around a landmark, and OpenRoute is cut from the finished Route. The methods here decide only
 * how many things stand where and how large they are; the shapes come from Rocks, Settlement,
 * Plants and Furniture. Distances from the road are chosen so that wide feet and dunes stay off
 * it, so check them together with the sizes.
 */
using System;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Valley;

/// <summary>The kinds of country in Monument Valley, and the order in which the road meets them.</summary>
internal static class ValleyDistricts
{
    private static readonly Paving Road = new(
        Color.Hex(0x4A435E), Furniture.Chalk, Color.Hex(0xFFCB3D), Color.Hex(0xD38C58))
    {
        Kerb = (Color.Hex(0xA86A4A), Color.Hex(0xBA7850)),
    };

    /// <summary>
    /// Only the kerb differs, so Road.Verge, which Desert uses for its gravel, matches this paving
    /// too.
    /// </summary>
    private static readonly Paving RacingRoad = Road with { Kerb = (Settlement.Red, Furniture.Chalk) };

    private static readonly District Flats = new("Cactus flats", OpenRange, CactusFlats);
    private static readonly District Mesas = new("Mesas", OpenRange, MesaCountry);
    private static readonly District Canyon = new("Canyon", RailedRoad, CanyonWalls);
    private static readonly District Town = new("Town", OpenRange, MainStreet);
    private static readonly District WindFarm = new("Wind farm", OpenRange, Turbines);
    private static readonly District Lake = new("Lake", Causeway, Islands);
    private static readonly District Hoodoos = new("Hoodoos", RailedRoad, HoodooField);

    /// <summary>
    /// The order here is the driving order. OpenRoute below cuts this array by index, so adding,
    /// removing or moving a district changes what a first drive meets: its ranges leave out tracts
    /// 10 to 14 and those from 35 on. The array must also stay between the districts it reads and
    /// OpenRoute, since static members are initialised in textual order.
    /// </summary>
    public static TractModel[] Route { get; } =
    [
        .. Mesas.Around(Rocks.Arch),
        .. Town.Around(tract => Settlement.WaterTower(tract, new Vector3(34f, 0f, 0f))),
        .. Canyon.Around(tract => Furniture.Viaduct(
            tract, Settlement.Timber, Color.Hex(0x3A2A44), Settlement.Teal, Color.Hex(0xF2B544))),
        .. Flats.Around(
            tract => Furniture.Billboard(tract, new Vector3(19f, 0f, 0f), Settlement.Teal, "LAST FUEL")),
        .. Lake.Around(Settlement.TrussBridge),
        .. Hoodoos.Around(Rocks.Arch),
        .. WindFarm.Around(
            tract => Furniture.DirectionSigns(tract, Color.Hex(0x1E8A5A), "RED GULCH", "MERIDIAN 88")),
        .. Canyon.Alone(RockTunnel),
    ];

    /// <summary>For a first drive: nothing that hides the sky or moves the camera.</summary>
    public static TractModel[] OpenRoute { get; } = [.. Route[15..20], .. Route[..10], .. Route[20..35],
        .. Route[..10]];

    private static void OpenRange(Tract tract)
    {
        Road.Lay(tract);
        Desert(tract);
        Settlement.TelegraphLine(tract);
        Settlement.Fence(tract, -1f);
        Furniture.GuardRail(tract, 1f, Furniture.Steel);
    }

    private static void RailedRoad(Tract tract)
    {
        RacingRoad.Lay(tract);
        Desert(tract);
        foreach (var side in Tract.Sides)
            Furniture.GuardRail(tract, side, Furniture.Steel);
    }

    /// <summary>
    /// Desert is not called here, because the lake takes the place of the sand and its dunes and
    /// tufts would stand in water.
    /// </summary>
    private static void Causeway(Tract tract)
    {
        RacingRoad.Lay(tract);
        Land.Flood(tract, Color.Hex(0x2F9FB8), Color.Hex(0xFFE2B0), Rocks.Sand);
        Furniture.Walls(tract, Color.Hex(0xF0D9BC), Settlement.Red);
    }

    private static void Desert(Tract tract)
    {
        Land.Spread(tract, Rocks.Sand, 0.035f);
        // The largest dune, of radius 20, at the nearest distance of 34 m still ends 14 m from the
        // middle of the road.
        foreach (var place in tract.Scatter(6, 34f, 110f))
            Rocks.Dune(tract, place, tract.Range(10f, 20f));
        foreach (var place in tract.Scatter(14, 12.5f, 36f))
            Rocks.Boulder(tract, tract.Detail, place, tract.Range(0.5f, 1.4f));
        foreach (var place in tract.Scatter(30, 11.5f, 30f))
            Plants.Tuft(tract, place, tract.Pick(Color.Hex(0x8FA356), Color.Hex(0xD9B65C)));

        // Gravel and weeds on the wide right verge, which is in view all the time.
        foreach (var z in Tract.Every(4f))
        {
            // PaintHeight lifts the discs just off the ground, as they would otherwise lie in the
            // same plane as the verge.
            var place = new Vector3(tract.Range(5.6f, 10f), Paving.PaintHeight, z);
            tract.Detail.Disc(
                place, Vector3.Up, tract.Range(0.15f, 0.6f), Road.Verge.Shade(tract.Pick(0.8f, 1.12f)), sides: 5);
        }
    }

    private static void Cacti(Tract tract, int count)
    {
        foreach (var place in tract.Scatter(count, 13.5f, 55f))
            Plants.Cactus(tract, place);
    }

    private static void Buttes(Tract tract, int count, float near, float far)
    {
        foreach (var place in tract.Scatter(count, near, far))
        {
            // The radius grows with the distance, so far buttes still fill the skyline: at 100 m
            // it is 16 to 36 m. It also keeps the road free, since a foot reaches at most 1.68 ×
            // 0.36, or about 0.61, of the way back to the middle. Abs is needed because X is
            // negative on the left.
            var radius = MathF.Abs(place.X) * tract.Range(0.16f, 0.36f);
            Rocks.Mesa(tract, place, new Vector3(radius, tract.Range(28f, 46f) + radius * 0.7f, radius * 1.3f));
        }
    }

    private static void CactusFlats(Tract tract)
    {
        Cacti(tract, 16);
        Buttes(tract, 2, 130f, 260f);
    }

    private static void MesaCountry(Tract tract)
    {
        Cacti(tract, 9);
        Buttes(tract, 2, 62f, 110f);
        Buttes(tract, 2, 150f, 260f);
        // These are big enough to belong to the scenery layer, unlike the small stones that Desert
        // puts into the detail layer.
        foreach (var place in tract.Scatter(4, 18f, 40f))
            Rocks.Boulder(tract, tract.Scenery, place, tract.Range(2f, 4f));
    }

    private static void CanyonWalls(Tract tract)
    {
        Cacti(tract, 3);
        foreach (var place in Tract.BothSides(38f, 40f))
        {
            // The sunward wall is lower, so that light and shadow take turns on the road.
            var height = place.X < 0f ? tract.Range(16f, 36f) : tract.Range(34f, 58f);
            // The random shift is only ever outwards. At 38 m a foot of radius 16 can reach about
            // 27 m inwards, which leaves some 11 m to the middle of the road. A radius of 27 along
            // the road against a spacing of 40 makes neighbours merge into one wall.
            Rocks.Mesa(tract, place.Moved(place.Side() * tract.Range(0f, 9f), 0, 0), new Vector3(16f, height, 27f));
        }
    }

    private static void MainStreet(Tract tract)
    {
        Buttes(tract, 2, 120f, 220f);
        foreach (var place in Tract.BothSides(22f, 30f))
        {
            // About three plots in ten get a palm instead of a shop, moved 7 m towards the road,
            // from 22 to 15 m.
            if (tract.Chance(0.7f))
                Settlement.Shop(tract, place);
            else
                Plants.Palm(tract, place.Moved(-place.Side() * 7f, 0, 0), Settlement.Timber.Shade(1.3f),
                    Color.Hex(0x3F9A62));
        }
        Settlement.PoleSign(
            tract, new Vector3(15f, 0f, -30f), tract.Pick("DINER", "FUEL", "TYRES"), Settlement.Red);
        Settlement.PoleSign(
            tract, new Vector3(-17f, 0f, 30f), tract.Pick("MOTEL", "CAFE", "PIES"), Settlement.Teal);
    }

    private static void Turbines(Tract tract)
    {
        Cacti(tract, 6);
        Buttes(tract, 2, 190f, 300f);
        foreach (var place in tract.Scatter(4, 30f, 120f))
            Settlement.Turbine(tract, place);
    }

    private static void Islands(Tract tract)
    {
        Buttes(tract, 2, 90f, 220f);
        foreach (var place in tract.Scatter(4, 24f, 70f))
            Rocks.Boulder(tract, tract.Scenery, place, tract.Range(2f, 5f));
        foreach (var place in Tract.BothSides(12f, 30f))
            Plants.Palm(tract, place, Settlement.Timber.Shade(1.3f), Color.Hex(0x3F9A62));
    }

    private static void HoodooField(Tract tract)
    {
        Cacti(tract, 5);
        Buttes(tract, 2, 120f, 220f);
        // The tallest hoodoo, at 28 m, has a foot of about 6 m at most, so even at 19 m it stays
        // well off the road.
        foreach (var place in tract.Scatter(8, 19f, 70f))
            Rocks.Hoodoo(tract, place, tract.Range(12f, 28f));
    }

    private static void RockTunnel(Tract tract)
    {
        new Tunnel(Color.Hex(0xB8643E), Color.Hex(0xFFE09A), Rocks.Stone, Color.Hex(0xF3D9B5)).Bore(tract);
        // The end at -Half is the one a driver reaches first, so the rocks that dress the tunnel
        // mouth stand there.
        foreach (var side in Tract.Sides)
            Rocks.Mesa(tract, new Vector3(side * 23f, 0f, -Tract.Half), new Vector3(7.5f, tract.Range(22f, 30f), 8f));
        // Six boulders, from x = -15 to 15, lie over the mouth. With radii of 4 m or more at a
        // spacing of 6 m they crowd together and hide the edge of the portal.
        for (var x = -15f; x <= 15f; x += 6f)
            Rocks.Boulder(tract, tract.Scenery, new Vector3(x, 12f, -Tract.Half), tract.Range(4f, 6f));
        // The foot is raised to 14 m because a mesa is widest there and would otherwise cover the
        // road.
        Rocks.Mesa(tract, new Vector3(0f, 14f, 0f), new Vector3(30f, 34f, 42f));
        foreach (var place in Tract.BothSides(41f, 60f))
            Rocks.Mesa(tract, place.Moved(0, 0, -12f), new Vector3(18f, tract.Range(36f, 50f), 36f));
    }
}

/*
 * Describes the avenue as districts, each a pair of methods: one lays the road and the ground
 * beside it, the other fills the sides with buildings, trees or cargo. Route strings the districts
 * together, giving each visit a landmark of its own, and is read as a list of tract models. The
 * methods draw on the tract they are given and take sizes and colours from it, so that tracts of
 * one district differ.
 */
using System;
using System.Linq;
using System.Numerics;
using Torvane.Content.Maps.Kit;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Maps.Avenue;

/// <summary>The districts along Meridian Avenue, and the order in which the road meets them.</summary>
internal static class AvenueDistricts
{
    private const float Frontage = 17f; // from the centre line to the nearest walls

    private static readonly Color[] Stone = Tones.Of(0xC3CAD6, 0x8D9BB0, 0x64758F, 0xD9D5CB, 0x4F6683, 0xA7B4BF);
    private static readonly Color[] Brick = Tones.Of(0xB5604A, 0xD8B48A, 0x8E5048, 0xE4DCCB, 0x7F8FA3);
    private static readonly Color[] Autumn = Tones.Of(0xF0A030, 0xE2662F, 0xF2C744, 0x7FA845);
    private static readonly Color Iron = Color.Hex(0x39435A);
    private static readonly Surface ShopWindow = Surface.Glowing(Color.Hex(0xFFE3A6));

    private static readonly Paving Road = new(Color.Hex(0x404859), Color.White, Color.White, Color.Hex(0x949CAB))
    {
        Wetness = 0.3f,
        Kerb = (Landmarks.Yellow, Color.Hex(0x353B4A)),
    };

    private static readonly District Downtown = new("Downtown", Street, Skyscrapers);
    private static readonly District OldTown = new("Old town", Street, Terraces);
    private static readonly District Park = new("Park", Parkway, Woods);
    private static readonly District River = new("River", BridgeDeck, Harbour);
    private static readonly District Docks = new("Docks", Expressway, Yards);

    /// <summary>
    /// Must stay below the districts, which are used as soon as this list is initialised.
    /// </summary>
    public static TractModel[] Route { get; } =
    [
        .. Downtown.Around(
            tract => Buildings.Skybridge(tract, new Vector3(0f, 17f, 20f), Stone[0], Furniture.Chalk)),
        .. Park.Around(Landmarks.BigWheel),
        .. OldTown.Around(
            tract => Furniture.Viaduct(tract, Color.Hex(0x3F7F72), ShopWindow, Furniture.Steel, Landmarks.Orange)),
        .. River.Around(Landmarks.StayedBridge),
        .. Downtown.Alone(Landmarks.Underpass),
        .. Docks.Around(Landmarks.PortalCrane),
        .. OldTown.Around(Crossing),
        .. Downtown.Around(tract => Furniture.DirectionSigns(tract, Landmarks.Brights[2], "HARBOUR", "UPTOWN")),
    ];

    private static void Street(Tract tract)
    {
        Boulevard(tract, Color.Hex(0xA9B0BD));
        // Dark joints across both pavements, one every 6 m and 18 cm wide, from half a metre
        // outside the paving to the edge of the verge.
        foreach (var z in Tract.Every(6f))
        {
            tract.Detail.Patch(
                Paving.Right + 0.5f, Tract.Verge, z, z + 0.18f, Paving.PaintHeight, Road.Verge.Shade(0.78f));
            tract.Detail.Patch(
                -Tract.Verge, Paving.Left - 0.5f, z, z + 0.18f, Paving.PaintHeight, Road.Verge.Shade(0.78f));
        }
    }

    private static void Parkway(Tract tract) => Boulevard(tract, Color.Hex(0x6FA05A));

    private static void Boulevard(Tract tract, Color ground)
    {
        Road.Lay(tract);
        Land.Spread(tract, ground, 0.035f);
        Lamps(tract);
        // Planters 17 m long on a step of 20 m leave gaps of 3 m. The hedge starts at 0.6 m, the
        // top of the concrete, and is a little smaller, so that a rim shows.
        foreach (var place in Tract.BothSides(Tract.Verge + 0.5f, 20f))
        {
            tract.Roadside.Block(place, new Vector3(1.1f, 0.6f, 17f), Landmarks.Concrete)
                .Block(place.Raised(0.6f), new Vector3(0.8f, 0.55f, 16.4f), tract.Vary(Color.Hex(0x4E8A55), 0.1f));
        }
    }

    private static void Expressway(Tract tract)
    {
        Road.Lay(tract);
        Land.Spread(tract, Color.Hex(0x8C94A3), 0.04f);
        Furniture.Walls(tract, Landmarks.Concrete, Landmarks.Yellow);
        Lamps(tract);
    }

    /// <summary>
    /// Like the expressway, but with water in place of land.
    /// </summary>
    private static void BridgeDeck(Tract tract)
    {
        Road.Lay(tract);
        Land.Flood(tract, Color.Hex(0x3F7796), Color.Hex(0xDCEAF2), Landmarks.Concrete);
        Furniture.Walls(tract, Landmarks.Concrete, Landmarks.Orange);
        Lamps(tract);
    }

    private static void Lamps(Tract tract)
    {
        foreach (var foot in Tract.BothSides(Tract.Verge + 0.6f, 40f))
        {
            Furniture.StreetLamp(tract, foot, Iron, Color.Hex(0xFFF2C8));
            // One colour for each side of the road. The panel below moves against Side(), which is
            // towards the road.
            var banner = new Surface(Landmarks.Brights[foot.X < 0f ? 4 : 2], Glow: 0.5f);
            tract.Roadside.Panel(
                foot.Moved(-foot.Side() * 0.8f, 6.6f, 0f), Vector3.Back, new Vector2(1.2f, 3f), banner);
        }
    }

    private static void Skyscrapers(Tract tract)
    {
        foreach (var place in Tract.BothSides(Frontage, 40f))
        {
            var size = new Vector3(tract.Range(20f, 28f), tract.Range(36f, 105f), tract.Range(22f, 30f));
            // Half the width is added so that the wall, not the centre, keeps its distance: a
            // tower 24 m wide with a gap of 2 m is centred at 17 + 12 + 2 = 31 m, and its wall
            // stands at 19 m.
            var foot = place.Moved(place.Side() * (size.X / 2f + tract.Range(2f, 9f)), 0f, 0f);
            // Raised by 5 m, the height of the ground floor that Shops builds underneath; size.Y
            // therefore counts from there, and the roof ends up 5 m higher.
            Buildings.Tower(tract, foot.Raised(5f), size, tract.Pick(Stone), Furniture.Chalk);
            Shops(tract, foot, size, tract.Pick(Stone));
            // At 19 m along, the tree falls between towers: the longest reaches 15 m from its
            // place, and the next begins no nearer than 25 m.
            Plants.Tree(
                tract, place.Moved(-place.Side() * 3.5f, 0f, 19f), tract.Pick(Autumn), tract.Range(0.9f, 1.2f));
        }
        Buildings.BackRow(tract, 75f, (90f, 170f), Stone, () => Furniture.Chalk);
        // Within the line of the towers, which from afar would hide whatever stood out past it; its legs stand in
        // a gap between the planters.
        Furniture.Billboard(tract, new Vector3(tract.Pick(-14f, 14f), 0f, -20f), tract.Pick(Landmarks.Brights),
            tract.Pick("GO FASTER", "CITY RADIO", "FRESH BREW"), width: 10f);
    }

    private static void Terraces(Tract tract)
    {
        foreach (var place in Tract.BothSides(Frontage, 20f))
        {
            // Houses 19 m long on a step of 20 m form an almost closed row.
            var (size, wall) = (new Vector3(16f, tract.Pick(7.2f, 10.8f, 14.4f, 18f), 19f), tract.Pick(Brick));
            var foot = place.Moved(place.Side() * (size.X / 2f + tract.Range(0f, 2f)), 0f, 0f);
            Shops(tract, foot, size, wall);
            Buildings.Storeys(tract, foot.Raised(5f), size, wall, 3.2f);
            // The cornice is 0.8 m high about its centre, so it rests on the wall's top at 5 +
            // size.Y. Its 20 m of length bridge the gap to the next house.
            tract.Scenery.Box(foot.Raised(5.4f + size.Y), new Vector3(17.2f, 0.8f, 20f), Furniture.Chalk);
            // A round tank with a cone for a lid, standing on the cornice's top at 5.8 + size.Y.
            // At 4 m from the middle, with a radius of 2 m, it stays within the roof's 8 m.
            if (tract.Chance(0.35f))
                tract.Scenery.Turned(foot.Moved(-place.Side() * 4f, 5.8f + size.Y, 0f), 6, Brick[2], new(2f, 0f),
                    new(2f, 3.6f), new(0f, 5f));
            if (tract.Chance(0.5f))
                Plants.Tree(tract, place.Moved(-place.Side() * 4f, 0f, 9f), tract.Pick(Autumn), 0.9f);
        }
        Buildings.BackRow(tract, 90f, (60f, 130f), Stone, () => Furniture.Chalk);
    }

    /// <summary>A ground floor with lit windows under an awning.</summary>
    private static void Shops(Tract tract, Vector3 foot, Vector3 size, Color wall)
    {
        var (toRoad, awning) = (-foot.Side(), tract.Pick(Landmarks.Brights));
        var front = foot.Moved(toRoad * (size.X / 2f + 0.1f), 0f, 0f);
        var length = size.Z * 0.8f;
        // Replaces only the height, so the shop keeps the building's outline. The windows come
        // from a function, which lets their brightness vary.
        Buildings.Shopfront(
            tract, foot, size with { Y = 5f }, wall.Shade(0.7f), () => ShopWindow.Shade(tract.Range(0.75f, 1f)));
        // A wedge extruded along the road: flat underneath at 3.4 m, 2.4 m deep, and sloping up to
        // the wall at 4.8 m, still below the upper floors.
        tract.Scenery
            .Extrude([new(front.X, 3.4f), new(front.X + toRoad * 2.4f, 3.4f), new(front.X, 4.8f)],
                front.Z - length / 2f, front.Z + length / 2f, awning);
    }

    private static void Woods(Tract tract)
    {
        foreach (var place in tract.Scatter(28, 15f, 70f))
            Plants.Tree(tract, place, tract.Pick(Autumn), tract.Range(1f, 1.9f));
        foreach (var z in Tract.Every(2f))
        {
            // One leaf from the right or the left range, which keeps the middle of the road, from
            // -5 to 4.6, free of leaves.
            var leaf = new Vector3(tract.Pick(tract.Range(4.6f, 10f), tract.Range(-10f, -5f)), 0.02f, z);
            tract.Detail.Disc(leaf, Vector3.Up, tract.Range(0.12f, 0.26f), tract.Pick(Autumn), sides: 3);
        }
        Buildings.BackRow(tract, 115f, (70f, 160f), Stone, () => Furniture.Chalk);
    }

    private static void Harbour(Tract tract)
    {
        foreach (var place in tract.Scatter(4, 26f, 90f))
            Landmarks.SailingBoat(tract, place);
        // At 170 the skyline stands well behind the boats, which are scattered out to 90.
        Buildings.BackRow(tract, 170f, (60f, 150f), Stone, () => Furniture.Chalk);
    }

    private static void Yards(Tract tract)
    {
        // Two rows on each side with different steps, 20 and 30 m, so that their gaps do not all
        // line up.
        foreach (var place in Tract.BothSides(17f, 20f).Concat(Tract.BothSides(26f, 30f)))
            Landmarks.Containers(tract, place);
        Landmarks.TowerCrane(tract, new Vector3(tract.Pick(-42f, 42f), 0f, tract.Range(-40f, 40f)));
        Buildings.BackRow(tract, 120f, (40f, 100f), Stone, () => Landmarks.Concrete);
    }

    private static void Crossing(Tract tract)
    {
        // Stripes of 0.7 m with gaps of 0.6 m. Twice the usual paint height lays them over the
        // lane marks.
        for (var x = Paving.Left + 0.5f; x < Paving.Right - 0.6f; x += 1.3f)
            tract.Ground.Patch(x, x + 0.7f, -4f, 4f, Paving.PaintHeight * 2f, Color.White);
        Furniture.Gantry(tract, 8f, Iron);
        foreach (var x in (ReadOnlySpan<float>)[-6f, -2f, 2f, 6f])
        {
            var box = new Vector3(x, Furniture.Headroom, 7.2f);
            // The green lamp is 0.6 m in front of the box's centre, and so 0.2 m clear of its
            // face, in the lower half where a signal shows green.
            tract.Scenery.Box(box, new Vector3(1.2f, 3f, 0.8f), Landmarks.Yellow)
                .Disc(box.Moved(0f, -0.8f, -0.6f), Vector3.Back, 0.45f, Surface.Glowing(Color.Hex(0x4DFF9A)), sides: 8);
        }
    }
}

/*
 * Builds the prizes of the cyber event from a map's index, counted from zero in the order of
 * CyberTable. GameLevels asks for the bonuses, the picture and the name of each map separately, so
 * the three have to agree on what an index means. Skins come in pairs from PaintShop.CyberSkins,
 * and pictures are handed over as functions that draw them.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Cars.Catalogue;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Content.Levels;

/// <summary>What each map of the cyber event wins: two skins and more, and at the end the Cyberdemon.</summary>
internal static class CyberPrizes
{
    private const int PictureWidth = 320;
    private const int PictureHeight = 200;
    private const int FirstMapGems = 3000;
    private const int SecondMapTickets = 10;

    /// <summary>
    /// Indexed by map, and its length also tells Picture which map shows the car, so it needs one
    /// name for each map in CyberTable.
    /// </summary>
    public static readonly string[] Names = ["NEON SKINS", "CHROME SKINS", "CYBERDEMON"];

    public static IReadOnlyList<SubscriptionBonus> Bonuses(int map)
    {
        // Map 0 takes skins 0 and 1, map 1 takes 2 and 3, and map 2 takes 4 and 5, so three maps
        // need six entries in the paint shop's list.
        SubscriptionBonus[] skins = [Skin(map * 2), Skin(map * 2 + 1)];
        return map switch
        {
            0 => [.. skins, new GemBonus
            {
                DesignerCount = FirstMapGems, PetName = $"{FirstMapGems} GEMS", Visual = Icons.Gems,
            }],
            1 => [.. skins, new TicketBonus
            {
                DesignerCount = SecondMapTickets, PetName = $"{SecondMapTickets} TICKETS", Visual = Icons.Ticket,
            }],
            _ => [.. skins, Cyberdemon()],
        };
    }

    /// <summary>The map's first prize, or its car.</summary>
    public static Sprite Picture(int map) => map < Names.Length - 1
        ? SkinPicture(PaintShop.CyberSkins[map * 2].CarId, PaintShop.CyberSkins[map * 2].Pattern)
        : CarPicture(CarCatalogue.CyberdemonId);

    private static SkinBonus Skin(int prize)
    {
        var (carId, pattern) = PaintShop.CyberSkins[prize];
        return new SkinBonus
        {
            CarID = carId,
            Skin = pattern,
            PetName = $"{Car(carId).Name} SKIN",
            Visual = SkinPicture(carId, pattern),
        };
    }

    private static CarBonus Cyberdemon()
    {
        var car = Car(CarCatalogue.CyberdemonId);
        return new CarBonus { carProp = car, PetName = car.Name, Visual = CarPicture(car.carID) };
    }

    /// <summary>
    /// Single throws if no car, or more than one, has the ID, so a wrong ID in the skin list fails
    /// here.
    /// </summary>
    private static CarProps Car(int carId) => CarStorage.Cars.Single(props => props.carID == carId);

    private static Sprite SkinPicture(int carId, int pattern) => new(PictureWidth, PictureHeight, () =>
    {
        var skins = Car(carId).CarSkin;
        // The colours are set on a copy, so drawing a portrait leaves the pattern's own material
        // as it was. The first primary and secondary colours of the car are used.
        var paint = skins.Patterns[pattern].Material.Copy();
        (paint.Color, paint.Color2) = (skins.PrimaryColors[0], skins.SecondaryColors[0]);
        return CarPortraits.Icon(carId, paint);
    });

    private static Sprite CarPicture(int carId) =>
        new(PictureWidth, PictureHeight, () => CarPortraits.Icon(carId));
}

/*
 * Turns a hand-written table of cars into the storage that the game reads. A row's place in the
 * table becomes the car's place in the garage, while its id picks the body plan, the model, the
 * pictures and the skins. The finished entries are then sorted by id, so the order of the table
 * survives only in carOrderInGarage.
 */
using System.Linq;
using Torvane.Content.Cars.Models;
using Torvane.Content.Cars.Templates;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Content.Cars.Catalogue;

/// <summary>The cars on offer, in garage order: what each costs and how far it can be tuned.</summary>
public static class CarCatalogue
{
    /// <summary>
    /// An id is also an index into CarModels.Plans and a key in the prize lists of PaintShop, so
    /// changing one means changing those too.
    /// </summary>
    public const int StarterId = 0;
    public const int CyberdemonId = 14;
    public const int MonsterTruckId = 15;

    // Statistics are (as bought, fully tuned). The streak is the seconds allowed between two overtakes.
    // Only prizes are free: a remote list may move the starter off the first place, and it is then for sale.
    private static readonly Row[] Rows =
    [
        new(StarterId, "Kestrel", 900, Speed: (1, 8), Handling: (2, 8), Armor: (2, 8), 1f, 1.45f, 2.5f),
        new(2, "Pipit", 1_500, (3, 10), (6, 14), (2, 9), 1f, 1.45f, 2.8f),
        new(6, "Bailiff", 3_000, (4, 12), (4, 11), (6, 14), 1f, 1.5f, 2.6f),
        new(8, "Drover", 5_000, (5, 13), (4, 12), (9, 18), 1f, 1.6f, 2.6f),
        new(4, "Solano", 7_500, (8, 16), (9, 18), (4, 12), 1f, 1.5f, 2.9f),
        new(1, "Brawler", 10_000, (10, 19), (6, 15), (8, 17), 1.03f, 1.55f, 2.7f),
        new(3, "Gravelle", 13_000, (10, 19), (13, 23), (8, 17), 1.02f, 1.55f, 3f),
        new(5, "Ridgeback", 16_000, (10, 18), (9, 18), (14, 24), 1.02f, 1.7f, 2.8f),
        new(11, "Nightjar", 20_000, (13, 22), (14, 24), (9, 18), 1.03f, 1.55f, 3.1f),
        new(7, "Strongbox", 24_000, (11, 20), (9, 18), (19, 29), 1.03f, 1.85f, 2.8f),
        new(13, "Warden", 28_000, (16, 24), (13, 22), (14, 24), 1.04f, 1.65f, 3f),
        new(9, "Stiletto", 34_000, (18, 26), (16, 25), (11, 20), 1.05f, 1.6f, 3.2f),
        new(10, "Sovrano", 40_000, (19, 27), (17, 26), (15, 24), 1.06f, 1.65f, 3.2f),
        new(12, "Marshal", 48_000, (21, 28), (18, 27), (17, 26), 1.07f, 1.7f, 3.3f),
        new(19, "Halcyon", 60_000, (23, 29), (22, 29), (17, 27), 1.1f, 1.7f, 3.5f),
        new(16, "Rustler", 6_000, (13, 23), (9, 19), (9, 19), 1.05f, 1.6f, 3.2f, Offer.Vip),
        new(18, "Baroness", 12_000, (13, 23), (12, 21), (16, 26), 1.04f, 1.75f, 3.4f, Offer.Vip),
        new(20, "Daybreak", 30_000, (23, 29), (23, 29), (15, 25), 1.1f, 1.65f, 3.6f, Offer.Vip),
        new(CyberdemonId, "Cyberdemon", 0, (22, 29), (21, 29), (19, 28), 1.1f, 1.75f, 3.5f, Offer.CyberPrize),
        new(MonsterTruckId, "Monster Mauler", 0, (14, 23), (10, 19), (22, 29), 1.05f, 2f, 3f, Offer.TourneyPrize),
        new(17, "Outrider", 26_000, (15, 24), (14, 23), (12, 21), 1.04f, 1.6f, 3f, Offer.Hidden),
    ];

    /// <summary>
    /// A row has exactly one offer, so a car cannot be both VIP and a prize. VIP and hidden cars
    /// still carry a cost.
    /// </summary>
    private enum Offer
    {
        /// <summary>
        /// The default of Row, so a row that names no offer is for sale.
        /// </summary>
        ForSale,
        Vip,
        CyberPrize,
        TourneyPrize,
        Hidden,
    }

    /// <summary>The catalogue is listed by id.</summary>
    public static CarStorage Create() => new() { CarProps = [.. Rows.Select(Entry).OrderBy(car => car.carID)] };

    /// <summary>
    /// The order is the row's index in the table, counted before the sort by id: the Pipit, second
    /// in the table, gets order 1 though its id is 2.
    /// </summary>
    private static CarProps Entry(Row row, int order)
    {
        // Throws if the id has no plan at that index, so a new car needs its plan added at the
        // matching position.
        var plan = CarModels.Plans[row.Id];
        // Both kinds of prize set isBonus, and BonusFrom tells them apart: the Cyberdemon gets
        // isBonus with Cyber, the Outrider only HideInGame with Nothing.
        var props = new CarProps
        {
            carID = row.Id,
            Name = row.Name,
            carOrderInGarage = order,
            carCost = row.Cost,
            isVIP = row.Offer == Offer.Vip,
            isBonus = row.Offer is Offer.CyberPrize or Offer.TourneyPrize,
            HideInGame = row.Offer == Offer.Hidden,
            BonusFrom = row.Offer switch
            {
                Offer.CyberPrize => CarProps.BonusFromMode.Cyber,
                Offer.TourneyPrize => CarProps.BonusFromMode.Tournament,
                _ => CarProps.BonusFromMode.Nothing,
            },
            base_speed = row.Speed.Base,
            speed_canUP = row.Speed.Most,
            base_handling = row.Handling.Base,
            handling_canUP = row.Handling.Most,
            base_armor = row.Armor.Base,
            armor_canUP = row.Armor.Most,
            power_mul = row.Power,
            hpMultiplier = row.Toughness,
            overtakeTimer = row.StreakSeconds,
            Size = CarPortraits.Size(plan),
            carICO = CarPortraits.Icon(row.Id),
            Portrait = paint => CarPortraits.Icon(row.Id, paint),
            CarSkin = PaintShop.SkinsOf(row.Id),
        };
        // Set after the initializer because the builder captures props, which cannot be used
        // before it is assigned. The builder therefore sees later changes to the same object.
        props.Prefab = new Template(plan.Name, () => CarTemplate.Build(CarModels.Of(row.Id), props));
        return props;
    }

    /// <summary>
    /// Power, Toughness and StreakSeconds are neighbouring floats that the table passes by
    /// position, so a swap still compiles. The Kestrel's 1, 1.45 and 2.5 are its power_mul,
    /// hpMultiplier and overtakeTimer.
    /// </summary>
    private sealed record Row(
        int Id, string Name, int Cost, (int Base, int Most) Speed, (int Base, int Most) Handling,
        (int Base, int Most) Armor, float Power, float Toughness, float StreakSeconds, Offer Offer = Offer.ForSale);
}

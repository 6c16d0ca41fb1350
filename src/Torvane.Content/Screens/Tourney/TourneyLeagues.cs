using System;
using System.Linq;
using Torvane.Content.Cars.Catalogue;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Rewards;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Tourneys.Leagues;
using Torvane.Game.Tourneys.Rewards;

namespace Torvane.Content.Screens.Tourney;

/// <summary>The three leagues of the daily tourney and their reward lists.</summary>
internal static class TourneyLeagues
{
    // The remote table overwrites these amounts; they stand for its defaults, best group first.
    private const int FallbackGems = 50000;

    public static LeagueController Controller() => new()
    {
        _goldLeague = new League("GOLD LEAGUE", LeagueType.GOLD,
            List(LeagueType.GOLD, Car(CarCatalogue.MonsterTruckId)), List(LeagueType.GOLD, Skin(0))),
        _silverLeague = new League("SILVER LEAGUE", LeagueType.SILVER,
            List(LeagueType.SILVER, Skin(1)), List(LeagueType.SILVER, Skin(2))),
        _bronzeLeague = new League("BRONZE LEAGUE", LeagueType.BRONZE, List(LeagueType.BRONZE, Skin(3))),
    };

    /// <summary>Three groups, each with a gem item and a ticket item of its own; the prize only in the first.</summary>
    private static LeagueReward List(LeagueType league, SubscriptionBonus prize)
    {
        var groups = new TourneyRewardConfig().LeagueRewardsConfigs.Single(row => row.LeagueType == league)
            .RewardCollectionConfigs;
        return new LeagueReward(
        [
            .. groups.Select(group => new TournayBonusCollection(group.MinRankToRecive,
                [
                    .. group.Order == 0 ? [prize] : Array.Empty<SubscriptionBonus>(),
                    Gems(group.Gems),
                    Tickets(group.Tickets),
                ])),
        ]);
    }

    private static GemBonus Gems(int count) =>
        new() { DesignerCount = count, PetName = "GEMS" };

    private static TicketBonus Tickets(int count) =>
        new() { DesignerCount = count, PetName = "TICKETS" };

    private static ComplexSubscriptionBonus Car(int carId)
    {
        var car = CarStorage.Cars.Single(props => props.carID == carId);
        return Choice(new CarBonus { carProp = car, PetName = car.Name });
    }

    private static ComplexSubscriptionBonus Skin(int prize)
    {
        var (carId, pattern) = PaintShop.TourneySkins[prize];
        var car = CarStorage.Cars.Single(props => props.carID == carId);
        return Choice(new SkinBonus
        {
            CarID = carId,
            Skin = pattern,
            PetName = $"{car.Name} SKIN",
        });
    }

    // A player who owns the prize gets gems in its place.
    private static ComplexSubscriptionBonus Choice(SubscriptionBonus prize) =>
        new() { Variants = [prize, Gems(FallbackGems)] };
}

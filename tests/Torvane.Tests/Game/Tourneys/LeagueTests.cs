/*
 * Drives the league controller and its leagues in a full game, from the place a player took to the
 * league and the prizes it brings. The tests open the menu or the garage first, as the controller
 * is found in the scene. A league gets its ID through SetId before its ranges and reward lists are
 * read, and remote values are changed before the step that uses them. Results are checked in the
 * objects and also in what was saved.
 */
namespace Torvane.Tests;

/// <summary>The leagues of the menu: the player's move by place, and the reward lists that places win.</summary>
public sealed class LeagueTests
{
    [Fact]
    public void A_place_moves_the_player_one_league_at_most_and_never_past_the_ends() => Play.Game(game =>
    {
        game.OpenMenu();
        var leagues = Find.Require<LeagueController>();
        Assert.Equal(LeagueType.BRONZE, leagues.PlayerLeague.Type);
        (LeagueType From, int Rank, LeagueType To)[] moves =
        [
            (LeagueType.SILVER, 100, LeagueType.GOLD), (LeagueType.SILVER, 101, LeagueType.SILVER),
            (LeagueType.SILVER, 299, LeagueType.SILVER), (LeagueType.SILVER, 300, LeagueType.BRONZE),
            (LeagueType.GOLD, 1, LeagueType.GOLD), (LeagueType.BRONZE, 5000, LeagueType.BRONZE),
            (LeagueType.BRONZE, 1, LeagueType.SILVER),
        ];
        // From silver, place 100 still moves up, 101 to 299 stay and 300 moves down. Gold has
        // nothing above it and bronze nothing below, so places 1 and 5000 change nothing there.
        foreach (var (from, rank, to) in moves)
        {
            // The starting league is set anew for each row, so no row depends on the result of the
            // one before.
            leagues.PlayerLeagueType = from;
            leagues.ApplyLeagueResult(0, rank, new InvalidCollection(), leagues.PlayerLeague);
            // The league and rank stand on both sides only so that a failure shows which row it
            // was.
            Assert.Equal((from, rank, to), (from, rank, leagues.PlayerLeague.Type));
            // The move must also be saved, as the number of the league type, and be readable
            // through the static property.
            Assert.Equal((int)to, Preferences.GetInt(LeagueController.PlayerleagueKey));
            Assert.Equal(to, LeagueController.UserLeagueType);
        }

        FirebaseParameters.TourneyLeagueUpgrade = 0;
        Assert.Equal(RankZone.Stay, leagues.GetRankZone(0, 1, new InvalidCollection(), leagues.GoldLeague));
        Assert.Equal(LeagueController.NotARewardSkin, leagues.CheckSkinInRewards(8, 1));
    });

    [Fact]
    public void Places_win_their_groups_amounts_from_the_remote_table_and_the_draw_is_kept() => Play.Game(game =>
    {
        game.OpenMenu();
        var gold = (League)Find.Require<LeagueController>().GoldLeague;
        gold.SetId("MondayGold");
        Assert.Equal(80, gold.MinUnconditionalUpgradeRank);
        // Each group starts one place after the last one ends: 3 is followed by 4 and 25 by 26.
        Assert.Equal([(1, 3), (4, 25), (26, 80)], Ranges(gold, 3));
        (int Rank, int? Gems, int? Tickets)[] places =
            [(3, 50000, 50), (4, 40000, 30), (80, 30000, 20), (81, null, null)];
        // The places sit on the edges of the groups. Place 81 is one past the last group, so there
        // is no reward at all and the null carries through to both amounts.
        foreach (var (rank, gems, tickets) in places)
        {
            var items = gold.Reward.GetReward(rank)?.ToList();
            Assert.Equal((rank, gems, tickets), (rank, items?.OfType<GemBonus>().Single().Count,
                items?.OfType<TicketBonus>().Single().Count));
        }

        // The position of the drawn list is compared with the index saved in the file under the
        // league's ID, which is what lets the same draw be found again.
        var drawn = Array.IndexOf([.. gold.RewardLists], gold.GetCurrentRewardList());
        var stored = RecordJson.Read<RewardsDataContainer>(
            File.ReadAllText(DataProvider.CratePath(new RewardsDataContainer())));
        Assert.Equal(drawn, stored.TryGetRewardsData("MondayGold")!.Index);

        // The first silver group is stretched to place 10 before the league gets its ID, and the
        // second must then begin at 11.
        FirebaseParameters.TourneyRewardConfig.LeagueRewardsConfigs[1].RewardCollectionConfigs[0].MinRankToRecive = 10;
        var silverLeague = (League)Find.Require<LeagueController>().SilverLeague;
        silverLeague.SetId("MondaySilver");
        Assert.Equal([(1, 10), (11, 50)], Ranges(silverLeague, 2));
    });

    [Fact]
    public void An_owned_prize_gives_way_to_gems_and_paying_grants_each_item() => Play.Game(game =>
    {
        var garage = game.OpenGarage();
        var gold = (League)Find.Require<LeagueController>().GoldLeague;
        var list = gold.RewardLists[0];
        gold.SetId("MondayGold");
        // The prize object is kept because its type is read again at the end: it is a car now and
        // turns to gems once the truck is owned.
        var prize = Assert.IsType<ComplexSubscriptionBonus>(list.Collections[0].Bonuses.First());
        Assert.Equal(BonusType.Car, prize.Type);
        var truck = CarStorage.Cars.Single(car => car.carID == CarCatalogue.MonsterTruckId);
        // The balances are taken before paying, since the check below is on what was added.
        var (gems, tickets) = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);

        var collector = new SubscriptionBonusCollector(garage);
        // Each item calls back into the collector, which grants it according to its own kind.
        foreach (var item in list.GetReward(1)!)
            item.Accept(collector);
        Assert.True(truck.isActive);
        Assert.Equal(
            (gems + 50000, tickets + 50), (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
        Assert.Equal(BonusType.Gem, prize.Type);
    });

    /// <summary>
    /// Only the first groups are taken, so later ones are left unchecked.
    /// </summary>
    private static IEnumerable<(int, int)> Ranges(League league, int count) =>
        league.Reward.AllCollections.Take(count).Select(group => (group.RewardRange.Min, group.RewardRange.Max));
}

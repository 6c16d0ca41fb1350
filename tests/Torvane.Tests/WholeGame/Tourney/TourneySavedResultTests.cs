/*
 * Writes a tourney progress file by hand, launches the game on it and checks what became of its
 * pending result. Values out of range are pulled to the nearest allowed one, unusable rewards and
 * results of unknown boards are dropped, and what remains can be collected as usual. The file must
 * be in the home before the launch, as the result is read from it. Progress builds most of these
 * files, and the tests vary its board, league and rewards.
 */
using System.Text.Json.Nodes;
using static Torvane.Tests.TourneyDayTests;

namespace Torvane.Tests;

/// <summary>Saved tourney results of spoiled and older files, and a prize owned before it is collected.</summary>
public sealed class TourneySavedResultTests
{
    private const string ProgressFile = "saves/TourneyProgress_.json";

    [Fact]
    public void Hostile_values_of_a_saved_result_are_brought_into_range_and_it_pays_without_blocking_the_menu()
    {
        // Of the five rewards only the first two can be kept: the others name car 9999, skin 9999
        // and type 42.
        using var home = new TestHome().Write(ProgressFile, Progress("MondayBronze", 99, """
            {"_type":1,"_count":-26720},{"_type":2,"_count":2147483647},{"_type":3,"_count":1,"_carID":9999},
            {"_type":4,"_count":1,"_carID":0,"_skin":9999},{"_type":42,"_count":5}
            """, ""","_userTourneyInfo":{"_score":-4,"_rank":-9,"_zone":7,"_type":99}"""));
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            var pending = tourney.PendingResult!;
            // League 99 becomes BRONZE, the last one, rank -5 becomes 1, score -1 becomes 0 and
            // zone 9 becomes Down.
            Assert.Equal((LeagueType.BRONZE, LeagueType.BRONZE, 1, 0, RankZone.Down),
                (pending.RewardLeague, pending.NewLeague, pending.Rank, pending.Score, pending.Zone));
            // The count of -26720 is raised to 0, and 2147483647 is cut to MostPerItem, so neither
            // takes gems away nor overflows the wallet.
            Assert.Equal([(BonusType.Gem, 0), (BonusType.Ticket, PendingReward.MostPerItem)],
                pending.Rewards.Select(item => (item.Type, item.Count)));
            Assert.Equal(LeagueType.BRONZE, tourney.Leagues.PlayerLeague.Type);
            Assert.Contains(game.LogLines, line => line.Contains("TourneyProgress_.json holds a value out of"));

            var wallet = (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency);
            Assert.True(tourney.CollectResult());
            // The gems stay as they were, since their item now counts 0.
            Assert.Equal((wallet.RegularCurrency, wallet.GoldCurrency + PendingReward.MostPerItem),
                (PlayerStats.Instance.RegularCurrency, PlayerStats.Instance.GoldCurrency));
            // Nothing waits any more, and the file says so by leaving the result out.
            Assert.DoesNotContain("_pendingResult", File.ReadAllText(DataProvider.CratePath(new TourneyProgress())));
        }, home.Options);
    }

    [Theory]
    [InlineData("../../outside")]
    [InlineData("NoSuchBoard")]
    public void A_saved_result_of_a_board_that_no_league_has_is_dropped_with_a_warning(string board)
    {
        // League 2 and the reward are valid, so it is the board that gets the result dropped.
        using var home = new TestHome().Write(ProgressFile, Progress(board, 2, """{"_type":1,"_count":500}"""));
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            Assert.Null(tourney.PendingResult);
            Assert.Contains(game.LogLines, line => line.Contains("dropped"));
            Assert.NotEqual(board, tourney.GetPlayerLeague().ID);
        }, home.Options);
    }

    [Fact]
    public void A_prize_bought_before_collect_pays_what_its_choice_falls_back_to_and_an_older_file_loads()
    {
        // A file of before the fallbacks, with the empty result that then stood for none, loads as none.
        using var older = new TestHome().Write(ProgressFile, """
            {"_tourneyID":"MondayBronze","_rank":0,"_userTourneyInfo":{"_score":0,"_rank":-1,"_zone":1,"_type":2},
             "_pendingResult":{"_key":"","_boardID":"","_rewardLeague":0,"_newLeague":0,"_rank":0,"_score":0,
             "_zone":0,"_rewards":[],"_isScoreReset":false}}
            """);
        Play.Game(game => Assert.Null(OpenTourney(game).PendingResult), older.Options);

        // The prize is skin 1 of car 0, with 700 gems to be paid instead if the player already
        // owns it.
        using var home = new TestHome().Write(ProgressFile, Progress("MondayBronze", 2, """
            {"_type":4,"_count":1,"_carID":0,"_skin":1,"_otherwise":[{"_type":1,"_count":700}]}
            """));
        Play.Game(game =>
        {
            var tourney = OpenTourney(game);
            // As the shop sells it, after the kill that left the result unpaid and before COLLECT.
            CarBonusPatternDataWorker.UnlockPatternAndSaveIt(0, 1);
            // Read after the unlock, so the difference below comes from CollectResult alone.
            var gems = PlayerStats.Instance.RegularCurrency;
            Assert.True(tourney.CollectResult());
            Assert.Equal(gems + 700, PlayerStats.Instance.RegularCurrency);
        }, home.Options);
    }

    /// <summary>
    /// A progress file with one pending result, whose rank, score and zone are out of range in each
    /// test that uses it. A userInfo has to bring its own leading comma, as it is set right behind
    /// the rank. With three dollar signs, single and double braces are plain JSON and only triple
    /// ones insert a value. Parsing fails at once on a badly built text.
    /// </summary>
    private static string Progress(string board, int league, string rewards, string userInfo = "") =>
        JsonNode.Parse($$$"""
            {"_tourneyID":"MondayBronze","_rank":0{{{userInfo}}},
             "_pendingResult":{"_key":"{{{board}}}@2024-01-01","_boardID":"{{{board}}}","_rewardLeague":{{{league}}},
             "_newLeague":{{{league}}},"_rank":-5,"_score":-1,"_zone":9,"_rewards":[{{{rewards}}}],
             "_isScoreReset":true}}
            """)!.ToJsonString();
}

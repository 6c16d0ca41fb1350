/*
 * Checks the rivals' profiles: the skill band shown to the player, the country guessed from a
 * name, the rivals collected from a tourney board and the choice of a car other than the player's.
 * Random choices are repeated and judged by the set or share of results. The tests that touch
 * preferences or saved lists run inside a game, while the others call the code directly.
 */
namespace Torvane.Tests;

/// <summary>The rivals' profiles: their skill beside the player's usual rivals, and those met in tourneys.</summary>
public class RivalRecordTests
{
    [Theory]
    [InlineData(0, 0f, RaceModeEnemy.RivalSkillForPlayer.Down)]
    [InlineData(0, 0.05f, RaceModeEnemy.RivalSkillForPlayer.Nothing)]
    [InlineData(0, 0.2f, RaceModeEnemy.RivalSkillForPlayer.Up)]
    [InlineData(0, 0.4f, RaceModeEnemy.RivalSkillForPlayer.StrongUP)]
    [InlineData(0, -0.5f, RaceModeEnemy.RivalSkillForPlayer.Down)]
    [InlineData(-2, 0.2f, RaceModeEnemy.RivalSkillForPlayer.Up)]
    [InlineData(3, 0.05f, RaceModeEnemy.RivalSkillForPlayer.Nothing)]
    public void A_rivals_band_is_its_skill_above_the_players_balance(
        int balance, float above, RaceModeEnemy.RivalSkillForPlayer band) => Play.Game(game =>
    {
        game.OpenMenu();
        Preferences.SetInt("CyclesBalance", balance);
        // Each point of balance moves the player's level by 0.2, and the band depends only on the
        // distance from it. With a balance of -2 the level is 0.6, so a skill of 0.8 is Up, just
        // as 1.2 is with a balance of 0.
        var rival = new RaceModeEnemy("Ace", Country.Spain, 1f + 0.2f * balance + above);

        Assert.Equal(band, rival.GetRivalSkillForPlayer());
    });

    [Theory]
    [InlineData("Αλέξης", new[] { Country.Greece })]
    [InlineData("7Иван", new[] { Country.Russia, Country.Ukraine, Country.Poland })]
    [InlineData("㈱Go", new[] { Country.China, Country.Malaysia, Country.Thailand })]
    [InlineData("さくら", new[] { Country.Japan })]
    [InlineData("Ꭰ", new[] { Country.USA })]
    [InlineData("Léa Ạnh", new[] { Country.Spain, Country.Brasil, Country.Argentina, Country.Mexico })]
    [InlineData("محمد", new[] { Country.Algeria, Country.Egypt, Country.Morocoo, Country.SaudiArabia })]
    public void A_leaderboard_name_gives_a_country_of_the_script_of_its_first_letter(string name, Country[] countries)
    {
        var drawn = Enumerable.Range(0, 200).Select(_ => TournamentRivalsCollector.GetFlag(name)).ToHashSet();
        // A subset is enough here: no country outside the list may appear, but not every listed
        // one has to. In "7Иван" the digit is passed over and the Cyrillic letter decides.
        Assert.Subset(countries.ToHashSet(), drawn);
    }

    [Fact]
    public void A_plain_latin_name_draws_mostly_english_speaking_countries()
    {
        // The draws are kept as a list, not a set, because their share is counted.
        var drawn = Enumerable.Range(0, 2000).Select(_ => TournamentRivalsCollector.GetFlag("Max 99")).ToList();
        var english = drawn.Count(country => country is Country.USA or Country.UnitedKingdom or Country.Australia
            or Country.Canada);

        // This allows 65 to 85 per cent. At a share near three quarters chance moves the count by
        // only about 19, so the bounds are not crossed by luck.
        Assert.InRange(english, 1300, 1700);
        Assert.Contains(Country.Mexico, drawn);
        Assert.Contains(Country.Russia, drawn);
        Assert.Contains(Country.China, drawn);
    }

    [Fact]
    public void Tourney_players_become_rivals_once_each_but_for_the_player_and_are_kept() =>
        Play.Game(game =>
        {
            game.OpenMenu();
            PlayerStats.Instance.ChangeNickName("Ace");
            var collector = TournamentRivalsCollector.Instance!;
            // The collector may already hold rivals, so only those appended after this count are
            // compared.
            var before = collector.RivalsFromTournament.enemy.Count;
            ILeaderboardRecord[] board =
            [
                new LeaderboardRecord(1, 900, "Αλέξης"), new LeaderboardRecord(2, 800, "Ace"),
                new LeaderboardRecord(3, 700, "Bo"), new LeaderboardRecord(4, 600, "Bo"),
            ];

            // The board holds the player's own nickname and "Bo" twice, and it is handed in twice.
            // Two new rivals must come of it all, in the order of the board.
            collector.TryAddNewRivals(board);
            collector.TryAddNewRivals(board);

            var added = collector.RivalsFromTournament.enemy.Skip(before).ToList();
            Assert.Equal(["Αλέξης", "Bo"], added.Select(rival => rival.Name));
            Assert.Equal(Country.Greece, added[0].Country);
            Assert.False(collector.CanAddRival(SocialService.Instance.UserName));
            // Loading into a fresh list proves that the rivals were written to storage and not
            // just kept in memory.
            var saved = new TourneyRivalsList();
            Assert.True(DataProvider.TryLoad(ref saved, ""));
            Assert.Equal(["Αλέξης", "Bo"], saved.enemy.Skip(before).Select(rival => rival.Name));
        });

    [Theory]
    [InlineData(4, 21)]
    [InlineData(0, 2)]
    [InlineData(30, 3)]
    public void Any_car_but_the_players_may_be_drawn(int player, int cars)
    {
        // With player 0 and two cars only car 1 is left. Player 30 lies outside the three cars, so
        // nothing is left out and all three may come.
        var policy = new UniquleRivalCarResolver(player, cars);
        var drawn = Enumerable.Range(0, 800).Select(_ => policy.GetCarIndex()).ToHashSet();
        Assert.Equal(Enumerable.Range(0, cars).Where(car => car != player), drawn.Order());
    }

    /// <summary>
    /// In the first row the only car is the player's, in the second there is none. The constructor
    /// itself throws, before any car is drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void Choosing_among_no_car_but_the_players_is_refused(int player, int cars) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new UniquleRivalCarResolver(player, cars));
}

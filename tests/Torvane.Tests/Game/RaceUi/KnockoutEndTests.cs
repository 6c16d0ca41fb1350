/*
 * Plays a knockout race to its end window and checks the label of each place, the gems and piggy
 * bank shares paid, and the tourney points. These tests go through EndKnockout, which leads from
 * the menu to the open window and hands out the gem count from before the end, so that what the
 * opening pays can be told from what leaving pays. Two further tests place the cars of a started
 * race by hand and compare KnockoutGame's lists and counts.
 */
using System.Globalization;
using Torvane.Game.Tourneys;

namespace Torvane.Tests;

/// <summary>
/// The knockout's end window: what each place shows, where, and that leaving pays exactly that, once.
/// </summary>
public class KnockoutEndTests
{
    [Theory]
    [InlineData(GameResult.Win, "YOU WIN!", 1f)]
    [InlineData(GameResult.KnockSecondPlace, "2<size=150>th</size> PLACE", 0.35f)]
    [InlineData(GameResult.KnockThirdPlace, "3<size=150>th</size> PLACE", 0.2f)]
    [InlineData(GameResult.KnockFourthPlace, "4<size=150>th</size> PLACE", 0f)]
    [InlineData(GameResult.CarTrashed, "CAR TRASHED", 0f)]
    public void Each_place_is_paid_the_gems_that_it_shows_as_it_shows_them_and_once_however_fast_the_menu_is_clicked(
        GameResult result, string line, float share) => Play.Game(game =>
    {
        var window = EndKnockout(game, result, out var before);
        var gems = Runs.Gems;
        // A win writes its line into the first label, the other results into the second.
        var label = window.LooseLabel[result == GameResult.Win ? 0 : 1].Text;
        // A hidden parent means that no gems are shown, which counts as 0, so the text of a hidden
        // counter is never parsed.
        var shown = window.GemReward.Owner.Parent!.ActiveSelf
            ? int.Parse(window.GemReward.CurrencyText.Text, CultureInfo.InvariantCulture)
            : 0;

        Assert.Equal(line, label);
        Assert.True(window.Reward >= 900, "A race road pays at least 600 gems, and a knockout half as much again.");
        // With a reward of 900, second place gets 315 gems and third place 180; fourth place and a
        // trashed car get none.
        Assert.Equal(Scalar.RoundToInt(window.Reward * share), shown);
        Assert.Equal(shown, window.PlaceReward);
        Assert.Equal(result is not (GameResult.CarTrashed or GameResult.KnockFourthPlace),
            window.TourneyBonus.Owner.Parent!.ActiveSelf);
        LoseWindowTests.AssertStandsInTheMiddle(window);
        // The second click follows with no wait in the test between them, to catch a way out that
        // pays for each click.
        game.Click("MENU");
        game.Click("MENU");
        game.Until(() => SceneLoader.ActiveIndex == 1 && Find.ByType<MainPanel>() is not null, seconds: 10);

        // Every place was paid as the window opened, and the way out pays nothing more.
        Assert.Equal((shown, 0), (gems - before, Runs.Gems - gems));
    });

    [Theory]
    [InlineData("NEW RACE")]
    [InlineData("MENU")]
    public void A_doubled_win_is_paid_twice_whichever_way_it_is_left(string way) => Play.Game(game =>
    {
        var window = EndKnockout(game, GameResult.Win, out _);
        // Read once the window is open, so the first payment is already in these figures and the
        // differences below hold the doubling alone.
        var (gems, reward, banked) = (Runs.Gems, window.Reward, Banked);
        var share = PiggyBank.Instance.GetConvertedReward(reward);

        game.WatchAdFor("DOUBLE");

        // Paid as the ad ends, the bank's doubled share with it, while the window still stands.
        Assert.Equal((reward, share), (Runs.Gems - gems, Banked - banked));
        // The label counts up to the full doubled sum, although the ad added only one more reward
        // to the player's gems.
        game.Until(() => window.GemReward.CurrencyText.Text == $"{2 * reward}", seconds: 10);
        game.Seconds(3);
        game.Click(way);
        // The two ways out end differently: either the window is gone, or the search for a new
        // race shows its text. Whichever comes first counts as having left.
        game.Until(() => !window.Exists() || game.Shows("Finding"), seconds: 10);

        // The first share was paid as the window opened, and no way out pays the doubling again.
        Assert.Equal(reward, Runs.Gems - gems);
        Assert.Equal(share, Banked - banked);
    });

    [Fact]
    public void The_field_is_listed_in_the_order_of_the_road_and_cars_side_by_side_in_the_order_they_joined() =>
        Play.Game(game =>
        {
            OtherModeTests.StartRace(game, rivals: 3);
            var cars = ObjectsPool.InScene().AllCars;
            // With every car at the same Z the distance cannot order them, so only their order in
            // AllCars is left to decide.
            foreach (var car in cars)
                car.Owner.Position = car.Owner.Position with { Z = 500f };

            var expected = cars.Select(car => car.Owner.Get<IKnockable>()!.Info).ToList();
            Assert.Equal(expected, KnockoutGame.GetSortetByDistancePlayerList());
        });

    [Fact]
    public void The_panel_counts_the_players_place_and_the_rivals_left_as_the_sorted_lists_do() => Play.Game(game =>
    {
        OtherModeTests.StartRace(game, rivals: 3);
        var cars = ObjectsPool.InScene().AllCars;
        // Each row gives the cars' Z in the order of AllCars: all four level, all different, one
        // pair level in two arrangements, and two pairs level. The ties matter, since the quick
        // count must break them just as the sorted list does.
        float[][] fields = [[500f, 500f, 500f, 500f], [400f, 600f, 500f, 450f], [700f, 500f, 500f, 300f],
            [300f, 500f, 700f, 500f], [500f, 400f, 500f, 400f]];
        foreach (var field in fields)
        {
            foreach (var (car, z) in cars.Zip(field))
                car.Owner.Position = car.Owner.Position with { Z = z };
            // The player is the entry that is not an IRivalPlayerInfo. The index counts from 0,
            // and FindPlayerPlace must do the same.
            var listed = KnockoutGame.GetSortetByDistancePlayerList().FindIndex(info => info is not IRivalPlayerInfo);
            Assert.Equal(listed, KnockoutGame.FindPlayerPlace());
            Assert.Equal(KnockoutGame.GetSortedPlayesByAliveStatus().Count, KnockoutGame.CountAliveRivals());
        }
    });

    [Fact]
    public void Points_that_the_tourney_cannot_take_before_sign_in_are_added_once_at_the_next_press() =>
        Play.Game(game =>
        {
            var (platform, score) = (ActiveSocialClient.Client, 0);
            var window = EndKnockout(game, GameResult.Win, out _, () =>
            {
                // Runs in the middle of the race: it makes sure that a tourney is on, notes the
                // score and takes the client away, so that the opening window finds no platform to
                // report to.
                Assert.NotEqual("", Tourney.CurrentLeaderboardID);
                (platform, score, ActiveSocialClient.Client) = (ActiveSocialClient.Client, Scores, null);
            });

            Assert.Equal(score, Scores);
            Assert.Contains(game.LogLines, line => line.StartsWith("Tourney: not initialized", StringComparison.Ordinal)
                && line.Contains($"{window.TourneyScore} tourney points are not added", StringComparison.Ordinal));
            // With the client back, one press must add the points kept from before. The exact sum
            // at the end rules out both losing them and adding them twice.
            ActiveSocialClient.Client = platform;
            game.Click("MENU");
            game.Until(() => SceneLoader.ActiveIndex == 1, seconds: 10);

            Assert.Equal(score + window.TourneyScore, Scores);
        });

    [Fact]
    public void A_platform_that_fails_otherwise_is_reported_as_an_error() => Play.Game(game =>
    {
        game.ExpectError("The board cannot be written");
        // The wrapper is made when the callback runs, around the client in use at that moment,
        // just before the run ends.
        EndKnockout(game, GameResult.Win, out _,
            () => ActiveSocialClient.Client = new FailingReports(ActiveSocialClient.Require()));

        Assert.Contains(game.Errors, line => line.Contains("The board cannot be written", StringComparison.Ordinal));
        // The log must not put this failure down to a missing sign-in, as it does in the test
        // above, because that would hide a real error.
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Tourney: not", StringComparison.Ordinal));
    });

    private static int Scores => PlayerStats.Instance.TotalScore;

    // The bank's gems with the shares that wait for the menu to deposit them.
    private static int Banked => PlayerStats.Instance.PiggyBankDue + PlayerStats.Instance.PiggyBankCurrency;

    /// <summary>
    /// The gems are read and beforeTheEnd is run after the race has started but before EndRun,
    /// because the payment is made as the window opens; any later and the count would already
    /// include it.
    /// </summary>
    private static KnockOutEndWindow EndKnockout(
        Playtest game, GameResult result, out int gems, Action? beforeTheEnd = null)
    {
        game.OpenMenuAt(16);
        PlayerStats.Instance.ChangeNickName("Ace");
        Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
        game.AwaitRun();
        game.Seconds(3);
        gems = Runs.Gems;
        beforeTheEnd?.Invoke();
        // Calls the game's own EndRun and not the helper in Endings, which would wait for the
        // HUD's ordinary win or lose window.
        Find.Require<GameShortRuns>().EndRun(result);
        // The window may still be inactive at this point, and a plain search would then miss it.
        var window = Find.ByType<KnockOutEndWindow>(includeInactive: true)!;
        game.Until(() => window.Owner.ActiveSelf, seconds: 10);

        // Long enough for every counter to have counted up.
        game.Seconds(5);
        return window;
    }

    /// <summary>A social platform whose every report fails as no sign-in could explain.</summary>
    private sealed class FailingReports(ISocialClient platform) : ISocialClient
    {
        public LocalProfile localUser => platform.localUser;

        /// <summary>
        /// Throws at once and does not report false through the callback, so the caller has an
        /// exception to deal with. The other members pass through to the wrapped platform, which
        /// leaves score reports as the one thing that fails.
        /// </summary>
        public void ReportScore(long score, string leaderboardID, Action<bool>? callback) =>
            throw new IOException("The board cannot be written");

        public void LoadUsers(string[] userIDs, Action<IProfile[]> callback) => platform.LoadUsers(userIDs, callback);

        public void LoadScores(string leaderboardID, Action<IScoreEntry[]>? callback) =>
            platform.LoadScores(leaderboardID, callback);

        public void LoadScores(LeaderboardQuery query, Action<bool>? callback) => platform.LoadScores(query, callback);

        public LeaderboardQuery CreateLeaderboard() => platform.CreateLeaderboard();

        public void Authenticate(IProfile profile, Action<bool>? callback) => platform.Authenticate(profile, callback);

        public void Authenticate(IProfile profile, Action<bool, string>? callback) =>
            platform.Authenticate(profile, callback);
    }
}

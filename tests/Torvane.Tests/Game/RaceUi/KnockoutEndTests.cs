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
    public void Each_place_is_paid_the_gems_that_it_shows_once_however_fast_the_menu_is_clicked(
        GameResult result, string line, float share) => Play.Game(game =>
    {
        var window = EndKnockout(game, result);
        var gems = Runs.Gems;
        var label = window.LooseLabel[result == GameResult.Win ? 0 : 1].Text;
        var shown = window.GemReward.Owner.Parent!.ActiveSelf ? int.Parse(window.GemReward.CurrencyText.Text) : 0;

        Assert.Equal(line, label);
        Assert.True(window.Reward >= 900, "A race road pays at least 600 gems, and a knockout half as much again.");
        Assert.Equal(Scalar.RoundToInt(window.Reward * share), shown);
        Assert.Equal(shown, window.PlaceReward);
        Assert.Equal(result is not (GameResult.CarTrashed or GameResult.KnockFourthPlace),
            window.TourneyBonus.Owner.Parent!.ActiveSelf);
        LoseWindowTests.AssertStandsInTheMiddle(window);
        game.Click("MENU");
        game.Click("MENU");
        game.Until(() => SceneLoader.ActiveIndex == 1 && Find.ByType<MainPanel>() is not null, seconds: 10);

        // A win was paid as the window opened; the others at the way out.
        var paidBefore = result == GameResult.Win ? shown : 0;
        Assert.Equal(shown - paidBefore, Runs.Gems - gems);
    });

    [Theory]
    [InlineData("NEW RACE")]
    [InlineData("MENU")]
    public void A_doubled_win_is_paid_twice_whichever_way_it_is_left(string way) => Play.Game(game =>
    {
        var window = EndKnockout(game, GameResult.Win);
        var (gems, reward) = (Runs.Gems, window.Reward);

        game.WatchAdFor("DOUBLE");
        game.Until(() => window.GemReward.CurrencyText.Text == $"{2 * reward}", seconds: 10);
        game.Seconds(3);
        game.Click(way);
        game.Until(() => !window.Exists() || game.Shows("Finding"), seconds: 10);

        // The first share was paid as the window opened.
        Assert.Equal(reward, Runs.Gems - gems);
    });

    [Fact]
    public void The_field_is_listed_in_the_order_of_the_road_and_cars_side_by_side_in_the_order_they_joined() =>
        Play.Game(game =>
        {
            OtherModeTests.StartRace(game, rivals: 3);
            var cars = ObjectsPool.InScene().AllCars;
            foreach (var car in cars)
                car.Owner.Position = car.Owner.Position with { Z = 500f };

            var expected = cars.Select(car => car.Owner.Get<IKnockable>()!.Info).ToList();
            Assert.Equal(expected, KnockoutGame.GetSortetByDistancePlayerList());
        });

    private static KnockOutEndWindow EndKnockout(Playtest game, GameResult result)
    {
        game.OpenMenuAt(16);
        PlayerStats.Instance.ChangeNickName("Ace");
        Find.Require<MainPanel>().StartGame(GameType.RaceKnockout);
        game.AwaitRun();
        game.Seconds(3);
        Find.Require<GameShortRuns>().EndRun(result);
        var window = Find.ByType<KnockOutEndWindow>(includeInactive: true)!;
        game.Until(() => window.Owner.ActiveSelf, seconds: 10);

        // Long enough for every counter to have counted up.
        game.Seconds(5);
        return window;
    }
}

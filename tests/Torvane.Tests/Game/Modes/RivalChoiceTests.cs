/*
 * Draws from GroupCarResolver many times to find every car it can give, and enters a used profile
 * through RivalDraw to see that its old victory is forgotten.
 */
namespace Torvane.Tests;

/// <summary>Which cars the rivals drive, and how a rival's profile enters a race.</summary>
public class RivalChoiceTests
{
    [Theory]
    [InlineData(9, new[] { 9, 10, 12, 14, 19, 20 })]
    [InlineData(1, new[] { 1, 3, 4, 5, 7, 11, 13, 16, 18 })]
    [InlineData(0, new[] { 0, 2, 6, 8 })]
    [InlineData(15, new[] { 1, 3, 4, 5, 7, 11, 13, 16, 18 })]
    [InlineData(17, new[] { 1, 3, 4, 5, 7, 11, 13, 16, 18 })]
    public void Rivals_drive_every_car_of_the_players_class_and_no_other(int playerCar, int[] cars)
    {
        var policy = new GroupCarResolver(playerCar);
        // The largest class has nine cars, so 600 draws leave practically no chance of missing
        // one, provided they are drawn about evenly.
        var drawn = Enumerable.Range(0, 600).Select(_ => policy.GetCarIndex()).ToHashSet();
        Assert.Equal(cars.Order(), drawn.Order());
    }

    [Fact]
    public void A_profile_that_won_an_earlier_race_enters_the_next_one_as_no_winner() => Play.Game(game =>
    {
        game.OpenMenu();
        var profiles = RaceMode_EnemyList.Load();
        // All profiles are marked as winners, so the check holds whichever one is drawn.
        foreach (var profile in profiles.enemy)
            profile.SetAsRaceWinner();

        var rival = RivalDraw.Enter(profiles, slot: 2, skill: 1.1f);

        Assert.Equal((false, 1.1f), (rival.RaceWinner, rival.Skill));
        Assert.Contains(rival, ObjectsPool.RivalsList);
    });
}

/*
 * Plays the real game from its buttons and the driver's input and checks how runs end: won,
 * crashed, timed out or put back on the road. Most tests start a level directly, and Win drives it
 * to victory and returns the gems earned. The first test boots twice on one home, so that its
 * second play sees just what the first has saved.
 */
namespace Torvane.Tests;

/// <summary>Whole runs, driven with the one button.</summary>
public class CareerRunTests
{
    [Fact]
    public void A_new_player_wins_the_tutorial_and_the_first_level_and_keeps_the_gems()
    {
        using var home = new TestHome();
        var earned = Play.AskGame(game =>
        {
            game.Boot();
            game.Frames(10);
            // The left operand is read first, so this adds the run's earnings to the gems held
            // before it; the tutorial leaves the progress at 0.
            var gems = Runs.Gems + Win(game);
            Assert.Equal((gems, 0), (Runs.Gems, JobManager.Progress));

            game.Click("NEXT");
            game.AwaitRun();
            gems += Win(game);
            game.Click("GARAGE");
            game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene);
            return gems;
        }, home.Options);

        Play.Game(game =>
        {
            game.Boot();
            Assert.Equal((LevelNames.MenuScene, earned, 1), (SceneLoader.ActiveIndex, Runs.Gems, JobManager.Progress));
            Assert.Equal("Cactus Flats", LevelManager.Level.Name);
        }, home.Options);
    }

    [Theory]
    [InlineData(4, LevelType.Highway)]
    [InlineData(5, LevelType.Regular)] // a chase
    [InlineData(6, LevelType.Bonus)]
    [InlineData(7, LevelType.Time)]
    [InlineData(10, LevelType.Opposite)]
    [InlineData(11, LevelType.Regular)] // road works, far along the map
    public void The_starter_car_can_win_a_level_of_every_type(int level, LevelType type) => Play.Game(game =>
    {
        game.StartLevel(level);
        Assert.Equal(type, LevelManager.Level.LevelType);

        Win(game);

        Assert.Equal(level, JobManager.Progress);
        // The run may end from 60 short of the finish distance to 130 beyond it.
        Assert.InRange(Game.Game.Frozen.Mileage - LevelManager.Level.FnishDistance, -60f, 130f);
        // Works both ways: a bonus level must yield more than 80 coins, and the other types no
        // more than 80.
        Assert.Equal(type == LevelType.Bonus, CoinCounter.TotalCount > 80);
    });

    [Fact]
    public void A_driver_who_never_lets_go_crashes_and_can_still_win_after_a_continue() => Play.Game(game =>
    {
        game.StartLevel(3);
        // Read before the crash, to show below that going on costs no gems.
        var gems = Runs.Gems;
        game.DriveBlindly();
        Assert.Equal(GameResult.CarTrashed, GameShortRuns.GameResult);
        Assert.False(Game.Game.Victory);

        game.Click("CONTINUE");
        game.Until(() => Game.Game.player_alive);
        Assert.Equal((0.5f, gems), (Runs.Car.Health.Value, Runs.Gems));
        Win(game);

        // The crash and the win after it both count as finished games.
        Assert.Equal(2, Preferences.GetInt("games_finished"));
        // FrozenBest still lies below this run's mileage, while the stored best already equals it.
        Assert.True(Game.Game.FrozenBest.Mileage < Game.Game.Frozen.Mileage);
        Assert.Equal(Game.Game.Frozen.Mileage, Preferences.GetFloat($"mileage_best_{SceneLoader.ActiveIndex}"));
    });

    [Fact]
    public void A_driver_who_never_overtakes_is_blown_up_and_can_try_again() => Play.Game(game =>
    {
        game.StartLevel(7);
        var seconds = LevelManager.Level.TimeOnStart;
        game.Seconds(20.5f);
        // At 20.5 s the display may have rounded either way: from 45 seconds, 0:25 and 0:24 would
        // both do.
        Assert.Contains(game.Texts, text => text == $"0:{seconds - 21}" || text == $"0:{seconds - 20}");

        game.Until(() => Game.Game.game_over, seconds);

        Assert.Equal(GameResult.Timeout, GameShortRuns.GameResult);
        Assert.True(Runs.Car.Explosed);
        game.Click("RESTART");
        game.AwaitRun();
        Assert.Equal((1f, 2), (GameTime.Scale, GameModeRallyGate.PlayedOnLevelCount));
        // Up to a second may have run off since the restart.
        Assert.InRange(GameModeRallyGate.Timer, seconds - 1f, seconds);
    });

    [Fact]
    public void A_car_that_cannot_drive_on_is_put_back_on_the_road() => Play.Game(game =>
    {
        // In turn: turned across the road near its side, lying on its roof, and fallen far below
        // the surface.
        game.StartLevel(1);
        (Vector3 Place, Vector3 Angles)[] mishaps =
        [
            (new(7.7f, 0f, 20f), new(0f, 90f, 0f)),
            (new(2f, 2f, 60f), new(0f, 0f, 180f)),
            (new(0f, -20f, 90f), default),
        ];
        foreach (var (place, angles) in mishaps)
        {
            Runs.Car.Owner.Require<Body>().StandAt(place);
            Runs.Car.Owner.EulerAngles = angles;

            // Getting 15 further along than the mishap shows that the car drives again and was not
            // merely set upright. A null position does not match, so the wait goes on.
            game.Until(() => CarControl.PlayerPosition is { Y: > -1f } at && at.Z > place.Z + 15f, seconds: 12);
        }
    });

    /// <returns>The gems that the run has earned.</returns>
    private static int Win(Playtest game)
    {
        new TestDriver(game).Drive();
        Assert.True(Game.Game.Victory, $"lost after {GameScoreMileage.CorrectCurrentMigage} m");
        // Waits for the button, so that a caller can click on the result screen straight away.
        game.Until(() => game.CanClick("NEXT"));
        return LevelManager.Level.Reward + OvertakeCounter.TotalReward + NearMiss_reward.TotalReward;
    }
}

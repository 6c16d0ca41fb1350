/*
 * Checks the boosters of the endless road in two ways: by drawing many random types under set
 * conditions, and by letting the car drive into a real pickup. Both tests begin with StartEndless,
 * which returns once the start delay is over, and both place objects relative to the car's present
 * position.
 */
using static Torvane.Game.Modes.Boosters.BoosterManager;

namespace Torvane.Tests;

/// <summary>The booster pickups of the endless road: what they give, and how they are taken.</summary>
public class PickupTests
{
    /// <summary>
    /// The test compares whole sets, so the draws must be many enough for all six remaining types
    /// to turn up.
    /// </summary>
    private const int Draws = 400;

    [Fact]
    public void A_pickup_with_a_long_clock_gives_no_time_nor_a_booster_that_is_active_nor_a_booster_of_the_shop() =>
        Play.Game(game =>
        {
            StartEndless(game);
            var factory = Find.Require<EndlessObjectFactory>();
            var gate = new EndlessObjectRule { Type = EndlessObjectType.Gate };
            // Three gates, each given four seconds to be reached, lift the clock to the 100
            // seconds that the test needs before it draws.
            foreach (var _ in (int[])[1, 2, 3])
            {
                factory.Create(gate, (int)Runs.Car.Owner.Position.Z + 10);
                game.Seconds(4);
            }

            Assert.True(GameModeRallyGate.Timer >= 100f);
            SetBoosterToGame(BoosterType.Shield);
            var types = Enumerable.Range(0, Draws).Select(_ => BoosterBonus.GetRandomType()).ToHashSet();

            // The drawn types are sorted by enum value, so this list has to stand in that order
            // too. Shield is missing because it was made active above.
            Assert.Equal(
                [BoosterType.FastAcceleration, BoosterType.StuddedTires, BoosterType.Repairs, BoosterType.Armored,
                    BoosterType.SpeedBoost, BoosterType.Hp],
                types.Order());
        });

    [Fact]
    public void A_pickup_is_taken_once_and_heals_a_car_no_higher_than_full() => Play.Game(game =>
    {
        StartEndless(game);
        var pickups = new List<BoosterBonus>();
        var rule = new EndlessObjectRule { Type = EndlessObjectType.Booster };
        // The factory picks the type at random, so pickups are made until one heals. The others
        // stay 60 m ahead, and the chosen one is moved to 40 m so that the car meets it first.
        while (pickups.Count == 0 || pickups[^1].Type != BoosterType.Hp)
        {
            var created = Find.Require<EndlessObjectFactory>().Create(rule, (int)Runs.Car.Owner.Position.Z + 60);
            pickups.Add(created.Require<BoosterBonus>());
        }

        var pickup = pickups[^1];
        pickup.Owner.Position = Runs.Car.Owner.Position + Vector3.Forward * 40f;
        Runs.Car.Health.MinusPercent(0.2f);
        // The icon goes out at the moment of taking, while the object stays active for its effect.
        // The effect must therefore be checked before the wait for the object to vanish.
        game.Until(() => !pickup.Icon.Enabled, seconds: 10);

        Assert.Equal(1f, Runs.Car.Health.Value);
        Assert.True(pickup.Effect.IsPlaying);
        game.Until(() => !pickup.Owner.ActiveSelf, seconds: 5);
    });

    private static void StartEndless(Playtest game)
    {
        game.OpenMenu();
        LevelManager.GameType = GameType.Endless;
        game.Enter(Driving.EndlessRoad());
        game.Until(() => !Game.Game.shortRunsStartDelay);
    }
}

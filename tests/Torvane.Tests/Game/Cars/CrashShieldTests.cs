/*
 * Crashes the player's car twice into the same kind of thing with one shield on: the first crash
 * must cost nothing, the second must hurt or kill. Crash aims the car at a target and drives until
 * the two touch; Police and NextRoadBlock supply targets, and traffic is spawned for the head-on
 * case. A further test skips the driving and feeds hits straight to DamageReciver, to time how
 * long one crash lasts.
 */
using static Torvane.Game.Modes.Boosters.BoosterManager;
using static Torvane.Tests.Driving;
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>The shield booster takes the player's next crash whole, whatever it hits and however hard.</summary>
public sealed class CrashShieldTests
{
    private const float Ahead = 130f; // metres

    private static CarDamage Damage => Player.Owner.Require<CarDamage>();

    [Theory]
    [InlineData("head-on", 1f)]
    [InlineData("head-on", 0.2f)]
    [InlineData("police", 1f)]
    [InlineData("police", 0.2f)]
    [InlineData("road block", 1f)]
    [InlineData("road block", 0.2f)]
    public void A_shield_takes_the_next_crash_however_hard_and_the_crash_after_is_the_cars_own(
        string crash, float health) => Play.Game(game =>
    {
        // The road block case needs two obstacles, one for each crash; the police car is used
        // again, and traffic is spawned anew.
        game.TakeOut(road: crash switch
        {
            "police" => Road(length: 9000f) with { PoliceCount = 1 },
            "road block" => Road(start: 6000f, length: 9000f) with
            {
                Obstacle = RoadBlocks.Breakdown,
                TrafficSettings =
                [
                    new(0f, 1f, 0) { _isObstacle = true, _start = 700 },
                    new(0f, 1f, 0) { _isObstacle = true, _start = 1400 },
                ],
            },
            _ => Road(length: 9000f),
        });
        game.Launch(40f);
        Player.Health.MinusPercent(1f - health);
        // Health is read back and not taken from the test's argument, so the exact comparison
        // after the crash doesn't depend on rounding.
        var before = Player.Health.Value;
        SetBoosterToGame(BoosterType.Shield);
        var shield = ActiveBooster!;

        Crash(game, crash);
        game.Seconds(2f);
        Assert.Equal((0f, before, 0, 2, 2), (shield.WorkCounter, Player.Health.Value, Damage.damage_stage,
            CarDamage.wheels_alive_front, CarDamage.wheels_alive_rear));
        Assert.True(Game.Game.player_alive && !Game.Game.game_over);

        Crash(game, crash);
        game.Seconds(2f);
        // A second crash may end the run outright, so either the loss of both health and a damage
        // stage or the player's death counts as felt.
        var hurt = Player.Health.Value < before && Damage.damage_stage > 0;
        Assert.True(hurt || !Game.Game.player_alive, $"{Player.Health.Value} {Damage.damage_stage}");
    });

    [Fact]
    public void A_crash_of_many_contacts_is_taken_whole_and_the_next_crash_is_felt() => Play.Game(game =>
    {
        game.TakeOut();
        SetBoosterToGame(BoosterType.Shield);
        var intake = Player.Owner.Require<DamageReciver>();
        intake.Process(60f, GameLayers.Traffic);
        // Half the duration later, the second hit still belongs to the first crash and is covered
        // too. The wait after it puts the third hit one and a half durations after the first, and
        // so outside.
        game.Seconds(FirebaseParameters.DamageEventDuration / 2f);
        intake.Process(60f, GameLayers.Traffic);
        Assert.Equal(1f, Player.Health.Value);

        game.Seconds(FirebaseParameters.DamageEventDuration);
        intake.Process(60f, GameLayers.Traffic);
        Assert.True(Player.Health.Value < 1f);
    });

    /// <summary>Drives flat out and straight into something that stands or comes the other way in the lane.</summary>
    private static void Crash(Playtest game, string crash)
    {
        var (target, pin) = crash switch
        {
            "police" => Police(game),
            "road block" => (NextRoadBlock(), null),
            _ => (PutTraffic(-2f, Ahead).Owner, (Action?)null),
        };
        pin?.Invoke();
        // The second crash finds the component of the first, whose contacts must be cleared or the
        // loop below would end before the car has moved.
        var contacts = Player.Owner.Get<Contacts>() ?? Player.Owner.Add(new Contacts());
        contacts.Met.Clear();
        // Steering by itself, the car could leave the line to the target.
        var steer = Player.Owner.Require<CarSteer>();
        (steer.autoSteer, PlayerBody.Rotation) = (false, Quaternion.Identity);
        PlayerBody.Position = PlayerBody.Position with { X = target.Position.X + 0.3f };
        game.Hold();
        // A collision may name a child of the target, so a touch on any part of it counts.
        var parts = target.SelfAndDescendants().ToHashSet();
        for (var frame = 0; !contacts.Met.Any(parts.Contains); frame++)
        {
            Assert.True(frame < 1200, $"The car never reached the {crash}.");
            // The speed is set anew before each frame, so neither the engine nor drag decides how
            // hard the crash is.
            PlayerBody.Velocity = Vector3.Forward * 110f;
            pin?.Invoke();
            game.Frames();
        }

        steer.autoSteer = true;
    }

    /// <summary>The chase's police car, stopped ahead and facing the player, as close as a chaser comes.</summary>
    private static (SceneObject, Action?) Police(Playtest game)
    {
        var chaser = Registry.CarFactory.Police[0];
        // The chaser is switched off only once it has stopped waiting, and from then on its own
        // driving can't move the car out of its place.
        game.Until(() => !chaser.AI_Await, seconds: 60f);
        chaser.Enabled = false;
        var police = chaser.Owner.Require<Body>();
        var place = new Vector3(2f, PlayerBody.Position.Y, PlayerBody.Position.Z + Ahead);
        var hulls = police.Owner.GetAllInChildren<Collider>();
        // The place is worked out once, so the police car stands still while the player closes in;
        // Crash calls this before each frame to undo any drift.
        void Pin()
        {
            // As the chaser's own driving leaves its hulls when it is close to the player.
            hulls.ForEach(hull => (hull.Owner.Layer, hull.Owner.LocalScale) = (GameLayers.DrivenCar, Vector3.One));
            (police.Position, police.Rotation, police.Velocity, police.AngularVelocity) =
                (place, Quaternion.Euler(0f, 180f, 0f), Vector3.Zero, Vector3.Zero);
        }

        return (police.Owner, Pin);
    }

    /// <summary>
    /// The margin of 20 metres passes over the block that the car has just hit. With none left
    /// ahead, MinBy gives null.
    /// </summary>
    private static SceneObject NextRoadBlock() =>
        Spawner.AllObstaclesLeft.Concat(Spawner.AllObstaclesRight)
            .Where(car => car.Position.Z > PlayerBody.Position.Z + 20f).MinBy(car => car.Position.Z)!;

    /// <summary>What the player's car has touched.</summary>
    private sealed class Contacts : Component
    {
        public List<SceneObject> Met { get; } = [];

        protected override void OnCollisionEnter(Collision collision) => Met.Add(collision.Other);
    }
}

/*
 * Each test plays a road inside Play.Game, moves time on with Until, Glide or Seconds, and reads
 * the police through Registry.CarFactory.Police. The first test takes its settings from remote
 * values prepared before the game starts, the second from a static wave list set before the road
 * is entered. RamCounter is hung on a police car to turn collision callbacks into a count that
 * Until can poll.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>The police: waiting, chasing and ramming, their waves, and traffic that brakes for them.</summary>
public class PoliceTests
{
    [Theory]
    [InlineData("police_version", 1, 0, 1)]
    [InlineData("police_version", 2, 0, 2)]
    [InlineData("advanced_police_enabled", true, 0, 1)]
    [InlineData("advanced_police_enabled", true, 8, 2)] // the third police level sends the clever police
    public void A_police_car_waits_then_chases_and_rams(string key, object value, int levelId, int version)
    {
        using var home = new TestHome().WithRemoteValues((key, value));
        Play.Game(game =>
        {
            game.OpenMenu();
            game.Enter(Road(start: 2400, length: 6000) with { ID = levelId, PoliceCount = 3 });
            var police = Assert.Single(Registry.CarFactory.Police).Owner;
            Assert.InRange(police.Position.X, -6.25f, -5.25f);
            Assert.InRange(police.Position.Z, 495f, 505f);
            Assert.Null(police.Get<Health>());
            Assert.Equal(version, police.Require<Police>().police_version);

            var rams = police.Add<RamCounter>();
            game.Until(() => rams.Count > 0, seconds: 90);
            // The car stood near 500 at first, so a position past 550 shows that it drove on and
            // was not merely hit where it waited.
            Assert.True(police.Position.Z > 550f);
        }, home.Options);
    }

    [Fact]
    public void Waves_bring_police_and_send_them_away() => Play.Game(game =>
    {
        game.OpenMenu();
        FirebaseParameters.EndlessConfig.EndlessPoliceWaves =
        [
            new() { carAmount = 3, safeZone = 300 },
            new() { mode = PoliceMode.Hard, carAmount = 2, lenght = 1500, safeZone = 200 },
        ];
        game.Enter(EndlessRoad());
        var police = Registry.CarFactory.Police;
        Assert.Empty(police);

        game.Glide(400, speed: 80);
        // A copy, because Police is a live collection: the cars of the wave must still be at hand
        // when the last line checks that they no longer exist.
        var wave = police.ToList();
        Assert.Equal([12, 12], wave.Select(car => car.Owner.Require<Car>().GarageVisual.props.carID));
        Assert.Equal(100, GameShortRuns.police_chase_level);

        game.Glide(2500, speed: 80);
        Assert.Single(Registry.AllCars);
        Assert.All(wave, car => Assert.False(car.Exists()));
    });

    [Fact]
    public void Traffic_watches_the_police_whose_brakes_hold_until_the_last_hold_ends() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Enter(Road(start: 2400, length: 6000) with { PoliceCount = 1 });
        var police = Assert.Single(Registry.CarFactory.Police).Owner;
        game.Until(() => Spawner.ActiveEnemies.Any(car => car.alive && car.Owner.Layer != GameLayers.CollisionsOff
            && MathF.Abs(car.CarPositionZ - police.Position.Z) < 40f
            && MathF.Abs(car.CarPositionZ - CarControl.PlayerPosition.Z) > 150f), seconds: 30);

        var brakes = police.Require<Police>();
        // The first hold would end at 2 s, and the second, begun at 1.5 s, at 3.5 s. The check at
        // 2.5 s falls between the two ends, the one at 3.7 s after both.
        brakes.ForceBraking(2f);
        game.Seconds(1.5f);
        brakes.ForceBraking(2f);
        game.Seconds(1f);
        Assert.True(brakes.Brake, "the first hold ended the second");
        game.Seconds(1.2f);
        Assert.False(brakes.Brake);
    });

    private sealed class RamCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnCollisionEnter(Collision collision) =>
            Count += collision.Other.Tag == LevelObjects.PlayerTag ? 1 : 0;
    }
}

using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>Half an hour on the endless road, at a car's pace, among its objects and ghosts.</summary>
public sealed class EndlessLongRunTests
{
    [Fact]
    public void A_hundred_kilometres_keep_the_lanes_the_objects_and_the_memory_as_they_were() => Play.Game(game =>
    {
        game.OpenMenu();
        EndlessManager.PlayerRecord = new LeaderboardData { Rank = 9, Score = 2500, Name = "Me" };
        EndlessManager.LeaderRecord = new LeaderboardData { Rank = 1, Score = 60000, Name = "Ace" };
        EndlessManager.OtherRecord =
            [.. Enumerable.Range(0, 8).Select(i => new LeaderboardData { Rank = i + 2, Score = 4000 * i + 1500 })];
        EndlessManager.FavoritesRecord = EndlessManager.OtherRecord;
        LevelManager.GameType = GameType.Endless;
        game.Enter(EndlessRoad() with { PoliceCount = 0 });
        var player = Registry.CarPlayer;
        var odometer = player.Require<Odometr>();
        game.Glide(2000, speed: 55);

        var samples = new List<(int Objects, long Bytes, int Gates)>();
        for (var leg = 0; leg < 10; leg++)
        {
            game.Glide(9800, speed: 55, x: leg % 2 == 0 ? 2f : -2f, look: () =>
            {
                if (GameTime.FrameCount % 120 == 0)
                    AssertObjectsOnTheRoad(player);
            });
            // The road moves back under the car, so its coordinates stay as fine as at the start.
            Assert.Equal(leg % 2 == 0 ? 2f : -2f, player.Position.X, 0.5f);
            Assert.InRange(player.Position.Z, -1000, 20_000);
            samples.Add((CountObjects(), GC.GetTotalMemory(forceFullCollection: true),
                Find.AllByType<EndlessGate>().Count));
        }

        Assert.True(odometer.Distance > 100_000, $"{odometer.Distance}");
        // The readout above the bar tells the metres driven, however often the road has moved back under the car.
        Assert.Equal(GameScoreMileageUI.TextOf((int)odometer.Distance),
            Find.Require<EndlessProgressBar>().Readout!.Text);
        Assert.True(GameTime.Time > 30 * 60, $"{GameTime.Time}");
        Assert.True(samples[^1].Objects < samples[1].Objects * 1.15, string.Join(' ', samples));
        Assert.True(samples[^1].Bytes < samples[1].Bytes + 8_000_000, string.Join(' ', samples));
        Assert.All(samples, sample => Assert.InRange(sample.Gates, 0, 2));
        Assert.DoesNotContain(Find.AllByType<EndlessInfo>(),
            ghost => ghost.Owner.Position.Z < player.Position.Z - 400);
    });

    private static void AssertObjectsOnTheRoad(SceneObject player)
    {
        foreach (var gate in Find.AllByType<EndlessGate>())
        {
            var place = gate.Owner.Position;
            Assert.True(MathF.Abs(place.X) < 0.01f && MathF.Abs(place.Y) < 0.01f, $"a gate stands at {place}");
            // Gone 250 m behind; the sweep runs every half second, in which the glide covers 27.5 m more.
            Assert.InRange(place.Z, player.Position.Z - 280, player.Position.Z + 1200);
        }
    }
}

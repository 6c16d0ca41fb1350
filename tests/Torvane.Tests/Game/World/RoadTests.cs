/*
 * Glides the player along roads and checks, from inside the look callback, that ground, view and
 * traffic stay sound on the way. AssertRoadAhead is the shared probe: it asks the physics for a
 * surface and the scene for a drawn piece at three distances. The endless test adds a count of
 * objects and bytes after each leg to catch leaks. The decor test needs no game, since it only
 * computes distances from zones.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>The road: whole from any start, the endless road's cleanup, cars stuck on a barrier, and decor.</summary>
public class RoadTests
{
    [Theory]
    [InlineData(Map.MonumentValley, 0)]
    [InlineData(Map.MonumentValley, 17_950)] // just short of the end of a piece
    [InlineData(Map.MeridianAvenue, 4500)]
    [InlineData(Map.City2077, 8350)]
    [InlineData(Map.City2077, 30_000)]
    public void The_road_is_whole_and_its_traffic_sound_from_any_start(Map map, int start) => Play.Game(game =>
    {
        game.Enter(Road(map, start, length: 6000));
        Assert.InRange(Registry.CarPlayer.Position.Z, -5f, 150f);
        Assert.Equal(start, Registry.Owner.Require<WorldLoop>().StartOffsetValue, tolerance: 1f);

        game.Glide(5500, speed: 150, look: () =>
        {
            // The checks run on one frame in ten, as AssertRoadAhead searches the whole level for
            // renderers each time.
            if (GameTime.FrameCount % 10 != 0)
                return;
            AssertRoadAhead();
            foreach (var car in Spawner.ActiveEnemies)
            {
                Assert.False(car.killed, $"{car} crashed by itself");
                Assert.InRange(car.Owner.Position.Y, 0.09f, CarEnemy.RideHeight + 0.02f);
                // Lanes lie about 2 to either side of the middle, so the absolute value covers
                // both directions of travel, and a car that drifts by more than 0.3 fails.
                Assert.InRange(MathF.Abs(car.CarPositionX), 1.7f, 2.3f);
            }
        });
        Assert.True(Spawner.count_spawned > 50, $"only {Spawner.count_spawned} cars came");
    });

    [Fact]
    public void Fifty_kilometres_of_endless_road_leave_nothing_behind() => Play.Game(game =>
    {
        game.OpenMenu();
        game.Enter(EndlessRoad() with { PoliceCount = 0 }); // the camera backs off from police
        var (player, camera) = (Registry.CarPlayer, Registry.MainCamera);
        var shifts = 0;
        Registry.Owner.Require<WorldLoop>().Shifted += _ => shifts++;
        game.Glide(1000, speed: 140);

        var view = camera.Position - player.Position;
        var samples = new List<(int Objects, long Bytes)>();
        // Five legs of 10,000 make the fifty kilometres. The first sample comes after the first
        // leg, so what the game allocates while it starts is already in the baseline.
        for (var leg = 0; leg < 5; leg++)
        {
            game.Glide(10_000, speed: 140, look: () =>
            {
                var now = camera.Position - player.Position;
                Assert.True(Vector3.Distance(now, view) < 1.5f, $"the view jumped from {view} to {now}");
                // The next frame is compared with this one, not with the start: a slow drift of
                // the camera passes, while a shift of the world that moved only the player or only
                // the camera would show as a jump.
                view = now;
                Assert.InRange(player.Position.Y, -0.5f, 1f);
                if (GameTime.FrameCount % 30 == 0)
                    AssertRoadAhead();
            });
            // The forced collection leaves only memory that is still referenced, so growth between
            // samples means that something holds on to it.
            samples.Add((CountObjects(), GC.GetTotalMemory(forceFullCollection: true)));
        }

        // About 51,000 units are driven while shifts are counted, so 4 to 6 shifts mean one in
        // roughly 8,500 to 12,750 units.
        Assert.InRange(shifts, 4, 6);
        Assert.True(samples[^1].Objects < samples[0].Objects * 1.15, string.Join(' ', samples));
        Assert.True(samples[^1].Bytes < samples[0].Bytes + 8_000_000, string.Join(' ', samples));
    });

    [Fact]
    public void A_car_that_has_spun_into_a_barrier_gets_going_again() => Play.Game(game =>
    {
        game.Enter(Road() with { TrafficSettings = [new(0f, 1f, 99) { _spawnRateCoefficient = 0.01f }] });
        var car = Registry.CarPlayer.Require<Body>();
        foreach (var yaw in new[] { -90f, 90f, -130f })
        {
            game.Seconds(6);
            // The sign of the yaw picks the barrier that the nose points to: -90 and -130 give X =
            // -7.6, and 90 gives 7.6. At -130 the car also faces partly backwards.
            var wall = car.Position with { X = MathF.Sign(yaw) * 7.6f };
            (car.Position, car.Rotation, car.Velocity) = (wall, Quaternion.Euler(0f, yaw, 0f), Vector3.Zero);
            // Going on is not enough: the car must gain 50 along the road and also come back to
            // within 4 of the middle.
            game.Until(() => car.Position.Z > wall.Z + 50f && MathF.Abs(car.Position.X) < 4f, seconds: 10);
        }
    });

    [Fact]
    public void Decor_drops_its_groups_at_even_steps_and_fills_its_tail()
    {
        static DecorZone Zone(float length, float count) =>
            new RegularDecorZone { Lenght = length, Count = count, ItemsWithProbability = [] };
        static float[] Spots(LevelDecor decor, float end, params DecorZone[] zones) =>
            [.. DecorSpawner.Spots(decor, new ZoneLayer(zones), end).Select(spot => spot.Distance)];

        // The step is length over count, 100 / 4 = 25, and it starts where the empty zone ends, at
        // 50.
        Assert.Equal([50, 75, 100, 125], Spots(new(), 1000, new EmptyDecorZone { Lenght = 50 }, Zone(100, 4)));
        // The step is 20, and the next spot, 60, would lie past the end at 50, so it is dropped
        // although the zone has two items left.
        Assert.Equal([0, 20, 40], Spots(new() { AllowDecorationAfterFinish = false }, 50, Zone(100, 5)));
        // The pair of zones is 500 long and repeats whole: rounds start at 0, 500 and 1000, each
        // with its second item 300 further on. The last spot may thus lie past the end.
        Assert.Equal(
            [0, 300, 500, 800, 1000, 1300],
            Spots(new() { TailType = ZoneTailType.Cycle }, 1000, Zone(300, 1), Zone(200, 1)));
        // Here only the last zone goes on, so after 300 a spot follows at each 200.
        Assert.Equal(
            [0, 300, 500, 700, 900, 1100, 1300],
            Spots(new() { TailType = ZoneTailType.Stretch }, 1000, Zone(300, 1), Zone(200, 1)));
    }

    /// <summary>There is ground to drive on, and road to see, as far as the camera reaches.</summary>
    private static void AssertRoadAhead()
    {
        var drawn = LevelObjects.Level.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh!.Name.EndsWith(" ground", StringComparison.Ordinal) || part.Owner.Name == "GROUND")
            .ToList();
        foreach (var ahead in new[] { 0f, 400f, 840f })
        {
            var z = Registry.CarPlayer.Position.Z + ahead;
            // The ray starts at height 1 and reaches down to -1 in the middle of the road, and the
            // mask keeps it from taking a car for the ground.
            var paved = PhysicsWorld.Raycast(new(0, 1, z), Vector3.Down, out _, 2f, GameLayers.RoadMask);
            Assert.True(paved, $"a hole at {z}");
            Assert.True(drawn.Exists(part => MathF.Abs(part.Owner.Position.Z - z) <= 60.1f), $"no road drawn at {z}");
        }
    }
}

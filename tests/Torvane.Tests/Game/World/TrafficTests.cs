/*
 * Each test enters a road with a traffic schedule of its own, then glides, holds the throttle or
 * places the player's body by hand, and reads the outcome from Spawner, which lists the active
 * units. Sets filled in the look callback remember units that are recycled before the glide ends.
 * The two tests of failing units share EnterWithOnly, which fills a road with Crate or Wreck, and
 * listen to the log. The last test draws from a TrafficAsset without playing a road.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>The traffic: overtakes, oncoming cars, lanes, schedules of cars and gems, blocks and triggers.</summary>
public class TrafficTests
{
    [Fact]
    public void Overtaken_cars_are_counted_once_and_used_again() => Play.Game(game =>
    {
        game.Enter(Road(length: 12_000) with
        {
            DefaultTrafficSettings = new(0f, 1f, 0),
            TrafficSettings = [new(0f, 1f, 5)],
        });
        var centres = new Dictionary<CarEnemy, Vector3>();
        var (ahead, passed) = (new HashSet<CarEnemy>(), 0);
        var (watched, recycledBehind, lostFromView) = (new HashSet<TrafficUnit>(), new List<float>(), 0);
        game.Glide(10_000, speed: 150, x: -2f, look: () =>
        {
            // HashSet.Add is true only at first sight of a unit. Units are used again, so without
            // this filter a returning one would get its handlers twice and be counted twice.
            foreach (var unit in Spawner.ActiveUnits.Where(watched.Add))
            {
                unit.Disabled += car => recycledBehind.Add(CarControl.PlayerPosition.Z - car.Owner.Position.Z);
                unit.Owner.Require<VisibleInCamera>().BecameInvisible += () => lostFromView++;
            }

            foreach (var car in Spawner.ActiveEnemies.Where(car => car.CarPositionZ < CarControl.PlayerPosition.Z + 90))
            {
                var centre = car.Owner.Require<Body>().CenterOfMass;
                // On first sight the centre is stored and compared with itself; later it must
                // match the stored one. A centre of mass that moved each time a car was used again
                // would fail here.
                Assert.Equal(centres.TryAdd(car, centre) ? centre : centres[car], centre);
                // A car enters the set while it is in front, and Remove succeeds just once after
                // it falls behind, so each pass counts once. A recycled car that turns up in front
                // again may be counted anew.
                if (car.CarPositionZ > CarControl.PlayerPosition.Z)
                    ahead.Add(car);
                else if (ahead.Remove(car))
                    passed++;
            }
        });

        Assert.True(passed > 50, $"only {passed} cars were passed");
        // The game's own score may lag by one behind the count made here.
        Assert.InRange(Game.Game.score, passed - 1, passed);
        Assert.Equal(40, LevelObjects.Population.Children.Count);

        // Without a window too, cars are told when they leave the view, and go soon after they drop behind.
        Assert.True(lostFromView >= passed - 1, $"only {lostFromView} of {passed} cars were lost from view");
        Assert.True(recycledBehind.Count > 50, $"only {recycledBehind.Count} cars were recycled");
        // The distance is taken in the Disabled handler as player minus car, so a positive value
        // means that the car was behind. The largest must be behind, and by no more than 200.
        Assert.InRange(recycledBehind.Max(), 0f, 200f);
        Assert.All(Spawner.ActiveEnemies, car => Assert.True(CarControl.PlayerPosition.Z - car.CarPositionZ < 200f));
    });

    [Fact]
    public void An_oncoming_car_swerves_and_a_crash_wrecks_one() => Play.Game(game =>
    {
        game.Enter(Road());
        GameSettings.IsSoundEnabled = false;
        var startling = MissionManager.MissionListStatic!.Missions
            .First(mission => mission.Conditions[0] is EmergencySituationEventComplitionCondition);
        // One scare is enough to reach the target, and the mission is alone in the list, so the
        // check further down cannot depend on which missions would otherwise be ongoing.
        startling.Conditions[0].SetDefaultTargetValue(1);
        MissionManager.MissionListStatic = new MissionList([startling]);
        MissionManager.MissionListStatic.Load();
        MissionManager.MissionListStatic.SetOngoingMissionCount(1);
        CarEnemy? scared = null;
        // Traffic is random, so the glide goes in short steps until an oncoming car has left its
        // normal driving. Short steps catch it early, while its X is still near that of its lane.
        while (scared is null)
        {
            game.Glide(5, speed: 60, x: -2f);
            scared = Spawner.ActiveEnemies.FirstOrDefault(car => !car.alive && car.MoveDirection == Direction.Backward);
        }

        var lane = scared.CarPositionX;
        game.Glide(50, speed: 60, x: -2f);
        Assert.True(scared.CarPositionX < lane - 1f, $"it stayed at {scared.CarPositionX}");
        Assert.InRange(scared.Owner.Position.Y, 0f, 0.6f);
        Assert.True(startling.Conditions[0].IsReached, "a scare counts with the sound off too");

        // The victim must drive the same way as the player and be well ahead, so that there is
        // room to place the player 45 behind it.
        var victim = Spawner.ActiveEnemies.Where(car => car.alive && car.MoveDirection == Direction.Forward)
            .First(car => car.CarPositionZ > CarControl.PlayerPosition.Z + 60);
        var body = Registry.CarPlayer.Require<Body>();
        game.Glide(1, speed: 60, x: -2f);
        body.Position = victim.Owner.Position + Vector3.Back * 45f;
        game.Until(() =>
        {
            // The velocity is set anew at each poll: 2 units to the side give 10 sideways, which
            // shrinks as the cars line up. The player thus stays aimed at the victim even when
            // that one moves across.
            body.Velocity = new Vector3((victim.CarPositionX - body.Position.X) * 5f, 0f, 45f);
            return victim.killed;
        }, seconds: 5);
        game.Frames(5);
        Assert.True(victim.TouchedPlayer);
        Assert.Equal(GameLayers.Wreck, victim.Owner.Layer);
        Assert.True(Registry.PlayerCar.Health.Value < 1f);
    });

    [Fact]
    public void Fast_cars_fall_in_behind_slow_ones() => Play.Game(game =>
    {
        // Both entries differ only in speed and start: cars at 1.5 times the speed come first, and
        // slow ones at 0.7 from 300 on, so that the fast have somebody to catch.
        game.Enter(Road() with
        {
            TrafficSettings =
            [
                new(0f, 1f, 99) { _rightSpeedCoefficient = 1.5f },
                new(0f, 1f, 99) { _start = 300, _rightSpeedCoefficient = 0.7f },
            ],
        });
        game.Glide(2000, speed: 45, look: () =>
        {
            var places = Spawner.ActiveEnemies.Select(car => car.CarPositionZ).Order().ToList();
            // Sorted places are paired with their successors: 10, 30 and 45 would give gaps of 20
            // and 15. Cars of both lanes are in one list, so the gap of 12 holds across lanes too.
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First > 12f));
        });
    });

    [Fact]
    public void Braking_into_the_own_lane_at_top_speed_does_not_spin_the_car() => Play.Game(game =>
    {
        game.Enter(Road(length: 9000) with { TrafficSettings = [new(0f, 1f, 99)] });
        var car = Registry.CarPlayer.Require<CarControl>();
        game.Hold();
        game.Seconds(15);
        // Braking must begin with a car at a known distance on the right, neither so near that a
        // crash turns the player nor so far that the lane is free.
        game.Until(() => car.CarSteer.dist2nearest_r is > 45f and < 55f);
        game.Release();
        game.Until(() => car.brake > 0f, seconds: 1);
        // The loop advances one frame after each check. DeltaAngle gives the signed difference, so
        // a heading of 350 counts as -10 and passes.
        for (var frame = 0; frame < 45; frame++, game.Frames())
            Assert.InRange(Scalar.DeltaAngle(0f, car.Owner.EulerAngles.Y), -20f, 20f);
    });

    [Fact]
    public void A_schedule_switches_between_cars_and_gems() => Play.Game(game =>
    {
        // Each entry holds from its _start until the next one takes over: cars from the beginning,
        // gems from 600, cars again from 2500.
        TrafficSettings[] schedule =
        [
            new(0f, 1f, 6),
            new(-1f, 0f, 6) { _isCoin = true, _start = 600, _spawnRateCoefficient = 2f },
            new(0f, 1f, 88) { _start = 2500 },
        ];
        game.Enter(Road() with
        {
            Map = Map.MeridianAvenue,
            DefaultTrafficSettings = new(0f, 1f, 0),
            TrafficSettings = schedule,
        });
        var gems = new HashSet<TrafficUnit>();
        // The set gathers gems over the whole glide, since those already passed are no longer
        // among the active units at its end.
        game.Glide(1300, speed: 80, x: -2f, look: () => gems.UnionWith(Spawner.ActiveUnits.OfType<Diamond>()));
        Assert.Equal(6, gems.Count);

        var gem = gems.Where(one => one.IsActiveAndEnabled).MaxBy(one => one.Owner.Position.Z)!;
        var body = Registry.CarPlayer.Require<Body>();
        // The body is moved to 8 short of the gem and into its lane. It keeps its height and
        // velocity, and so drives into the gem by itself.
        body.Position = body.Position with { X = gem.Owner.Position.X, Z = gem.Owner.Position.Z - 8f };
        game.Until(() => CoinCounter.TotalCount > 0, seconds: 1);
        Assert.Equal((1, FirebaseParameters.DiamondPrice), (CoinCounter.TotalCount, CoinCounter.TotalReward));

        // A collected gem that drops out of view goes at once, without waiting for its burst.
        Assert.True(((Diamond)gem).Effect.IsPlaying);
        // The leap puts the gem far behind while its effect still plays; two frames are then
        // enough for it to go.
        body.Position += Vector3.Forward * 150f;
        game.Frames(2);
        Assert.False(gem.Owner.ActiveInHierarchy);

        // From beyond 1450 this leads to about 2950, past the start of the last entry, so a gem
        // that was still active would show that the switch failed.
        game.Glide(1500, speed: 120);
        Assert.All(Spawner.ActiveUnits, unit => Assert.IsType<CarEnemy>(unit));
    });

    [Fact]
    public void A_gem_that_its_own_collection_takes_off_the_road_goes_quietly() => Play.Game(game =>
    {
        game.Enter(Road() with
        {
            Map = Map.MeridianAvenue,
            DefaultTrafficSettings = new(0f, 1f, 0),
            TrafficSettings = [new(-1f, 0f, 6) { _isCoin = true, _start = 600, _spawnRateCoefficient = 2f }],
        });
        var gems = new HashSet<Diamond>();
        game.Glide(1300, speed: 80, x: -2f, look: () => gems.UnionWith(Spawner.ActiveUnits.OfType<Diamond>()));
        var gem = gems.Where(one => one.IsActiveAndEnabled).MaxBy(one => one.Owner.Position.Z)!;

        // A listener of the count that takes the gem off the road, before the gem has started its burst.
        Registry.PlayerCar.Owner.Require<CoinCounter>().CountChanged += _ => gem.Owner.SetActive(false);
        var body = Registry.CarPlayer.Require<Body>();
        body.Position = body.Position with { X = gem.Owner.Position.X, Z = gem.Owner.Position.Z - 8f };
        game.Until(() => CoinCounter.TotalCount > 0, seconds: 1);
        // Two more frames let whatever the collection left pending run against the inactive gem.
        game.Frames(2);

        Assert.False(gem.Owner.ActiveInHierarchy);
    });

    [Fact]
    public void Traffic_stops_short_of_a_road_block() => Play.Game(game =>
    {
        game.Enter(Road(start: 6000) with
        {
            Obstacle = RoadBlocks.Roadworks,
            TrafficSettings =
            [
                new(0f, 1f, 99) { _spawnRateCoefficient = 2f },
                new(0f, 1f, 0) { _isObstacle = true, _start = 900 },
                new(0f, 1f, 0) { _isObstacle = true, _start = 3960 },
            ],
        });
        // The schedule holds two obstacle entries, at 900 and 3960, but just one obstacle stands
        // on the road; the range below shows that it is the first.
        var van = Assert.Single(Spawner.AllObstaclesLeft);
        var parked = new HashSet<CarEnemy>();
        // The length is worked out from where the player is now, so that the glide ends 20 past
        // the van. The layer check at the end needs the van to have been passed.
        game.Glide(van.Position.Z + 20 - Registry.CarPlayer.Position.Z, speed: 35, x: -2f, look: () =>
        {
            // Cars that gave up driving and stand further out than 3.9 have pulled off their lane,
            // which lies near 2.
            parked.UnionWith(Spawner.ActiveEnemies.Where(car => !car.alive && car.CarPositionX > 3.9f));
            if (van.Position.Z - CarControl.PlayerPosition.Z < 200f)
                Assert.All(Spawner.ActiveEnemies, car => Assert.True((car.Owner.Position - van.Position).Length() > 2));
        });

        Assert.NotEmpty(parked);
        Assert.InRange(van.Position.Z, 899f, 901f);
        Assert.InRange(van.Position.Y, -0.05f, 0.05f);
        Assert.Equal(GameLayers.PassedObstacle, van.Layer);
    });

    [Fact]
    public void A_trigger_leads_traffic_aside_and_back() => Play.Game(game =>
    {
        game.Enter(Road() with { TrafficSettings = [new(0f, 1f, 99)] });
        game.Seconds(6);
        var car = Spawner.ActiveEnemies.Where(one => one.CarPositionX > 0f).MinBy(one => one.CarPositionZ)!;
        var lane = car.CarPositionX;
        var ahead = car.Owner.Position + Vector3.Forward * 60f;
        // The box is 100 long and centred 60 ahead, so it covers from 10 to 110 in front of the
        // car. The first glide of 4 seconds ends with the car inside it, the second with the car
        // beyond it.
        new SceneObject("Bend") { Layer = GameLayers.RoadTrigger, Position = ahead }
            .With(new BoxCollider { IsTrigger = true, Size = new(8, 4, 100) }, new CarEnemyTrigger { lane_shift = 1f })
            .Spawn();

        game.Glide(100, speed: 25);
        Assert.Equal(lane + 1f, car.CarPositionX, tolerance: 0.05f);
        game.Glide(100, speed: 25);
        Assert.Equal(lane, car.CarPositionX, tolerance: 0.05f);
    });

    [Fact]
    public void A_unit_without_a_car_body_is_placed_with_stand_in_bounds() => Play.Game(game =>
    {
        var logged = new List<string>();
        void Listen(LogSeverity _, string line) => logged.Add(line);
        // Written is static and outlives the test, so the handler is taken off in the finally
        // block even when entering the road throws.
        Log.Written += Listen;
        try
        {
            EnterWithOnly(game, () => new Crate());
        }
        finally
        {
            Log.Written -= Listen;
        }

        // The InvalidOperationException from Crate is caught and its message logged as the reason,
        // yet the units still come onto the road.
        Assert.NotEmpty(Spawner.ActiveUnits.OfType<Crate>());
        Assert.Contains(
            logged, line => line.StartsWith("GetFrontBound Fail. Reason: unmeasured\n", StringComparison.Ordinal));
        Assert.Contains(
            logged, line => line.StartsWith("GetRearBound Fail. Reason: unmeasured\n", StringComparison.Ordinal));
        Assert.Contains("Prototype Name Crate.Is Prototype has Diamond False.Is Prototype has Renderer False", logged);
    });

    [Fact]
    public void A_fault_in_measuring_a_unit_surfaces_and_is_not_taken_for_a_missing_body() => Play.Game(game =>
    {
        // Announced before the road is entered, as the error is raised while the units spawn.
        game.ExpectError(nameof(NullReferenceException));
        var warnings = new List<string>();
        void Listen(LogSeverity severity, string line)
        {
            if (severity == LogSeverity.Warning)
                warnings.Add(line);
        }

        Log.Written += Listen;
        try
        {
            EnterWithOnly(game, () => new Wreck());
        }
        finally
        {
            Log.Written -= Listen;
        }

        Assert.Contains(game.Errors, line => line.Contains(nameof(NullReferenceException)));
        Assert.DoesNotContain(warnings, line => line.Contains("Bound Fail"));
        Assert.Empty(Spawner.ActiveUnits);
    });

    [Fact]
    public void The_weight_of_removed_cars_goes_to_the_rarest() => Play.Engine(_ =>
    {
        static CarWithProbability Car(string name, float weight) => new(new Template(name, () => new(name)), weight);
        var mix = new TrafficAsset(Car("Van", 3), Car("School Bus", 5), Car("Taxi", 2));
        mix.Init();
        // The name is matched by a part of it: "Bus" takes out "School Bus".
        mix.Remove("Bus");
        var draws = Enumerable.Range(0, 2000).Select(_ => mix.GetRandomCar().Name).ToList();
        Assert.DoesNotContain("School Bus", draws);
        // Taxi has the smallest weight left and inherits the 5 of the bus: 2 + 5 = 7 of 10, or
        // about 1400 of 2000 draws. Shared out in proportion, it would get 2 of 5, or about 800.
        // The margin of 100 allows for chance.
        Assert.InRange(draws.Count(name => name == "Taxi"), 1300, 1500);
    });

    /// <summary>Enters a road whose only traffic is one kind of unit, and lets it spawn for a while.</summary>
    private static void EnterWithOnly(Playtest game, Func<TrafficUnit> unit)
    {
        // The factory is called for each object made, so every one gets a unit of its own. The
        // name is "Crate" for a Wreck too, and the log check relies on it.
        var template = new Template("Crate", () => new SceneObject("Crate").With(unit()));
        game.Enter(Road() with { SpecialTraffic = new TrafficAsset(new CarWithProbability(template, 1f)) });
        game.Seconds(2);
    }

    /// <summary>A unit that says it cannot be measured.</summary>
    private sealed class Crate : TrafficUnit
    {
        public override Bounds GetBounds() => throw new InvalidOperationException("unmeasured");
    }

    /// <summary>A unit with a fault: it measures a mesh it never got.</summary>
    private sealed class Wreck : TrafficUnit
    {
        /// <summary>
        /// There is no setter and no initial value, so this is always null, and GetBounds throws a
        /// NullReferenceException; the exclamation mark only silences the compiler.
        /// </summary>
        private Mesh? Body { get; }

        public override Bounds GetBounds() => Body!.Bounds;
    }
}

/*
 * Checks how the player's car drives, by pressing and releasing the one control and measuring
 * speed and position. Holding takes the car to the lane at X = -2 and its higher top speed;
 * releasing brings it back to X = 2 and a lower one. Several tests set the velocity directly to
 * skip the acceleration, then leave time for the car to settle. AssertSettlesIn follows a lane
 * change frame by frame for the tests that need a smooth one.
 */
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>
/// Driving: top speeds and gears, lane changes, nitro, traffic and streaks, trailers, and the debug launch.
/// </summary>
public sealed class CarDrivingTests
{
    [Fact]
    public void Top_speeds_follow_the_level_and_the_engine_climbs_through_its_gears() => Play.Game(game =>
    {
        // Each case holds the level, the top speed while held and the speed the car falls back to
        // once released.
        foreach (var (level, held, released) in new[] { (0, 76f, 62f), (9, 108f, 100f), (29, 134f, 110f) })
        {
            game.TakeOut(level: level);
            game.Hold();
            var gears = new SortedSet<int>();
            for (var second = 0; second < 36; second++)
            {
                game.Seconds(1f);
                // The gear is sampled once a second, and the sorted set drops repeats, so the
                // comparison needs each gear only once.
                gears.Add(Player.Sound.gear);
            }

            Assert.Equal(held, Control.speed, 1f);
            Assert.Equal([0, 1, 2, 3], gears);
            Assert.InRange(CarControl.MaxSpeedTime, 5f, 30f);
            game.Release();
            game.Seconds(18f);
            Assert.Equal(released, Control.speed, 1f);
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_car_changes_lane_with_no_weave_spin_or_flip(bool fullyTuned) => Play.Game(game =>
    {
        game.OpenMenu();
        foreach (var car in CarStorage.Cars)
        {
            game.TakeOut(car.carID, fullyTuned: fullyTuned);
            game.Seconds(1f);
            PlayerBody.Velocity = Vector3.Forward * (fullyTuned ? 140f : 60f);
            game.Seconds(2f);
            game.Hold();
            AssertSettlesIn(game, -2f, car.Name);
            game.Release();
            AssertSettlesIn(game, 2f, car.Name);
        }
    });

    [Fact]
    public void A_quick_second_press_fires_the_nitro_until_the_button_is_let_go() => Play.Game(game =>
    {
        game.TakeOut(level: 0);
        var nitro = Player.Owner.Require<Nitro>();
        game.Launch(76f);
        // A gap of 0.3 seconds is too slow to count as a double press, while 0.2 below is quick
        // enough.
        game.DoubleTap(gap: 0.3f);
        Assert.False(nitro.nitro_running);

        game.Seconds(1f);
        game.DoubleTap(gap: 0.2f);
        game.Seconds(25f);
        Assert.True(nitro.nitro_running);
        // At level 0 the car reaches only 76 without nitro, so 90 is the boosted top speed.
        Assert.Equal(90f, Control.speed, 1f);

        game.Release();
        game.Seconds(0.1f);
        // Letting go ends the nitro and resets the boost to 1 at once, but nitro_running_long
        // stays set a little longer and clears within 0.6 seconds.
        Assert.Equal((false, 1f, true), (nitro.nitro_running, Control.nitro_boost, nitro.nitro_running_long));
        game.Seconds(0.5f);
        Assert.False(nitro.nitro_running_long);
    });

    [Fact]
    public void Left_alone_a_car_slows_behind_traffic_and_overtaking_pays_a_growing_streak() => Play.Game(game =>
    {
        foreach (var (level, speed) in new[] { (0, 62f), (29, 134f) })
        {
            game.TakeOut(level: level);
            game.Seconds(1f);
            PlayerBody.Velocity = Vector3.Forward * speed;
            // The traffic is put in the lane at X = 2, straight ahead of a car whose control is
            // not held.
            PutTraffic(2f, 250f);
            game.Seconds(16f);
            Assert.Equal(CarEnemySpawner.traffic_speed, Control.speed, 4f);
            Assert.Equal(1f, Player.Health.Value);
        }

        var (counter, paid) = (Player.OvertakeCounter, new List<int>());
        // Dividing by the base reward leaves the multiplier that was paid.
        counter.CountChanged += reward => paid.Add(reward / LevelManager.Level.OvertakeReward);
        game.Hold();
        game.Until(() => paid.Count == 1);
        for (var overtake = 2; overtake <= 12; overtake++)
        {
            counter.Add();
            game.Seconds(0.1f);
        }

        counter.Add();
        game.Seconds(Player.GarageVisual.props.overtakeTimer + 0.1f);
        counter.Add();
        // The first 1 is the real overtake. The loop's eleven calls pay 2 to 10, then 1 and 1 as
        // the streak starts over; the next call pays 2, and after the timer has run out the last
        // pays 1.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 1, 1, 2, 1], paid);
    });

    [Fact]
    public void A_trailer_follows_through_the_shift_of_the_world_and_every_lane_change() => Play.Game(game =>
    {
        game.TakeOut(7, road: Driving.Road(start: 2400f) with { PoliceCount = 1, UseTrailer = true });
        // The police car is switched off so that it takes no part in the drive.
        Driving.Registry.CarFactory.Police[0].Owner.SetActive(false);
        var trailer = Player.Trailer!.Owner;
        game.Seconds(9f);
        game.Hold();
        AssertSettlesIn(game, -2f, "towing");
        Assert.True(Control.speed > 95f, $"{Control.speed}");
        game.Release();
        AssertSettlesIn(game, 2f, "towing");
        Assert.Equal(2f, trailer.Position.X, 0.2f);
        // The trailer must stay upright and between 2 and 4 behind the car.
        Assert.True(trailer.Up.Y > 0.99f && Player.Owner.Position.Z - trailer.Position.Z is > 2f and < 4f);
    });

    [Fact]
    public void A_debug_launch_shows_the_steering_and_takes_the_cheat_keys() => Play.Game(game =>
    {
        game.OpenMenu();
        Game.Game.debug = true;
        game.TakeOut();
        game.Launch(60f);
        Assert.Equal("11", Player.Owner.RequireChild("Debug/HUD_3Da").Require<TextMesh>().Text);
        Assert.Equal(Control.CarSteer.safe_distance, Player.Debug.Debug_safe_dist_R.LocalScale.Z, 1f);

        game.Press(Key.J);
        // The key must move the odometer and the body together, both past 1000.
        Assert.True(Control.CarSteer.Odometr.Distance > 1000f && PlayerBody.Position.Z > 1000f);
        game.Press(Key.X);
        Assert.True(Player.Owner.Require<CarDamage>().damage_stage >= 4);
    }, new PlayOptions { Debug = true });

    /// <summary>
    /// Gives the car 150 frames to reach the lane: the first 90 are for crossing, and in the rest
    /// it must stay within 0.25 of it. Overshoot, turning and tilt are limited in every frame. The
    /// lane must not be 0, since its sign decides which side counts as beyond.
    /// </summary>
    private static void AssertSettlesIn(Playtest game, float lane, string name)
    {
        for (var frame = 0; frame < 150; frame++)
        {
            game.Frames();
            // Positive means past the lane, whichever side it is on: for lane -2, X = -2.4 gives
            // 0.4 and X = 0 gives -2, still on the way.
            var (beyond, angles) = ((PlayerBody.Position.X - lane) * MathF.Sign(lane), Control.delta_angles_local);
            var calm = frame < 90 || MathF.Abs(beyond) < 0.25f;
            Assert.True(beyond < 0.5f && calm && MathF.Abs(angles.Y) < 11f && Player.Owner.Up.Y > 0.995f,
                $"{name} in frame {frame}: {beyond} beyond its lane, turned {angles}");
        }
    }
}

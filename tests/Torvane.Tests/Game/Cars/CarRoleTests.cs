/*
 * Drives real levels to tell the player's car from a rival, and to see the player's car through
 * wrecks. Damage is dealt at two depths: through DamageReciver, where the shield can take it, or
 * straight through CarDamage and Health. The run's times, the wheel counts and the flags of the
 * run are static, so a rival that wrongly wrote to them would change what the player's car reads.
 */
using static Torvane.Tests.Driving;
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>What only the player's car may do: count the run's times, spend the shield, end or save the run.</summary>
public sealed class CarRoleTests
{
    private static CarDamage Damage => Player.Owner.Require<CarDamage>();

    [Fact]
    public void A_rival_neither_counts_for_the_players_times_nor_spends_the_players_shield() => Play.Game(game =>
    {
        game.TakeOut();
        game.Launch(76f);
        game.Seconds(12f);
        // With the button let go, the player's own times stand still, so a later change could come
        // only from the rival.
        game.Release();
        game.Seconds(4f);
        var (steady, left) = (CarControl.MaxSpeedTime, CarControl.LeftLineTime);
        Assert.True(steady > 0f && left > 0f && PlayerBody.Position.X > 1.5f, $"{steady} {left}");

        var rival = Registry.CarFactory.CreateRival(CarStorage.Cars[1], RaceMode_EnemyList.Load().enemy[0]);
        // Four metres to the left of a player beyond 1.5 puts the rival on the other side of the
        // road, where the time in the left lane would count if it were the player.
        rival.Require<Body>().Position = PlayerBody.Position + new Vector3(-4f, 0f, -8f);
        game.Seconds(5f);
        Assert.True(rival.Position.X < -1.85f, $"{rival.Position}");
        Assert.Equal((steady, left), (CarControl.MaxSpeedTime, CarControl.LeftLineTime));

        BoosterManager.SetBoosterToGame(BoosterManager.BoosterType.Shield);
        var shield = BoosterManager.ActiveBooster!;
        // The same hit is dealt to both cars: here the rival loses health and the counter stays at
        // 1, below the player keeps full health and the counter falls to 0.
        rival.Require<DamageReciver>().Process(60f, GameLayers.DrivenCar);
        Assert.Equal(1f, shield.WorkCounter);
        Assert.True(rival.Require<Health>().Value < 1f);

        Player.Owner.Require<DamageReciver>().Process(60f, GameLayers.DrivenCar);
        Assert.Equal((0f, 1f), (shield.WorkCounter, Player.Health.Value));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_debug_launch_cycles_the_cinematic_views_until_the_debug_panel_switches_them_off(bool allowed) =>
        Play.Game(game =>
        {
            Assert.True(CameraScript.AllowCinematicCamera);
            CameraScript.AllowCinematicCamera = allowed;
            game.TakeOut();
            game.Launch(70f);
            game.Seconds(2f);
            game.Press(Key.C);
            game.Seconds(1f);

            // Only a cinematic view spares the car, so that the camera can watch it from ahead.
            Assert.Equal(allowed, Player.Owner.Require<DamageReciver>().invulnerable);
        }, new PlayOptions { Debug = true });

    [Theory]
    [InlineData("engine")]
    [InlineData("axle")]
    public void A_race_brings_a_car_back_from_a_wreck_that_left_it_hit_points(string wreck) => Play.Game(game =>
    {
        game.LineUp(rivals: 1, Road(length: 4000f));
        var run = Find.Require<RaceGame>();
        game.Until(() => !Game.Game.shortRunsStartDelay);
        game.Hold();
        game.Seconds(4f);
        if (wreck == "engine")
        {
            // One heavy blow to the front wrecks the engine; the other case strikes both front
            // corners twice, to take the wheels of one axle.
            Damage.Damage(Vector3.Forward, 300f);
        }
        else
        {
            foreach (var corner in new[] { new Vector3(1f, 0f, 1f), new Vector3(-1f, 0f, 1f) })
            {
                Damage.Damage(corner, 90f);
                Damage.Damage(corner, 90f);
            }
        }

        // Full hit points show that the wreck comes from the damaged parts and not from spent
        // health, which is the case that the race repairs.
        Assert.Equal(1f, Player.Health.Value);
        game.Until(() => run.IsCrashed, seconds: 1f);
        game.Until(() => !run.IsCrashed, seconds: 10f);
        Assert.True(Game.Game.player_alive && !Game.Game.game_over && !run.pre_game_over);
        Assert.Equal((1f, 0, 2, 2), (Control.health, Damage.damage_stage,
            CarDamage.wheels_alive_front, CarDamage.wheels_alive_rear));
        Assert.All(Player.Wheels, wheel => Assert.True(wheel.Require<WheelDamage>().alive));

        game.Seconds(6f);
        Assert.True(Control.speed > 50f && Game.Game.control_allowed, $"{Control.speed}");
    });

    [Fact]
    public void Nothing_wrecks_the_car_of_the_first_run() => Play.Game(game =>
    {
        game.Boot();
        game.Until(() => Find.ByType<ObjectsPool>() is not null && Game.Game.control_allowed, seconds: 60f);
        // The blows below prove something only while this holds, so it is checked first.
        Assert.True(Health.isImmortal);

        Damage.Damage(Vector3.Forward, 300f);
        Damage.Damage(new Vector3(1f, 0f, 1f), 300f);
        // Health is also struck directly, since the blows to the body go through CarDamage.
        Player.Health.ApplyDamage(1000f);
        Player.Health.MinusPercent(1f);
        game.Seconds(1f);

        Assert.Equal((1f, 0, 1f), (Control.health, Damage.damage_stage, Player.Health.Value));
        Assert.All(Player.Wheels, wheel => Assert.True(wheel.Require<WheelDamage>().alive));
        Assert.True(Game.Game.player_alive && !Game.Game.game_over);
    });
}

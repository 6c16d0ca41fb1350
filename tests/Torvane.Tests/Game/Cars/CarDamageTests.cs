/*
 * Checks car damage by running a car on the test track, hitting it and reading its state as game
 * time passes. Blows come from a ram, from the damage intake, or straight from the car's CarDamage
 * with a direction and an impact, where forward is the nose and X picks the side. Most effects
 * arrive late, so the tests advance seconds or wait for a condition before they assert. Health,
 * engine stages and wheels are checked separately, and several of them can end the run.
 */
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>
/// Car damage: hit points, the engine's stages, lost wheels and axles, the damage panel and the bonnet.
/// </summary>
public sealed class CarDamageTests
{
    private const int DoorCar = 6;

    /// <summary>
    /// Looked up on the current player at each use, so it follows the car that the latest TakeOut
    /// put on the road.
    /// </summary>
    private static CarDamage Damage => Player.Owner.Require<CarDamage>();

    [Fact]
    public void The_starter_survives_a_knock_with_a_dent_but_not_a_head_on_crash() => Play.Game(game =>
    {
        game.TakeOut();
        // The undamaged mesh is kept because a dent arrives as a different mesh object, and the
        // two are compared for length.
        var sound = Player.BodyMesh;
        game.Ram(2f, 60f);
        game.Seconds(0.3f);
        Assert.True(GameTime.Scale < 0.5f);
        // The new mesh comes some time after the hit, while game time is slowed, so the wait goes
        // by the real clock.
        game.UntilInRealTime(() => Player.BodyMesh != sound);
        Assert.True(Player.BodyMesh.Bounds.Max.Z < sound.Bounds.Max.Z - 0.05f);
        game.Seconds(3f);
        Assert.InRange(Player.Health.Value, 0.4f, 0.8f);
        Assert.True(Game.Game.player_alive && GameTime.Scale > 0.99f && Control.speed > 45f);

        game.TakeOut();
        game.Ram(-2f, 76f);
        // Health is already zero when the ram returns, but the game over follows later and has to
        // be waited for.
        Assert.Equal(0f, Player.Health.Value);
        Assert.True(Player.PFX.Explosion.ActiveSelf && Player.BodyRenderer.Material.Color == Player.ExplosedColor);
        game.Until(() => Game.Game.game_over);
    });

    [Fact]
    public void Hit_points_are_limited_per_event_and_healing_has_no_ceiling() => Play.Game(game =>
    {
        game.OpenMenu();
        FirebaseParameters.DamageLimitPerEvent = 30f;
        game.TakeOut();
        var (health, intake) = (Player.Health, Player.Owner.Require<DamageReciver>());

        // The opening hit does not count towards the limit, and a knock below the sensitivity is nothing.
        foreach (var (impact, total) in new[] { (9f, 0f), (50f, 30f), (18f, 48f), (25f, 60f), (25f, 60f) })
        {
            intake.Process(impact, GameLayers.Traffic);
            Assert.Equal(total, health.LastDamage);
        }

        health.Heal();
        Assert.Equal(0.5f, health.Value);
        // An undamaged car has a health of 1, so 1.5 shows that healing is not capped there.
        health.Heal(1f);
        Assert.Equal(1.5f, health.Value);
        // Negative damage is refused, so it cannot serve as a way to heal.
        Assert.Throws<ArgumentOutOfRangeException>(() => health.ApplyDamage(-1f));
    });

    [Fact]
    public void Frontal_hits_add_engine_stages_by_the_chassis_and_five_end_the_run() => Play.Game(game =>
    {
        game.TakeOut();
        var upgrades = Player.Owner.Require<Upgrades>();
        // With the armour multiplier fixed at 1, the chassis level alone makes the difference
        // between the first two cases.
        upgrades.chassis_armor_mul = 1f;
        (float Level, Vector3 From, float Impact, int Stages)[] cases =
        [
            (0f, Vector3.Forward, 60f, 3), (3f, Vector3.Forward, 60f, 1), (0f, Vector3.Right, 140f, 0),
            (4f, Vector3.Forward, 120f, 2),
        ];
        foreach (var (level, from, impact, stages) in cases)
        {
            // Stages add up over hits, so each case has to start from a full repair.
            Damage.Repair(CarDamage.FullRepair);
            upgrades.up_chassis_level.X = level;
            Damage.Damage(from, impact);
            Assert.Equal(stages, Damage.damage_stage);
        }

        Damage.Repair(1);
        Assert.True(Damage.damage_stage == 1 && Game.Game.player_alive);
        // The outcome depends on the damage already present: at chassis level 4 the same impact of
        // 120 gave stage 2 after a full repair, and here it takes the engine from 1 to 7.
        Damage.Damage(Vector3.Forward, 120f);
        Assert.Equal(7, Damage.damage_stage);
        game.Until(() => Game.Game.game_over);
        game.Seconds(0.5f);
        Assert.True(Player.Doors.CarMotor[1].ActiveSelf && !Player.Doors.CarMotor[0].ActiveSelf);
    });

    [Fact]
    public void A_car_limps_on_with_three_wheels_but_a_lost_axle_ends_the_run_until_it_is_revived() => Play.Game(game =>
    {
        game.TakeOut();
        game.Launch(70f);
        // Positive X and Z mean the front right corner, which is WheelsFront[1].
        TearOff(new Vector3(1f, 0f, 1f));
        Assert.Equal((1, false), (CarDamage.wheels_alive_front, Player.WheelsFront[1].Require<WheelDamage>().alive));
        game.Seconds(6f);
        game.Release();
        game.Seconds(4f);
        // A released car belongs in the lane at X = 2, so this shows that it still steers on three
        // wheels.
        Assert.True(Control.speed > 35f && MathF.Abs(PlayerBody.Position.X - 2f) < 1f, $"{PlayerBody.Velocity}");

        // The second front wheel goes too, which empties the axle and ends the run.
        TearOff(new Vector3(-1f, 0f, 1f));
        game.Until(() => Game.Game.game_over);
        game.Click("CONTINUE");
        game.Until(() => Game.Game.player_alive, seconds: 20f);
        game.Hold();
        game.Seconds(10f);
        // All wheels on the ground means that the revival brought back both lost ones.
        Assert.True(Control.speed > 40f && Player.Wheels.All(wheel => wheel.Require<RayWheel>().IsGrounded));
    });

    [Fact]
    public void The_damage_panel_colours_each_part_and_stays_while_the_engine_is_badly_hurt() => Play.Game(game =>
    {
        game.TakeOut();
        var panel = Find.Require<CanvasElementHolder>().CarDamageRenderer;
        var (slide, colors) = (panel.PositionLerp, panel.DamageColors);
        game.Frames();
        // The default target is the panel's place on screen, so a different target means it is
        // slid away.
        Assert.NotEqual(slide.target_default.X, slide.target.X);

        // The wheels withstand 2.68 times the plain thresholds: 30 is their first stage, shown in the second colour.
        Damage.Damage(new Vector3(1f, 0f, 1f), 30f);
        Assert.Equal(slide.target_default.X, slide.target.X);
        Assert.Equal([colors[0], colors[1], colors[0], colors[0]], panel.Wheels.Select(wheel => wheel.Color));
        // A wheel's first stage shows the panel only for a while; 3.7 seconds later it is on its
        // way out.
        game.Seconds(3.7f);
        Assert.NotEqual(slide.target_default.X, slide.target.X);

        Damage.Damage(Vector3.Forward, 120f);
        game.Seconds(3.7f);
        Assert.Equal((3, colors[2]), (Damage.damage_stage, panel.Engine.Color));
        // Engine stage 3 holds the panel in place for the same 3.7 seconds that sent it away
        // before.
        Assert.Equal(slide.target_default.X, slide.target.X);

        Damage.Repair(1);
        game.Frames();
        // A repair first flashes the last colour, and within 0.4 seconds the part settles on the
        // colour of its remaining stage.
        Assert.Equal(colors[^1], panel.Engine.Color);
        game.Seconds(0.4f);
        Assert.Equal(colors[1], panel.Engine.Color);
        game.Seconds(3.7f);
        Assert.NotEqual(slide.target_default.X, slide.target.X);
    });

    [Fact]
    public void The_damage_panel_of_a_badly_hurt_car_leaves_the_screen_while_a_window_covers_the_run() =>
        Play.Game(game =>
        {
            game.TakeOut();
            var chip = Find.Require<CanvasElementHolder>().CarDamageRenderer.Owner;
            Damage.Damage(Vector3.Forward, 120f);
            game.Seconds(4f);
            Assert.True(chip.ActiveInHierarchy);

            game.Click("Pause");
            game.Seconds(1f);
            Assert.False(chip.ActiveInHierarchy);
            game.Click("RESUME");
            game.Seconds(1f);
            Assert.True(chip.ActiveInHierarchy);

            game.EndRun(GameResult.CarTrashed);
            Assert.False(chip.ActiveInHierarchy);
            game.WatchAdFor("CONTINUE");
            // Being alive is not enough to go on: the panel is checked once control has been
            // handed back as well.
            game.Until(() => Game.Game.player_alive && Game.Game.control_allowed, seconds: 5f);
            Assert.True(chip.ActiveInHierarchy);
        });

    [Fact]
    public void A_bonnet_springs_open_is_torn_off_and_comes_back_with_a_repair() => Play.Game(game =>
    {
        game.TakeOut(DoorCar);
        game.Launch(80f);
        var doors = Player.Doors;
        // Index 4 is the bonnet, which has three objects: closed, swinging on its hinge, and torn
        // off. The damage decides which is shown.
        var (locked, hinged, broken) = (doors.LockedDoor[4], doors.Door[4].Owner, doors.BrokenDoor[4]);
        Damage.Damage(Vector3.Forward, 30f);
        // The bonnet opens with a delay: still closed after 0.1 seconds, hinged a second later.
        game.Seconds(0.1f);
        Assert.True(locked.ActiveSelf);
        game.Seconds(1f);
        Assert.True(hinged.ActiveInHierarchy && !locked.ActiveSelf && hinged.LocalPosition.Length() < 0.1f);

        Damage.Damage(Vector3.Forward, 55f);
        game.Seconds(2f);
        // The loose piece does not travel with the car, so after two seconds it lies more than 10
        // behind.
        Assert.True(broken.ActiveSelf && !hinged.ActiveInHierarchy && broken.Position.Z < PlayerBody.Position.Z - 10f);
        game.Seconds(3.2f);
        Assert.False(broken.ActiveSelf);
        Damage.Repair(1);
        Assert.True(locked.ActiveSelf);
    });

    [Fact]
    public void What_happens_to_a_police_car_is_not_booked_to_the_player() => Play.Game(game =>
    {
        game.TakeOut(road: Driving.Road() with { PoliceCount = 1 });
        var police = Driving.Registry.CarFactory.Police[0];
        // The police car starts out waiting, and the blow is meant for one that has joined the
        // run.
        game.Until(() => !police.AI_Await, seconds: 60f);
        game.Seconds(1f);
        police.Owner.Require<CarDamage>().Damage(new Vector3(0.3f, 0f, 1f), 900f);
        game.Seconds(1f);

        // The wheel count and the lane time are static and describe the player's car, so they must
        // keep their values while the police car's own health drops to zero.
        Assert.Equal((0f, 2, 0f), (police.health, CarDamage.wheels_alive_front, CarControl.LeftLineTime));
        Assert.True(Game.Game.player_alive);
    });

    [Fact]
    public void A_fracture_splits_a_piece_off_and_shares_the_mass() => Play.Engine(game =>
    {
        var crate = PhysicsLab.Crate(Vector3.Zero, mass: 100f);
        // Two boxes that do not touch, 12 triangles each, give the fracture a clear place to
        // split.
        var mesh = new MeshBuilder().Box(Vector3.Back * 2f, Vector3.One, Color.White)
            .Box(Vector3.Forward * 2f, Vector3.One, Color.White).Build("Dumbbell");
        crate.Owner.Add(new MeshFilterProvider { Component = crate.Owner.Add(new MeshRenderer { Mesh = mesh }) });
        var deformer = crate.Owner.Add<ImpactDeformer>();

        // An impact of 9.9 is too weak to start a fracture, whereas 30 does start one.
        deformer.Impact(Vector3.Forward * 2f, Vector3.Back * 9.9f, default, ImpactDeformer.ImpactTypes.Fracture);
        Assert.False(deformer.IsCalculating);
        deformer.Impact(Vector3.Forward * 2f, Vector3.Back * 30f, default, ImpactDeformer.ImpactTypes.Fracture);
        game.UntilInRealTime(() => !deformer.IsCalculating);

        Assert.All(Find.AllByType<Body>(), body => Assert.Equal(50f, body.Mass, 1f));
        // Two entries of 12 triangles prove that there are exactly two pieces; the mass check
        // alone would also pass with a different number of bodies of 50.
        Assert.Equal([12, 12], Find.AllByType<MeshRenderer>().Select(part => part.Mesh!.TriangleCount));
    });

    /// <summary>
    /// Strikes one corner twice with 90, after which the callers expect its wheel to be gone. The
    /// sign of X chooses the side, and a positive Z the front.
    /// </summary>
    private static void TearOff(Vector3 corner)
    {
        Damage.Damage(corner, 90f);
        Damage.Damage(corner, 90f);
    }
}

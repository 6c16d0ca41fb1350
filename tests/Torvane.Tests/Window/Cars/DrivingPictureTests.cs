/*
 * Stages driving events in a windowed game, takes a screenshot at each, and asserts facts about
 * the scene that a picture alone would not prove. The steps of a test share one running game, so
 * each starts from the speed, damage and traffic that the earlier ones left, and moving a step
 * changes what the later ones show. Pictures of particle effects go through Shoot, which also
 * demands live particles on the player's car; the other pictures are backed by direct checks on
 * the camera, doors, health or text, or stand alone.
 */
using static Torvane.Tests.Driving;
using static Torvane.Tests.TestTrack;

namespace Torvane.Tests;

/// <summary>
/// Pictures of driving: effects, cinematic views, police, the monster truck, and a race's start and win.
/// </summary>
public sealed class DrivingPictureTests
{
    /// <summary>
    /// The first test reads BrokenDoor[2] of this car, so a replacement needs at least three
    /// entries there.
    /// </summary>
    private const int DoorCar = 6;
    private const int LightBarCar = 7;

    [Fact]
    public void A_run_shows_smoke_flame_brake_lights_sparks_and_a_wreck() => Play.Game(game =>
    {
        game.TakeOut(DoorCar, level: 6);
        game.Hold();
        game.Seconds(1.2f);
        Shoot(game, "burnout", "pfx_Brake_Smoke");
        game.Launch(90f);
        Shoot(game, "speed", "pfx_Exhaust");
        game.DoubleTap();
        game.Seconds(1.5f);
        Shoot(game, "nitro", "Nitro");

        game.Release();
        PutTraffic(2f, 150f);
        game.Until(() => Player.LightHolder.Taillights.ActiveSelf);
        game.Seconds(0.5f);
        game.Screenshot("driving-braking");
        game.Seconds(3f);
        // Switched off so that this enemy takes no part in the ram staged next.
        Spawner.ActiveEnemies[0].Owner.SetActive(false);

        game.Ram(2f, 82f, offset: -1.4f);
        game.Seconds(0.3f);
        Shoot(game, "knock", "Sparks");
        game.Seconds(2f);
        Shoot(game, "damaged", "pfx_Bonnet");
        // The door is fetched before the hit, so the check afterwards looks at that same object.
        var (damage, rearLeftDoor) = (Player.Owner.Require<CarDamage>(), Player.Doors.BrokenDoor[2]);
        damage.Damage(Vector3.Left, 90f);
        game.Seconds(0.4f);
        game.Screenshot("driving-lost-door");
        Assert.True(rearLeftDoor.ActiveSelf && rearLeftDoor.Parent != Player.Owner.FindChild("LockedDoors"));
        damage.Damage(new Vector3(1f, 0f, -1f), 400f);
        game.Seconds(1f);
        Shoot(game, "lost-wheel", "Sparks");
        game.Ram(-2f, 76f);
        // Hides the interface for the last two pictures; nothing turns it on again in this test.
        Registry.Canvas.Require<Canvas>().Enabled = false;
        game.Seconds(1f);
        Shoot(game, "explosion", "pfx_Explosion");
        game.Seconds(2.5f);
        game.Screenshot("driving-wreck");
    }, PlayOptions.InWindow);

    [Fact]
    public void The_cinematic_views_come_in_turn_and_keep_the_car_in_sight() => Play.Game(game =>
    {
        CameraScript.AllowCinematicCamera = true;
        game.TakeOut(LightBarCar);
        game.Launch(70f);

        // The view from ahead shows the dent of a knock.
        var sound = Player.BodyMesh;
        game.Ram(2f, 55f);
        game.UntilInRealTime(() => Player.BodyMesh != sound);
        game.Release();
        game.Seconds(2f);
        // Five presses go once round the views: view % 5 names the pictures 1, 2, 3, 4 and 0. The
        // fifth press ends the cinematic views, so the car must be invulnerable for presses 1 to 4
        // and no longer at 5.
        for (var view = 1; view <= 5; view++)
        {
            game.Press(Key.C);
            game.Seconds(3f);
            game.Screenshot($"driving-view-{view % 5}");
            Assert.True(Player.BodyRenderer.IsVisible, $"view {view}");
            Assert.Equal(view < 5, Player.Owner.Require<DamageReciver>().invulnerable);
        }
    }, PlayOptions.InWindow);

    [Fact]
    public void Police_chase_a_trailer_and_the_monster_truck_crushes_traffic() => Play.Game(game =>
    {
        game.TakeOut(road: Road() with { PoliceCount = 1, UseTrailer = true });
        var police = Registry.CarFactory.Police[0];
        game.Until(() => !police.AI_Await, seconds: 60f);
        game.Seconds(3f);
        game.Until(() => PlayerBody.Position.Z - police.Owner.Position.Z < 16f, seconds: 40f);
        game.Screenshot("driving-police");
        Assert.True(police.Owner.RequireChild("Siren/Glows").ActiveSelf);
        // An up vector with Y above 0.99 leans less than about 8 degrees, so the trailer has not
        // tipped over.
        Assert.True(Player.Trailer!.Owner.Up.Y > 0.99f);

        game.TakeOut(CarCatalogue.MonsterTruckId);
        game.Launch(60f);
        var victim = game.Ram(2f, 60f);
        game.Seconds(0.3f);
        game.Screenshot("driving-monster");
        // The victim is flattened when its height scale has dropped below 1, and the truck must
        // still have its full health.
        Assert.True(victim.Owner.LocalScale.Y < 1f && Player.Health.Value == 1f);
    }, PlayOptions.InWindow);

    [Fact]
    public void A_race_opens_beside_the_strip_and_a_win_is_seen_from_low_behind() => Play.Game(game =>
    {
        game.LineUp(rivals: 1, Road(length: 900f));
        game.Seconds(2.5f);
        game.Screenshot("driving-drag");
        Assert.True(MathF.Abs(Registry.MainCamera.Position.X) > 6f);
        game.Until(() => !Game.Game.shortRunsStartDelay);
        game.Hold();
        game.Until(() => Control.CarSteer.Odometr.Distance > 120f, seconds: 20f);
        game.Screenshot("driving-race");
        var name = Find.Require<Rival_gameUI>().PlayerNameTEXT;
        Assert.True(name.Text.Length > 0 && name.Color.A == 1f, "The rival's name cannot be read.");
        Assert.True(Registry.MainCamera.Position.Z < PlayerBody.Position.Z - 10f);

        // These two settings are static and outlast the race, so they are set to a normal run
        // before the same game takes a car out again.
        LevelManager.IsRace = false;
        LevelManager.GameType = GameType.Normal;
        game.TakeOut(road: Road(length: 600f));
        game.Until(() => Game.Game.Victory, seconds: 60f);
        Registry.Canvas.Require<Canvas>().Enabled = false;
        game.Seconds(5f);
        game.Screenshot("driving-victory");
        // The tolerance lets the camera's height lie between 1.3 and 1.7.
        Assert.Equal(1.5f, Registry.MainCamera.Position.Y, 0.2f);
    }, PlayOptions.InWindow);

    /// <summary>
    /// The screenshot comes first, so there is a picture to look at even when the check fails. One
    /// system whose name starts with the effect, in matching case, and which has particles alive is
    /// enough.
    /// </summary>
    private static void Shoot(Playtest game, string name, string effect)
    {
        game.Screenshot($"driving-{name}");
        Assert.Contains(
            Player.Owner.GetAllInChildren<ParticleSystem>(),
            system => system.Owner.Name.StartsWith(effect, StringComparison.Ordinal) && system.ParticleCount > 0);
    }
}

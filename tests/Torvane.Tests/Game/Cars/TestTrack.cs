using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>A real level with nothing on its road but what a test puts there.</summary>
internal static class TestTrack
{
    public static Car Player => Registry.PlayerCar;

    public static CarControl Control => Player.Owner.Require<CarControl>();

    public static Body PlayerBody => Player.Owner.Require<Body>();

    /// <param name="level">The level of speed and handling; without one, the car is as it is bought.</param>
    /// <param name="fullyTuned">Whether every statistic is at the highest level of the car instead.</param>
    public static void TakeOut(
        this Playtest game, int carId = 0, int? level = null, Accident? road = null, bool fullyTuned = false)
    {
        if (SceneLoader.ActiveIndex < 1)
            game.OpenMenu();

        var car = CarStorage.Cars[carId];
        GarageMenu.gameUpgradesType = GameUpgradesType.DividedUpgrades;
        var (speed, handling, armor) = fullyTuned ? (car.speed_canUP, car.handling_canUP, car.armor_canUP)
            : (level ?? car.base_speed, level ?? car.base_handling, car.base_armor);
        (car.speedUP, car.handlingUP, car.armorUP) =
            (speed - car.base_speed, handling - car.base_handling, armor - car.base_armor);
        Preferences.SetInt("Progress", FirebaseParameters.NitroAllowedLevel);
        Preferences.SetInt("tutorNitroOK", 1);
        BoosterShop.CanShow = false;
        game.Release();
        game.Enter((road ?? Road(length: 9000f)) with { SpecialCar = car });
        Spawner.isCanSpawn = false;
        foreach (var unit in Spawner.ActiveUnits.ToList())
            unit.Owner.SetActive(false);
    }

    /// <summary>Opens a race, and returns while the cars still stand on the line.</summary>
    public static void LineUp(this Playtest game, int rivals, Accident road)
    {
        if (SceneLoader.ActiveIndex < 1)
            game.OpenMenu();

        ObjectsPool.RivalsList.Clear();
        ObjectsPool.RivalsList.AddRange(RaceMode_EnemyList.Load().enemy.TakeLast(rivals));

        // As the loading screen's draw does: a rival's name is written in the colour of its slot.
        for (var slot = 0; slot < rivals; slot++)
            ObjectsPool.RivalsList[slot].SetColor(slot);
        (LevelManager.IsRace, RaceManager.IsKnockout) = (true, rivals > 1);
        LevelManager.GameType = rivals > 1 ? GameType.RaceKnockout : GameType.Race;
        LevelManager.CurrentJob = road;
        SceneLoader.Load(road.SceneIndex);
        game.Frames(10);
    }

    /// <summary>Puts a traffic car into a lane ahead; in the left lane it comes the other way.</summary>
    public static CarEnemy PutTraffic(float x, float ahead)
    {
        var place = new Vector3(x, CarEnemy.RideHeight, PlayerBody.Position.Z + ahead);
        var car = (CarEnemy)Spawner.Spawn(place, Quaternion.Identity);
        car.SetDirection(x < 0f, 1f);
        return car;
    }

    /// <summary>Drives straight into a traffic car in the lane at x, with the steering off.</summary>
    public static CarEnemy Ram(this Playtest game, float x, float speed, float offset = 0.3f)
    {
        var (steer, victim) = (Player.Owner.Require<CarSteer>(), PutTraffic(x, 130f));
        game.Seconds(0.1f);
        (steer.autoSteer, PlayerBody.Rotation) = (false, Quaternion.Identity);
        PlayerBody.Position = PlayerBody.Position with { X = x + offset };
        game.Hold();

        // A driver who saw it coming would swerve.
        victim.StopAllRoutines();
        victim.Owner.Layer = GameLayers.Traffic;
        for (var frame = 0; !victim.TouchedPlayer && !victim.killed; frame++)
        {
            Assert.True(frame < 1200, "The car never reached the traffic.");
            PlayerBody.Velocity = Vector3.Forward * speed;
            game.Frames();
        }

        steer.autoSteer = true;
        return victim;
    }

    public static void DoubleTap(this Playtest game, float gap = 0.1f)
    {
        game.Release();
        game.Seconds(gap);
        game.Hold();
        game.Frames(2);
    }

    /// <summary>Brings the car up to speed at once, and lets it settle with the button held.</summary>
    public static void Launch(this Playtest game, float speed)
    {
        game.Hold();
        game.Seconds(1f);
        PlayerBody.Velocity = Vector3.Forward * speed;
        game.Seconds(2f);
    }
}

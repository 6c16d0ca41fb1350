/*
 * Checks what a level puts on the road before and shortly after the player gets control. The mode
 * flags, rivals, chosen car and CurrentJob are static state that the level reads while its scene
 * loads, so the tests set them first and then load it, mostly through Driving.Enter. The results
 * are read from the ObjectsPool registry, the traffic population and the spawner.
 */
using static Torvane.Tests.Driving;

namespace Torvane.Tests;

/// <summary>
/// How levels set up their world: knockout rivals and gates, heist trailers and police, try-out cars, lanes.
/// </summary>
public class LevelSetupTests
{
    [Fact]
    public void A_knockout_lines_up_its_rivals_and_gates_and_leaves_out_buses_and_police() => Play.Game(game =>
    {
        game.OpenMenu();
        ObjectsPool.RivalsList.AddRange(RaceMode_EnemyList.Load().enemy.Take(3));
        LevelManager.IsRace = RaceManager.IsKnockout = true;
        LevelManager.CurrentJob = Road(Map.MeridianAvenue, start: 6000, length: 1800) with { PoliceCount = 2 };
        SceneLoader.Load(LevelManager.Level.SceneIndex);
        game.Frames(10);

        var lane = Scalar.RoundToInt(GameShortRuns.PlayerPositonX);
        var grid = Registry.AllCars.Select(car => car.Owner.Position)
            .Select(place => (Scalar.RoundToInt(place.X), Math.Abs(Scalar.RoundToInt(place.Z))));
        // The player stands first, and the rivals fill two mirrored lanes in rows 12 apart.
        Assert.Equal([(lane, 0), (-lane, 0), (lane, 12), (-lane, 12)], grid);
        var gates = Find.AllByType<Knockouter>().Select(gate => Scalar.RoundToInt(gate.Owner.Position.Z));
        // Three rivals divide the 1800 metres into stretches of 600. The third would end at the
        // finish, so only two gates stand.
        Assert.Equal([600, 1200], gates);
        Assert.All(Registry.AllCars.Skip(1), rival => Assert.Null(rival.Owner.Get<CoinCounter>()));
        Assert.DoesNotContain(LevelObjects.Population.Children, car => car.Name.Contains("Bus"));
        // The level asks for two police cars, but a knockout overrides that.
        Assert.False(GameShortRuns.police_chase_enabled);
    });

    [Fact]
    public void A_heist_far_along_the_map_keeps_its_trailer_and_gets_all_its_police() => Play.Game(game =>
    {
        game.OpenMenu();
        LevelManager.IsHeist = true;
        HeistManager.SavedGems = 1234;
        game.Enter(Road(start: 12_000) with { PoliceCount = 3, UseTrailer = true });

        var parked = Registry.CarFactory.Police.Select(car => car.Owner.Position.Z);
        // Positions count from the level's start, not the map's: a start at 12,000 still puts the
        // police near 500, 1100 and 1700.
        Assert.Equal([5, 11, 17], parked.Select(z => Scalar.RoundToInt(z / 100f)));
        Assert.Equal(1234, Find.Require<Safe>().CurrentGems);
        game.Seconds(8);
        var trailer = Registry.PlayerCar.Trailer!.Owner;
        Assert.True(Registry.CarPlayer.Position.Z > 50f);
        // The trailer must have followed the moving car, neither left at the start nor pushed into
        // it.
        Assert.InRange(Vector3.Distance(trailer.Position, Registry.CarPlayer.Position), 1f, 7f);
    });

    [Fact]
    public void A_try_out_car_is_driven_for_one_run() => Play.Game(game =>
    {
        game.OpenMenu();
        var (own, monster) = (GarageMenu.SelectedCar, ObjectsPool.GetCarByIndex(15));
        GarageMenu.SetTestSelectedCar(monster);
        game.Enter(Road(Map.MeridianAvenue));

        Assert.True(Registry.IsMonsterTruck);
        Assert.DoesNotContain(LevelObjects.Population.Children, car => car.Name.Contains("Bus"));
        Registry.EndGame();
        // Ending the run drops the try-out car and brings back the player's own selection.
        Assert.Same(own, GarageMenu.SelectedCar);
    });

    [Theory]
    [InlineData(LevelType.Highway, Direction.Forward)]
    [InlineData(LevelType.Opposite, Direction.Backward)]
    public void On_one_way_levels_both_lanes_run_the_same_way(LevelType type, Direction direction) => Play.Game(game =>
    {
        game.Enter(Road() with { LevelType = type });
        // Ten seconds of driving give the spawner time to replace traffic, so later cars are
        // checked as well as the first.
        game.Glide(600, speed: 60);

        Assert.All(Spawner.ActiveEnemies, car => Assert.Equal(direction, car.MoveDirection));
        Assert.Equal([20f, 25f], Spawner.ActiveEnemies.Select(car => car.Speed).Distinct().Order());
    });
}

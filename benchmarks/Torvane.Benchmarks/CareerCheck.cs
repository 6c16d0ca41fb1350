namespace Torvane.Benchmarks;

/// <summary>Has the test driver play every career level, in a car that a player would own by then.</summary>
public static class CareerCheck
{
    public const int Levels = 61;

    public const int Tries = 5;

    /// <summary>The share of the gems won so far that has gone into the car's price; the rest tunes it.</summary>
    private const float ShareSpentOnCar = 0.6f;

    /// <summary>The levels, counted from 1, that were lost at every try. Each try meets other traffic.</summary>
    public static int[] LostLevels() =>
    [
        .. Enumerable.Range(1, Levels).AsParallel()
            .Where(level => !Enumerable.Range(1, Tries).Any(seed => IsWon(level, seed))).Order(),
    ];

    /// <summary>For each level, counted from 1, how many of the tries were won; it plays every try.</summary>
    public static int[] Wins() =>
    [
        .. Enumerable.Range(1, Levels).AsParallel().AsOrdered()
            .Select(level => Enumerable.Range(1, Tries).Count(seed => IsWon(level, seed))),
    ];

    public static MainPanel OpenMenuWithSuitableCar(Playtest game, int level)
    {
        var menu = game.OpenMenuAt(level);
        var won = GameLevels.CareerManager().NewLevelList.Levels.Take(level - 1).Sum(passed => passed!.Reward);
        var car = CarStorage.Cars
            .Where(car => car is { isVIP: false, isBonus: false, HideInGame: false })
            .Where(car => car.carOrderInGarage == 0 || car.carCost <= won * ShareSpentOnCar) // the starter is owned
            .MaxBy(car => car.carCost)!;
        car.isActive = true;
        Tune(car, share: (level - 1f) / Levels);
        GarageMenu.SetSelectedCar(car);
        GarageMenu.UsingCar = car;
        GarageData.SaveCars(CarStorage.Cars);
        return menu;
    }

    private static void Tune(CarProps car, float share)
    {
        car.speedUP = (int)((car.speed_canUP - car.base_speed) * share);
        car.handlingUP = (int)((car.handling_canUP - car.base_handling) * share);
        car.armorUP = (int)((car.armor_canUP - car.base_armor) * share);
    }

    private static bool IsWon(int level, int seed) => Play.AskGame(game =>
    {
        OpenMenuWithSuitableCar(game, level).StartGame(GameType.Normal);
        game.AwaitRun();
        new TestDriver(game).Drive();
        return Game.Game.Victory;
    }, new PlayOptions { Seed = seed });
}

namespace Torvane.Benchmarks;

/// <summary>Has the test driver play every career level, in a car that a player would own by then.</summary>
public static class CareerCheck
{
    public const int Levels = SuitableCar.CareerLevels;

    public const int Tries = 5;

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

    private static bool IsWon(int level, int seed) => Play.AskGame(game =>
    {
        game.OpenMenuWithSuitableCar(level).StartGame(GameType.Normal);
        game.AwaitRun();
        new TestDriver(game).Drive();
        return Game.Game.Victory;
    }, new PlayOptions { Seed = seed });
}

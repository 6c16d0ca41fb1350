namespace Torvane.Benchmarks;

/// <summary>
/// Has the test driver play every career level, the levels of the cyber event's first map and every stage of the
/// first heist, each in a car that a player would own when the level or its mode opens.
/// </summary>
public static class CareerCheck
{
    public const int Levels = SuitableCar.CareerLevels;

    public const int Tries = 5;

    private const int CyberLevels = 5;
    private const int HeistStages = 3;

    /// <summary>The modes' levels that the check plays besides the career, by name.</summary>
    public static string[] ModeLevels { get; } =
    [
        .. Enumerable.Range(1, CyberLevels).Select(level => $"cyber {level}"),
        .. Enumerable.Range(1, HeistStages).Select(stage => $"heist stage {stage}"),
    ];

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

    /// <summary>The modes' levels that were lost at every try.</summary>
    public static string[] LostModeLevels() =>
    [
        .. ModeLevels.Index().AsParallel().AsOrdered()
            .Where(level => !Enumerable.Range(1, Tries).Any(seed => IsModeLevelWon(level.Index, seed)))
            .Select(level => level.Item),
    ];

    private static bool IsWon(int level, int seed) => Play.AskGame(game =>
    {
        game.OpenMenuWithSuitableCar(level).StartGame(GameType.Normal);
        return Drive(game);
    }, new PlayOptions { Seed = seed });

    private static bool IsModeLevelWon(int index, int seed) => Play.AskGame(game =>
    {
        var cyber = index < CyberLevels;
        Preferences.SetInt(CyberManager.ProgressKey, cyber ? index : 0);
        HeistManager.CurrentStage = cyber ? 0 : index - CyberLevels;
        var opening = cyber ? FirebaseParameters.CyberUnlockLevel : FirebaseParameters.HeistUnlockLevel;
        game.OpenMenuWithSuitableCar(opening + 1).StartGame(cyber ? GameType.Cyber : GameType.Heist);
        return Drive(game);
    }, new PlayOptions { Seed = seed });

    private static bool Drive(Playtest game)
    {
        game.AwaitRun();
        new TestDriver(game).Drive();
        return Game.Game.Victory;
    }
}

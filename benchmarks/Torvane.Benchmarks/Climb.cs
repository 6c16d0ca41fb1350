using System.Globalization;

namespace Torvane.Benchmarks;

/// <summary>
/// Has the test driver climb the career from an empty home through the real buttons, spending only the gems that it
/// wins on the cheapest upgrades that it can afford, and has a driver who never lets go try a sample of the levels.
/// </summary>
public static class Climb
{
    private const int TopLevel = 30;
    private const int Tries = 5;
    private static readonly int[] HeldLevels = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30];

    public static Figure[] Measure()
    {
        var climb = Play.AskGame(ClimbFromScratch, new PlayOptions { Timeout = TimeSpan.FromMinutes(60) });
        var heldLosses = HeldLevels.AsParallel().Count(level => !IsWonHoldingOnly(level));
        var purchases = climb.Purchases.Count;
        return
        [
            new("climb_levels", climb.Reached),
            new("climb_first_try_wins", climb.Tries.Count(tries => tries == 1)),
            new("climb_second_try_wins", climb.Tries.Count(tries => tries == 2)),
            new("climb_levels_per_purchase", purchases == 0 ? 0 : climb.Reached / (double)purchases),
            new("climb_last_purchase_level", climb.Purchases.LastOrDefault()),
            new("hold_only_losses", heldLosses),
        ];
    }

    /// <param name="Tries">For each level won, counted from the tutorial, the tries that it took.</param>
    /// <param name="Purchases">The levels won before each garage visit in which something was bought.</param>
    private sealed record Result(int Reached, List<int> Tries, List<int> Purchases);

    private static Result ClimbFromScratch(Playtest game)
    {
        game.Boot();
        game.Frames(10);
        var result = new Result(0, [], []);
        while (true)
        {
            if (PlayUntilWon(game) is not { } tries)
                return result;
            result.Tries.Add(tries);
            result = result with { Reached = JobManager.Progress };
            if (result.Reached >= TopLevel)
                return result;

            game.Click("GARAGE");
            game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
            game.Seconds(1);
            game.Click("GARAGE");
            game.Seconds(1);
            if (BuyCheapestUpgrades(game) > 0)
                result.Purchases.Add(result.Reached);
            game.Click("START");
            EnterRun(game);
        }
    }

    /// <returns>The tries that it took, or null when every try was lost.</returns>
    private static int? PlayUntilWon(Playtest game)
    {
        for (var attempt = 1; ; attempt++)
        {
            new TestDriver(game).Drive();
            if (Game.Game.Victory)
            {
                game.Until(() => game.CanClick("GARAGE"));
                return attempt;
            }

            if (attempt == Tries)
                return null;
            game.Click("RESTART");
            EnterRun(game);
        }
    }

    /// <summary>Waits for the level, and starts it without a booster when the shop of them is offered first.</summary>
    private static void EnterRun(Playtest game)
    {
        game.AwaitRun();
        game.Seconds(1);
        if (!game.CanClick("StartButton"))
            return;
        game.Click("StartButton");
        game.Until(() => !game.CanClick("StartButton"));
        game.Seconds(1);
    }

    /// <returns>The upgrades bought.</returns>
    private static int BuyCheapestUpgrades(Playtest game)
    {
        for (var bought = 0; ; bought++)
        {
            var cheapest = Find.AllByType<DividedUpgrade_Btn>()
                .Where(button => button.Offer == UpgradeOffer.Gems)
                .MinBy(button => int.Parse(button.Faces.UpCostTXT.Text, CultureInfo.InvariantCulture));
            if (cheapest is null)
                return bought;
            var gems = Runs.Gems;
            game.ClickOn(cheapest);
            game.Until(() => Runs.Gems < gems, seconds: 5);
            game.Seconds(0.6f);
        }
    }

    private static bool IsWonHoldingOnly(int level) => Play.AskGame(game =>
    {
        game.StartLevel(level);
        game.DriveBlindly();
        return Game.Game.Victory;
    });
}

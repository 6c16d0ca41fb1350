using System.Globalization;

namespace Torvane.Benchmarks;

/// <summary>
/// Has the test driver climb the career from an empty home through the real buttons, spending only the gems that it
/// wins: on the cheapest upgrades of its car that it can afford, and, once none is, on the next car of the garage
/// when it can afford that. A driver who never lets go tries a sample of the levels.
/// </summary>
public static class Climb
{
    private const int TopLevel = 30;
    private const int Tries = 5;
    private static readonly int[] HeldLevels = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30];

    /// <param name="log">Where to write, for each level won, the tries, the gems and what was bought.</param>
    public static Figure[] Measure(TextWriter? log = null)
    {
        var climb = Play.AskGame(ClimbFromScratch, new PlayOptions { Timeout = TimeSpan.FromMinutes(60) });
        var heldLosses = HeldLevels.AsParallel().Count(level => !IsWonHoldingOnly(level));
        climb.Log.ForEach(line => log?.WriteLine(line));
        var purchases = climb.Purchases.Count;
        return
        [
            new("climb_levels", climb.Reached),
            new("climb_first_try_wins", climb.Tries.Count(tries => tries == 1)),
            new("climb_second_try_wins", climb.Tries.Count(tries => tries == 2)),
            new("climb_levels_per_purchase", purchases == 0 ? 0 : climb.Reached / (double)purchases),
            new("climb_last_purchase_level", climb.Purchases.LastOrDefault()),
            new("climb_longest_purchase_gap", LongestGap(climb)),
            new("hold_only_losses", heldLosses),
        ];
    }

    /// <summary>The most levels won from one purchase to the next, from the start and to the last level.</summary>
    private static int LongestGap(Result climb) =>
        climb.Purchases.Prepend(0).Zip(climb.Purchases.Append(climb.Reached))
            .Max(pair => pair.Second - pair.First);

    /// <param name="Tries">For each level won, counted from the tutorial, the tries that it took.</param>
    /// <param name="Purchases">The levels won before each garage visit in which something was bought.</param>
    /// <param name="Log">One line for each level won.</param>
    private sealed record Result(int Reached, List<int> Tries, List<int> Purchases, List<string> Log);

    private static Result ClimbFromScratch(Playtest game)
    {
        game.Boot();
        game.Frames(10);
        var result = new Result(0, [], [], []);
        var gems = Runs.Gems;
        while (true)
        {
            if (PlayUntilWon(game) is not { } tries)
                return result;
            result.Tries.Add(tries);
            result = result with { Reached = JobManager.Progress };
            if (result.Reached >= TopLevel)
                return result;

            OpenGarage(game);
            var won = Runs.Gems - gems;
            var bought = Shop(game);
            if (bought.Count > 0)
                result.Purchases.Add(result.Reached);
            gems = Runs.Gems;
            var after = result.Reached == 0 ? "tutorial" : $"level {result.Reached}";
            result.Log.Add(FormattableString.Invariant(
                $"climb {after}: tries {tries}, won {won}, left {gems}, bought {string.Join(", ", bought)}"));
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

    /// <summary>Leaves the win window for the menu, and goes into the garage.</summary>
    private static void OpenGarage(Playtest game)
    {
        game.Click("GARAGE");
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
        game.Seconds(1);
        game.Click("GARAGE");
        game.Seconds(1);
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

    /// <returns>What was bought, in order.</returns>
    private static List<string> Shop(Playtest game)
    {
        var bought = BuyCheapestUpgrades(game);
        if (NextCar() is not { } car || Runs.Gems < car.carCost)
            return bought;

        game.Click($"VarButton_{car.Name}");
        game.Seconds(1);
        game.Click("Buy");
        game.Until(() => car.isActive, seconds: 5);
        game.Seconds(1);
        if (GarageMenu.UsingCar != car)
        {
            game.Click("Use");
            game.Until(() => GarageMenu.UsingCar == car, seconds: 5);
            game.Seconds(0.6f);
        }

        return [.. bought, $"{car.Name} {car.carCost}", .. BuyCheapestUpgrades(game)];
    }

    /// <summary>The first car for gems after the car in use, in the garage's order, that is not yet owned.</summary>
    private static CarProps? NextCar() => CarStorage.Cars
        .Where(car => car is { isActive: false, isVIP: false, isBonus: false, HideInGame: false })
        .Where(car => car.carOrderInGarage > GarageMenu.UsingCar!.carOrderInGarage)
        .MinBy(car => car.carOrderInGarage);

    /// <returns>The upgrades bought, in order.</returns>
    private static List<string> BuyCheapestUpgrades(Playtest game)
    {
        for (List<string> bought = []; ;)
        {
            var cheapest = Find.AllByType<DividedUpgrade_Btn>()
                .Where(button => button.Offer == UpgradeOffer.Gems)
                .MinBy(Price);
            if (cheapest is null)
                return bought;
            var gems = Runs.Gems;
            bought.Add(FormattableString.Invariant($"{cheapest.param} {Price(cheapest)}"));
            game.ClickOn(cheapest);
            game.Until(() => Runs.Gems < gems, seconds: 5);
            game.Seconds(0.6f);
        }
    }

    private static int Price(DividedUpgrade_Btn button) =>
        int.Parse(button.Faces.UpCostTXT.Text, CultureInfo.InvariantCulture);

    private static bool IsWonHoldingOnly(int level) => Play.AskGame(game =>
    {
        game.StartLevel(level);
        game.DriveBlindly();
        return Game.Game.Victory;
    });
}

using System.Globalization;

namespace Torvane.Benchmarks;

/// <summary>
/// Has the test driver climb the career from an empty home through the real buttons, as a player would: after each
/// level won it deals with the lobby, collects the missions, the daily bonus and the piggy bank, plays one run of
/// every mode that is open, and spends only the gems that it won: on the cheapest upgrades of its car that it can
/// afford, and, once none is, on the next car of the garage when it can afford that. A level lost five times in a
/// row sends it back to the lobby before it tries again. Every few levels a night passes on the game's clock. A
/// driver who never lets go tries a sample of the levels.
/// </summary>
public static class Climb
{
    private const int TopLevel = 40;
    private const int Tries = 5;
    private const int Rounds = 3; // of tries, with visits to the lobby between them
    private const int LevelsPerDay = 2;
    private const string CareerSource = "career levels";
    private static readonly TimeSpan Night = TimeSpan.FromHours(20);
    private static readonly int[] HeldLevels = [3, 6, 9, 12, 15, 18, 21, 24, 27, 30, 33, 36, 39];

    /// <param name="log">Where to write, for each level won, the tries, the gems and what was bought.</param>
    public static Figure[] Measure(TextWriter? log = null)
    {
        var climb = Play.AskGame(ClimbFromScratch, new PlayOptions { Timeout = TimeSpan.FromMinutes(120) });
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
            .. climb.Earned.Select(source => new Figure($"climb_gems_from_{source.Key}", source.Value)),
            new("hold_only_losses", heldLosses),
        ];
    }

    /// <summary>The most levels won from one purchase to the next, from the start and to the last level.</summary>
    private static int LongestGap(Result climb) =>
        climb.Purchases.Prepend(0).Zip(climb.Purchases.Append(climb.Reached))
            .Max(pair => pair.Second - pair.First);

    /// <param name="Tries">For each level won, counted from the tutorial, the tries that it took.</param>
    /// <param name="Purchases">The levels won before each garage visit in which something was bought.</param>
    /// <param name="Earned">The net gems from each source, by a name of words joined by underscores.</param>
    /// <param name="Log">One line for each level won, then one for each source.</param>
    private sealed record Result(
        int Reached, List<int> Tries, List<int> Purchases, Dictionary<string, int> Earned, List<string> Log);

    private static Result ClimbFromScratch(Playtest game)
    {
        // The tourney's board logs this, as it is built to, for a group that holds fewer players than go up.
        game.ExpectError("_userRecords = ");
        game.Boot();
        game.Frames(10);
        var (result, ledger) = (new Result(0, [], [], [], []), new ClimbLedger());
        while (result.Reached < TopLevel)
        {
            var bought = new List<string>();
            if (PlayLevel(game, ledger, bought) is not { } tries)
                break;
            result.Tries.Add(tries);
            result = result with { Reached = JobManager.Progress };
            var gems = Runs.Gems;
            game.Click("GARAGE");
            ClimbLobby.Settle(game, ledger);
            var played = result.Reached == 0 ? [] : VisitLobby(game, ledger, result.Reached);
            var won = Runs.Gems - gems;
            OpenGarage(game);
            bought.AddRange(Shop(game));
            if (bought.Count > 0)
                result.Purchases.Add(result.Reached);
            result.Log.Add(Describe(result.Reached, tries, won, played, bought));
            if (result.Reached >= TopLevel)
                break;
            game.Click("START");
            ClimbModes.EnterRun(game);
        }

        foreach (var source in ledger.Sources)
        {
            result.Log.Add(ledger.Describe(source));
            result.Earned[source.Replace(' ', '_')] = ledger.Gems(source);
        }

        return result;
    }

    /// <summary>One line of the log: a level won, and the visit to the lobby and the garage after it.</summary>
    private static string Describe(int reached, int tries, int won, List<string> played, List<string> bought) =>
        string.Create(CultureInfo.InvariantCulture,
            $"climb {(reached == 0 ? "tutorial" : $"level {reached}")}: tries {tries}, won {won} in the lobby, "
            + $"left {Runs.Gems} gems and {PlayerStats.Instance.GoldCurrency} tickets, "
            + $"played {string.Join(", ", played)}, bought {string.Join(", ", bought)}");

    /// <summary>What a player does in the lobby between two career levels; every few levels a night passes.</summary>
    /// <returns>The modes played.</returns>
    private static List<string> VisitLobby(Playtest game, ClimbLedger ledger, int reached)
    {
        ClimbLobby.CollectDailyBonus(game, ledger);
        ClimbLobby.CollectMissions(game, ledger);
        var played = ClimbModes.PlayEach(game, ledger, reached);
        ClimbLobby.CollectMissions(game, ledger);
        ClimbLobby.BreakPiggyBank(game, ledger);
        if (reached % LevelsPerDay == 0)
        {
            game.Minimize(Night);
            ClimbLobby.Settle(game, ledger);
        }

        return played;
    }

    /// <summary>
    /// Plays the level that has been started until it is won. After a few lost tries the player goes back to the
    /// lobby, to win and buy more before trying again.
    /// </summary>
    /// <param name="bought">Where to add what was bought between the tries.</param>
    /// <returns>The tries that it took, or null when every try was lost.</returns>
    private static int? PlayLevel(Playtest game, ClimbLedger ledger, List<string> bought)
    {
        for (var round = 1; ; round++)
        {
            int? tries = null;
            ledger.Book(CareerSource, () => tries = PlayUntilWon(game));
            if (tries is not null)
                return (round - 1) * Tries + tries;
            if (round == Rounds)
                return null;

            game.Until(() => game.CanClick("MENU") || SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 30);
            if (game.CanClick("MENU"))
                game.Click("MENU");
            ClimbLobby.Settle(game, ledger);
            VisitLobby(game, ledger, JobManager.Progress);
            OpenGarage(game);
            bought.AddRange(Shop(game));
            game.Click("START");
            ClimbModes.EnterRun(game);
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
            ClimbModes.EnterRun(game);
        }
    }

    /// <summary>Goes from the lobby into the garage.</summary>
    private static void OpenGarage(Playtest game)
    {
        game.Click("GARAGE");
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

namespace Torvane.Tests;

/// <summary>
/// Fast clicks at random over every screen of a player with every mode open: the lobby and its windows, the garage,
/// the modes' menus, and the runs that the clicks start, with their pauses and end windows.
/// </summary>
public sealed class EveryScreenClickingTests
{
    private const int Clicks = 2500; // a case; the four cases make ten thousand
    private const int Gems = 50_000;
    private const int Tickets = 200;
    private const int ClicksPerRun = 30; // then the run is ended, won or lost, so that its window is clicked too
    private const int ClicksBetweenReturns = 500; // between proofs that the lobby can still be reached and used
    private const float ReturnSeconds = 90f;
    private const int EscapeOneIn = 30; // clicks
    private const int StepFrames = 60; // between the steps back to the lobby, for windows to open and close

    /// <summary>The buttons of the end windows and of the pause that lead back to the lobby.</summary>
    private static readonly string[] LobbyWays = ["GARAGE", "COLLECT", "MENU", "RESUME"];

    /// <summary>The ways out of the lobby's windows, and of what comes before a run.</summary>
    private static readonly string[] OtherWays = ["Close", "StartButton"];

    private static PlayerStats Profile => PlayerStats.Instance;

    [Theory]
    [InlineData(21)]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    public void Fast_random_clicks_over_every_screen_leave_the_books_whole_and_the_lobby_free(int seed) =>
        Play.Game(game =>
        {
            OpenLobby(game);
            var (random, books, clicked) = (new Random(seed), new RunBooks(), new Dictionary<string, int>());
            var (runs, clicksInRun) = (0, 0);
            for (var click = 1; click <= Clicks; click++)
            {
                game.ClickSomewhere(random, clicked);
                if (random.Next(EscapeOneIn) == 0) // pauses a run, closes a window
                    game.Press(Key.Escape);
                books.Check();
                if (books.Follow(Find.ByType<GameShortRuns>()))
                    (runs, clicksInRun) = (runs + 1, 0);
                if (++clicksInRun == ClicksPerRun && IsRunning)
                    Find.Require<GameShortRuns>().EndRun(random.Next(2) == 0 ? GameResult.Win : GameResult.CarTrashed);
                if (click % ClicksBetweenReturns == 0)
                    ReturnToLobby(game, $"after {click} clicks");
            }

            Assert.True(runs >= 10 && clicked.Count > 40,
                $"{runs} runs, and only reached {string.Join(", ", clicked.Keys)}");
            ReturnToLobby(game, "at the end");
            books.Check();
            StartFromLobby(game);
        });

    private static bool IsRunning =>
        Find.ByType<GameShortRuns>() is not null && Torvane.Game.Game.control_allowed && !Torvane.Game.Game.game_over;

    private static void OpenLobby(Playtest game)
    {
        EveryMode.OpenLobby(game);
        Outside.Browser = new ClosedBrowser();
        Profile.AddCurrency(Gems, Currency.Regular);
        Profile.AddCurrency(Tickets, Currency.Gold);
    }

    /// <summary>
    /// Leaves whatever is open as a player would, by the windows' own ways out, until the lobby's buttons answer and
    /// go on answering once what the lobby opens by itself on a return has come.
    /// </summary>
    private static void ReturnToLobby(Playtest game, string when)
    {
        var left = ReturnSeconds * GameTime.FramesPerSecond;
        for (var settled = 0; settled < 2; left -= StepFrames)
        {
            if (left <= 0)
                throw new PlayException($"The lobby was not free {when}.\n{EveryMode.Describe(game)}");

            settled = IsLobbyFree(game) ? settled + 1 : 0;
            if (settled == 0)
                StepTowardsLobby(game);
            game.Frames(StepFrames);
        }
    }

    /// <summary>Starts a career level from the lobby, which must lead to the run.</summary>
    private static void StartFromLobby(Playtest game)
    {
        game.Click("START");
        try
        {
            game.AwaitRun();
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{failure.Message}\n{EveryMode.Describe(game)}");
        }
    }

    private static bool IsLobbyFree(Playtest game) =>
        Find.ByType<MainPanel>() is { } panel && panel.CanUseBattons() && panel.CanUseGararageButtons()
        && game.CanClick("Settings") && game.CanClick("START");

    private static void StepTowardsLobby(Playtest game)
    {
        if (IsRunning)
        {
            Find.Require<GameShortRuns>().EndRun(GameResult.CarTrashed);
            return;
        }

        // The boosters' window before a run has no way out but into the run, which is then ended.
        var way = LobbyWays.FirstOrDefault(game.CanClick) ?? OtherWays.FirstOrDefault(game.CanClick);
        if (way is not null)
            game.Click(way);
        else if (game.CanClick("Accept")) // the terms, opened again from the settings, have no close button
            game.Click("Accept");
        else
            game.Press(Key.Escape);
    }

    /// <summary>
    /// Counts what each run pays: its windows pay a run's reward once as they open, and once more when it is doubled.
    /// A window opens and pays as the run raises its ending, before the books hear of that ending, so a payment is
    /// judged at the next check, against the endings counted by then.
    /// </summary>
    private sealed class RunBooks
    {
        private readonly List<string> _faults = [];
        private readonly List<(int Count, string Payment)> _unjudged = [];
        private GameShortRuns? _run;
        private int _endings;
        private int _gemPayments;
        private int _ticketPayments;

        public RunBooks() => Profile.CurrencyChanged += NoteChange;

        /// <summary>Starts the books of a new run; tells whether there is one.</summary>
        public bool Follow(GameShortRuns? run)
        {
            if (run is null || run == _run)
                return false;

            (_run, _endings, _gemPayments, _ticketPayments) = (run, 0, 0, 0);
            run.RaceWon += _ => _endings++;
            run.RaceLost += _ => _endings++;
            return true;
        }

        public void Check()
        {
            Assert.True(Profile is { RegularCurrency: >= 0, GoldCurrency: >= 0, PiggyBankCurrency: >= 0 },
                $"{Profile.RegularCurrency} gems, {Profile.GoldCurrency} tickets, {Profile.PiggyBankCurrency} banked");
            foreach (var (count, payment) in _unjudged.Where(payment => payment.Count > 2 * _endings))
                _faults.Add($"{payment}, {_endings} endings");
            _unjudged.Clear();
            Assert.Empty(_faults);
        }

        private void NoteChange(int balance, Currency currency)
        {
            var isGems = currency == Currency.Regular;
            var gain = balance - (isGems ? Profile.OldRegularCurrency : Profile.OldGoldCurrency);
            if (gain <= 0 || _run is null || Find.ByType<GameShortRuns>() != _run)
                return;

            var payments = isGems ? ++_gemPayments : ++_ticketPayments;
            _unjudged.Add((payments, $"Payment {payments} of {gain} {currency} in {LevelManager.GameType}"));
        }
    }
}

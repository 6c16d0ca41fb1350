namespace Torvane.Tests;

/// <summary>
/// Every mode in turn in one launch, entered through the lobby's buttons and left by restarts, revives, losses, wins
/// and the pause menu: what the game holds must not grow with the runs played.
/// </summary>
public class ModeEnduranceTests
{
    // Each a visit to every mode, of two runs. The endings come round every three visits, and the memory left after a
    // visit swings by a few megabytes with them, so the visits after the warm ones are whole rounds of endings.
    private const int Cycles = 13;
    // Races draw their roads and rivals at random, so the caches of what has been met fill over more visits than a
    // single career level needs. Paint patterns are painted up front, as they would otherwise fill for many more.
    private const int WarmCycles = 5;
    private const float DrivingSeconds = 0.75f;
    private const int WindowFrames = 8; // drawn with an end window open, so that its pictures are made
    private const int SettleFrames = 20;
    private const int TicketsPerCycle = 20;
    private const long SpareBytes = 4 << 20; // a scene kept by mistake holds tens of megabytes
    private const long SparePrivateBytes = 32 << 20; // the native heap wanders in steps of up to twenty megabytes
    private const int SpareSceneObjects = 20; // the lobby's pop-ups come and go with the day's offers

    // Minutes of play, which a loaded machine stretches: only a hang runs past this.
    private static readonly TimeSpan EnduranceTimeout = TimeSpan.FromMinutes(12);

    // Steepest managed drift allowed after the warm visits: the test's own log of the game's lines grows by about
    // a hundred kilobytes a visit, and the swing with the endings leaves some noise.
    private const double BytesPerCycle = 512 << 10;
    private const string RevivedLine = "ContinueGameAfterDead";

    /// <summary>The way into each mode's run from the lobby, one button after another.</summary>
    private static readonly (GameType Mode, string[] Buttons)[] Modes =
    [
        (GameType.Normal, ["START"]),
        (GameType.Race, ["Race", "1 VS 1"]),
        (GameType.RaceKnockout, ["Race", "KNOCKOUT"]),
        (GameType.Endless, ["Endless", "Start"]),
        (GameType.Tournament, ["Tourney", "RACE"]),
        (GameType.Cyber, ["Cyber", "START"]),
        (GameType.Heist, ["Heist"]),
    ];

    /// <summary>How the first run of a visit leads to the second, and how the second leads back to the lobby.</summary>
    private static readonly (Again Again, Leave Leave)[] Endings =
    [
        (Again.PauseRestart, Leave.PauseMenu), (Again.Revive, Leave.LossMenu), (Again.WinAgain, Leave.WinMenu),
    ];

    /// <summary>The buttons of the end windows that lead back to the lobby.</summary>
    private static readonly string[] LobbyWays = ["GARAGE", "COLLECT", "MENU"];

    private static readonly string[] Restarts = ["RESTART", "REPLAY STAGE"];

    private static readonly string[] Onwards = ["NEXT STAGE", "NEW RACE", "NEXT"];

    private enum Again { PauseRestart, Revive, WinAgain }

    private enum Leave { PauseMenu, LossMenu, WinMenu }

    private static PlayerStats Profile => PlayerStats.Instance;

    [LinuxFact]
    public void Twenty_runs_of_every_mode_leave_memory_scene_objects_pictures_and_subscribers_flat()
    {
        var (stock, runs, revives) = Play.AskGame(game =>
        {
            EveryMode.OpenLobby(game);
            PaintEveryPattern();
            var taken = new List<Holdings> { Holdings.Count(game, SettleFrames) };
            var played = Modes.ToDictionary(mode => mode.Mode, _ => 0);
            for (var cycle = 0; cycle < Cycles; cycle++)
            {
                Profile.AddCurrency(TicketsPerCycle, Currency.Gold);
                foreach (var (mode, buttons) in Modes)
                {
                    var ending = Endings[(cycle + (int)mode) % Endings.Length];
                    try
                    {
                        played[mode] += Visit(game, mode, buttons, ending);
                    }
                    catch (PlayException failure)
                    {
                        throw new PlayException(
                            $"In visit {cycle + 1} to {mode}, {ending}: {failure.Message}\n{EveryMode.Describe(game)}");
                    }
                }
                taken.Add(Holdings.Count(game, SettleFrames));
            }

            return (taken, played, game.LogLines.Count(line => line == RevivedLine));
        }, PlayOptions.InWindow with { Timeout = EnduranceTimeout });

        Assert.All(runs, played => Assert.True(played.Value >= 2 * Cycles, $"{played.Key}: {played.Value} runs"));
        Assert.True(revives >= Cycles, $"Only {revives} revives");
        Holdings.AssertFlat(stock, WarmCycles,
            new Holdings(SpareBytes, SparePrivateBytes, 0, 0, 0, SpareSceneObjects), BytesPerCycle);
    }

    /// <summary>
    /// Paints every car's patterns and their swatches. Each pattern keeps its picture, a megabyte, once it is first
    /// drawn, and rivals wear patterns at random: left to the runs, these 17 megabytes fill over dozens of visits and
    /// would pass for a slow leak.
    /// </summary>
    private static void PaintEveryPattern()
    {
        foreach (var pattern in CarStorage.Cars.SelectMany(car => car.CarSkin.Patterns))
        {
            _ = pattern.Material.Texture?.Pixels;
            _ = pattern.PatternICO?.Pixels;
        }
    }

    /// <summary>Plays two runs of a mode, or more when a revive or a heist's next stage adds one.</summary>
    private static int Visit(Playtest game, GameType mode, string[] buttons, (Again Again, Leave Leave) ending)
    {
        void Enter()
        {
            PrepareLobby(game);
            foreach (var button in buttons) // the endless window shows its start once its board has come
            {
                game.UntilInRealTime(() => game.CanClick(button), seconds: 30);
                game.Click(button);
            }
        }

        Enter();
        StartRun(game);
        var runs = 1 + PlayAgain(game, ending.Again, Enter);
        StartRun(game);
        return runs + 1 + LeaveToLobby(game, ending.Leave);
    }

    // A career win moves the career on, and a cyber level the event: both are put back.
    private static void PrepareLobby(Playtest game)
    {
        Preferences.SetInt(JobManager.ProgressKey, EveryMode.Level - 1);
        Preferences.SetInt(CyberManager.ProgressKey, 0);
        game.Frames(2);
    }

    /// <summary>Waits for the run, passes the endless boosters' window when it comes, and drives a little.</summary>
    private static void StartRun(Playtest game)
    {
        game.AwaitRun();
        game.Until(() => Torvane.Game.Game.control_allowed || game.CanClick("Start"));
        if (game.CanClick("Start"))
            game.Click("Start");
        game.Until(() => Torvane.Game.Game.control_allowed);
        if (LevelManager.GameType == GameType.Heist) // the lobby checks the cooldown as it opens, then now and then
            game.Clock.Advance(TimeSpan.FromMinutes(FirebaseParameters.HeistCooldownMinutes));
        Drive(game);
    }

    private static void Drive(Playtest game)
    {
        game.Hold();
        game.Seconds(DrivingSeconds);
        game.Release();
    }

    /// <returns>How many runs this added beyond the next one.</returns>
    private static int PlayAgain(Playtest game, Again again, Action enter)
    {
        switch (again)
        {
            case Again.PauseRestart when PauseOffers(game, "RESTART"):
                game.Click("RESTART");
                return 0;
            case Again.PauseRestart: // a heist's pause offers none
                End(game, GameResult.CarTrashed);
                break;
            case Again.Revive when Revive(game):
                Drive(game);
                End(game, GameResult.CarTrashed);
                AgainOrEnter(game, enter, Restarts);
                return 1;
            case Again.Revive:
                break;
            default:
                End(game, GameResult.Win);
                AgainOrEnter(game, enter, Onwards); // a won cyber level leads only to the lobby
                return 0;
        }

        AgainOrEnter(game, enter, Restarts);
        return 0;
    }

    /// <summary>Pauses the run, and tells whether the pause offers this way out; if not, the run is resumed.</summary>
    private static bool PauseOffers(Playtest game, string caption)
    {
        game.Press(Key.Escape);
        game.Until(() => game.CanClick("RESUME"));
        game.Seconds(0.5f);
        if (game.CanClick(caption))
            return true;

        game.Click("RESUME");
        return false;
    }

    /// <summary>Starts the next run from the end window, or from the lobby when the window has no such way.</summary>
    private static void AgainOrEnter(Playtest game, Action enter, string[] captions)
    {
        if (AnyComes(game, captions))
        {
            ClickFirst(game, captions);
            return;
        }

        ClickFirst(game, LobbyWays);
        AwaitLobby(game);
        enter();
    }

    // Loses the run and takes the second chance where its window offers one: an ad, or a ticket in endless runs.
    private static bool Revive(Playtest game)
    {
        End(game, GameResult.CarTrashed);
        if (!game.CanClick("CONTINUE"))
            return false;

        game.Until(() => ZorpAds.Instance.IsRewardedLoaded());
        game.Click("CONTINUE");
        game.Frames(5);
        game.Until(() => !GameLoop.IsHolding && Torvane.Game.Game.control_allowed && !Torvane.Game.Game.game_over);
        return true;
    }

    /// <returns>How many runs this added: a heist's stages are won one after another to its end.</returns>
    private static int LeaveToLobby(Playtest game, Leave leave)
    {
        var stages = 0;
        if (leave == Leave.PauseMenu && PauseOffers(game, "MENU"))
        {
            game.Click("MENU");
        }
        else
        {
            // A heist's pause has no way out.
            End(game, leave == Leave.WinMenu ? GameResult.Win : GameResult.CarTrashed);
            for (; !AnyComes(game, LobbyWays); stages++)
            {
                ClickFirst(game, "NEXT STAGE");
                StartRun(game);
                End(game, GameResult.Win);
            }

            ClickFirst(game, LobbyWays);
        }

        AwaitLobby(game);
        return stages;
    }

    private static void AwaitLobby(Playtest game)
    {
        game.Until(() => Find.ByType<MainPanel>() is not null, seconds: 60);
        CloseWhatGreets(game);
    }

    /// <summary>Ends the run where the car is, and lets its window come up and be drawn.</summary>
    private static void End(Playtest game, GameResult result)
    {
        Find.Require<GameShortRuns>().EndRun(result);
        game.Until(() => Find.AllByType<EndGameWindow>().Any(window => window.Owner.ActiveInHierarchy)
            || Find.ByType<WinWindowHeist>() is { Owner.ActiveInHierarchy: true });
        Holdings.Draw(game, WindowFrames);
    }

    /// <summary>Waits for the end window's buttons to answer, and tells whether one of these is among them.</summary>
    private static bool AnyComes(Playtest game, params string[] captions)
    {
        // A button that comes under the pointer, where the last click landed, takes a click only after its first
        // moment.
        game.Until(() => game.ClickableNames.Count > 0);
        game.Seconds(0.5f + UiControl.DoubleClickSeconds);
        return captions.Any(game.CanClick);
    }

    private static void ClickFirst(Playtest game, params string[] captions)
    {
        try
        {
            game.Until(() => captions.Any(game.CanClick), seconds: 10);
        }
        catch (PlayException)
        {
            throw new PlayException($"None of {string.Join(", ", captions)} came in scene {SceneLoader.ActiveName}");
        }

        game.Click(captions.First(game.CanClick));
    }

    // Wins bring the missions window up by themselves, and a tourney's run comes back to the tourney's window.
    private static void CloseWhatGreets(Playtest game)
    {
        game.Seconds(1);
        game.PassDailyBonus();
        var panel = Find.Require<MainPanel>();
        game.Until(() => panel.CanUseBattons() || game.CanClick("Close"), seconds: 10);
        while (game.CanClick("Close"))
        {
            game.Click("Close");
            game.Seconds(1);
        }

        game.Until(() => panel.CanUseBattons() && game.CanClick("Settings"), seconds: 10);
    }
}

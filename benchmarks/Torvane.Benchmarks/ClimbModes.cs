namespace Torvane.Benchmarks;

/// <summary>
/// The climb's runs of the modes beside the career, each through the lobby's buttons once it opens, and each
/// taken back to the menu through its end window.
/// </summary>
public static class ClimbModes
{
    private const float LongestEndlessDrive = 150f; // seconds of careful driving before the driver grows reckless
    private const float LongestDrive = 200f; // the same in a run that has a finish
    private const int HeistStages = 3;

    private static readonly Mode[] Modes =
    [
        new("races", IsOpen<RaceButton>, game => Race(game, "1 VS 1")),
        new("knockouts", () => IsOpen<RaceButton>() && RaceButton.KnockoutIsOpen, game => Race(game, "KNOCKOUT")),
        new("endless runs", IsOpen<EndlessButton>, Endless),
        new("tourney races", IsOpen<TourneyButton>, TourneyRace),
        new("cyber levels", IsOpen<CyberButton>, Cyber),
        new("heists", IsOpen<HeistModeButton>, Heist),
    ];

    // The end windows' ways back to the menu, one of which each shows.
    private static readonly string[] WaysBack = ["COLLECT", "GARAGE", "MENU"];

    /// <summary>Plays one run of each mode that the lobby offers, from a mode that moves on at each visit.</summary>
    /// <returns>The modes that were played.</returns>
    public static List<string> PlayEach(Playtest game, ClimbLedger ledger, int visit)
    {
        var played = new List<string>();
        foreach (var mode in Modes.Skip(visit % Modes.Length).Concat(Modes.Take(visit % Modes.Length)))
        {
            if (!mode.IsOpen())
                continue;
            var started = false;
            ledger.Book(mode.Name, () => started = Play(game, mode));
            ClimbLobby.Settle(game, ledger);
            if (started)
                played.Add(mode.Name);
        }

        return played;
    }

    /// <summary>Whether the career has reached the mode, and the player has a ticket if the mode asks one.</summary>
    private static bool IsOpen<T>() where T : GameMode_Button =>
        Find.ByType<T>() is { } button && JobManager.Progress >= button.LevelsToUnlock
        && button.CanUse != GameMode_Button.ButtonState.NoTickets;

    private static bool Play(Playtest game, Mode mode)
    {
        try
        {
            return mode.Play(game);
        }
        catch (PlayException failure)
        {
            throw new PlayException($"{failure.Message}\nIn {mode.Name}, {ClimbLobby.Describe(game)}");
        }
    }

    /// <summary>A race or a knockout from the lobby's race button, naming the player first when it asks.</summary>
    private static bool Race(Playtest game, string kind)
    {
        game.Click("Race");
        game.Seconds(1);
        NameIfAsked(game);
        if (Find.ByType<ChoseRaceTypePanel>() is { IsOpen: true })
            game.Click(kind);
        return DriveAndLeave(game);
    }

    /// <summary>A race from the tourney's window, which first shows the result of a day that has ended.</summary>
    private static bool TourneyRace(Playtest game)
    {
        game.Click("Tourney");
        game.Seconds(2);
        if (!game.CanClick("RACE"))
            return false;
        game.Click("RACE");
        game.Seconds(1);
        if (Find.ByType<ChoseRaceTypePanel>() is { IsOpen: true })
            game.Click("1 VS 1");
        return DriveAndLeave(game);
    }

    private static bool Endless(Playtest game)
    {
        game.Click("Endless");
        game.Click("Start");
        game.Seconds(1);
        NameIfAsked(game);
        if (!HasStarted(game))
            return false;
        Drive(game, LongestEndlessDrive);
        Leave(game);
        return true;
    }

    private static bool Cyber(Playtest game)
    {
        game.Click("Cyber");
        game.Seconds(1.5f);
        if (game.CanClick("GET BONUS"))
        {
            game.Click("GET BONUS");
            game.Click("COLLECT", seconds: 20);
            game.Seconds(2);
        }

        if (!game.CanClick("START"))
            return false;
        game.Click("START");
        return DriveAndLeave(game);
    }

    private static bool Heist(Playtest game)
    {
        game.Click("Heist");
        if (!HasStarted(game))
            return false;
        for (var stage = 1; stage <= HeistStages; stage++)
        {
            Drive(game, LongestDrive);
            game.Until(() => game.CanClick("NEXT STAGE") || CanLeave(game), seconds: 30);
            if (!game.CanClick("NEXT STAGE"))
                break;
            game.Click("NEXT STAGE");
            EnterRun(game);
        }

        Leave(game);
        return true;
    }

    /// <summary>Keeps the name that the game offers, when it asks for one before the first run of a mode.</summary>
    private static void NameIfAsked(Playtest game)
    {
        if (!game.CanClick("SAVE"))
            return;
        game.Click("SAVE");
        game.Seconds(1);
    }

    private static bool DriveAndLeave(Playtest game)
    {
        if (!HasStarted(game))
            return false;
        Drive(game, LongestDrive);
        Leave(game);
        return true;
    }

    /// <summary>
    /// Drives with care for so long, and then holds on until the run is over, as a player does who has been stuck
    /// behind the traffic, or has driven far enough on the endless road.
    /// </summary>
    private static void Drive(Playtest game, float seconds)
    {
        var reckless = GameTime.FrameCount + seconds * GameTime.FramesPerSecond;
        new TestDriver(game).DriveUntil(() => Game.Game.game_over || GameTime.FrameCount > reckless, seconds + 10);
        if (!Game.Game.game_over)
            game.DriveBlindly();
    }

    /// <summary>Waits for a run that the menu has accepted, and for the player to have the car.</summary>
    /// <returns>False when the menu did not start one.</returns>
    private static bool HasStarted(Playtest game)
    {
        game.Seconds(0.5f);
        if (Find.ByType<MainPanel>() is { isRunGame: false })
            return false;
        EnterRun(game);
        return true;
    }

    /// <summary>Waits for the level, and starts it without a booster when the shop of them is offered first.</summary>
    public static void EnterRun(Playtest game)
    {
        game.AwaitRun();
        game.Seconds(1);
        if (!game.CanClick("StartButton"))
            return;
        game.Click("StartButton");
        game.Until(() => !game.CanClick("StartButton"));
        game.Seconds(1);
    }

    /// <summary>Takes the end window's way back to the menu, collecting what it pays, without watching an ad.</summary>
    private static void Leave(Playtest game)
    {
        game.Until(() => CanLeave(game), seconds: 30);
        game.Seconds(1.5f);
        game.Click(WaysBack.First(game.CanClick));
        game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
    }

    private static bool CanLeave(Playtest game) =>
        game.CanClick("COLLECT") || game.CanClick("GARAGE") || game.CanClick("MENU");

    /// <summary>A mode's name, whether the lobby offers it now, and how to play one run of it from the lobby.</summary>
    /// <param name="Play">Tells whether a run started.</param>
    private sealed record Mode(string Name, Func<bool> IsOpen, Func<Playtest, bool> Play);
}

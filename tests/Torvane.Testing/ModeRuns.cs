namespace Torvane.Testing;

/// <summary>
/// A headless run of each mode, started from the menu as straight as it allows and driven by the test driver, with
/// what its frames cost.
/// </summary>
public static class ModeRuns
{
    private const int Level = 41; // every mode is open, and knockouts too once five races are run
    private const int RacesBeforeKnockouts = 5;
    private const string AllBannersShown =
        """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""";

    private const float LongestDrive = 90f; // seconds: the endless road and an endurance run have no finish
    private static readonly string[] StartButtons = ["Start", "StartButton"];

    /// <summary>The modes by the names that their figures carry.</summary>
    public static string[] Names { get; } =
        ["career", "race", "knockout", "tourney", "endless", "cyber", "heist", "classic"];

    /// <summary>
    /// Drives the run that <see cref="Start"/> began until it is over or for so long, and tells what its frames cost
    /// and the full collections that they caused.
    /// </summary>
    public static (List<FrameCost> Frames, double BytesPerFrame, int FullCollections) DriveMeasured(
        Playtest game, string mode)
    {
        var fullCollections = GC.CollectionCount(2);
        var (frames, bytesPerFrame) = mode == "career"
            ? BusiestRun.DriveMeasured(game)
            : BusiestRun.Measured(game, () => DriveForAWhile(game));
        return (frames, bytesPerFrame, GC.CollectionCount(2) - fullCollections);
    }

    /// <summary>Starts a run of the mode from a fresh launch, and runs until the player has control.</summary>
    public static void Start(Playtest game, string mode)
    {
        if (mode == "career")
        {
            BusiestRun.OpenMenu(game).StartGame(GameType.Normal);
            game.AwaitRun();
            return;
        }

        Preferences.SetText("BannersStartupInfo", AllBannersShown);
        Preferences.SetInt(RaceManager.ProgressKey, RacesBeforeKnockouts);
        var menu = game.OpenMenuWithSuitableCar(Level);
        PlayerStats.Instance.ChangeNickName("Bench");
        PlayerStats.Instance.AddCurrency(1, Currency.Gold); // a ticket for the modes that ask one
        if (mode == "classic")
        {
            UIMainMenu.CreateMainMenuSettinng(GameType.Endurance, 0);
            LevelManager.SetCurrentGameType(GameType.Endurance);
            SceneLoader.LoadInBackground(ClassicRun.SceneOf(Map.MonumentValley));
        }
        else if (mode == "tourney")
        {
            EnterTourneyRace(game);
        }
        else
        {
            menu.StartGame(TypeOf(mode));
        }

        try
        {
            game.AwaitRun();
        }
        catch (PlayException failure)
        {
            throw new PlayException($"No run of {mode} started: {failure.Message}");
        }

        game.Until(() => Game.Game.control_allowed || game.CanClick("Start") || game.CanClick("StartButton"));
        foreach (var start in StartButtons.Where(game.CanClick))
            game.Click(start);
        game.Until(() => Game.Game.control_allowed);
    }

    /// <summary>A tourney's race is started from its window, once the player is signed in to its board.</summary>
    private static void EnterTourneyRace(Playtest game)
    {
        game.Until(() => SocialService.Instance.IsAuthenticated);
        game.Click("Tourney");
        game.Seconds(2);
        game.Click("RACE");
        game.Seconds(1);
        if (Find.ByType<ChoseRaceTypePanel>() is { IsOpen: true })
            game.Click("1 VS 1");
    }

    private static GameType TypeOf(string mode) => mode switch
    {
        "race" => GameType.Race,
        "knockout" => GameType.RaceKnockout,
        "endless" => GameType.Endless,
        "cyber" => GameType.Cyber,
        "heist" => GameType.Heist,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "No such mode."),
    };

    private static void DriveForAWhile(Playtest game)
    {
        var end = GameTime.FrameCount + LongestDrive * GameTime.FramesPerSecond;
        new TestDriver(game).DriveUntil(() => Game.Game.game_over || GameTime.FrameCount > end, LongestDrive + 10);
    }
}

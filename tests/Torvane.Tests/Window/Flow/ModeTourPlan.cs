namespace Torvane.Tests;

/// <summary>
/// The tour of every mode from the lobby of a player at career level 31, read from the game's own layout by taking
/// the same steps headless on a copy of the player's home: the real window then aims where the game puts each control.
/// </summary>
/// <param name="Aims">Where each step of <see cref="Tour"/> presses, by its place in the tour.</param>
/// <param name="Boosters">Where the boosters' window of a run starts it, by the place of the run's step.</param>
/// <param name="Start">The lobby's start button, which a window over the lobby dims.</param>
/// <param name="HeistWon">The way back to the lobby from a heist's first stage, should the window's car win it.</param>
public sealed record ModeTourPlan(List<Aim> Aims, Dictionary<int, Aim> Boosters, Aim Start, HeistWayBack HeistWon)
{
    public const int Level = 31;

    private const float DriveSeconds = 240f; // the longest that a run held flat out may last
    private const float EndSeconds = 4f; // for an end window to come in
    private const float StepSeconds = 1.5f; // for a window to come in or go

    public static IReadOnlyList<TourStep> Tour { get; } =
    [
        new("Collect", TourEffect.Leaves, "tour-vip-offer"),
        new("Close", TourEffect.Uncovers, "tour-lobby"),
        new("Race", TourEffect.Covers, "tour-race-type"),
        new("1 VS 1", TourEffect.Runs, "tour-race"),
        new("MENU", TourEffect.Returns, "tour-lobby-after-race"),
        new("Race", TourEffect.Covers),
        new("KNOCKOUT", TourEffect.Runs, "tour-knockout"),
        new("MENU", TourEffect.Returns, "tour-lobby-after-knockout"),
        new("Endless", TourEffect.Covers, "tour-endless-window"),
        new("Start", TourEffect.Runs, "tour-endless", Holds: true),
        new("MENU", TourEffect.Returns, "tour-lobby-after-endless"),
        new("Tourney", TourEffect.Covers, "tour-tourney"),
        new("Close", TourEffect.Uncovers),
        new("Cyber", TourEffect.Covers, "tour-cyber-panel"),
        new("START", TourEffect.Runs, "tour-cyber"),
        new("MENU", TourEffect.Returns, "tour-lobby-after-cyber"),
        new("Heist", TourEffect.Runs, "tour-heist", Holds: true),
        new("MENU", TourEffect.Returns, "tour-lobby-after-heist"),
        new("Missions", TourEffect.Covers, "tour-missions"),
        new("Close", TourEffect.Uncovers),
        new("Rewards", TourEffect.Covers, "tour-bonus"),
        new("Close", TourEffect.Uncovers),
        new("Piggy", TourEffect.Covers, "tour-piggy"),
        new("BreakPig", TourEffect.Leaves, "tour-piggy-store"),
        new("CONFIRM", TourEffect.Leaves, "tour-piggy-breaking"),
        new("CollectPig", TourEffect.Uncovers, "tour-piggy-broken"),
    ];

    /// <summary>Readies a home as the game itself leaves it for such a player, with a full piggy bank.</summary>
    public static void Prepare(TestHome home) => Play.Game(game =>
    {
        Preferences.SetInt("Progress", Level - 1);
        Preferences.SetInt(RaceManager.ProgressKey, FirebaseParameters.KnockoutRaceEndsForUnlock);
        Preferences.SetText("BannersStartupInfo",
            """{"CyberBanerShowed":true,"HeistBanerShowed":true,"KnocoutBanerShowed":true}""");
        Preferences.SetInt("IsTutorial", 1);
        Preferences.SetInt("IsTutorialGarageBt", 1);
        Preferences.SetInt("tutorNitroOK", 1);
        game.Boot();
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
        PlayerStats.Instance.ChangeNickName("Finn");
        PlayerStats.Instance.AddPiggyBank(820, percent: 100);
    }, Today(home));

    /// <summary>Takes the tour headless on a copy of a prepared home, and notes where each press goes.</summary>
    public static ModeTourPlan Read(TestHome prepared)
    {
        using var copy = prepared.Copy();
        var heistWon = ReadHeistWon(prepared);
        return Play.AskGame(game =>
        {
            EnterTheLobby(game);
            var (aims, boosters) = (new List<Aim>(), new Dictionary<int, Aim>());
            Aim? start = null;
            foreach (var (step, index) in Tour.Select((step, index) => (step, index)))
            {
                // A run that ended in a win leaves by the garage rather than the menu.
                var control = step.Effect == TourEffect.Returns && !game.CanClick(step.Control)
                    ? "GARAGE" : step.Control;
                aims.Add(Aim.At(game, control));
                game.Click(control);
                if (step.Effect == TourEffect.Runs && Drive(game, step.Holds) is { } booster)
                    boosters[index] = booster;
                else if (step.Effect == TourEffect.Returns)
                    game.Until(() => SceneLoader.ActiveIndex == LevelNames.MenuScene, seconds: 60);
                game.Seconds(step.Effect == TourEffect.Runs ? EndSeconds : StepSeconds);
                if (start is null && game.CanClick("START"))
                    start = Aim.At(game, "START");
            }

            var lobbyStart = start ?? throw new PlayException("The lobby's start never showed.");
            return new ModeTourPlan(aims, boosters, lobbyStart, heistWon);
        }, Today(copy));
    }

    // A won stage leads only on to the next, and the last one's window back to the lobby.
    private static HeistWayBack ReadHeistWon(TestHome prepared)
    {
        using var copy = prepared.Copy();
        return Play.AskGame(game =>
        {
            EnterTheLobby(game);
            game.Click("Collect");
            game.Click("Close");
            game.Click("Heist");
            game.Until(() => Find.ByType<GameShortRuns>() is not null, seconds: 60);
            PassTheBoosters(game);
            Find.Require<GameShortRuns>().EndRun(GameResult.Win);
            var next = Aim.At(game, "NEXT STAGE");
            Aim? boosters = null;
            for (var stage = 2; stage <= HeistWayBack.Stages; stage++)
            {
                var before = Find.Require<GameShortRuns>();
                game.Click("NEXT STAGE");
                game.Until(() => Find.ByType<GameShortRuns>() is { } run && run != before, seconds: 60);
                boosters = PassTheBoosters(game);
                Find.Require<GameShortRuns>().EndRun(GameResult.Win);
            }

            return new HeistWayBack(next, boosters, Aim.At(game, "COLLECT"));
        }, Today(copy));
    }

    private static void EnterTheLobby(Playtest game)
    {
        game.Frames();
        game.Until(() => Find.ByType<DailyRewardService>() is { IsOpen: true });
    }

    /// <summary>The real date, which the window's game will see too: the bonus and the tourney go by it.</summary>
    private static PlayOptions Today(TestHome home) => home.Options with { Now = DateTimeOffset.UtcNow };

    // From the start to the end window, as the window test drives; notes where the boosters' start lies.
    private static Aim? Drive(Playtest game, bool holds)
    {
        game.Until(() => Find.ByType<GameShortRuns>() is not null, seconds: 60);
        var booster = PassTheBoosters(game);
        if (holds)
            game.Hold();
        game.Until(() => Game.Game.game_over, DriveSeconds);
        game.Release();
        return booster;
    }

    /// <summary>Starts the run from its boosters' window, where it has one.</summary>
    /// <returns>Where the window's start lies.</returns>
    private static Aim? PassTheBoosters(Playtest game)
    {
        game.Seconds(StepSeconds);
        if (!game.CanClick("StartButton"))
            return null;
        var start = Aim.At(game, "StartButton");
        game.Click("StartButton");
        return start;
    }
}

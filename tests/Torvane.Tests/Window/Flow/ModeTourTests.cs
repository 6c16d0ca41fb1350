namespace Torvane.Tests;

/// <summary>
/// Every mode entered from the lobby of a player well into the career, in the real program with real key and mouse
/// events, each played to its end; a picture of every screen on the way is kept in artifacts/screens.
/// </summary>
public class ModeTourTests
{
    private const float LongestRun = 200f; // real seconds from the start of a run to its end window
    private const float RunPicture = 3f; // real seconds into a run
    private const float LongestLoad = 60f; // real seconds from a run's start in the lobby to its scene on screen
    private const float WindowIn = 1.5f; // real seconds for a window to come in
    private const float Return = 3.5f; // real seconds for the lobby to come in, and what opens by itself over it
    private const float Hover = 0.5f; // real seconds for a control to answer the pointer coming over it
    private const int MostWindowsOnReturn = 4; // that open by themselves over the lobby after a run
    private const int Changed = 120; // the least sum of red, green and blue changes where a control has gone
    private const byte LitRed = 190; // of 255: the start button is amber, dimmed under a window it is below 130
    private const byte LitGreen = 100;
    private const float StartCaption = 450f; // canvas units left of the start's middle, clear of its caption
    private const float QuietCaption = 370f; // canvas units left of the middle, inside a quiet plate, clear of words
    private const float QuietPlate = 100f; // canvas units: the least height of such a plate
    private const int Patch = 12; // pixels each way from a control's middle over which its colour is taken
    private const string Lobby = "000"; // the lobby's scene
    private const string HeistStageWon = "win_window_heist";
    private const string Collected = "collected"; // a heist's haul, which takes the player back to the lobby
    private const string LostRun = "end_window"; // the window of a lost run, which counts down to the lobby

    private string? _lastEnd;
    private int _lobbiesBeforeRun; // how many times the lobby had come on screen as the last run started

    [LinuxFact]
    public void A_player_at_level_31_plays_every_mode_from_the_lobby_and_comes_back_to_it()
    {
        using var home = new TestHome();
        ModeTourPlan.Prepare(home);
        var plan = ModeTourPlan.Read(home);
        using var game = new DesktopGame(home);

        game.Process.WaitUntil(() => game.HasShown(Lobby), "the lobby");
        Thread.Sleep(TimeSpan.FromSeconds(plan.Aims[0].Settle + WindowIn));
        game.Picture("tour-bonus-due");
        foreach (var (step, index) in ModeTourPlan.Tour.Select((step, index) => (step, index)))
            Take(game, plan, index, step);

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain(" ERROR ", game.LogText);
    }

    private void Take(DesktopGame game, ModeTourPlan plan, int index, TourStep step)
    {
        var (aim, what) = (plan.Aims[index], $"an effect of \"{step.Control}\" ({step.Effect})");
        var (lobbies, scenes) = (game.TimesShown(Lobby), RunScenesShown(game));
        if (step.Effect == TourEffect.Runs)
            _lobbiesBeforeRun = lobbies;
        if (step.Effect == TourEffect.Leaves)
            ClickAway(game, aim, what);
        else if (step.Effect == TourEffect.Returns && _lastEnd != Collected // the haul's window has led back
            && !HasLeftByItself(lobbies))
            game.ClickUntil(WayBack(game), () => game.TimesShown(Lobby) > lobbies, what);
        else if (step.Effect != TourEffect.Returns)
        {
            game.ClickUntil(aim, step.Effect switch
            {
                TourEffect.Covers => () => !IsLit(game, plan),
                TourEffect.Uncovers => () => IsLit(game, plan),
                _ => () => IsRunning(game),
            }, what);
        }

        if (step.Effect == TourEffect.Runs)
        {
            _lastEnd = PlayToTheEnd(game, scenes, plan.Boosters.GetValueOrDefault(index), step);
            if (_lastEnd == HeistStageWon)
                _lastEnd = PlayOnFromAWonStage(game, plan.HeistWon, step);
        }
        else if (step.Picture is { } picture)
        {
            Thread.Sleep(TimeSpan.FromSeconds(step.Effect == TourEffect.Returns ? Return : WindowIn));
            game.Picture(picture);
        }

        if (step.Effect == TourEffect.Returns)
            ClearTheLobby(game, plan, step.Picture!);
    }

    /// <summary>
    /// Whether the end window has gone to the lobby before its way back could be pressed, as a lost run's window does
    /// when its countdown runs out, which the pictures and screen dumps of a busy machine can outlast. Any other
    /// window must wait for its button.
    /// </summary>
    /// <param name="lobbies">How many times the lobby has come on screen by now.</param>
    private bool HasLeftByItself(int lobbies)
    {
        if (lobbies == _lobbiesBeforeRun)
            return false;
        if (_lastEnd != LostRun)
            throw new PlayException($"The end window {_lastEnd} went to the lobby before its way back was pressed.");
        return true;
    }

    /// <summary>The run's loading screen, its boosters if it has them, the road, and the end window.</summary>
    /// <returns>The end window's state, as the crash reports have it.</returns>
    /// <param name="scenes">The scenes other than the lobby that had come on screen before the run's start.</param>
    private static string PlayToTheEnd(DesktopGame game, int scenes, Aim? boosters, TourStep step)
    {
        var picture = step.Picture!;
        PictureTheLoading(game, scenes, picture);
        StartDriving(game, boosters, picture, step.Holds);
        Thread.Sleep(TimeSpan.FromSeconds(RunPicture));
        game.Picture($"{picture}-road");
        string? end = null;
        game.Process.WaitUntil(() => (end = game.Home.CrashState())?.Contains("window") == true,
            $"the end window of {picture}", LongestRun);
        game.SetSpace(down: false);
        Thread.Sleep(TimeSpan.FromSeconds(WindowIn));
        game.Picture($"{picture}-end");
        return end!;
    }

    /// <summary>
    /// Keeps the last frame shown before the run's scene comes on screen: the loading screen at its fullest, however
    /// fast or slow the level loads.
    /// </summary>
    private static void PictureTheLoading(DesktopGame game, int scenes, string picture)
    {
        WindowDump? last = null;
        game.Process.WaitUntil(() =>
        {
            var screen = game.TakeScreen();
            if (RunScenesShown(game) > scenes)
                return true;
            last = screen;
            return false;
        }, $"the scene of {picture}", LongestLoad);
        if (last is null)
            throw new PlayException($"The run of {picture} came on screen before its loading screen could be seen.");
        game.Picture($"{picture}-loading", last);
    }

    /// <summary>How many times the log has told that a scene other than the lobby came on screen.</summary>
    private static int RunScenesShown(DesktopGame game) => game.LogText.Split('\n').Count(line =>
        line.Contains("On screen: ", StringComparison.Ordinal)
        && !line.EndsWith($"On screen: {Lobby}", StringComparison.Ordinal));

    private static void StartDriving(DesktopGame game, Aim? boosters, string picture, bool holds)
    {
        game.Process.WaitUntil(() => game.Home.CrashState() == "in_game", $"the run of {picture}");
        if (boosters is { } start)
        {
            Thread.Sleep(TimeSpan.FromSeconds(WindowIn));
            game.Picture($"{picture}-boosters");
            ClickAway(game, start, $"the start of {picture} from its boosters");
        }

        game.SetSpace(down: holds);
    }

    // A won stage leads only on to the next, whose pause cannot leave the heist; the last one's window pays the haul.
    private static string PlayOnFromAWonStage(DesktopGame game, HeistWayBack way, TourStep step)
    {
        var end = HeistStageWon;
        for (var stage = 2; end == HeistStageWon && stage <= HeistWayBack.Stages; stage++)
        {
            var scenes = RunScenesShown(game);
            game.ClickUntil(way.Next, () => IsRunning(game), $"the heist's stage {stage}");
            end = PlayToTheEnd(game, scenes, way.Boosters, step with { Picture = $"{step.Picture}-stage-{stage}" });
        }

        if (end != HeistStageWon)
            return end;
        var lobbies = game.TimesShown(Lobby);
        game.ClickUntil(way.Collect, () => game.TimesShown(Lobby) > lobbies, "the lobby from the heist's haul");
        return Collected;
    }

    // What opens by itself on the way back, such as the missions that a run has moved on, is pictured and closed.
    private static void ClearTheLobby(DesktopGame game, ModeTourPlan plan, string picture)
    {
        for (var window = 1; !IsLit(game, plan); window++)
        {
            if (window > MostWindowsOnReturn)
                throw new PlayException($"The lobby stayed covered after {picture}.\n{game.Process.Output}");
            game.Picture($"{picture}-{window}");
            game.Until(() => game.PressKey("Escape"), 0f, () => IsLit(game, plan), $"the lobby after {picture}");
            Thread.Sleep(TimeSpan.FromSeconds(WindowIn));
        }
    }

    /// <summary>Clicks a control whose press takes it off the screen, and sees something else show there.</summary>
    private static void ClickAway(DesktopGame game, Aim aim, string what)
    {
        Thread.Sleep(TimeSpan.FromSeconds(aim.Settle));
        game.PointAt(aim.Place);
        Thread.Sleep(TimeSpan.FromSeconds(Hover));
        var before = Colour(game, aim.Place);
        game.ClickUntil(aim with { Settle = 0f }, () => Difference(Colour(game, aim.Place), before) >= Changed,
            $"{what}, where {before} showed at {aim.Place}");
    }

    /// <summary>
    /// The way back from an end window, whichever way the run went: its lowest quiet plate (MENU, or GARAGE after a
    /// win), found down a line through the plates clear of their captions.
    /// </summary>
    private static Aim WayBack(DesktopGame game)
    {
        var column = game.ColumnAt(Controls.CanvasSize.X / 2 - QuietCaption);
        var quiet = column.Select(pixel => pixel.Colour is { B: > 120, R: < 130, G: < 140 } colour
            && colour.B - colour.R > 50).ToList();
        for (var bottom = 0; bottom < quiet.Count; bottom++)
        {
            var top = bottom;
            while (top < quiet.Count && quiet[top])
                top++;
            if (top > bottom && column[top - 1].Y - column[bottom].Y >= QuietPlate)
                return new Aim(new Vector2(Controls.CanvasSize.X / 2, (column[bottom].Y + column[top - 1].Y) / 2), 0f);
            bottom = top;
        }

        game.Picture("failed-way-back");
        throw new PlayException("The end window shows no way back.");
    }

    private static bool IsRunning(DesktopGame game) => game.Home.CrashState() is "load_level" or "in_game";

    private static (byte R, byte G, byte B) Colour(DesktopGame game, Vector2 place) =>
        game.ColourAround(place, Patch);

    private static bool IsLit(DesktopGame game, ModeTourPlan plan) =>
        Colour(game, plan.Start.Place - new Vector2(StartCaption, 0f)) is { R: >= LitRed, G: >= LitGreen };

    private static int Difference((byte R, byte G, byte B) one, (byte R, byte G, byte B) other) =>
        Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B);
}

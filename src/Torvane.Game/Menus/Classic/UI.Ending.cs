using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Classic;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Menus.Classic;

/// <summary>
/// The end of a classic run: the run is converted into money, the statistics count it up, and then an endurance run
/// offers the way back to the classic menu while a rescue job goes on to its result windows.
/// </summary>
public sealed partial class UI
{
    private const float PlainRunEndDelay = 0.5f; // real seconds, as the run controller waits before its loss

    /// <summary>Set once the run has ended and its statistics have begun.</summary>
    public bool RunEnded { get; private set; }

    private IEnumerable<Wait> WatchForTheEnd()
    {
        GameResult? result = null;
        if (game_S is IRunOutcome run)
        {
            run.RaceWon += ended => result = ended;
            run.RaceLost += ended => result = ended;
            yield return Wait.Until(() => result is not null);
        }
        else
        {
            yield return Wait.Until(() => Game.game_over);
            yield return Wait.RealSeconds(PlainRunEndDelay);
        }

        yield return Wait.For(EndRun(result ?? GameResult.CarTrashed));
    }

    private IEnumerable<Wait> EndRun(GameResult result)
    {
        RunEnded = true;

        // The mission belongs to the drive; the end windows come up over the screen without it.
        Owner.GetInChildren<GameMissions>()?.ui_speed_limit.SetActive(false);
        Owner.GetInChildren<GameMoneyRates>()?.Score2Money();
        if (ClassicRun.IsEndurance)
        {
            DeathMenu(true);
            yield break;
        }

        carControl?.car_input_allowed = false;
        Background(true);
        yield return Wait.For(ShowStatistics(result));

        // The statistics make way for the job's windows, which fill the screen.
        yield return Wait.For(ui_death_menu_main.Hide());
        ui_death_menu_main.Owner.SetActive(false);
        yield return Wait.For(ShowRescueWindows(result));
    }

    // A lost job's statistics come in the lose window, which goes on once its second chance is taken.
    private IEnumerable<Wait> ShowStatistics(GameResult result)
    {
        if (result == GameResult.Win || ui_short_runs_lose_window is not { } lose)
        {
            yield return Wait.For(ui_death_menu_main.Run(true));
            yield break;
        }

        yield return Wait.For(lose.Show(secondSchance: true));
        yield return Wait.Until(() => lose.SecondChanceTaken);
    }

    // A job against the clock tells the time left; an untimed job has none to tell, and tells the time driven.
    private static IEnumerable<Wait> ShowRescueWindows(GameResult result)
    {
        var level = LevelManager.Level;
        var totalTime = (int)level.TimeOnStart;
        var time = totalTime > 0
            ? (int)MathF.Min(MathF.Max(GameModeRallyGate.Timer, 0f), level.TimeOnStart)
            : (int)MathF.Max(Game.Frozen.TimeAlive, 0f);
        // The metres booked at the game over, as the statistics told them: the wreck may have rolled on since.
        var reached = (int)Game.Frozen.Mileage;
        var windows = Find.ByName(LevelObjects.MainScriptsName)?.Get<ObjectsPool>()?.FinalWindows
            ?? throw new InvalidOperationException("The level has no result windows for a rescue job.");
        windows.ShowJobEnd(result, time, totalTime, reached);
        yield break;
    }
}

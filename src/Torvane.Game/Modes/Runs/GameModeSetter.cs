/*
 * Picks the run component for the current level and adds it to the setter's own scene object. With
 * a job, CreateGame first stores the run and a RunCarParts for it in the registry; without one it
 * adds a plain Game and leaves the registry untouched.
 */
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Cyber;
using Torvane.Game.Modes.Heist;
using Torvane.Game.Modes.Racing;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Runs;

/// <summary>Adds the run component that fits the current level.</summary>
public sealed class GameModeSetter : Component
{
    /// <summary>A debug switch: while it is off, no level counts as a cyber level.</summary>
    public static bool CyberAllowed
    {
        get => ModeState.CyberAllowed;
        set => ModeState.CyberAllowed = value;
    }

    public Game CreateGame()
    {
        LevelManager.SetKey("state", "in_game");
        if (LevelManager.CurrentJob is null)
            return Owner.Add(new Game());

        var run = ChooseRun();
        var registry = Owner.Require<ObjectsPool>();
        (registry.Run, registry.CarParts) = (run, new RunCarParts(registry, run));
        return Owner.Add(run);
    }

    private static GameShortRuns ChooseRun()
    {
        // The first match wins, so a race that is also a cyber level becomes a CyberGame while the
        // switch is on.
        if (LevelManager.IsCyber && CyberAllowed)
            return new CyberGame();
        // One rival gives a RaceGame, two or more a KnockoutGame.
        if (LevelManager.IsRace)
            return ObjectsPool.RivalsList.Count < 2 ? new RaceGame() : new KnockoutGame();
        if (GameModeRallyGate.IsZeroLevel)
            return new GameShortRunsWithoutProgress();
        return LevelManager.IsHeist ? new HeistGame() : new GameShortRuns();
    }
}

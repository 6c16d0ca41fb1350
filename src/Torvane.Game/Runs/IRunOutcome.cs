using System;

namespace Torvane.Game.Runs;

/// <summary>A run that announces its end with its result; a run without a job ends at game over alone.</summary>
public interface IRunOutcome
{
    /// <summary>Raised when the win window is due.</summary>
    event Action<GameResult>? RaceWon;

    /// <summary>Raised when the lose window is due.</summary>
    event Action<GameResult>? RaceLost;
}

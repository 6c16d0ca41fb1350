using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.Services.Analytics;

/// <summary>The level being played, as reports describe it.</summary>
public sealed record LevelContext(int LevelNumber, string Name, int Count, bool IsRandom, LevelType Type)
{
    /// <summary>The current mode's level, counted from 1.</summary>
    public static int Number =>
        1 + (LevelManager.IsRace ? ModeProgress.Race
            : LevelManager.IsCyber ? ModeProgress.Cyber
            : ModeProgress.Career);

    /// <summary>An ad watched in the menu before any run has no level record; that counts as a regular level.</summary>
    public static LevelContext Current => new(
        Number,
        SceneLoader.ActiveName,
        RunState.TotalLevelPlayedCount,
        LevelManager.IsRace,
        LevelManager.CurrentJob?.LevelType ?? LevelType.Regular);
}

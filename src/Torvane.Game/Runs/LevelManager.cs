using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;
using Torvane.Platform;

namespace Torvane.Game.Runs;

/// <summary>The base of the mode managers, and the home of the level being played, which outlives scenes.</summary>
public abstract class LevelManager : Component
{
    /// <summary>The level being played. In the menu it is the next level of the career.</summary>
    public static Accident? CurrentJob { get; set; }

    /// <summary>The current level, for the level scenes, which cannot run without one.</summary>
    public static Accident Level => CurrentJob ?? throw new InvalidOperationException("JobManager.CurrentJob == null");

    /// <summary>Whether the level is a race or a knockout.</summary>
    public static bool IsRace { get; set; }
    public static bool IsCyber { get; set; }
    public static bool IsHeist { get; set; }
    public static bool IsEndless { get; set; }

    /// <summary>The mode chosen in the menu.</summary>
    public static GameType GameType { get; set; } = GameType.ShortRuns;

    public GameType LastPlayed { get; set; } = GameType.Unknown;

    protected virtual bool Race => false;
    protected virtual bool Cyber => false;
    protected virtual bool Heist => false;
    protected virtual bool Endless => false;

    public static void SetCurrentGameType(GameType type) => GameType = type;

    /// <summary>Makes a level current and leaves the mode flags as they are.</summary>
    public static void SetAccidentAsCurrentStatic(Accident level) => CurrentJob = level;

    /// <summary>Tells the crash reporter which level is about to load.</summary>
    public static void UpdateCrashlyticsInfo(Accident level)
    {
        Log.Info($"Run Level whith index {level.ID}");
        var race = !IsRace ? 0 : ModeState.IsKnockout ? 2 : 1;
        SetKey("mode", $"{race}{Base.Bool2Int(IsCyber)}{Base.Bool2Int(IsHeist)}{Base.Bool2Int(IsEndless)}");
        SetKey("state", "load_level");
        SetKey("scene", $"{level.Map}");
        SetKey("level_id", $"{level.ID}");
    }

    /// <summary>Sets one custom key of the crash reporter.</summary>
    public static void SetKey(string key, string value) => Outside.Crashes.SetCustomKey(key, value);

    /// <summary>The level that this mode would play next.</summary>
    public abstract Accident GetLevel();

    public void RunLevel(Accident level)
    {
        PreRunInstalls();
        SetAccidentAsCurrent(level);
        UpdateCrashlyticsInfo(level);
        Find.ByType<ILevelRunner>()?.RunLevel(level.SceneIndex);
    }

    /// <summary>Makes a level current, with this manager's mode flags.</summary>
    public void SetAccidentAsCurrent(Accident level)
    {
        CurrentJob = level;
        IsRace = Race;
        IsCyber = Cyber && ModeState.CyberAllowed;
        IsHeist = Heist;
        IsEndless = Endless;
    }

    /// <summary>Runs just before the chosen level becomes current.</summary>
    protected virtual void PreRunInstalls()
    {
    }
}

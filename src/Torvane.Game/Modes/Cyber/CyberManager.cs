using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Utilities;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Cyber;

/// <summary>Chooses the timed cyber levels, which come in maps of five with a reward for each map.</summary>
public sealed class CyberManager : LevelManager
{
    public const string ProgressKey = ModeProgress.CyberKey;

    public const string MapProgressKey = ModeProgress.CyberMapKey;
    private const string EnabledKey = "CyberEnabled";
    private const int LevelsPerMap = ModeProgress.CyberLevelsPerMap;
    private const int MaxProgress = ModeProgress.MostCyberLevels;

    private CyberLevelList[] _maps = [];

    /// <summary>The number of levels of the map that was current when the menu opened.</summary>
    public static int TotalLevels { get; private set; }
    public static int TotalMaps { get; private set; }

    /// <summary>The number of levels of every map together.</summary>
    public static int AllLevels => TotalMaps * LevelsPerMap;

    /// <summary>The number of cyber levels won.</summary>
    public static int Progress => ModeProgress.Cyber;

    /// <summary>The number of maps whose reward was taken.</summary>
    public static int MapProgress => ModeProgress.CyberMaps;

    /// <summary>Whether the player has unlocked the mode.</summary>
    public static new bool Enabled => Base.Int2Bool(Preferences.GetInt(EnabledKey));
    public static bool IsFullPassed => Progress >= TotalLevels && MapProgress >= TotalMaps;
    public static bool CanGetReward => Progress % LevelsPerMap == 0 && MapProgress != Progress / LevelsPerMap;

    public required IReadOnlyList<CyberLevelList> Maps { get; init; }

    protected override bool Cyber => true;

    public static int GetMapIndex() => MapProgress;

    public static void EnableCyberMode(bool enable) => Preferences.SetInt(EnabledKey, Base.Bool2Int(enable));

    public static void AddProgress() => Preferences.SetInt(ProgressKey, NextProgress);

    /// <summary>The levels won once one more is.</summary>
    public static int NextProgress => Math.Min(Progress + 1, MaxProgress);

    public static void RemoveProgress() => Preferences.SetInt(ProgressKey, Math.Clamp(Progress - 1, 0, MaxProgress));

    public static void CheckMapProgress() => Preferences.SetInt(MapProgressKey, Progress / LevelsPerMap);

    /// <summary>The maps taken once this one's bonuses are.</summary>
    public static int NextMapProgress => Math.Clamp(MapProgress + 1, 0, TotalMaps);

    public CyberLevelList GetMap() => GetMap(IsFullPassed ? Rng.Range(0, TotalMaps) : MapProgress % TotalMaps);

    /// <summary>The map at an index, with the remote times set on its levels.</summary>
    public CyberLevelList GetMap(int index)
    {
        if (index >= _maps.Length)
        {
            Log.Error($"Index ('{index}') of map is out of range");
            return _maps[0];
        }

        var times = FirebaseParameters.CyberLevelTimes.Tier[index].Times;
        foreach (var (position, level) in _maps[index].Levels.Index())
            level.SetTime(times[position]);
        return _maps[index];
    }

    public int GetCurrentLevelIndex() => Progress % GetMap().Levels.Count;

    public override Accident GetLevel()
    {
        LastPlayed = GameType.Cyber;
        var levels = GetMap().Levels;
        return levels[IsFullPassed ? Rng.Range(1, TotalLevels) : Progress % levels.Count];
    }

    protected override void OnCreated()
    {
        // The times are written into the levels, so the authored maps must not be the ones in use.
        _maps = [.. Maps.Select(map => map with { Levels = [.. map.Levels.Select(level => level with { })] })];
        TotalMaps = _maps.Length;
        TotalLevels = GetMap().Levels.Count;
    }
}

using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Modes.Levels;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Career;

/// <summary>The career: an endless round of the authored levels, driven by one saved counter.</summary>
public sealed partial class JobManager : LevelManager
{
    public const string ProgressKey = ModeProgress.CareerKey;

    /// <summary>The most levels the career counts.</summary>
    public const int MaxProgress = ModeProgress.MostCareerLevels;

    private static float[]? _levelLenghts;
    private static int[]? _bonusRewards;

    public static int TotalLevels
    {
        get => ModeProgress.CareerLevels;
        private set => ModeProgress.CareerLevels = value;
    }

    /// <summary>The career as it stood when the last run left the menu; empty before the first.</summary>
    public static IReadOnlyList<Accident> StaticLevelList { get; private set; } = [];

    /// <summary>The zone chosen on the short-runs map.</summary>
    public static Zone? CurrentZone { get; private set; }

    /// <summary>The number of career levels won or skipped, 0 to <see cref="MaxProgress"/>.</summary>
    public static int Progress => ModeProgress.Career;

    /// <summary>How many times the whole list has been passed.</summary>
    public static int Loop => ModeProgress.CareerLoop;

    public static bool IsNitroAllowed => ModeProgress.IsNitroAllowed;

    /// <summary>The authored career, in playing order.</summary>
    public required ScriptableLevelList NewLevelList { get; init; }

    public IReadOnlyList<Accident> Levels { get; private set; } = [];

    public static void AddProgress()
    {
        StepProgress();
        Preferences.Flush();
    }

    /// <summary>Moves the career on in memory, for a caller that writes it with what the level paid.</summary>
    public static void StepProgress() => Preferences.SetInt(ProgressKey, NextProgress);

    /// <summary>The levels won once one more is.</summary>
    public static int NextProgress => Math.Min(Progress + 1, MaxProgress);

    public static float[] GetLevelLenghts() => _levelLenghts ??= LoadTable<LevelLengths>("LevelLengths").Lenghts;

    public static int[] GetBonusRewards() => _bonusRewards ??= LoadTable<BonusLevelRewards>("BonusRewards").Rewards;

    public static void SetupButtons(Zone zone) => CurrentZone = zone;

    public override Accident GetLevel()
    {
        LastPlayed = GameType.Normal;
        return GetLevel(Progress % TotalLevels);
    }

    public Accident GetLevel(int index) => Levels[index];

    public IEnumerable<Accident> GetLevelWithSpecificType(LevelType type) =>
        Levels.Where(level => level.LevelType == type);

    protected override void PreRunInstalls() => StaticLevelList = Levels;

    protected override void OnCreated()
    {
        _rescueJobs = RescueJobs;
        foreach (var zone in Zones ?? [])
            zone.Load();
        TotalLevels = NewLevelList.Levels.Count;
        Levels = [.. FirebaseParameters.LevelOrders.Reorder(NewLevelList.Levels).Select(asset => new Accident(asset))];
        NumberLevelsByType();
        CurrentJob = null;
        Log.Info($"I counted levels - {TotalLevels}");
        TotalLevels = Levels.Count;
        Log.Info($"I counted levels - {TotalLevels}");
        SetAccidentAsCurrent(GetLevel());
    }

    protected override void OnStart() => Log.Info($"TotalLevels {TotalLevels} {Owner.Name}");

    protected override void OnDestroyed()
    {
        foreach (var zone in Zones ?? [])
            zone.Save();
    }

    private static T LoadTable<T>(string resource)
        where T : class, new() => RecordJson.Read<T>(Resources.Load<string>(resource));

    // The road world tells police and boss levels by a level's rank within its type.
    private void NumberLevelsByType()
    {
        foreach (var ofType in Levels.GroupBy(level => level.LevelType))
        {
            foreach (var (rank, level) in ofType.Index())
                level.SetID(rank);
        }
    }
}

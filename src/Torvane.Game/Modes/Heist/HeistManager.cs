using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Runs;
using Torvane.Game.Services.Analytics;
using Torvane.Game.Services.Analytics.Events;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Modes.Heist;

/// <summary>Chooses the stages of a heist and keeps what is carried from one to the next.</summary>
public sealed class HeistManager : LevelManager
{
    public const string ProgressKey = "StageProgress";
    public const string NewHeistKey = "NewHeistRequested";

    public static HeistAnalytic Analytic => ModeState.Heist;

    /// <summary>The number of stages of the current heist.</summary>
    public static int TotalStage { get; private set; }

    /// <summary>The stage being played, from 0.</summary>
    public static int CurrentStage { get; set; }

    /// <summary>The gems left in the safe after the last stage, if one was played.</summary>
    public static int? SavedGems { get; set; }

    /// <summary>
    /// A new heist, paid for from the last stage's window, that the menu is to start as it opens. It is saved with
    /// its ticket, so that a game closed on the way still starts the heist it paid for.
    /// </summary>
    public static bool NewHeistRequested
    {
        get => Preferences.GetInt(NewHeistKey) == 1;
        set => Preferences.SetInt(NewHeistKey, value ? 1 : 0);
    }

    /// <summary>The car taken for the whole heist.</summary>
    public static CarProps? Car
    {
        get => ChosenCars.Heist;
        private set => ChosenCars.Heist = value;
    }

    /// <summary>The number of heists in the chain.</summary>
    public static int TotalLevels { get; private set; }

    /// <summary>The number of heists completed.</summary>
    public static int Progress => SavedRange.Preference(ProgressKey, 0, SavedRange.MostRuns);
    public static bool IsLastStage => CurrentStage + 1 >= TotalStage;
    public static int Loop => TotalLevels == 0 ? 0 : Progress / TotalLevels;

    public required HeistLevelChain LevelChain { get; init; }

    protected override bool Heist => true;

    public static void AddProgress() => Preferences.SetInt(ProgressKey, NextProgress);

    /// <summary>The heists won once one more is.</summary>
    public static int NextProgress => Math.Min(Progress + 1, SavedRange.MostRuns);

    public static void ResetHeistStage()
    {
        CurrentStage = 0;
        SavedGems = null;
    }

    public override Accident GetLevel()
    {
        TotalLevels = LevelChain.AllLevels[0].Levels.Count;
        Log.Info($"levelsCount {TotalLevels} progress {Progress}");
        var stages = LevelChain.Stages(Progress % TotalLevels);
        TotalStage = stages.Count;
        var level = stages[CurrentStage];
        Log.Info($"Level name {level.Name}");
        AnalyticsEventSender.Send(new StartLevelTypeEvent($"heist_stage_{CurrentStage}"));
        return level;
    }

    protected override void PreRunInstalls()
    {
        if (CurrentStage == 0)
        {
            Car = ChosenCars.Selected;
            Analytic.ClearAll();
            Analytic.StartTime = App.Now;
        }

        Analytic.ClearStage();
    }
}

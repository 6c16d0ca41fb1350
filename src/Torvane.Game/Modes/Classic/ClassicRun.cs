using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Modes.Career;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;

namespace Torvane.Game.Modes.Classic;

/// <summary>
/// Which run a classic level scene sets up. A short run drives the current rescue job of the classic career, as the
/// short-runs map asks; an endurance run, as the endurance list asks, drives the map from its start with no finish,
/// for the best distance of its scene.
/// </summary>
public static class ClassicRun
{
    /// <summary>The classic level scene of a map.</summary>
    public static string SceneOf(Map map) => ClassicScenes.LevelPrefix + LevelNames.SceneOf(map);

    /// <summary>Drives a rescue job of the classic career, which becomes the current level.</summary>
    public static SceneLoad StartShortRun(Accident job)
    {
        LevelManager.SetCurrentGameType(GameType.ShortRuns);
        LevelManager.SetAccidentAsCurrentStatic(job);
        return SceneLoader.LoadInBackground(SceneOf(job.Map));
    }

    /// <summary>
    /// Makes the level of the run that a classic scene of the map is about to set up current: the current rescue
    /// job when a short run was asked for on this map, or else the map's endurance level.
    /// </summary>
    public static void ChooseLevel(Map map, Func<Accident> enduranceLevel)
    {
        var isShortRun = LevelManager.GameType != GameType.Endurance && LevelManager.CurrentJob is { } job
            && job.Map == map && JobManager.GetAllConditions().Count > 0;
        if (isShortRun)
            JobManager.GetAllConditions().ForEach(condition => condition.Patient.Reset());
        else
            LevelManager.SetAccidentAsCurrentStatic(enduranceLevel());
        LevelManager.SetCurrentGameType(isShortRun ? GameType.ShortRuns : GameType.Endurance);
        LevelManager.IsRace = LevelManager.IsCyber = LevelManager.IsHeist = LevelManager.IsEndless = false;
        Log.Info($"Classic run: {LevelManager.GameType} on {map}");
    }

    public static bool IsEndurance => LevelManager.GameType == GameType.Endurance;

    /// <summary>Whether a rescue job is being driven in a classic level scene.</summary>
    public static bool IsShortRun => ClassicState.IsShortRun;
}

using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Runs;
using Torvane.Game.World.Road;

namespace Torvane.Game;

/// <summary>The statistics of the run, the best results of all runs, and their place in the preferences.</summary>
public partial class Game
{
    private const int ScoresVersion = 17;
    private const int FuelAfterReset = 20;

    private static readonly string[] ClearedKeys =
    [
        "speed_best", "time_alive_best", "score_best", "damage_taken_best", "damage_dealt_best",
        "missions_earnings_best", "nitro_mileage_run_best", "fuel_amount", "last_refuel_time", "money_current",
        "up_nitro_level", "up_engine_level", "up_suspension_level", "up_tyres_level", "up_brakes_level",
        "up_chassis_level", "up_fuel_level", "mileage_best",
    ];

    private float _timeSpentDriving;

    public static int score { get; private set; }
    public static float collision_count { get; private set; }
    public static float damage_taken { get; set; }
    public static float damage_dealt { get; private set; }
    public static float missions_earnings { get; set; }
    public static float time_alive_this_run { get; private set; }
    public static float speed_best_this_run { get; private set; }

    /// <summary>The longest stretch of this run driven on one burn of nitro, in metres.</summary>
    public static float nitro_mileage_run_best_this_run { get; private set; }
    public static int games_started { get; private set; }
    public static int games_finished { get; private set; }
    public static float time_last_played { get; private set; }

    /// <summary>The best of each result over all runs. The mileage is kept for each scene instead.</summary>
    public static RunResults Best { get; private set; }

    /// <summary>
    /// The results of the run as they stood at its game over, which every end window of the run tells. The mileage of
    /// a rescue job in a classic scene is the metres of the job driven, up to its length, as its result and its
    /// reward count them; that of any other run is its place along the road.
    /// </summary>
    public static RunResults Frozen { get; private set; }

    /// <summary>The best results as they stood before the run that has just ended.</summary>
    public static RunResults FrozenBest { get; private set; }

    private static RunResults Current => new(
        GameScoreMileage.mileage_current, score, damage_taken, damage_dealt, speed_best_this_run, time_alive_this_run,
        (int)missions_earnings, nitro_mileage_run_best_this_run);

    /// <summary>Keeps a nitro stretch of this run when it is the longest so far.</summary>
    public static void KeepNitroRun(float metres) =>
        nitro_mileage_run_best_this_run = MathF.Max(nitro_mileage_run_best_this_run, metres);

    /// <summary>Empties the tank and saves.</summary>
    public void ResetPartial()
    {
        CarFuel.fuel_amount = 0;
        SaveHighScores();
        Log.Info("fuel reset to zero");
    }

    /// <summary>Merges what is stored into the statics, and clears a store of another layout.</summary>
    protected void LoadHighScores()
    {
        if (Preferences.GetInt("version_scores") != ScoresVersion)
        {
            StartRoutine(ResetHighscores());
            Log.Info("scores reset");
        }

        games_started = SavedRange.Preference("games_started", 0, SavedRange.MostRuns);
        games_finished = SavedRange.Preference("games_finished", 0, SavedRange.MostRuns);
        _timeSpentDriving = SavedRange.Preference("time_spent_driving", 0f, RunResults.MostOfAny);
        time_last_played = SavedRange.Preference("time_last_played", 0f, RunResults.MostOfAny);
        Best = RunResults.Max(Best, RunResults.LoadBest());
        CarFuel.fuel_amount = CarFuel.StoredAmount(0);
        GameScoreMileage.LoadLevelHighScores();
    }

    private static void ClearRunResults()
    {
        score = 0;
        missions_earnings = time_alive_this_run = speed_best_this_run = collision_count = 0f;
        nitro_mileage_run_best_this_run = 0f;
        Frozen = FrozenBest = default;
    }

    private void BookResults()
    {
        games_finished++;
        Frozen = ClassicState.IsShortRun ? Current with { Mileage = JobDistance } : Current;
        FrozenBest = Best with { Mileage = GameScoreMileage.BestOfScene };
        Best = RunResults.Max(Best, Frozen);

        // A classic scene's best is its endurance level's, which the endurance list shows and unlocks by. A rescue
        // job in the same scene counts its metres from its own start down the road: they are no place on the road.
        if (!ClassicState.IsShortRun)
            GameScoreMileage.BestOfScene = MathF.Max(FrozenBest.Mileage, Frozen.Mileage);
        SaveHighScores();
    }

    // A rescue job starts down the road and ends at its finish, and counts whole metres, as its result and its reward
    // do; a car that rolls on past its finish counts no further.
    private static float JobDistance =>
        MathF.Floor(Math.Clamp(GameScoreMileage.CorrectCurrentMigage, 0f, LevelManager.Level.LevelLength));

    private void SaveHighScores()
    {
        Preferences.SetInt("version_scores", ScoresVersion);
        Preferences.SetInt("games_started", games_started);
        Preferences.SetInt("games_finished", games_finished);
        Preferences.SetFloat("time_spent_driving", _timeSpentDriving);
        Preferences.SetFloat(GameScoreMileage.KeyOf(SceneLoader.ActiveIndex), GameScoreMileage.BestOfScene);
        Best.SaveAsBest();
        Preferences.SetInt("fuel_amount", CarFuel.fuel_amount);
    }

    private IEnumerable<Wait> ResetHighscores()
    {
        yield return Wait.PhysicsStep;
        Log.Info($"maybe this waitforfixedupdate is not necessary here {SceneLoader.Count}");
        games_started = games_finished = 0;
        GameScoreMileage.ResetMileageBest();
        Best = default(RunResults) with { TimeAlive = Best.TimeAlive };
        ClassicState.Money = 0;
        CarFuel.fuel_amount = FuelAfterReset;
        foreach (var key in Enumerable.Range(0, SceneLoader.Count).Select(GameScoreMileage.KeyOf).Concat(ClearedKeys))
            Preferences.Delete(key);
        SaveHighScores();
        Log.Info("highscores reset to 0");
    }
}

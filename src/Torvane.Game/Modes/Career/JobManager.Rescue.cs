using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Runs;

namespace Torvane.Game.Modes.Career;

/// <summary>
/// Rescue jobs and the zones of the short-runs map. The career of the player's game has neither; the classic menus'
/// own manager has both.
/// </summary>
public sealed partial class JobManager
{
    private static IReadOnlyDictionary<Accident, List<JobConditions>> _rescueJobs =
        new Dictionary<Accident, List<JobConditions>>();

    /// <summary>The blocks of levels of the short-runs map; none for the career.</summary>
    public IReadOnlyList<Zone>? Zones { get; init; }

    /// <summary>The patients of each rescue job, with what saving them pays.</summary>
    public IReadOnlyDictionary<Accident, List<JobConditions>> RescueJobs { get; init; } =
        new Dictionary<Accident, List<JobConditions>>();

    /// <summary>The conditions of the current level, in their order; none for a level that is no rescue job.</summary>
    public static List<JobConditions> GetAllConditions() =>
        CurrentJob is { } job && _rescueJobs.TryGetValue(job, out var conditions) ? conditions : [];

    /// <summary>
    /// The conditions that this run has met: at the finish, those whose patient is alive and whose reward the current
    /// zone has not given yet. An unfinished job meets none.
    /// </summary>
    public static List<JobConditions> GetCorrectConditions(bool isFinish)
    {
        if (!isFinish || CurrentZone is not { } zone)
            return [];

        return [.. GetAllConditions().Where((condition, index) =>
            condition.Patient.IsAlive && zone.CanReciveReward(Level, index))];
    }

    /// <summary>
    /// Records in the current zone that the met conditions have paid, and saves the zone at once, so that no reward is
    /// paid twice even when the game ends before the menu saves it.
    /// </summary>
    public static void RewardRecived(bool isFinish)
    {
        if (CurrentZone is not { } zone)
            return;

        foreach (var condition in GetCorrectConditions(isFinish))
            zone.ReciveReward(Level, GetConditionIndex(condition));
        zone.Save();
    }

    public static List<WinReward> GetRewards(IEnumerable<JobConditions> conditions) =>
        [.. conditions.SelectMany(condition => condition.Rewards)];

    /// <returns>The condition's place among those of the current level, or -1.</returns>
    public static int GetConditionIndex(JobConditions condition) => GetAllConditions().IndexOf(condition);

    /// <summary>Whether the current zone has paid for the patient already: the job counts it as rescued then.</summary>
    public static bool IsPatientRescued(Patient patient)
    {
        var index = GetAllConditions().FindIndex(job => job.Patient == patient);
        if (index < 0)
            throw new InvalidOperationException("This patient does not belong to CurrentJob");
        return CurrentZone?.CanReciveReward(Level, index) == false;
    }

    public static int GetMaxPossibleReward()
    {
        var conditions = GetAllConditions();
        var perfect = CurrentZone?.IsPerfect(Level) == true ? 0 : Level.PerfectPassedReward;
        return GetRewards(conditions).OfType<RewardMoney>().Sum(reward => reward.Amount)
            + new UnconditionalMaxRewardCalculator((int)Level.LevelLength, conditions.Count).SumReward + perfect;
    }
}

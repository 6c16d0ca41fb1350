namespace Torvane.Game.Modes.Career;

/// <summary>Rescue jobs. The result windows ask about them, but no level of the career is one.</summary>
public sealed partial class JobManager
{
    public static List<JobConditions> GetAllConditions() => [];

    public static List<WinReward> GetRewards(IEnumerable<JobConditions> conditions) =>
        [.. conditions.SelectMany(condition => condition.Rewards)];

    /// <returns>The condition's place among those of the current level, or -1.</returns>
    public static int GetConditionIndex(JobConditions condition) => GetAllConditions().IndexOf(condition);

    public static bool IsPatientRescued(Patient patient) => GetAllConditions().Exists(job => job.Patient == patient)
        ? patient.IsAlive
        : throw new InvalidOperationException("This patient does not belong to CurrentJob");

    public static int GetMaxPossibleReward()
    {
        var conditions = GetAllConditions();
        var perfect = CurrentZone?.IsPerfect(Level) == true ? 0 : Level.PerfectPassedReward;
        return GetRewards(conditions).OfType<RewardMoney>().Sum(reward => reward.Amount)
            + new UnconditionalMaxRewardCalculator((int)Level.LevelLength, conditions.Count).SumReward + perfect;
    }
}

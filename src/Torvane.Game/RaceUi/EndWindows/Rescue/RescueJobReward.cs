using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.Foundation.Events;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Missions.Events;
using Torvane.Game.Modes.Career;
using Torvane.Game.Modes.Rewards;
using Torvane.Game.Modes.Runs;
using Torvane.Game.Runs;

namespace Torvane.Game.RaceUi.EndWindows.Rescue;

/// <summary>
/// What the current rescue job pays at its end, worked out from how the run ended, and the one payment of it.
/// </summary>
public sealed class RescueJobReward
{
    private bool _isCollected;

    private RescueJobReward(int reachedDistance, bool isFinish, bool isPerfect)
    {
        (IsFinish, IsPerfect) = (isFinish, isPerfect);
        AllConditions = JobManager.GetAllConditions();
        CorrectConditions = JobManager.GetCorrectConditions(isFinish);
        var level = LevelManager.Level;
        var calculator = new InGameUnconditionalRewardCalculator((int)Math.Min(level.LevelLength, reachedDistance));
        var alive = AllConditions.Count(condition => condition.Patient.IsAlive);
        if (isFinish && alive > 0)
            calculator.CalculateWithAlivePatient();
        DistanceReward = calculator.DistanceReward;
        // More than one patient brought in alive multiplies what the distance pays.
        UnconditionalReward = isFinish && alive > 1 ? DistanceReward * alive : DistanceReward;
        PerfectReward = isFinish && isPerfect && JobManager.CurrentZone?.IsPerfect(level) != true
            ? level.PerfectPassedReward
            : 0;
        Total = UnconditionalReward + PerfectReward + PatientMoney(CorrectConditions);
        Reputation = CorrectConditions.Count;
    }

    public IReadOnlyList<JobConditions> AllConditions { get; }

    /// <summary>The conditions met in this run, whose rewards are paid.</summary>
    public IReadOnlyList<JobConditions> CorrectConditions { get; }

    public int DistanceReward { get; }

    /// <summary>What the distance pays once the patients brought in alive are counted.</summary>
    public int UnconditionalReward { get; }

    public int PerfectReward { get; }

    /// <summary>The gems of the whole job, before any doubling.</summary>
    public int Total { get; }

    /// <summary>One for each patient rescued in this run.</summary>
    public int Reputation { get; }

    public bool IsFinish { get; }

    public bool IsPerfect { get; }

    /// <param name="reachedDistance">Metres driven; more than the level's length counts as its length.</param>
    /// <param name="isPerfect">Whether no patient took any harm.</param>
    public static RescueJobReward OfCurrentJob(int reachedDistance, bool isFinish, bool isPerfect) =>
        new(reachedDistance, isFinish, isPerfect);

    /// <summary>
    /// Pays the job: its gems, doubled when asked, and its patients' rewards, one of which may open the zone's next
    /// level; then the zone records and saves what was paid. A second call pays nothing.
    /// </summary>
    public void Collect(bool isDouble)
    {
        if (_isCollected)
            return;

        _isCollected = true;
        using var together = PlayerStats.Instance.SaveTogether();
        var (unconditional, rewards, perfect) = (UnconditionalReward, JobManager.GetRewards(CorrectConditions),
            PerfectReward);
        if (isDouble)
            GameShortRuns.DoubleReward(ref unconditional, ref rewards, ref perfect);
        PlayerStats.Instance.AddCurrency(unconditional + perfect, Currency.Regular);
        RewardProcessor.RewardProcess(rewards);
        ConditionsProgress.MissionProcessEvent(new CollectMoneyEvent(
            unconditional + perfect + rewards.OfType<RewardMoney>().Sum(reward => reward.Amount)));
        RecordInZone();
    }

    private static int PatientMoney(IEnumerable<JobConditions> conditions) =>
        JobManager.GetRewards(conditions).OfType<RewardMoney>().Sum(reward => reward.Amount);

    private void RecordInZone()
    {
        if (JobManager.CurrentZone is { } zone)
        {
            if (IsFinish)
                zone.CompliteLevel(LevelManager.Level);
            if (IsFinish && IsPerfect)
                zone.SetAsPerfect(LevelManager.Level);
            zone.Save();
        }

        JobManager.RewardRecived(IsFinish);
    }
}

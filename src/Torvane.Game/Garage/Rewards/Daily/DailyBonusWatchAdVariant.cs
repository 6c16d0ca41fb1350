using System;
using System.Collections.Generic;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Skipped days stand missed until an ad unlocks each; the last day waits for all of them.</summary>
public sealed class DailyBonusWatchAdVariant : DailyBonusVariant
{
    public const string LoseProgressNotice = "take   the   reward   or   you   will   lose   progress!";

    private static List<int> Misseds => DailyBonusMissedsSingleton.Instance.DayMisseds;

    private static List<int> Unlocked => DailyBonusAvaliablesSingleton.Instance.DayAvaliables;

    private static bool HasCollected => new PlayerStatsLastTimeRewardDailyProvider().Date != DateTime.MinValue;

    public override bool isReset(DailyInfo dailyInfo) =>
        (dailyInfo.DaysMissed > 0 && dailyInfo.DayNumber == 1)
        || dailyInfo.DaysMissed + dailyInfo.DayNumber > DailyPresenter.LastDay;

    protected override BonusState StateOf(int day, DailyInfo info)
    {
        var (missed, today) = (info.DaysMissed, info.DayNumber);

        // Day 1 shut means a week just finished, unless nothing was ever collected: a new player whose clock is
        // not yet sure, or cannot be counted from, has no days to show as collected.
        if (!info.IsRewardDailyAllow && today == 1 && HasCollected)
        {
            return day == DailyPresenter.LastDay && Misseds.Count > 0
                ? BonusState.NotAvailable
                : CollectedView(day);
        }

        if (Unlocked.Contains(day))
            return AvailableView(day, info);
        if (day < today)
            return CollectedView(day);
        if (day < today + missed)
        {
            // Drawn again at every show: a day already listed is not listed twice.
            if (!Misseds.Contains(day))
                Misseds.Add(day);
            return BonusState.Missed;
        }

        return day == today + missed ? AvailableView(day, info) : BonusState.NotAvailable;
    }

    private static BonusState CollectedView(int day) =>
        Misseds.Contains(day) ? BonusState.Missed : BonusState.Collected;

    private BonusState AvailableView(int day, DailyInfo info)
    {
        if (info.IsRewardDailyAllow && day == DailyPresenter.LastDay && Misseds.Count > 0)
        {
            Notify(LoseProgressNotice);
            return BonusState.NotAvailable;
        }

        return info.IsRewardDailyAllow ? BonusState.Available : BonusState.NotAvailable;
    }
}

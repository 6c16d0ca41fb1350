/*
 * Judges a daily reward by comparing the current date with the last collection's, each passed as a
 * provider, and gives the day's remaining time as a DateTime.
 */
using System;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>When a daily reward comes round again.</summary>
public interface IDailyRewardPolicy
{
    bool IsRewardAvailable(IDateProvider current, IDateProvider lastCollection);

    bool IsRewardRecivedYesterday(IDateProvider current, IDateProvider lastCollection);

    int DaysInterval(IDateProvider current, IDateProvider lastCollection);

    DateTime TimeLeft(DateTime current);
}

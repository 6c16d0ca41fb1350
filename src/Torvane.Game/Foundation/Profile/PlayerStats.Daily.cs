/*
 * Keeps the state of the daily and VIP bonuses in the profile's data. Setting the day or the lists
 * changes memory alone until a save such as DailyRewardSave, while the date updates and
 * ChargeDailyReward call Save themselves. No gems are paid here: GetDailyReward only works out an
 * amount.
 */
using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Foundation.Profile;

// The bookkeeping of the daily and VIP bonuses; their rules live with the rewards.
public sealed partial class PlayerStats
{
    private const int FirstDay = 1;
    private const int DayAfterLast = 8;
    private const int DailyRewardBaseGems = 500;
    private const int DailyRewardGemsPerDay = 100;

    /// <summary>The day of the seven-day bonus, 1 to 8. Writing it does not save.</summary>
    public int DailySequence
    {
        // Reading also stores the floor: a 0, which ClampCounts lets through, becomes 1 in the
        // data.
        get => _data.DailySequence = Math.Max(_data.DailySequence, FirstDay);
        set => _data.DailySequence = Math.Clamp(value, FirstDay, DayAfterLast);
    }

    public List<int> DayMisseds
    {
        get => _data.DayMisseds;
        set => _data.DayMisseds = value;
    }

    public List<int> DayAvaliables
    {
        get => _data.DayAvaliables;
        set => _data.DayAvaliables = value;
    }

    public void DailyRewardSave() => Save();

    public void UpdateRewardDailyTime(DateTime date)
    {
        _data.RewardDailyCollectedTime = DateStamp.Format(date);
        Save();
    }

    public void UpdateRewardVipTime(DateTime date)
    {
        _data.RewardVipCollectedTime = DateStamp.Format(date);
        Save();
    }

    public bool TryGetRewardDailyTime(out DateTime date) =>
        DateStamp.TryParse(_data.RewardDailyCollectedTime, out date);

    public bool TryGetRewardVipTime(out DateTime date) => DateStamp.TryParse(_data.RewardVipCollectedTime, out date);

    /// <summary>
    /// A series of 0 gives 500 gems, and one of 3 gives 800.
    /// </summary>
    public int GetDailyReward() => _data.RewardSeries * DailyRewardGemsPerDay + DailyRewardBaseGems;

    /// <summary>
    /// Changes the series that GetDailyReward reads, so call order matters: from a series of 2, the
    /// reward is 700 before this call, then 800 with collectYesterday or 500 without.
    /// </summary>
    public void ChargeDailyReward(bool collectYesterday)
    {
        _data.RewardDailyCollectedTime = DateStamp.Now();
        _data.RewardSeries = collectYesterday ? _data.RewardSeries + 1 : 0;
        Log.Info($"Daily: ChargeDailyReward. collectYesterday {collectYesterday} ");
        Save();
    }
}

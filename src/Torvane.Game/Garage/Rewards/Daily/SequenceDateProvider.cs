using System;
using Torvane.Engine.Hosting;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The day of the seven-day bonus, kept in the profile.</summary>
public sealed class SequenceDateProvider : IDateProvider
{
    private const int FirstDay = 1;
    private const int LastDay = 7;

    private int days = FirstDay;

    public int Days => days = PlayerStats.Instance.DailySequence;

    /// <summary>Nothing reads the sequence as a date; it is the day's number of days after the minimum.</summary>
    public DateTime Date => DateTime.MinValue.AddDays(Days - 1);

    /// <summary>Moves on from <paramref name="day"/>: the next day, or day 1 after the last. Does not save.</summary>
    public void Reward(int day)
    {
        Log.Info($"DayValidator Day:{day}");
        day = Math.Max(day, FirstDay);
        days = day < LastDay ? day + 1 : FirstDay;
        PlayerStats.Instance.DailySequence = days;
    }

    public void Reset() => PlayerStats.Instance.DailySequence = days = FirstDay;
}

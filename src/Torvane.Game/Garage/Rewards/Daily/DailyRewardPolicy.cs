using System;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Daily periods that turn over at a fixed hour of the day.</summary>
public sealed class DailyRewardPolicy(int resetHour) : IDailyRewardPolicy
{
    private static readonly TimeSpan TwoPeriods = new(1, 23, 59, 59);

    private readonly int _resetHour = resetHour;

    /// <summary>The turn of the period that follows a collection at <paramref name="time"/>.</summary>
    public DateTime GetResetTime(DateTime time)
    {
        var reset = time.Date.AddHours(_resetHour);
        return time.Hour < _resetHour ? reset : reset.AddDays(1);
    }

    /// <summary>
    /// The number of the period that holds <paramref name="time"/>: the day, counted from the first of the calendar,
    /// on which it began.
    /// </summary>
    public int DayOf(DateTime time)
    {
        var sinceFirstTurn = time.Ticks - (TimeSpan.TicksPerHour * _resetHour);
        return (int)((sinceFirstTurn < 0 ? sinceFirstTurn - TimeSpan.TicksPerDay + 1 : sinceFirstTurn)
            / TimeSpan.TicksPerDay);
    }

    public bool IsRewardAvailable(IDateProvider current, IDateProvider lastCollection) =>
        current.Date > GetResetTime(lastCollection.Date);

    public bool IsRewardRecivedYesterday(IDateProvider current, IDateProvider lastCollection) =>
        Span(current, lastCollection) >= TwoPeriods;

    /// <summary>The whole periods that passed without a collection; never below 0.</summary>
    public int DaysInterval(IDateProvider current, IDateProvider lastCollection) =>
        Math.Max((int)Span(current, lastCollection).TotalDays - 1, 0);

    /// <summary>The time to the turn after <paramref name="current"/>'s day, as a date from the minimum.</summary>
    public DateTime TimeLeft(DateTime current)
    {
        var target = current.Date.AddDays(1).AddHours(_resetHour);
        return DateTime.MinValue + (target - current);
    }

    private TimeSpan Span(IDateProvider current, IDateProvider lastCollection) =>
        GetResetTime(current.Date) - GetResetTime(lastCollection.Date);
}

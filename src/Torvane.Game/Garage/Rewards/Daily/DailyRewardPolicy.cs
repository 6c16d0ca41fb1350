using System;
using Torvane.Game.Foundation.Dates;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>Daily periods that turn over at a fixed hour of the day.</summary>
public sealed class DailyRewardPolicy(int resetHour) : IDailyRewardPolicy
{
    private static readonly TimeSpan TwoPeriods = new(1, 23, 59, 59);

    private readonly int _resetHour = resetHour;

    /// <summary>
    /// The turn of the period that follows a collection at <paramref name="time"/>; the last moment of the calendar
    /// for a time on its last day, after which no turn comes.
    /// </summary>
    public DateTime GetResetTime(DateTime time)
    {
        var reset = time.Date.AddHours(_resetHour);
        if (time.Hour < _resetHour)
            return reset;
        return CalendarEnd.HasNextDay(time) ? reset.AddDays(1) : DateTime.MaxValue;
    }

    /// <summary>
    /// The number of the period that holds <paramref name="time"/>: the day, counted from the first of the calendar,
    /// on which it began.
    /// </summary>
    public int DayOf(DateTime time) => PaidDays.DayOf(time, _resetHour);

    /// <summary>Whether now is past the turn after the last collection; never on the calendar's last day.</summary>
    public bool IsRewardAvailable(IDateProvider current, IDateProvider lastCollection)
    {
        var now = current.Date;
        return CalendarEnd.HasNextDay(now) && now > GetResetTime(lastCollection.Date);
    }

    public bool IsRewardRecivedYesterday(IDateProvider current, IDateProvider lastCollection) =>
        Span(current, lastCollection) >= TwoPeriods;

    /// <summary>The whole periods that passed without a collection; never below 0.</summary>
    public int DaysInterval(IDateProvider current, IDateProvider lastCollection) =>
        Math.Max((int)Span(current, lastCollection).TotalDays - 1, 0);

    /// <summary>
    /// The time to the turn after <paramref name="current"/>'s day, as a date from the minimum. It is counted from
    /// the time of day alone, so that the calendar's last day, which has no day after it, gives the same clock.
    /// </summary>
    public DateTime TimeLeft(DateTime current) =>
        DateTime.MinValue + (TimeSpan.FromDays(1) + TimeSpan.FromHours(_resetHour) - current.TimeOfDay);

    private TimeSpan Span(IDateProvider current, IDateProvider lastCollection) =>
        GetResetTime(current.Date) - GetResetTime(lastCollection.Date);
}

using System;
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Foundation.Dates;

/// <summary>
/// The days for which a once-a-day reward was paid, saved beside its last stamp, so that a stamp cleared to start the
/// reward's sequence again opens no day already paid. A day is a number counted on the reward's own calendar, whose
/// days turn at its reset hour.
/// </summary>
/// <remarks>
/// A day pays only when it is later than every day paid. Nothing here moves with the clock: a day paid while the
/// clock was ahead keeps the reward shut until the clock comes to the day after it.
/// </remarks>
public sealed class PaidDays
{
    /// <summary>The paid days kept by their number; earlier ones are only counted.</summary>
    public const int KeptDays = 31;

    /// <summary>The number of 31 December 9999, the calendar's last day.</summary>
    public const int LastDay = 3652058;

    /// <summary>The latest paid days, earliest first.</summary>
    public List<int> Days = [];

    /// <summary>How many days were paid before the first of <see cref="Days"/>.</summary>
    public int Earlier;

    /// <summary>
    /// The number of the day that holds <paramref name="time"/>, counted from the first of the calendar, on a calendar
    /// whose days turn at <paramref name="turnHour"/>.
    /// </summary>
    public static int DayOf(DateTime time, int turnHour)
    {
        var sinceFirstTurn = Math.Min(time.Ticks, DateTime.MaxValue.Ticks) - (TimeSpan.TicksPerHour * turnHour);
        return (int)((sinceFirstTurn < 0 ? sinceFirstTurn - TimeSpan.TicksPerDay + 1 : sinceFirstTurn)
            / TimeSpan.TicksPerDay);
    }

    /// <summary>Whether <paramref name="day"/> is later than every day paid.</summary>
    public bool IsLaterThanEvery(int day) => Valid().All(paid => paid < day);

    /// <summary>Takes in a day paid (none for a stamp that was never set).</summary>
    public void Take(int? day)
    {
        var days = Valid().ToList();
        if (day is >= 0 and <= LastDay && !days.Contains(day.Value))
            days.Add(day.Value);
        days.Sort();
        var dropped = Math.Max(days.Count - KeptDays, 0);
        Earlier = (int)Math.Min((long)Math.Max(Earlier, 0) + dropped, int.MaxValue);
        Days = days[dropped..];
    }

    /// <summary>Forgets the days paid after <paramref name="day"/>, as the debug panel's step back does.</summary>
    public void ForgetAfter(int day) => Days = [.. Valid().Where(paid => paid <= day)];

    /// <summary>Forgets every day paid, as when the reward starts again for a test.</summary>
    public void Forget()
    {
        Days = [];
        Earlier = 0;
    }

    // A saved list is outside input: a day off the calendar, or a list that is missing, counts for nothing.
    private IEnumerable<int> Valid() => (Days ?? []).Where(day => day is >= 0 and <= LastDay).Distinct();
}

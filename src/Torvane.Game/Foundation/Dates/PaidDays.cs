using System;
using System.Collections.Generic;
using System.Linq;

namespace Torvane.Game.Foundation.Dates;

/// <summary>
/// The days for which a once-a-day reward was paid, as saved beside its last stamp, so that no move of the clock pays
/// a day twice. A day is a number counted on the reward's own calendar, whose days turn at its reset hour.
/// </summary>
/// <remarks>
/// A day pays only when it is later than every day paid. When the clock is found behind days already paid, those
/// days are counted as today and the days right after it, in their order: each day paid ahead of the clock shuts the
/// reward for one day, however far ahead it was paid. With no clock that the player cannot set, a clock put forward
/// pays its day early, and only by going further forward still can it be paid early again.
/// </remarks>
public sealed class PaidDays
{
    /// <summary>The paid days kept by their number; earlier ones are only counted.</summary>
    public const int KeptDays = 31;

    private const int LastDay = 3652058; // 31 December 9999

    /// <summary>The latest paid days, earliest first.</summary>
    public List<int> Days = [];

    /// <summary>How many days were paid before the first of <see cref="Days"/>.</summary>
    public int Earlier;

    /// <summary>
    /// Takes in the day of the last stamp (none after a fresh start) and, when the clock is behind days paid, moves
    /// them to today and after.
    /// </summary>
    /// <returns>The day that the last stamp must move to, or null when it stands.</returns>
    public int? Settle(int? lastDay, int today)
    {
        var days = Folded(lastDay);
        var ahead = days.Count(day => day >= today);
        var fromEarlier = days.Count > 0 && today < days[0] ? (int)Math.Min(Earlier, (long)days[0] - today) : 0;
        var paid = ahead + fromEarlier;
        if (paid == 0 || days[^1] == today + paid - 1)
        {
            Keep(days);
            return null;
        }

        Earlier -= fromEarlier;
        days.RemoveAll(day => day >= today);
        days.AddRange(Enumerable.Range(today, paid));
        Keep(days);
        return days[^1];
    }

    /// <summary>Takes in the day of the last stamp, before the stamp is cleared for a fresh start.</summary>
    public void TakeStamp(int? lastDay) => Keep(Folded(lastDay));

    /// <summary>Forgets every day paid, as when the reward starts again for a test.</summary>
    public void Forget()
    {
        Days.Clear();
        Earlier = 0;
    }

    private List<int> Folded(int? lastDay)
    {
        var days = (Days ?? []).Where(day => day is >= 0 and <= LastDay).Distinct().Order().ToList();
        Earlier = Math.Max(Earlier, 0);
        if (lastDay is { } last)
        {
            // The stamp is the last day paid: a stamp moved back, as the debug panel does, drops the days after it.
            days.RemoveAll(day => day >= last);
            days.Add(last);
        }

        return days;
    }

    private void Keep(List<int> days)
    {
        var dropped = Math.Max(days.Count - KeptDays, 0);
        Earlier = (int)Math.Min((long)Earlier + dropped, int.MaxValue);
        Days = days[dropped..];
    }
}

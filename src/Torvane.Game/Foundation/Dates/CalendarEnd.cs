using System;

namespace Torvane.Game.Foundation.Dates;

/// <summary>Where the calendar ends for the rules that count in days.</summary>
public static class CalendarEnd
{
    /// <summary>The first moment of the calendar's last day, which has no day after it to turn to.</summary>
    public static readonly DateTime LastDay = DateTime.MaxValue.Date;

    /// <summary>
    /// Whether the rules can count from <paramref name="time"/>: they look for the turn of the day after it, which
    /// the calendar's last day lacks, so a clock there is as wrong as one that cannot be read.
    /// </summary>
    public static bool HasNextDay(DateTime time) => time < LastDay;
}

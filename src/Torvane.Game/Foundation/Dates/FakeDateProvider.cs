using System;

namespace Torvane.Game.Foundation.Dates;

/// <summary>Another provider's time, moved by a debug shift that all of these share.</summary>
public sealed class FakeDateProvider(IDateProvider dateProvider) : IDateProvider
{
    private static TimeSpan _timeShift;

    /// <summary>
    /// The shifted time; a shift past either end of the calendar stops at that end, where the rules that count in
    /// days see a wrong clock, as they see one that reads a year past the calendar.
    /// </summary>
    public DateTime Date
    {
        get
        {
            var time = dateProvider.Date;
            var ticks = time.Ticks + _timeShift.Ticks;
            return ticks > DateTime.MaxValue.Ticks || time > DateTime.MaxValue ? DateTime.MaxValue
                : ticks < 0 ? DateTime.MinValue : new DateTime(ticks, time.Kind);
        }
    }

    public void AddHours(int hours) => _timeShift += TimeSpan.FromHours(hours);

    public void SubtractHours(int hours) => AddHours(-hours);

    public void Reset() => _timeShift = TimeSpan.Zero;
}

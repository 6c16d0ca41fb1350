using System;

namespace Torvane.Game.Foundation.Dates;

/// <summary>Another provider's time, moved by a debug shift that all of these share.</summary>
public sealed class FakeDateProvider(IDateProvider dateProvider) : IDateProvider
{
    private static TimeSpan _timeShift;

    public DateTime Date => dateProvider.Date + _timeShift;

    public void AddHours(int hours) => _timeShift += TimeSpan.FromHours(hours);

    public void SubtractHours(int hours) => AddHours(-hours);

    public void Reset() => _timeShift = TimeSpan.Zero;
}

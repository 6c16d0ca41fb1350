using System;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.Dates;

/// <summary>The network time in the device's time zone.</summary>
public sealed class CurrentTimeFromInternet : IDateProvider
{
    private readonly UtcDateProvider _utcDateProvider = UtcDateProvider.Instance;

    public DateTime Date => TimeZoneInfo.ConvertTimeFromUtc(_utcDateProvider.GetUtcDateTime(), App.Clock.LocalTimeZone);
}

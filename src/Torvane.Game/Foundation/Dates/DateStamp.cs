using System;
using System.Globalization;
using Torvane.Engine.Hosting;

namespace Torvane.Game.Foundation.Dates;

/// <summary>Dates as they are stored: month/day/year hour:minute:second, whatever the system's locale.</summary>
public static class DateStamp
{
    /// <summary>The stamp of the device's local time.</summary>
    public static string Now() => Format(App.Now);

    public static string Format(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? stamp, out DateTime date) =>
        DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out date);
}

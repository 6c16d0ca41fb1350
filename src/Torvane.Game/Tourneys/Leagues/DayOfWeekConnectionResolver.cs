using System;
using System.Linq;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Tourneys.Leagues;

/// <summary>Finds a league's board by the weekday of the tourney clock, in the table taken when it was built.</summary>
public sealed class DayOfWeekConnectionResolver(AllLeagueConnectionInfo allLeagueConnectionInfo, IDateProvider date)
    : ILeagueConnectionResolver
{
    // One hour, not one day: the board of an hour ago is only yesterday's in the first hour of a day.
    private readonly TimeSpan _oneDay = TimeSpan.FromHours(1);

    public string GetId(ILeague league) => IdAt(date.Date, league);

    public string GetRewardSourceId(ILeague league) => IdAt(date.Date - _oneDay, league);

    /// <summary>The next midnight of the clock; on the calendar's last day, which has none, its last moment.</summary>
    public DateTime GetExpirationDate()
    {
        var now = date.Date;
        return DateTime.SpecifyKind(CalendarEnd.HasNextDay(now) ? now.Date.AddDays(1) : DateTime.MaxValue,
            DateTimeKind.Unspecified);
    }

    /// <exception cref="InvalidOperationException">The table has no row for the weekday.</exception>
    private string IdAt(DateTime moment, ILeague league) =>
        allLeagueConnectionInfo.ConnectionData.First(row => row.DayOfWeek == moment.DayOfWeek).IDs.GetId(league.Type);
}

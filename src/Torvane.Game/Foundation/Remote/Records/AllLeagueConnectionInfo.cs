/*
 * Holds one set of leaderboard ids for each weekday, with default ids that BoardsOf builds from
 * the day's name.
 */
using System;
using System.Collections.Generic;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>Which leaderboard each league plays on, weekday by weekday.</summary>
public sealed class AllLeagueConnectionInfo : JsonFirebaseParameter
{
    /// <summary>
    /// Find an entry by its DayOfWeek, not by position: Monday is at index 0 here but has the enum
    /// value 1.
    /// </summary>
    public List<LeagueConnectionDate> ConnectionData =
    [
        BoardsOf(DayOfWeek.Monday),
        BoardsOf(DayOfWeek.Tuesday),
        BoardsOf(DayOfWeek.Wednesday),
        BoardsOf(DayOfWeek.Thursday),
        BoardsOf(DayOfWeek.Friday),
        BoardsOf(DayOfWeek.Saturday),
        BoardsOf(DayOfWeek.Sunday),
    ];

    /// <summary>
    /// Monday gives MondayGold, MondaySilver and MondayBronze.
    /// </summary>
    private static LeagueConnectionDate BoardsOf(DayOfWeek day) => new()
    {
        DayOfWeek = day,
        IDs = new() { Gold = $"{day}Gold", Silver = $"{day}Silver", Bronze = $"{day}Bronze" },
    };
}

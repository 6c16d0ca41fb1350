using System;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The leaderboards of one weekday.</summary>
public sealed class LeagueConnectionDate
{
    public DayOfWeek DayOfWeek;
    public LeagueIDs IDs = new();
}

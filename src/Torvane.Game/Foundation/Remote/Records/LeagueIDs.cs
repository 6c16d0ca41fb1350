using System;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>A leaderboard id for each league.</summary>
public sealed class LeagueIDs
{
    public string Gold = "";
    public string Silver = "";
    public string Bronze = "";

    /// <exception cref="InvalidOperationException">The type is none of the three leagues.</exception>
    public string GetId(LeagueType league) => league switch
    {
        LeagueType.GOLD => Gold,
        LeagueType.SILVER => Silver,
        LeagueType.BRONZE => Bronze,
        _ => throw new InvalidOperationException($"No board for the league {league}."),
    };
}

using System;

namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>A leaderboard id for each league.</summary>
public sealed class LeagueIDs
{
    public string Gold = "";
    public string Silver = "";
    public string Bronze = "";

    /// <summary>Whether <paramref name="board"/> is the board of one of the leagues.</summary>
    public bool Has(string board) => board == Gold || board == Silver || board == Bronze;

    /// <exception cref="InvalidOperationException">The type is none of the three leagues.</exception>
    public string GetId(LeagueType league) => league switch
    {
        LeagueType.GOLD => Gold,
        LeagueType.SILVER => Silver,
        LeagueType.BRONZE => Bronze,
        _ => throw new InvalidOperationException($"No board for the league {league}."),
    };
}

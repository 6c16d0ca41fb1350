namespace Torvane.Game.Tourneys.Leagues;

/// <summary>A leaderboard id for each league.</summary>
public sealed class LeagueIDs
{
    public string Gold = "";
    public string Silver = "";
    public string Bronze = "";
}

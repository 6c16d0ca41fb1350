
namespace Torvane.Game.Foundation.Remote.Records;

/// <summary>The three leagues of the daily tourney, best first.</summary>
public enum LeagueType
{
    GOLD,
    SILVER,
    BRONZE,
}

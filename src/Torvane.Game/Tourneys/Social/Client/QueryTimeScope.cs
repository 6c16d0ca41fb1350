namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>The stretch of time that a leaderboard query asks about.</summary>
public enum QueryTimeScope
{
    Today,
    Week,
    AllTime,
}

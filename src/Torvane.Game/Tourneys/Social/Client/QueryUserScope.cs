namespace Torvane.Game.Tourneys.Social.Client;

/// <summary>Whose scores a leaderboard query asks for.</summary>
public enum QueryUserScope
{
    Global,
    FriendsOnly,
}

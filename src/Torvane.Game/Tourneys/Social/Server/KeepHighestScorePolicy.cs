namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>A board keeps each user's best.</summary>
public sealed class KeepHighestScorePolicy : IScoreUpdatePolicy
{
    public bool CanUpdate(long score, long newScore) => score < newScore;
}

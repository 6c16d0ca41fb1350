namespace Torvane.Game.Tourneys.Social.Server;

/// <summary>Decides whether a new report replaces a stored score.</summary>
public interface IScoreUpdatePolicy
{
    bool CanUpdate(long score, long newScore);
}

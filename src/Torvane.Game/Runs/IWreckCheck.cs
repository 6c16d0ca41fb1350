namespace Torvane.Game.Runs;

/// <summary>A run that decides for itself whether a car left with no health ends it.</summary>
public interface IWreckCheck
{
    /// <summary>Ends the run at no health, unless the run has a way back left.</summary>
    void CheckForEndGame(float health);
}

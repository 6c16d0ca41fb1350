namespace Torvane.Game.Foundation.Remote;

/// <summary>A remote record that copies itself onto the game's assets at the end of every pull.</summary>
public interface IAppliedAfterPull
{
    void LoadToGame();
}

namespace Torvane.Game.Foundation.Sound;

/// <summary>What the music of a level hears of its run.</summary>
public interface IMusicRun
{
    /// <summary>Whether the run ends or is about to: the music winds down.</summary>
    bool IsEnding { get; }

    /// <summary>Whether the player's car is alive; the music falls silent when it is not.</summary>
    bool IsPlayerAlive { get; }
}

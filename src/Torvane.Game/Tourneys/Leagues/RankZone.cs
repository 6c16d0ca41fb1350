namespace Torvane.Game.Tourneys.Leagues;

/// <summary>Where a place on a finished board moves the player: a league up, nowhere, or a league down.</summary>
public enum RankZone
{
    Up = 0,
    Stay = 1,
    Down = 2,
}

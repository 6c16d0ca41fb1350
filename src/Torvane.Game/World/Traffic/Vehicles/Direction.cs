namespace Torvane.Game.World.Traffic.Vehicles;

/// <summary>Whether a traffic car drives the player's way or comes towards them.</summary>
public enum Direction
{
    Forward = 0,
    Backward = 1,
}

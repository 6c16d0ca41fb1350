namespace Torvane.Game.World.Road;

/// <summary>Keeps a run near the origin by shifting the world back.</summary>
public sealed class WorldLoop : Component
{
    public float StartOffsetValue { get; set; }
}

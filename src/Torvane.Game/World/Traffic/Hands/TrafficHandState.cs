using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Traffic.Hands;

/// <summary>The side of the road that traffic going the player's way keeps to.</summary>
public abstract class TrafficHandState
{
    /// <summary>+1 or -1: mirrors the x of the lanes.</summary>
    public abstract int CoordMiltiplier { get; }

    public float LeftLineSpawnMultiplier { get; protected init; } = 1f;

    public float RightLineSpawnMultiplier { get; protected init; } = 1f;

    /// <param name="line">Whether the car would come towards the player under right-hand traffic.</param>
    public abstract void SetEnemyDirection(CarEnemy enemy, bool line);
}

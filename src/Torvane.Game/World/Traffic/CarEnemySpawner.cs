namespace Torvane.Game.World.Traffic;

/// <summary>Fills the road with traffic.</summary>
public sealed class CarEnemySpawner : Component
{
    public static float traffic_speed { get; set; } = 25f;

    public int count_spawned { get; set; }
    public int TrafficCoordMultiplier { get; set; } = 1;
    public List<CarEnemy> ActiveEnemies { get; } = [];
    public List<SceneObject> AllObstaclesLeft { get; } = [];
    public List<SceneObject> AllObstaclesRight { get; } = [];

    public float PositionOnLaneX(float x) => TrafficCoordMultiplier * x;

    public IEnumerable<Wait> SpawnLoop() => [];
}

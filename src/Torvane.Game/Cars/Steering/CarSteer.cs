namespace Torvane.Game.Cars.Steering;

/// <summary>The automatic steering of a car.</summary>
public sealed class CarSteer : Component
{
    public float safe_distance { get; set; }

    public void Construct(CarEnemySpawner spawner, ObjectsPool registry) { }
}

using Torvane.Game.Cars.Driving;

namespace Torvane.Game.World.Traffic;

/// <summary>A car controller's traffic as the road's own spawner.</summary>
public static class ControlSpawner
{
    extension(CarControl control)
    {
        /// <summary>The traffic spawner that the level set-up handed the controller.</summary>
        public CarEnemySpawner CarEnemySpawner => (CarEnemySpawner)control.TrafficFlow;
    }
}

using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Driving;

/// <summary>A traffic car as the cars around it see it: where it is, how far back it reaches, and its paint.</summary>
public interface ITrafficCar
{
    SceneObject Owner { get; }

    /// <summary>The z of the car's tail.</summary>
    float CarBoundMinZ { get; }

    Color car_color { get; }
}

using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Services.Analytics;

/// <summary>The names and places of some cars, as typed data.</summary>
public sealed class ClosestCarReport(IEnumerable<SceneObject> cars)
{
    public CarInfo[] CarsInfo { get; } = [.. cars.Select(car => new CarInfo(car.Name, car.Position.X, car.Position.Y))];

    /// <summary>One car and its world position.</summary>
    public sealed record CarInfo(string Name, double X, double Y);
}

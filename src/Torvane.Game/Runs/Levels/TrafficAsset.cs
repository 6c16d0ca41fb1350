using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs.Levels;

/// <summary>A mix of traffic cars to draw from by weight.</summary>
public sealed class TrafficAsset(params IReadOnlyList<CarWithProbability> cars)
{
    private List<CarWithProbability> _sortedList = [];

    /// <summary>The weight of the whole mix, removed cars included.</summary>
    public float Sum { get; } = cars.Sum(car => car.Probability);

    public TrafficAsset Copy() => new(cars);

    /// <summary>Makes the mix whole again.</summary>
    public void Init() => _sortedList = [.. cars.OrderByDescending(car => car.Probability)];

    /// <summary>Leaves cars out until the next <see cref="Init"/>. Their weight goes to the rarest one.</summary>
    public void Remove(string partOfName) => _sortedList.RemoveAll(entry => entry.Car.Name.Contains(partOfName));

    public Template GetRandomCar()
    {
        var draw = Rng.Range(0f, Sum);
        var running = 0f;
        return (_sortedList.Find(entry => draw <= (running += entry.Probability)) ?? _sortedList[^1]).Car;
    }
}

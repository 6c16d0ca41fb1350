using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Game.World.Pickups;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Game.World.Traffic.Pooling;

/// <summary>The cars and gems of a level: those on the road, and those that wait their turn, oldest first.</summary>
/// <param name="create">Makes a switched-off gem (true) or car (false).</param>
internal sealed class TrafficPool(Func<bool, TrafficUnit> create)
{
    private readonly List<TrafficUnit> _inactive = [];

    public List<TrafficUnit> Active { get; } = [];

    public List<CarEnemy> ActiveCars { get; } = [];

    public int InactiveCount => _inactive.Count;

    public void Fill(int count, bool gems)
    {
        for (var i = 0; i < count; i++)
            Add(gems).MakePrespawn();
    }

    /// <summary>The unit of a kind that would be taken next; one is made when none is waiting.</summary>
    public TrafficUnit Peek(bool gem)
    {
        foreach (var unit in _inactive)
        {
            if (unit is Diamond == gem)
                return unit;
        }

        return Add(gem);
    }

    public TrafficUnit Take(bool gem)
    {
        var unit = Peek(gem);
        _inactive.Remove(unit);
        Active.Add(unit);
        if (unit is CarEnemy car)
            ActiveCars.Add(car);
        return unit;
    }

    public void Free(TrafficUnit unit)
    {
        if (!Withdraw(unit))
            throw new InvalidOperationException($"{unit} is not on the road.");
        _inactive.Add(unit);
    }

    public void DestroyAll(Predicate<TrafficUnit> match)
    {
        foreach (var unit in _inactive.FindAll(match).Concat(Active.FindAll(match)))
        {
            _inactive.Remove(unit);
            Withdraw(unit);
            unit.Disabled -= Free;
            unit.Owner.DestroyNow();
        }
    }

    private bool Withdraw(TrafficUnit unit)
    {
        if (unit is CarEnemy car)
            ActiveCars.Remove(car);
        return Active.Remove(unit);
    }

    private TrafficUnit Add(bool gem)
    {
        var unit = create(gem);
        unit.Disabled += Free;
        _inactive.Add(unit);
        return unit;
    }
}

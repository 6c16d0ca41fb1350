using System;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.World.Traffic.Pooling;

/// <summary>Anything that is placed on the road from a pool. Switching it off hands it back.</summary>
public abstract class TrafficUnit : Component
{
    private const int PrespawnGeneration = 0;

    private int _generation = 1;

    public event Action<TrafficUnit>? Disabled;

    /// <summary>Whether the unit has been in use before, and so needs a reset.</summary>
    public bool IsWasDisabled { get; private set; }

    public Bounds Bounds => GetBounds();

    public abstract Bounds GetBounds();

    /// <summary>Marks a unit made ahead of need, whose next disabling does not count as a use.</summary>
    public void MakePrespawn() => _generation = PrespawnGeneration;

    protected override void OnDisabled()
    {
        IsWasDisabled |= _generation > PrespawnGeneration;
        Disabled?.Invoke(this);
        _generation++;
    }
}

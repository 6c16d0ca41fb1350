using System.Numerics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Runs.Decor;

/// <summary>One thing that decor can put beside the road.</summary>
public abstract class DecorItem
{
    public required Template Prefab { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 AdditionalRotation { get; init; }

    public SnapMode SnapMode { get; init; }

    /// <summary>Metres from the middle of the road; it may differ at each reading.</summary>
    public abstract float PositionX { get; }
}

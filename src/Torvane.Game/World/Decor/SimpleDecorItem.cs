using System.Collections.Generic;
using Torvane.Engine.Maths;
using Torvane.Game.Runs.Decor;

namespace Torvane.Game.World.Decor;

/// <summary>An item that stands at one of a few distances from the road.</summary>
public sealed class SimpleDecorItem : DecorItem
{
    public required IReadOnlyList<PositionWithRandomize> RandomizedPosition { get; init; }

    public override float PositionX => Rng.Pick(RandomizedPosition).Value;
}

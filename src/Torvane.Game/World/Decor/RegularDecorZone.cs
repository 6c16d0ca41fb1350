using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Maths;
using Torvane.Game.Runs.Decor;

namespace Torvane.Game.World.Decor;

/// <summary>A zone that drops groups of items, drawn by weight, at even steps.</summary>
public sealed class RegularDecorZone : DecorZone
{
    public required IReadOnlyList<ItemWithProbability> ItemsWithProbability { get; init; }

    public override IReadOnlyList<DecorItem> NextItem()
    {
        var draw = Rng.Range(0f, ItemsWithProbability.Aggregate(0f, (sum, entry) => sum + entry.Probability));
        var running = 0f;
        return ItemsWithProbability.First(entry => (running += entry.Probability) >= draw).Items;
    }
}

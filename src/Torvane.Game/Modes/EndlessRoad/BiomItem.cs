using Torvane.Engine.Scenes;

namespace Torvane.Game.Modes.EndlessRoad;

/// <summary>One piece of an endless biome's road, and how long it is.</summary>
public sealed class BiomItem
{
    public required Template Prefab { get; init; }

    public required float Length { get; init; } // metres
}

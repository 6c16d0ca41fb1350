using System.Collections.Generic;

namespace Torvane.Game.Runs.Decor;

/// <summary>What stands beside a level's road, measured from its start so that levels can share it.</summary>
public sealed class LevelDecor
{
    public ZoneTailType TailType { get; init; }

    public bool AllowDecorationAfterFinish { get; init; } = true;

    public DecorItem? Start { get; init; }

    public DecorItem? Finish { get; init; }

    public IReadOnlyList<ZoneLayer> Layers { get; init; } = [];
}

using System;
using System.Collections.Generic;
using Torvane.Game.Runs.Decor;

namespace Torvane.Game.World.Decor;

/// <summary>A gap in a layer of decor.</summary>
public sealed class EmptyDecorZone : DecorZone
{
    public override bool IsGap => true;

    public override IReadOnlyList<DecorItem> NextItem() => throw new NotSupportedException("not implemented");
}

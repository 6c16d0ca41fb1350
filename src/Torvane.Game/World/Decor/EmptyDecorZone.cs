using System;
using System.Collections.Generic;

namespace Torvane.Game.World.Decor;

/// <summary>A gap in a layer of decor.</summary>
public sealed class EmptyDecorZone : DecorZone
{
    public override IReadOnlyList<DecorItem> NextItem() => throw new NotSupportedException("not implemented");
}

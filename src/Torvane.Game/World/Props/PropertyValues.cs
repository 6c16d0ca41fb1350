using System.Collections.Generic;

namespace Torvane.Game.World.Props;

/// <summary>What damage to roadside property is worth: read by the props, paid out by the classic run.</summary>
public static class PropertyValues
{
    /// <summary>The value of a hit for each unit of its impulse.</summary>
    public const float PerImpulse = 3f;

    /// <summary>The value of a whole object, by its class.</summary>
    public static IReadOnlyList<int> ByClass { get; } = [0, 1, 5, 25, 300, 600, 1000];
}

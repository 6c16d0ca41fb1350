using System;
using System.Collections.Generic;

namespace Torvane.Game.Runs.Decor;

/// <summary>A stretch of roadside in one layer of decor.</summary>
public abstract class DecorZone
{
    /// <summary>In metres, and above 0, or a tail of such zones would never end.</summary>
    public float Lenght
    {
        get;
        init => field = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(Lenght));
    } = 100f;

    /// <summary>How many groups the zone places.</summary>
    public float Count { get; init; } = 5f;

    /// <summary>Whether the zone is a gap, which places nothing and only moves the layer on.</summary>
    public virtual bool IsGap => false;

    /// <summary>Draws the next group.</summary>
    public abstract IReadOnlyList<DecorItem> NextItem();
}

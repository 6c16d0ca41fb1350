/*
 * Lines children up along one axis, each starting where the one before ended plus the gap;
 * UiLayout has already aligned the stack as a whole, so Place aligns each child only across it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Torvane.Engine.Ui.Layouts;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : UiLayout
{
    public bool Vertical { get; init; }

    public float Gap { get; set; }

    protected override Vector2 Measure(List<UiRect> items)
    {
        // Three items have two gaps; Max stops an empty stack from counting minus one.
        var (total, largest) = (new Vector2(Gap * Math.Max(items.Count - 1, 0)), Vector2.Zero);
        foreach (var item in items)
        {
            total += item.Size;
            largest = Vector2.Max(largest, item.SizeDelta);
        }

        return Vertical ? new Vector2(largest.X, total.Y) : new Vector2(total.X, largest.Y);
    }

    protected override void Place(List<UiRect> items, in UiArea area)
    {
        var travelled = 0f;
        foreach (var item in items)
        {
            var size = item.Size;
            var aligned = area.Min + (area.Size - size) * Alignment;
            // Y points up, so a column starts at the top edge and subtracts the item's own height.
            PlaceAt(item, Vertical
                ? aligned with { Y = area.Max.Y - travelled - size.Y }
                : aligned with { X = area.Min.X + travelled });
            travelled += (Vertical ? size.Y : size.X) + Gap;
        }
    }
}

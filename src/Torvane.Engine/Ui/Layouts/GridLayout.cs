/*
 * Measure sizes the whole block from the largest child, and Place fills exactly that area row by
 * row from the top, working from the same cell size.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Torvane.Engine.Ui.Layouts;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout : UiLayout
{
    public int Columns { get; set; } = 3;

    public Vector2 Gap { get; set; }

    protected override Vector2 Measure(List<UiRect> items)
    {
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        // One gap too many is counted on each axis and taken off again; Max keeps an empty grid at
        // zero.
        return Vector2.Max(cells * (CellSize(items) + Gap) - Gap, Vector2.Zero);
    }

    protected override void Place(List<UiRect> items, in UiArea area)
    {
        var cell = CellSize(items);
        var step = cell + Gap;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Five items in 3 columns leave 2 cells in the last row: 10 wide with a gap of 2 they
            // take 22 of 34, so centring starts them at 6.
            var rowWidth = Math.Min(items.Count - row * Columns, Columns) * step.X - Gap.X;
            var left = area.Min.X + (area.Size.X - rowWidth) * Alignment.X + column * step.X;
            var bottom = area.Max.Y - row * step.Y - cell.Y;
            PlaceAt(items[i], new Vector2(left, bottom) + (cell - items[i].Size) / 2);
        }
    }

    private static Vector2 CellSize(List<UiRect> items)
    {
        var largest = Vector2.Zero;
        foreach (var item in items)
            largest = Vector2.Max(largest, item.Size);
        return largest;
    }
}

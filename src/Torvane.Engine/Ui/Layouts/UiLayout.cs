using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Ui.Layouts;

/// <summary>Places the active children of an element in their order. Disabled, it leaves them where they are.</summary>
public abstract class UiLayout : Component, IContentSize
{
    private readonly List<UiRect> _items = [];

    /// <summary>The room kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public Vector2 ContentSize => Measure(Items()) + Padding * 2;

    internal void Arrange(in UiArea area)
    {
        var items = Items();
        var size = Measure(items);
        var corner = area.Min + Padding + (area.Size - Padding * 2 - size) * Alignment;
        Place(items, new UiArea(corner, corner + size));
    }

    protected abstract Vector2 Measure(List<UiRect> items);

    /// <summary>Places the items in an area of exactly the measured size.</summary>
    protected abstract void Place(List<UiRect> items, in UiArea area);

    protected static void PlaceAt(UiRect item, Vector2 bottomLeft) =>
        item.MoveOrigin(bottomLeft + item.Size * item.Pivot);

    private List<UiRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (child.ActiveSelf && child.Get<UiRect>() is { IgnoreLayout: false } rect)
                _items.Add(rect);
        }

        return _items;
    }
}

using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Input;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Ui;

/// <summary>
/// The root of a tree of UI elements. A screen canvas covers the window wherever its object stands, also below another
/// canvas; disabling the component hides all of it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The size of the window in canvas units.</summary>
    public static readonly Vector2 ScreenSize = Controls.CanvasSize;

    /// <summary>The window in canvas units: the origin is its centre, y up.</summary>
    public static readonly UiArea ScreenArea = UiArea.Around(Vector2.Zero, ScreenSize);

    private static readonly List<Canvas> Shown = [];

    /// <summary>A higher canvas is drawn over a lower one; among equals the one enabled last is on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (Shown.Remove(this))
                OnEnabled();
        }
    }

    /// <summary>
    /// Stands in the 3D world in its object's xy plane, one canvas unit per local unit. Takes no pointer.
    /// </summary>
    public bool WorldSpace { get; init; }

    /// <summary>The enabled canvases, from the bottom to the top.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    protected override void OnCreated()
    {
        if (!WorldSpace)
            (this.Rect.AnchorMin, this.Rect.AnchorMax, this.Rect.Size) = (Anchor.Center, Anchor.Center, ScreenSize);
        this.Rect.Rebuild();
    }

    protected override void OnEnabled()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].SortOrder > SortOrder)
            index--;
        Shown.Insert(index, this);
    }

    protected override void OnDisabled() => Shown.Remove(this);
}

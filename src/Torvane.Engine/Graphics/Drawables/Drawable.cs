using System.Collections.Generic;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>A component that shows in pictures while it is enabled.</summary>
public abstract class Drawable : Component
{
    private int _slot = -1;

    internal static List<Drawable> All { get; } = [];

    /// <summary>Adds what it shows to a picture, if the picture's view can see it.</summary>
    internal abstract void Submit(DrawList list);

    protected override void OnEnabled()
    {
        _slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = All[^1];
        All[_slot] = last;
        last._slot = _slot;
        All.RemoveAt(All.Count - 1);
    }
}

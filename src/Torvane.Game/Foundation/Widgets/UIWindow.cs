using System;
using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>A window that slides its elements in over the canvas's shared background.</summary>
public abstract class UIWindow : Component
{
    public UIBackground? Background { get; set; }

    protected abstract WindowType WindowType { get; }

    public IEnumerable<Wait> Show()
    {
        var background = Background ?? throw new InvalidOperationException($"{this} has no background.");
        background.Activate(WindowType, true);
        yield return Wait.For(ElementsVisibility(true));
    }

    public void FindBackground() => Background = Find.ByType<UIBackground>();

    protected override void OnStart() => StartRoutine(ElementsVisibility(false));

    /// <summary>Slides the elements in, or out.</summary>
    protected abstract IEnumerable<Wait> ElementsVisibility(bool state);
}

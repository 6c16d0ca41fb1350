using System;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>Runs the action that its screen bound to it, then the listeners that code has added.</summary>
public sealed class Button : UiControl
{
    private Action? _listeners;

    /// <summary>What the screen binds. <see cref="RemoveAllListeners"/> leaves it alone.</summary>
    public Action? OnClick { get; set; }

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Owner.Get<Image>()!;

    /// <summary>The first label below the button.</summary>
    public Label Caption => Owner.GetInChildren<Label>(includeInactive: true)!;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Does what a click does, whether or not the button is interactable.</summary>
    public void Invoke()
    {
        var listeners = _listeners;
        OnClick?.Invoke();
        listeners?.Invoke();
    }

    protected override void OnClicked() => Invoke();
}

using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>An element that the player can press.</summary>
public abstract class UiControl : Component, IPointerHandler
{
    private bool _held;

    /// <summary>
    /// When false the control looks disabled and does not answer. A disabled component just does not answer.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    /// <summary>
    /// Whether this is its window's close or back control, which Esc presses while a click could reach it and no such
    /// control lies above it.
    /// </summary>
    public bool IsCancel { get; set; }

    public bool IsPressed => _held && IsHovered;

    /// <summary>Whether a click would do anything now.</summary>
    public bool Answers
    {
        get
        {
            for (var element = Owner; element is not null; element = element.Parent)
            {
                if (element.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && Enabled && Owner.ActiveInHierarchy;
        }
    }

    void IPointerHandler.OnPointerEnter() => IsHovered = true;

    void IPointerHandler.OnPointerExit() => IsHovered = false;

    void IPointerHandler.OnPointerDown(Vector2 point) => _held = true;

    void IPointerHandler.OnPointerUp(Vector2 point) => _held = false;

    void IPointerHandler.OnPointerClick(Vector2 point) => Press();

    /// <summary>What a click does, if the control would answer one.</summary>
    internal void Press()
    {
        if (Answers)
            OnClicked();
    }

    protected abstract void OnClicked();

    protected override void OnDisabled() => (_held, IsHovered) = (false, false);
}

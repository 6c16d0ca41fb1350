using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>An element that the player can press.</summary>
public abstract class UiControl : Component, IPointerHandler
{
    /// <summary>How soon a second click counts as half of a double click, in unscaled seconds.</summary>
    public const float DoubleClickSeconds = 0.5f;

    private static LastClick _lastClick;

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

    /// <summary>
    /// Whether each of quick clicks counts, as where taps are counted. Otherwise a control that has answered a click
    /// rests for <see cref="DoubleClickSeconds"/>, so that a double click pays, buys or starts only once.
    /// </summary>
    public bool CountsQuickClicks { get; set; }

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

            return Interactable && Enabled && Owner.ActiveInHierarchy && !IsSettling;
        }
    }

    /// <summary>
    /// Whether the last click was made so lately that this control would take the second click of a double click:
    /// it answered the first itself, or it has come where the first landed, in the place of what that click pressed.
    /// </summary>
    private bool IsSettling
    {
        get
        {
            var (control, point, time) = _lastClick;
            if (control is null || GameTime.RealTime - time >= DoubleClickSeconds)
                return false;
            return control == this ? !CountsQuickClicks : Owner.Rect.CanvasArea.Contains(point);
        }
    }

    void IPointerHandler.OnPointerEnter() => IsHovered = true;

    void IPointerHandler.OnPointerExit() => IsHovered = false;

    void IPointerHandler.OnPointerDown(Vector2 point) => _held = true;

    void IPointerHandler.OnPointerUp(Vector2 point) => _held = false;

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (!Answers)
            return;
        _lastClick = new LastClick(this, point, GameTime.RealTime);
        OnClicked();
    }

    /// <summary>What a click does, if the control would answer one.</summary>
    internal void Press()
    {
        if (Answers)
            OnClicked();
    }

    protected abstract void OnClicked();

    protected override void OnDisabled() => (_held, IsHovered) = (false, false);

    private readonly record struct LastClick(UiControl? Control, Vector2 Point, float Time);
}

using System;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>An element that the player can press.</summary>
public abstract class UiControl : Component, IPointerHandler
{
    /// <summary>How soon a second click counts as half of a double click, in seconds of real time.</summary>
    /// <remarks>
    /// Two clicks that a tool makes half a second apart leave up to 0.55 s between the first release and the second
    /// press, and are one double click; a player's clicks 0.7 s apart stay two even where the host reads the input
    /// only every 80 ms, as a large window on a software renderer does, and the rest counts two readings against them.
    /// </remarks>
    public const float DoubleClickSeconds = 0.6f;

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

    /// <summary>
    /// Whether Esc would press it now, if it is a cancel control: it is usable and not resting from a click; for a
    /// click, see <see cref="AnswersPointer"/>.
    /// </summary>
    public bool Answers => IsUsable && !(Guard.IsResting && !CountsQuickClicks);

    /// <summary>
    /// Whether a click would do anything now: it answers, and it is past the first moment after it came under the
    /// pointer. The whole rule is told by <see cref="ClickGuard"/>.
    /// </summary>
    public bool AnswersPointer => Answers && !Guard.IsInFirstMoment;

    internal ClickGuard Guard { get; } = new();

    internal bool IsUsable => Interactable && Enabled && Owner.ActiveInHierarchy
        && !HasGroupAbove(Owner, static group => !group.Interactable || group.IsFadingOut);

    void IPointerHandler.OnPointerEnter() => IsHovered = true;

    void IPointerHandler.OnPointerExit() => IsHovered = false;

    void IPointerHandler.OnPointerDown(Vector2 point) => _held = true;

    void IPointerHandler.OnPointerUp(Vector2 point) => _held = false;

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (!AnswersPointer || (Guard.IsRestingForPress && !CountsQuickClicks))
        {
            ClickGuard.NoteLanding(Owner);
            return;
        }

        Guard.NoteAnswered();
        OnClicked();
    }

    /// <summary>What Esc does, if the control would answer it.</summary>
    internal void Press()
    {
        if (Answers)
            OnClicked();
    }

    protected abstract void OnClicked();

    protected override void OnDisabled() => (_held, IsHovered) = (false, false);

    private static bool HasGroupAbove(SceneObject element, Func<CanvasGroup, bool> test)
    {
        for (SceneObject? above = element; above is not null; above = above.Parent)
        {
            if (above.Get<CanvasGroup>() is { Enabled: true } group && test(group))
                return true;
        }

        return false;
    }
}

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

    // Counted in frames, which are real time: seconds got from frame counts differ in their last bits.
    private const int DoubleClickFrames = (int)(DoubleClickSeconds * GameTime.FramesPerSecond);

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
    public bool Answers => IsUsable && !IsSettling(byPointer: true);

    /// <summary>
    /// Whether Esc would press it now. As for a click, it does not press again the control that answered the last
    /// click while that could be half of a double click; but a key lands at no place, so what has come where the
    /// click landed is not held back from it.
    /// </summary>
    internal bool AnswersKey => IsUsable && !IsSettling(byPointer: false);

    private bool IsUsable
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

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (!Answers)
            return;
        _lastClick = new LastClick(this, point, GameTime.FrameCount);
        OnClicked();
    }

    /// <summary>What Esc does, if the control would answer it.</summary>
    internal void Press()
    {
        if (AnswersKey)
            OnClicked();
    }

    protected abstract void OnClicked();

    protected override void OnDisabled() => (_held, IsHovered) = (false, false);

    /// <summary>
    /// Whether the last click was made so lately that a press now could be the second click of a double click on
    /// this control: it answered the first itself, or, for the pointer, it has come where the first landed, in the
    /// place of what that click pressed.
    /// </summary>
    private bool IsSettling(bool byPointer)
    {
        var (control, point, frame) = _lastClick;
        if (control is null || GameTime.FrameCount - frame >= DoubleClickFrames)
            return false;
        return control == this ? !CountsQuickClicks : byPointer && Owner.Rect.CanvasArea.Contains(point);
    }

    private readonly record struct LastClick(UiControl? Control, Vector2 Point, int Frame);
}

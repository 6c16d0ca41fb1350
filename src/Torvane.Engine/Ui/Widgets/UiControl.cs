using System;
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

    // None yet: as if long ago.
    private static LastClick _lastClick = new(null, Vector2.Zero, int.MinValue / 2);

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
    /// Whether Esc would press it now, if it is a cancel control; for a click, see <see cref="AnswersPointer"/>. Once
    /// it has answered a click, it rests while that could be the first of a double click, unless it
    /// <see cref="CountsQuickClicks"/>.
    /// </summary>
    public bool Answers => IsUsable && !IsResting;

    /// <summary>
    /// Whether a click would do anything now. While the last click could be the first of a double click, a control
    /// that has come where it landed, in the place of what it pressed or from under that, takes no click: the second
    /// click of a double click never presses what the first one's result put there.
    /// </summary>
    public bool AnswersPointer
    {
        get
        {
            var (control, point, frame) = _lastClick;
            return Answers && (control == this || !IsRecent(frame) || !Owner.Rect.CanvasArea.Contains(point));
        }
    }

    private bool IsUsable => Interactable && Enabled && Owner.ActiveInHierarchy
        && !HasGroupAbove(Owner, static group => !group.Interactable || group.IsFadingOut);

    // It answered the last click, which may be the first of a double click.
    private bool IsResting => _lastClick.Control == this && !CountsQuickClicks && IsRecent(_lastClick.Frame);

    void IPointerHandler.OnPointerEnter() => IsHovered = true;

    void IPointerHandler.OnPointerExit() => IsHovered = false;

    void IPointerHandler.OnPointerDown(Vector2 point) => _held = true;

    void IPointerHandler.OnPointerUp(Vector2 point) => _held = false;

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (!AnswersPointer)
        {
            NoteLanding(Owner, point);
            return;
        }

        _lastClick = new LastClick(this, point, GameTime.FrameCount);
        OnClicked();
    }

    /// <summary>
    /// Counts a press that nothing answers as the last click where it is one of quick clicks: on an element that a
    /// group above is fading out of sight, such as a closing window, or on a control that came where the click before
    /// landed. What the window uncovers there then takes no click until the clicks have stopped.
    /// </summary>
    internal static void NoteLanding(SceneObject element, Vector2 point)
    {
        var frame = GameTime.FrameCount;
        if (HasGroupAbove(element, static group => group.IsFadingOut))
            _lastClick = new LastClick(element.Get<UiControl>(), point, frame);
        else if (element.Get<UiControl>() is { Answers: true, AnswersPointer: false })
            _lastClick = _lastClick with { Point = point, Frame = frame };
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

    private static bool IsRecent(int frame) => GameTime.FrameCount - frame < DoubleClickFrames;

    private readonly record struct LastClick(UiControl? Control, Vector2 Point, int Frame);
}

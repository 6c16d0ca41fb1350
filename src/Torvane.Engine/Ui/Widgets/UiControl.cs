using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Engine.Ui.Widgets;

/// <summary>An element that the player can press.</summary>
public abstract class UiControl : Component, IPointerHandler
{
    /// <summary>How soon a second click counts as half of a double click, in seconds of real time.</summary>
    public const float DoubleClickSeconds = 0.5f;

    // Where the last click landed and when; none yet.
    private static LastClick? _lastClick;

    private bool _held;
    private long? _answeredAt; // when the control last answered a click, on the real clock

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
            return Answers && (_lastClick is not { } last
                || last.Control == this || !IsRecent(last.At) || !Owner.Rect.CanvasArea.Contains(last.Point));
        }
    }

    private bool IsUsable => Interactable && Enabled && Owner.ActiveInHierarchy
        && !HasGroupAbove(Owner, static group => !group.Interactable || group.IsFadingOut);

    // It answered a click that may be the first of a double click, whatever other control answered one since.
    private bool IsResting => !CountsQuickClicks && _answeredAt is { } at && IsRecent(at);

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

        var now = App.Clock.GetTimestamp();
        (_lastClick, _answeredAt) = (new LastClick(this, point, now), now);
        OnClicked();
    }

    /// <summary>
    /// Counts a press that nothing answers as the last click where it is one of quick clicks: on an element that a
    /// group above is fading out of sight, such as a closing window, or on a control that came where the click before
    /// landed. What the window uncovers there then takes no click until the clicks have stopped.
    /// </summary>
    internal static void NoteLanding(SceneObject element, Vector2 point)
    {
        var now = App.Clock.GetTimestamp();
        if (HasGroupAbove(element, static group => group.IsFadingOut))
            _lastClick = new LastClick(element.Get<UiControl>(), point, now);
        else if (element.Get<UiControl>() is { Answers: true, AnswersPointer: false } && _lastClick is { } last)
            _lastClick = last with { Point = point, At = now };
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

    // On the real clock, whatever the time scale and however many frames ran; sums of sixtieths of a second, as a
    // test's clock moves, fall short of the length by a few ticks.
    private static bool IsRecent(long stamp) =>
        App.Clock.GetElapsedTime(stamp).TotalSeconds < DoubleClickSeconds - Routine.Slack;

    private readonly record struct LastClick(UiControl? Control, Vector2 Point, long At);
}

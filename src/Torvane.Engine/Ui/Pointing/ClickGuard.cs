using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Routines;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>
/// Keeps a click for the control that it was meant for: one of quick clicks never presses what the click before put
/// under the pointer, nor pays, buys or starts twice. The whole rule, where a moment is
/// <see cref="UiControl.DoubleClickSeconds"/> of real time, however many frames ran and whatever the time scale:
/// <list type="number">
/// <item>A press counts only for the control that the screen offered where it landed, usable and answering, when
/// the host last read the input before it: a press heard now may have been made at any moment since then, perhaps
/// before the last picture showed what lies there now. A host that passes on each press as it is made, such as a
/// test, is held to the screen as it stands.</item>
/// <item>First moment: a control that comes under the pointer takes no click for a moment. It comes when it lies
/// under the pointer, usable, where the screen before offered no such control: shown, uncovered, made usable, faded
/// in or moved there, by the click before, a timer, a window leaving by itself or anything else. The pointer's own
/// way onto a control that was there brings none; nor does a control's own rest, when the control that answered the
/// last click, having lain under the pointer ever since, is made usable again. A click that lands on a control in
/// its first moment draws the moment out only as the second of a double click whose first may have put the control
/// there: made before it came, and not itself refused by a control, for then nothing heard it. A slow triple click
/// thus presses nothing that its first put there, while the first click after the moment presses, however quick the
/// clicks that landed in it.</item>
/// <item>Rest: a control that has answered a click takes no press for a moment after the click's release, whatever
/// other control answered one since, unless it counts quick clicks, as where taps are counted. For a host that reads
/// the input at intervals, a press may have been made at any moment since the reading before the one that brought
/// it: the moment runs from the reading that brought the release to the reading before the one that brings the
/// next press, so that slow frames never shorten it.</item>
/// </list>
/// Esc lands at no place: it heeds the rest but not the first moment.
/// </summary>
internal sealed class ClickGuard
{
    // Longer between two readings, and the host was not reading at intervals but starting to.
    private const double LongestInterval = 1;

    // What the screen offered at the last look and the one before, to tell what came under the pointer.
    private static ScreenCopy _look = new();
    private static ScreenCopy _lookBefore = new();

    // What the screen offered when the host last read the input, and the time before.
    private static ScreenCopy _lastRead = new();
    private static ScreenCopy _readBefore = new();

    // When the host read the input last, and the time before; none while it passes on each press as it is made.
    private static long? _readAt;
    private static long? _readBeforeAt;

    // The earliest moment at which the last press of the pointer may have been made, and the press before; and
    // whether each was eaten here, so that nothing heard it.
    private static long _pressedAfter;
    private static long _pressedBefore;
    private static bool _lastPressEaten;
    private static bool _pressBeforeEaten;

    // The control that answered the last click, while it has lain under the pointer at every look since.
    private static ClickGuard? _answeredThere;

    private long? _answeredAt;
    private long _cameAt;
    private long? _firstMomentFrom;

    /// <summary>Whether the control answered a click less than a moment ago.</summary>
    public bool IsResting => IsRecent(_answeredAt);

    /// <summary>Whether the last press of the pointer may have been made less than a moment after the control
    /// answered the click before.</summary>
    public bool IsRestingForPress =>
        _answeredAt is { } at && App.Clock.GetElapsedTime(at, OrNow(_pressedAfter)).TotalSeconds < Moment;

    /// <summary>Whether the control came under the pointer less than a moment ago, or its first moment was drawn
    /// out.</summary>
    public bool IsInFirstMoment => IsRecent(_firstMomentFrom);

    /// <summary>Notes that the control answered a click: as late as its release may have been made.</summary>
    public void NoteAnswered()
    {
        _answeredAt = ReadsAtIntervals ? _readAt.Value : App.Clock.GetTimestamp();
        _answeredThere = this;
    }

    /// <summary>Notes the earliest moment at which a press of the pointer, heard now, may have been made.</summary>
    public static void NotePress()
    {
        (_pressedBefore, _pressBeforeEaten, _lastPressEaten) = (_pressedAfter, _lastPressEaten, false);
        _pressedAfter = EarliestPress;
    }

    /// <summary>
    /// Whether a press at a canvas point, heard now, may reach the element that lies there now: one that the screen
    /// offered at the reading before, if the host reads at intervals. A control that would not answer takes none.
    /// </summary>
    public static bool Takes(SceneObject? element, Vector2 point)
    {
        if (element?.Get<UiControl>() is { AnswersPointer: false })
            return false;
        return !_readBefore.IsTaken || _readBefore.ReceiverAt(point) == element;
    }

    /// <summary>Notes what the screen offers as the host reads the input.</summary>
    public static void NoteRead()
    {
        (_readBeforeAt, _readAt) = (_readAt, App.Clock.GetTimestamp());
        (_readBefore, _lastRead) = (_lastRead, _readBefore);
        _lastRead.Take();
    }

    /// <summary>Looks at the screen once a frame, before the pointer is routed, and notes what came under it.</summary>
    public static void Look(Vector2 pointer)
    {
        (_lookBefore, _look) = (_look, _lookBefore);
        _look.Take();
        if (_answeredThere is { } answered && _look.ControlAt(pointer)?.Guard != answered)
            _answeredThere = null;
        if (_look.UsableControlAt(pointer) is not { } control || control == _lookBefore.UsableControlAt(pointer))
            return;
        if (control.Guard == _answeredThere)
        {
            // Back from a rest of its own, in which only its own click could have changed it.
            _answeredThere = null;
            return;
        }

        var guard = control.Guard;
        guard._cameAt = App.Clock.GetTimestamp();
        guard._firstMomentFrom = guard._cameAt;
    }

    /// <summary>
    /// Notes a press that nothing took. One that a control refused was eaten, and nothing heard it; one on a control
    /// in its first moment draws that out, if the press before may have put the control there.
    /// </summary>
    public static void NoteLanding(SceneObject element)
    {
        if (element.Get<UiControl>()?.Guard is not { } guard)
            return;
        if (guard.IsInFirstMoment && MayHavePutThere(guard))
            guard._firstMomentFrom = App.Clock.GetTimestamp();
        _lastPressEaten = true;
    }

    // Whether the press before the last may have put the control under the pointer, as the first of a double click:
    // something heard it, it was made before the control came, and the last followed it within a moment.
    private static bool MayHavePutThere(ClickGuard guard) =>
        _pressedBefore != 0 && !_pressBeforeEaten && _pressedBefore < guard._cameAt
        && App.Clock.GetElapsedTime(_pressedBefore, _pressedAfter).TotalSeconds < Moment;

    // The earliest moment at which a press heard now may have been made.
    private static long EarliestPress => !ReadsAtIntervals ? App.Clock.GetTimestamp()
        : _readBeforeAt is { } before && App.Clock.GetElapsedTime(before, _readAt.Value).TotalSeconds < LongestInterval
            ? before
            : _readAt.Value;

    // A press heard now came with the last reading when the host reads the input at intervals, and is heard as it
    // is made when the host passes each on at once.
    [MemberNotNullWhen(true, nameof(_readAt))]
    private static bool ReadsAtIntervals =>
        _readAt is { } at && App.Clock.GetElapsedTime(at).TotalSeconds < LongestInterval;

    // A moment of the last press, or now where none was noted lately, as for a click that came by another way.
    private static long OrNow(long stamp) =>
        stamp != 0 && App.Clock.GetElapsedTime(stamp).TotalSeconds < LongestInterval ? stamp : App.Clock.GetTimestamp();

    private static double Moment => UiControl.DoubleClickSeconds - Routine.Slack;

    // On the real clock; sums of sixtieths of a second, as a test's clock moves, fall short of a moment by a few
    // ticks.
    private static bool IsRecent(long? stamp) => stamp is { } at && App.Clock.GetElapsedTime(at).TotalSeconds < Moment;
}

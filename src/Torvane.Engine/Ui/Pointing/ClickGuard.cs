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
/// way onto a control that was there brings none. A click that lands on a control in its first moment draws the
/// moment out, so that quick clicks take nothing there until they stop.</item>
/// <item>Rest: a control that has answered a click takes no other for a moment, whatever other control answered
/// one since, unless it counts quick clicks, as where taps are counted. For a host that reads the input at
/// intervals, a press may have been made at any moment since the reading before the one that brought it: the moment
/// runs from the reading that brought the click answered to the reading before the one that brings the next, so that
/// slow frames never shorten it.</item>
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

    // When the host read the input last, and the time before, and the frame of the last reading: a host reads at
    // intervals while it reads each frame, and passes on each press as it is made when it does not.
    private static long _readAt;
    private static long _readBeforeAt;
    private static int _readFrame = -2;

    private long? _answeredAt;
    private long? _cameAt;

    /// <summary>Whether the control answered a click less than a moment before a press heard now may have been made.
    /// </summary>
    public bool IsResting => _answeredAt is { } at && App.Clock.GetElapsedTime(at, EarliestPress).TotalSeconds < Moment;

    /// <summary>Whether the control came under the pointer less than a moment ago.</summary>
    public bool IsInFirstMoment => IsRecent(_cameAt);

    /// <summary>Notes that the control answered a click now.</summary>
    public void NoteAnswered() => _answeredAt = ReadsAtIntervals ? _readAt : App.Clock.GetTimestamp();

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
        (_readBeforeAt, _readAt, _readFrame) = (_readAt, App.Clock.GetTimestamp(), GameTime.FrameCount);
        (_readBefore, _lastRead) = (_lastRead, _readBefore);
        _lastRead.Take();
    }

    /// <summary>Looks at the screen once a frame, before the pointer is routed, and notes what came under it.</summary>
    public static void Look(Vector2 pointer)
    {
        (_lookBefore, _look) = (_look, _lookBefore);
        _look.Take();
        if (_look.UsableControlAt(pointer) is { } control && control != _lookBefore.UsableControlAt(pointer))
            control.Guard._cameAt = App.Clock.GetTimestamp();
    }

    /// <summary>Notes a press that nothing took: one on a control in its first moment draws that out.</summary>
    public static void NoteLanding(SceneObject element)
    {
        if (element.Get<UiControl>()?.Guard is { IsInFirstMoment: true } guard)
            guard._cameAt = App.Clock.GetTimestamp();
    }

    // On the real clock; sums of sixtieths of a second, as a test's clock moves, fall short of a moment by a few
    // ticks.
    // The host reads before the frames that it runs for the reading, and the first of them hears its presses.
    private static bool ReadsAtIntervals => GameTime.FrameCount - _readFrame <= 1;

    // The earliest moment at which a press heard now may have been made: since the reading before the last, unless
    // that lies so far back that the host cannot have been reading at intervals then.
    private static long EarliestPress => !ReadsAtIntervals ? App.Clock.GetTimestamp()
        : App.Clock.GetElapsedTime(_readBeforeAt, _readAt).TotalSeconds < LongestInterval ? _readBeforeAt : _readAt;

    private static double Moment => UiControl.DoubleClickSeconds - Routine.Slack;

    private static bool IsRecent(long? stamp) => stamp is { } at && App.Clock.GetElapsedTime(at).TotalSeconds < Moment;
}

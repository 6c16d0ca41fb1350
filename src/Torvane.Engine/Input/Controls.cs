using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;

namespace Torvane.Engine.Input;

/// <summary>
/// The player's input for this frame. A host queues what happens; each frame takes at most one change of a key, so a
/// tap that falls between two frames is still seen going down and coming up.
/// </summary>
public static class Controls
{
    /// <summary>The size of the canvas, in whose units the pointer is given.</summary>
    public static readonly Vector2 CanvasSize = new(1800f, 3200f);

    private static readonly ButtonState[] Keys = new ButtonState[(int)Key.PointerButton + 1];
    private static readonly Queue<Happening> Queued = [];
    private static readonly object?[] Reaches = new object?[Keys.Length];
    private static Vector2 _queuedPosition = -CanvasSize;
    private static bool _pointerIsTap;

    /// <summary>Space, or the pointer when it did not go down on a control.</summary>
    public static ButtonState Tap { get; private set; }

    /// <summary>Esc, unless it has pressed a window's cancel control in this frame.</summary>
    public static ButtonState Cancel => Of(Key.Escape);

    /// <summary>The left mouse button, which is the finger.</summary>
    public static ButtonState PointerButton => Of(Key.PointerButton);

    /// <summary>In canvas units from the bottom left corner, y up.</summary>
    public static Vector2 PointerPosition { get; private set; } = -CanvasSize;

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Says whether a control lies at a canvas position, in which case a press there is no tap.</summary>
    public static Func<Vector2, bool>? TapBlocker { get; set; }

    /// <summary>
    /// Tells what a press of the pointer or of Esc reaches on the screen as it stands when the host hears of it: the
    /// picture that the player pressed on, before the frames that the host then runs can change it.
    /// </summary>
    public static Func<Key, Vector2, object?>? PressReach { get; set; }

    /// <summary>Notes what the screen offers, for <see cref="PressReach"/>; see <see cref="BeginReading"/>.</summary>
    public static Action? ScreenNoter { get; set; }

    public static ButtonState Of(Key key) => Keys[(int)key];

    /// <summary>What the last press of a key reached when it was made; see <see cref="PressReach"/>.</summary>
    public static object? ReachOf(Key key) => Reaches[(int)key];

    /// <summary>A cheat key, which is never pressed unless the game was started for debugging.</summary>
    public static ButtonState DebugKey(Key key) => App.IsDebug ? Of(key) : default;

    /// <summary>
    /// A host that reads the window's input at intervals calls this before it queues what it read. A press is then
    /// held to what the screen offered at the reading before, since the press may have been made at any moment after
    /// it. A host that does not call it, such as a test, is taken to pass on each press as it is made.
    /// </summary>
    public static void BeginReading() => ScreenNoter?.Invoke();

    public static void QueueKey(Key key, bool down)
    {
        var reach = down && key is Key.PointerButton or Key.Escape ? PressReach?.Invoke(key, _queuedPosition) : null;
        Queued.Enqueue(new Happening { Key = key, Down = down, Reach = reach });
    }

    public static void QueuePointer(Vector2 position)
    {
        _queuedPosition = position;
        Queued.Enqueue(new Happening { Position = position });
    }

    public static void QueueScroll(float notches) => Queued.Enqueue(new Happening { Scroll = notches });

    public static void QueueText(string text) => Queued.Enqueue(new Happening { Text = text });

    /// <summary>Hides the press of a key from the rest of the frame, once a control has answered it.</summary>
    internal static void Take(Key key) => Keys[(int)key] = Of(key) with { WasHeld = Of(key).IsHeld };

    internal static void BeginFrame()
    {
        for (var i = 0; i < Keys.Length; i++)
            Keys[i] = Keys[i].Next(Keys[i].IsHeld);
        (Scroll, TypedText) = (0f, "");

        var before = PointerPosition;
        while (Queued.TryPeek(out var next) && TryApply(next))
            Queued.Dequeue();
        PointerDelta = PointerButton.WentDown ? Vector2.Zero : PointerPosition - before;

        if (PointerButton.WentDown)
            _pointerIsTap = TapBlocker?.Invoke(PointerPosition) != true;
        Tap = Tap.Next(Of(Key.Space).IsHeld || (PointerButton.IsHeld && _pointerIsTap));
    }

    private static bool TryApply(Happening next)
    {
        // A press or release keeps the place at which it happened until the frame is over.
        if (HasChanged(next.Key) || (next.Position is not null && HasChanged(Key.PointerButton)))
            return false;

        if (next.Key is { } key)
        {
            Keys[(int)key] = Of(key) with { IsHeld = next.Down };
            if (next.Down)
                Reaches[(int)key] = next.Reach;
        }

        PointerPosition = next.Position ?? PointerPosition;
        Scroll += next.Scroll;
        TypedText += next.Text;
        return true;
    }

    private static bool HasChanged(Key? key) => key is { } known && Of(known).IsHeld != Of(known).WasHeld;

    private readonly record struct Happening(
        Key? Key, bool Down, Vector2? Position, float Scroll, string? Text, object? Reach);
}

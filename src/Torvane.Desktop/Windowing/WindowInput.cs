using System;
using System.Collections.Generic;
using System.Linq;
using Raylib_cs;
using Torvane.Engine.Input;

namespace Torvane.Desktop.Windowing;

/// <summary>Passes the keyboard and the mouse on to the game, without losing a press shorter than a frame.</summary>
internal sealed class WindowInput
{
    // The library's numbers for these automation events.
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    // Our keys carry the library's names.
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.PointerButton)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private readonly HashSet<Key> _held = [];

    public WindowInput() => PlayTouch(TouchDownEvent);

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Forward(ScreenArea area)
    {
        Controls.BeginReading();
        ForwardKeys();
        ForwardMouse(area);
        while (Raylib.GetCharPressed() is > 0 and var character)
            Controls.QueueText(char.ConvertFromUtf32(character));
    }

    private static void PlayTouch(uint type) => Raylib.PlayAutomationEvent(new AutomationEvent { Type = type });

    private void ForwardKeys()
    {
        while (Raylib.GetKeyPressed() is > 0 and var pressed)
        {
            if (Keys.TryGetValue((KeyboardKey)pressed, out var key))
                Press(key);
        }

        foreach (var (native, key) in Keys)
        {
            if (!Raylib.IsKeyDown(native))
                Set(key, down: false);
            else if (key == Key.Backspace && Raylib.IsKeyPressedRepeat(native))
                Press(key);
        }
    }

    private void ForwardMouse(ScreenArea area)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        Controls.QueuePointer(area.ToCanvas(Raylib.GetMousePosition() * pixelsPerPoint));
        ForwardMouseButton();
        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
            Controls.QueueScroll(notches);
    }

    // The library keeps only the button's last state, so a whole click between two polls, as a touch pad or a slow
    // frame gives, would be lost. But it reports a touch as the button too, and a real release clears that touch:
    // so one is left down as a tripwire from poll to poll.
    private void ForwardMouseButton()
    {
        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        PlayTouch(TouchUpEvent);
        if (wasReleased)
            Set(Key.PointerButton, down: true);
        Set(Key.PointerButton, Raylib.IsMouseButtonDown(MouseButton.Left));
        PlayTouch(TouchDownEvent);
    }

    private void Press(Key key)
    {
        Set(key, down: false);
        Set(key, down: true);
    }

    private void Set(Key key, bool down)
    {
        if (down ? _held.Add(key) : _held.Remove(key))
            Controls.QueueKey(key, down);
    }
}

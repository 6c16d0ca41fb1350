using Raylib_cs;

namespace Torvane.Desktop.Windowing;

/// <summary>Passes the keyboard and the mouse on to the game, without losing a press shorter than a frame.</summary>
internal sealed class WindowInput
{
    private const Gesture AnySwipe = Gesture.SwipeLeft | Gesture.SwipeRight | Gesture.SwipeUp | Gesture.SwipeDown;

    // Our keys carry the library's names.
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key != Key.Pointer)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private readonly HashSet<Key> _held = [];
    private int _mouseOffset;

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Forward(ScreenArea area)
    {
        ForwardKeys();
        ForwardMouse(area);
        while (Raylib.GetCharPressed() is > 0 and var character)
            Controls.QueueText(char.ConvertFromUtf32(character));
    }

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

    // The library reports only the button's last state. A whole click between two polls, as a touch pad or a slow
    // frame gives, shows only to its gesture detector: as a swipe from where the last long press ended. Shifting the
    // mouse's origin by a pixel after every long press keeps that distance above zero.
    private void ForwardMouse(ScreenArea area)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        var pixel = (Raylib.GetMousePosition() - new Vector2(_mouseOffset, 0f)) * pixelsPerPoint;
        Controls.QueuePointer(area.ToCanvas(pixel));

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            Raylib.SetMouseOffset(_mouseOffset = 1 - _mouseOffset, 0);
        else if ((Raylib.GetGestureDetected() & AnySwipe) != 0 && !Raylib.IsMouseButtonReleased(MouseButton.Right))
            Press(Key.Pointer);
        Set(Key.Pointer, Raylib.IsMouseButtonDown(MouseButton.Left));

        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
            Controls.QueueScroll(notches);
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

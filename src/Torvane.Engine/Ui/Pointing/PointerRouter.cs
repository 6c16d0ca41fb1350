using System;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>Turns the mouse into hovering, presses, clicks and drags on the elements under it.</summary>
internal static class PointerRouter
{
    private const float DragThreshold = 36; // canvas units

    private static SceneObject? _hovered;
    private static SceneObject? _pressed;
    private static SceneObject? _draggable;
    private static bool _dragging;
    private static Vector2 _point;
    private static Vector2 _pressPoint;

    /// <summary>Whether a press at a position of the pointer belongs to a control rather than to the game.</summary>
    public static bool IsOverControl(Vector2 position) =>
        HitTest.Receiver<IPointerHandler>(HitTest.At(Canvas.ScreenArea.Min + position)) is not null;

    /// <summary>
    /// What a press at a position of the pointer reaches: the element that would hear it, if the
    /// <see cref="ClickGuard"/> lets the press reach it.
    /// </summary>
    public static object? Reach(Key key, Vector2 position)
    {
        if (key == Key.Escape)
            return CancelRouter.Topmost();
        ClickGuard.NotePress();
        var point = Canvas.ScreenArea.Min + position;
        var element = Canvas.ScreenArea.Contains(point) ? HitTest.Receiver<IPointerHandler>(HitTest.At(point)) : null;
        return ClickGuard.Takes(element, point) ? element : null;
    }

    public static void Route()
    {
        _point = Canvas.ScreenArea.Min + Controls.PointerPosition;
        ClickGuard.Look(_point);
        var graphic = Canvas.ScreenArea.Contains(_point) ? HitTest.At(_point) : null;
        Hover(_dragging ? null : HitTest.Receiver<IPointerHandler>(graphic));
        if (Controls.Scroll != 0)
            Send<IDragHandler>(HitTest.Receiver<IDragHandler>(graphic), static h => h.OnWheel(Controls.Scroll));
        if (Controls.PointerButton.WentDown)
            Press(graphic);
        else if (Controls.PointerButton.IsHeld)
            Drag(Controls.PointerDelta);
        if (Controls.PointerButton.WentUp)
            Release();
    }

    private static void Hover(SceneObject? element)
    {
        if (element == _hovered)
            return;
        Send<IPointerHandler>(_hovered, static handler => handler.OnPointerExit());
        _hovered = element;
        Send<IPointerHandler>(_hovered, static handler => handler.OnPointerEnter());
    }

    private static void Press(Graphic? graphic)
    {
        // A press counts only for what lay under it when the player pressed: the frames since may have put another
        // control there, such as the one that a first click of a double click opens.
        var pressed = ReferenceEquals(_hovered, Controls.ReachOf(Key.PointerButton)) ? _hovered : null;
        if (pressed is null && (_hovered ?? graphic?.Owner) is { } landed)
            ClickGuard.NoteLanding(landed);
        (_pressed, _pressPoint, _dragging) = (pressed, _point, false);
        _draggable = HitTest.Receiver<IDragHandler>(graphic);
        Send<IPointerHandler>(_pressed, static handler => handler.OnPointerDown(_point));
    }

    private static void Drag(Vector2 movement)
    {
        if (!_dragging && _draggable is not null && Vector2.Distance(_point, _pressPoint) > DragThreshold)
        {
            _dragging = true;
            movement = _point - _pressPoint;
            if (_pressed != _draggable)
                LetGo();
            Send<IDragHandler>(_draggable, static handler => handler.OnBeginDrag(_point));
        }

        if (_dragging)
            SendDrag(movement);
    }

    private static void SendDrag(Vector2 movement) =>
        Send<IDragHandler>(_draggable, handler => handler.OnDrag(_point, movement));

    private static void Release()
    {
        var clicked = !_dragging && _pressed == _hovered ? _pressed : null;
        LetGo();
        Send<IPointerHandler>(clicked, static handler => handler.OnPointerClick(_point));
        if (_dragging)
            Send<IDragHandler>(_draggable, static handler => handler.OnEndDrag(_point));
        (_draggable, _dragging) = (null, false);
    }

    private static void LetGo()
    {
        Send<IPointerHandler>(_pressed, static handler => handler.OnPointerUp(_point));
        _pressed = null;
    }

    private static void Send<T>(SceneObject? element, Action<T> message)
    {
        for (var i = 0; element.Exists() && element.ActiveInHierarchy && i < element.Components.Count; i++)
        {
            try
            {
                if (element.Components[i] is T handler and Component { Enabled: true })
                    message(handler);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}

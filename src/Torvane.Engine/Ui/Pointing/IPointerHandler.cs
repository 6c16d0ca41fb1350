using System.Numerics;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>
/// A component that answers the pointer on its element's graphic, or on one below it that has no handler of its own.
/// Points are in canvas units from the canvas's centre, y up.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(Vector2 point) { }

    void OnPointerUp(Vector2 point) { }

    /// <summary>The pointer was pressed and released on the element, and dragged nothing in between.</summary>
    void OnPointerClick(Vector2 point) { }
}

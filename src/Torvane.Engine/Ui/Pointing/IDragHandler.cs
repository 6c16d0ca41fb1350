using System.Numerics;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>A component that is dragged by its element or by anything below it, buttons included.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 point) { }

    /// <summary>Called on every frame of the drag, with the movement since the last one in canvas units.</summary>
    void OnDrag(Vector2 point, Vector2 movement);

    void OnEndDrag(Vector2 point) { }

    /// <summary>The wheel was turned over the element; up is positive.</summary>
    void OnWheel(float notches) { }
}

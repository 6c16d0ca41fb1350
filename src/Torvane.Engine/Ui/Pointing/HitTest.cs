using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>Finds the topmost graphic that takes the pointer at a point of the screen.</summary>
public sealed class HitTest : IGraphicVisitor
{
    private static readonly HitTest Shared = new();

    private Vector2 _point;
    private Graphic? _topmost;

    public static Graphic? At(Vector2 canvasPoint)
    {
        (Shared._point, Shared._topmost) = (canvasPoint, null);
        UiTree.WalkPointerTargets(Shared);
        return Shared._topmost;
    }

    /// <summary>The nearest object at or above the graphic that has an enabled handler of the given kind.</summary>
    public static SceneObject? Receiver<T>(Graphic? graphic)
    {
        for (var element = graphic?.Owner; element is not null; element = element.Parent)
        {
            var components = element.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T and Component { Enabled: true })
                    return element;
            }

            if (UiTree.IsCanvas(element))
                break;
        }

        return null;
    }

    public void Visit(Graphic graphic, in UiState state)
    {
        if (graphic.BlocksPointer && state.TakesPointer && state.Clip.Contains(_point)
            && Matrix3x2.Invert(state.ToCanvas, out var toLocal)
            && graphic.Rect.Area.Contains(Vector2.Transform(_point, toLocal)) && !GameLoop.IsHeld(graphic.Owner))
        {
            _topmost = graphic;
        }
    }
}

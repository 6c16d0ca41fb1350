using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui;

/// <summary>Walks the elements of the canvases in drawing order.</summary>
public static class UiTree
{
    /// <summary>Visits what is visible on all screen canvases.</summary>
    public static void WalkScreen(IGraphicVisitor visitor, bool painting = false)
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (!Canvas.All[i].WorldSpace)
                Walk(Canvas.All[i].Owner, new UiState { IsPainting = painting }, visitor);
        }
    }

    internal static void Walk(SceneObject element, UiState state, IGraphicVisitor visitor)
    {
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiEffect { Enabled: true } effect)
                effect.Apply(ref state);
        }

        if (!state.IsVisible)
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                visitor.Visit(graphic, state);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            var child = element.Children[i];
            if (IsShownWithParent(child))
                Walk(child, state with { ToCanvas = ToParent(child) * state.ToCanvas }, visitor);
        }
    }

    internal static bool IsShownWithParent(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is null;

    internal static Matrix3x2 ToCanvas(SceneObject? element) => element is null || element.Get<Canvas>() is not null
        ? Matrix3x2.Identity
        : ToParent(element) * ToCanvas(element.Parent);

    private static Matrix3x2 ToParent(SceneObject element)
    {
        var (position, scale, rotation) = (element.LocalPosition, element.LocalScale, element.LocalRotation);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}

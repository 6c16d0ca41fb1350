using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;

namespace Torvane.Engine.Ui;

/// <summary>Walks the elements of the canvases in drawing order.</summary>
public static class UiTree
{
    /// <summary>Visits what is visible on all screen canvases.</summary>
    public static void WalkScreen(IGraphicVisitor visitor, bool painting = false) =>
        WalkCanvases(new UiState { IsPainting = painting }, visitor, pointerTargets: false);

    /// <summary>
    /// Visits what is visible on all screen canvases and takes the pointer. An element that takes none has nothing
    /// below it that takes any, so the walk leaves out what lies below it.
    /// </summary>
    public static void WalkPointerTargets(IGraphicVisitor visitor) =>
        WalkCanvases(new UiState(), visitor, pointerTargets: true);

    internal static void Walk(SceneObject element, UiState state, IGraphicVisitor visitor, bool pointerTargets = false)
    {
        var components = element.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiEffect { Enabled: true } effect)
                effect.Apply(ref state);
        }

        if (!state.IsVisible || (pointerTargets && !state.TakesPointer))
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic)
                visitor.Visit(graphic, state);
        }

        var children = element.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (IsShownWithParent(child))
                Walk(child, state with { ToCanvas = ToParent(child) * state.ToCanvas }, visitor, pointerTargets);
        }
    }

    private static void WalkCanvases(UiState state, IGraphicVisitor visitor, bool pointerTargets)
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            if (!Canvas.All[i].WorldSpace)
                Walk(Canvas.All[i].Owner, state, visitor, pointerTargets);
        }
    }

    internal static bool IsShownWithParent(SceneObject child) => child.ActiveSelf && !IsCanvas(child);

    // The canvas is a sealed type: a test of each component's own type is quicker than the generic lookup, and the
    // walks make it for every element in every frame.
    internal static bool IsCanvas(SceneObject element)
    {
        var components = element.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas)
                return true;
        }

        return false;
    }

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

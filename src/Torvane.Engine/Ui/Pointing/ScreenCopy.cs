using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>
/// What the pointer could reach on the screen at one moment: the elements that would hear a press, from the bottom
/// to the top, and whether each would have answered it.
/// </summary>
internal sealed class ScreenCopy : IGraphicVisitor
{
    private readonly List<Spot> _spots = [];

    public bool IsTaken { get; private set; }

    public void Take()
    {
        _spots.Clear();
        UiTree.WalkScreen(this);
        IsTaken = true;
    }

    /// <summary>The element that a press at a point would have reached, or null where it reached none or a control
    /// that would not have answered.</summary>
    public SceneObject? ReceiverAt(Vector2 canvasPoint)
    {
        for (var i = _spots.Count - 1; i >= 0; i--)
        {
            var spot = _spots[i];
            if (spot.Clip.Contains(canvasPoint) && spot.Area.Contains(Vector2.Transform(canvasPoint, spot.ToLocal)))
                return spot.Answers ? spot.Receiver : null;
        }

        return null;
    }

    public void Visit(Graphic graphic, in UiState state)
    {
        if (!graphic.BlocksPointer || !state.TakesPointer || GameLoop.IsHeld(graphic.Owner)
            || !Matrix3x2.Invert(state.ToCanvas, out var toLocal))
        {
            return;
        }

        var receiver = HitTest.Receiver<IPointerHandler>(graphic);
        var answers = receiver?.Get<UiControl>() is not { AnswersPointer: false };
        _spots.Add(new Spot(toLocal, graphic.Rect.Area, state.Clip, receiver, answers));
    }

    private readonly record struct Spot(
        Matrix3x2 ToLocal, UiArea Area, UiArea Clip, SceneObject? Receiver, bool Answers);
}

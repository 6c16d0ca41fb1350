using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>
/// What the pointer could reach on the screen at one moment: the elements that would hear a press, from the bottom
/// to the top, and whether each was usable and would have answered it.
/// </summary>
internal sealed class ScreenCopy : IGraphicVisitor
{
    private readonly List<Spot> _spots = [];

    public bool IsTaken { get; private set; }

    public void Take()
    {
        _spots.Clear();
        UiTree.WalkPointerTargets(this);
        IsTaken = true;
    }

    /// <summary>The element that a press at a point would have reached, or null where it reached none or a control
    /// that would not have answered.</summary>
    public SceneObject? ReceiverAt(Vector2 canvasPoint)
    {
        return TopmostAt(canvasPoint) is { Answers: true } spot ? spot.Receiver : null;
    }

    /// <summary>The control that a press at a point would have reached, usable or not, or null.</summary>
    public UiControl? ControlAt(Vector2 canvasPoint) => TopmostAt(canvasPoint)?.Receiver?.Get<UiControl>();

    /// <summary>The usable control that a press at a point would have reached, or null.</summary>
    public UiControl? UsableControlAt(Vector2 canvasPoint) => TopmostAt(canvasPoint) is { } spot ? spot.Usable : null;

    public void Visit(Graphic graphic, in UiState state)
    {
        if (!graphic.BlocksPointer || !state.TakesPointer || GameLoop.IsHeld(graphic.Owner)
            || !Matrix3x2.Invert(state.ToCanvas, out var toLocal))
        {
            return;
        }

        var receiver = HitTest.Receiver<IPointerHandler>(graphic);
        var control = receiver?.Get<UiControl>();
        var usable = control is { IsUsable: true } ? control : null;
        // Its rest is judged as the press is heard, from the time when the press may have been made.
        var answers = control is null || (usable is not null && !control.Guard.IsInFirstMoment);
        _spots.Add(new Spot(toLocal, graphic.Rect.Area, state.Clip, receiver, usable, answers));
    }

    private Spot? TopmostAt(Vector2 canvasPoint)
    {
        for (var i = _spots.Count - 1; i >= 0; i--)
        {
            var spot = _spots[i];
            if (spot.Clip.Contains(canvasPoint) && spot.Area.Contains(Vector2.Transform(canvasPoint, spot.ToLocal)))
                return spot;
        }

        return null;
    }

    private readonly record struct Spot(
        Matrix3x2 ToLocal, UiArea Area, UiArea Clip, SceneObject? Receiver, UiControl? Usable, bool Answers);
}

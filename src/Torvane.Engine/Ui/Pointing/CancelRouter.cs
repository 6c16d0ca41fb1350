using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Ui.Elements;
using Torvane.Engine.Ui.Widgets;

namespace Torvane.Engine.Ui.Pointing;

/// <summary>
/// Makes Esc press the topmost window's close or back control, as a click on it would. A window that must be answered
/// covers those below it and has none, so Esc does nothing there.
/// </summary>
internal sealed class CancelRouter : IGraphicVisitor
{
    private static readonly CancelRouter Shared = new();

    private readonly List<(UiControl Control, Vector2 Point)> _seen = [];

    /// <summary>The topmost cancel control that a click at its middle would reach and that would answer it.</summary>
    public static UiControl? Topmost()
    {
        Shared._seen.Clear();
        UiTree.WalkPointerTargets(Shared);
        for (var i = Shared._seen.Count - 1; i >= 0; i--)
        {
            var (control, point) = Shared._seen[i];
            if (control.Answers && HitTest.Receiver<IPointerHandler>(HitTest.At(point)) == control.Owner)
                return control;
        }

        return null;
    }

    public static void Route()
    {
        // Like a press of the pointer, Esc counts only for the control that was on screen when it was pressed.
        if (!Controls.Cancel.WentDown || Topmost() is not { } control || control != Controls.ReachOf(Key.Escape))
            return;
        Controls.Take(Key.Escape);

        // What the press sets off is logged if it fails and the frame goes on, as for a click.
        Log.Guard(control.Press);
    }

    public void Visit(Graphic graphic, in UiState state)
    {
        if (graphic.BlocksPointer && state.TakesPointer && graphic.Owner.Get<UiControl>() is { IsCancel: true } control)
            _seen.Add((control, Vector2.Transform(graphic.Rect.Area.Center, state.ToCanvas)));
    }
}

using System;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;
using Torvane.Engine.Ui.Pointing;

namespace Torvane.Game.Menus.Classic.ShortRuns;

/// <summary>
/// A view whose content is dragged freely in both directions, as a map is, and which tells when a drag begins or the
/// pointer goes down on it.
/// </summary>
public sealed class ScrollRectEvented : Component, IDragHandler, IPointerHandler
{
    private const float WheelStep = 160f; // canvas units for each notch

    public event Action? BeginDrag;

    public event Action? PointerDown;

    /// <summary>A child of the view, pivoted at its centre like the view.</summary>
    public required UiRect Content { get; init; }

    /// <summary>How far the content's centre may stray from the view's, on each axis.</summary>
    public Vector2 Reach => Vector2.Max((Content.Size - this.Rect.Size) / 2, Vector2.Zero);

    void IDragHandler.OnBeginDrag(Vector2 point) => BeginDrag?.Invoke();

    void IDragHandler.OnDrag(Vector2 point, Vector2 movement) => MoveBy(movement);

    void IDragHandler.OnWheel(float notches)
    {
        BeginDrag?.Invoke();
        MoveBy(new Vector2(0, -notches * WheelStep));
    }

    void IPointerHandler.OnPointerDown(Vector2 point) => PointerDown?.Invoke();

    private void MoveBy(Vector2 movement) =>
        Content.LocalPoint = Vector2.Clamp(Content.LocalPoint + movement, -Reach, Reach);
}

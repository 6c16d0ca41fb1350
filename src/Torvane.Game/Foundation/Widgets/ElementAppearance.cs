/*
 * Parks an element outside its masked frame on creation, then slides it in and out by giving its
 * UIPositionLerp new targets.
 */
using System;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>A masked frame whose element slides in from one side and out again.</summary>
public sealed class ElementAppearance : Component
{
    private Vector2 _startPosition;

    public enum AppearanceSide
    {
        Left = 0,
        Up = 1,
        Right = 2,
        Down = 3,
    }

    public required AppearanceSide Side { get; init; }
    public required UIPositionLerp Element { get; init; }

    /// <summary>How far beyond the frame's edge the element waits, in canvas units.</summary>
    public int Offset { get; init; }

    /// <summary>
    /// Half of both sizes is the centre distance at which the edges touch, and Offset widens it. On
    /// the right, a frame 400 wide, an element 100 wide and an Offset of 10 give X = 260; the other
    /// axis is 0.
    /// </summary>
    private Vector2 OutOfFrame =>
        (new Vector2(Offset) + (this.Rect.SizeDelta + Element.Rect.SizeDelta) / 2) * Side switch
        {
            AppearanceSide.Left => -Vector2.UnitX,
            AppearanceSide.Right => Vector2.UnitX,
            AppearanceSide.Up => Vector2.UnitY,
            AppearanceSide.Down => -Vector2.UnitY,
            _ => throw new InvalidOperationException($"{Side} is no side."),
        };

    public void Show()
    {
        if (Side is AppearanceSide.Left or AppearanceSide.Right)
            Element.TargetPositionX(_startPosition.X);
        else
            Element.TargetPositionY(_startPosition.Y);
    }

    public void Hide() => Element.TargetPosition(OutOfFrame.X, OutOfFrame.Y);

    /// <summary>
    /// The tuple reads the element's laid-out position before overwriting it, so Show has a place
    /// to return to.
    /// </summary>
    protected override void OnCreated()
    {
        Owner.GetOrAdd<Mask>();
        (_startPosition, Element.Rect.LocalPoint) = (Element.Rect.LocalPoint, OutOfFrame);
        Element.CurrentPositionAsTarget();
    }
}

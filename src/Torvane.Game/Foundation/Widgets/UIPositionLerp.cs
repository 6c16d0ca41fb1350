/*
 * Callers only set the target, and OnFrame moves the element a share of the remaining way towards
 * it, each axis at its own speed. The element's position at creation serves as both the first
 * target and the default, so it rests until a target is set.
 */
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Foundation.Widgets;

/// <summary>Eases its element towards a local position, whatever the time scale.</summary>
public class UIPositionLerp : Component
{
    public float speed_x { get; set; } = 10f;

    public float speed_y { get; set; } = 10f;

    public Vector2 target { get; set; }

    public Vector2 target_default { get; set; }

    public virtual void TargetPositionX(float x) => target = target.SetX(x);

    public virtual void TargetPositionY(float y) => target = target.SetY(y);

    public virtual void TargetPosition(float x, float y) => target = new(x, y);

    /// <summary>
    /// Changes the target only; the element eases back over the next frames.
    /// </summary>
    public virtual void ResetTargetPosition() => target = target_default;

    /// <summary>Stops the element where it is.</summary>
    public void CurrentPositionAsTarget() => target = Owner.LocalPosition.XY;

    protected override void OnCreated() => target_default = target = Owner.LocalPosition.XY;

    protected override void OnFrame()
    {
        var position = Owner.LocalPosition;
        // Keeps Z as it is. The share is fixed per frame, so the pace follows the frame rate.
        Owner.LocalPosition = position with
        {
            X = Scalar.Lerp(position.X, target.X, GameTime.PhysicsStep * speed_x),
            Y = Scalar.Lerp(position.Y, target.Y, GameTime.PhysicsStep * speed_y),
        };
    }
}

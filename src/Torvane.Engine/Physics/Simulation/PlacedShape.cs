/*
 * Wraps a shape so that it can sit off-centre and turned on a body. Each call carries its input
 * into the inner shape's axes, asks that shape, and carries the answer back into the body's axes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Torvane.Engine.Physics.Colliders;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>A convex shape moved and turned within its body. Rays keep the exact test of the inner shape.</summary>
internal sealed class PlacedShape(Collider collider, RigidBodyShape inner, Placement placement)
    : RigidBodyShape, IColliderShape
{
    private JVector _offset = placement.Position;
    private JQuaternion _turn = placement.Rotation;

    public Collider Collider => collider;

    public void MoveTo(Placement to) => (_offset, _turn) = (to.Position, to.Rotation);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // A direction is only turned, never shifted; the point found is turned first and then
        // shifted, since the offset is in the body's axes.
        inner.SupportMap(JVector.ConjugatedTransform(direction, _turn), out result);
        result = JVector.Transform(result, _turn) + _offset;
    }

    public override void GetCenter(out JVector point)
    {
        inner.GetCenter(out point);
        point = JVector.Transform(point, _turn) + _offset;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box) =>
        inner.CalculateBoundingBox(orientation * _turn, position + JVector.Transform(_offset, orientation), out box);

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // Turning and shifting keep lengths, so lambda holds as it is: with an offset of 1 up, a
        // ray from height 3 starts at 2 for the inner shape and travels equally far.
        var from = JVector.ConjugatedTransform(origin - _offset, _turn);
        var hit = inner.LocalRayCast(from, JVector.ConjugatedTransform(direction, _turn), out normal, out lambda);
        normal = JVector.Transform(normal, _turn);
        return hit;
    }
}

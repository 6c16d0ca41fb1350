/*
 * Gives the solver a box whose sides are Size times the object's scale, rebuilt after Size
 * changes.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Torvane.Engine.Physics.Colliders;

/// <summary>A box along the axes of its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshape(value); } = Vector3.One;

    private protected override Vector3 Extent => Size;

    private protected override RigidBodyShape CreateShape(Vector3 scale)
    {
        // A mirrored side turns positive and a flat one gets 0.001.
        var size = Size * scale;
        return new BoxShape(AtLeastThin(size.X), AtLeastThin(size.Y), AtLeastThin(size.Z));
    }
}

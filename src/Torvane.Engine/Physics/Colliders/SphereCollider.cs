using System;
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Torvane.Engine.Physics.Colliders;

/// <summary>A ball. It grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshape(value); } = 0.5f;

    private protected override Vector3 Extent => new(2f * Radius);

    private protected override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(AtLeastThin(Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(scale.Y, scale.Z))));
}

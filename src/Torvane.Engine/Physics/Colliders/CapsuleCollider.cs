using System;
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics.Colliders;

/// <summary>A rod with round ends, along one axis of its object.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshape(value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => field = Reshape(value); } = 2f;

    /// <summary>One of the three unit vectors.</summary>
    public Vector3 Axis { get; set => field = Reshape(value); } = Vector3.UnitY;

    private protected override Vector3 Extent => Vector3.Max(new Vector3(2f * Radius), Axis * Height);

    /// <summary>The turn that lays the solver's upright capsule along a direction.</summary>
    internal static JQuaternion TurnAlong(Vector3 direction) =>
        JQuaternion.CreateFromToRotation(JVector.UnitY, direction);

    private protected override RigidBodyShape CreateShape(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var across = scale * (Vector3.One - Axis);
        var radius = AtLeastThin(Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z)));
        var rod = new CapsuleShape(radius, MathF.Max(Height * Vector3.Dot(scale, Axis) - 2f * radius, 0f));
        return new PlacedShape(this, rod, new Placement(Vector3.Zero, TurnAlong(Axis)));
    }
}

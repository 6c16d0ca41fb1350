using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Physics.Joints;

/// <summary>Lets a body swing about one axis, like a door.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the axes of this body.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>In degrees, from where the body stands when the joint takes hold.</summary>
    public float MinAngle { get; init; } = -180f;

    public float MaxAngle { get; init; } = 180f;

    private protected override void LimitTurning(Body own, Body other) =>
        Create<HingeAngle>(own, other).Initialize(own.Rotation * Axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}

using System.Numerics;
using Jitter2.Dynamics.Constraints;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Physics.Joints;

/// <summary>A ball and socket with limits, like a trailer's hitch.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The largest angle between the forward axes of the two bodies, in degrees.</summary>
    public float SwingLimit { get; init; } = 45f;

    /// <summary>The largest roll of one body against the other, in degrees.</summary>
    public float TwistLimit { get; init; } = 20f;

    private protected override void LimitTurning(Body own, Body other)
    {
        Vector3 theirs = other.Rotation * Vector3.UnitZ, ours = own.Rotation * Vector3.UnitZ;
        Create<ConeLimit>(own, other).Initialize(theirs, ours, AngularLimit.FromDegree(0f, SwingLimit));
        Create<TwistAngle>(own, other).Initialize(theirs, ours, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}

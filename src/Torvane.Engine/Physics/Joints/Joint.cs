using System.Collections.Generic;
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics.Joints;

/// <summary>Ties the body of its object to another. Jointed bodies do not collide with each other.</summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private (RigidBody?, RigidBody?, Vector3, Vector3, Vector3, Vector3?) _builtFor;

    /// <summary>Until this is set the joint holds nothing.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in the axes of this body.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The pivot in the axes of the other body; unset, wherever it lies when the joint takes hold.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    internal void Sync()
    {
        if (Owner.Get<Body>() is not { IsSimulated: true } own || ConnectedBody is not { IsSimulated: true } other)
        {
            Release();
            return;
        }

        var layout = (own.Twin, other.Twin, own.TwinCenter, other.TwinCenter, Anchor, ConnectedAnchor);
        if (layout == _builtFor)
            return;

        Release();
        _builtFor = layout;
        var socket = Create<BallSocket>(own, other);
        socket.Initialize(own.Position + own.Rotation * Anchor);
        if (ConnectedAnchor is { } anchor)
            socket.Anchor1 = other.Position + other.Rotation * anchor;
        LimitTurning(own, other);
    }

    protected override void OnEnabled() => PhysicsWorld.Joints.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Joints.Remove(this);
        Release();
    }

    private protected abstract void LimitTurning(Body own, Body other);

    private protected T Create<T>(Body own, Body other)
        where T : Constraint, new()
    {
        var constraint = PhysicsWorld.Solver.CreateConstraint<T>(other.Twin!, own.Twin!);
        _constraints.Add(constraint);
        return constraint;
    }

    private void Release()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                PhysicsWorld.Solver.Remove(constraint);
        }

        _constraints.Clear();
        _builtFor = default;
    }
}

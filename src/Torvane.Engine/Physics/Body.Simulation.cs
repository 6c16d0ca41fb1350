using System;
using System.Collections.Generic;
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics;

public sealed partial class Body
{
    private static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Never = TimeSpan.FromDays(365);

    private bool _moved;
    private (float Mass, Vector3 Inertia) _sentMass;

    /// <summary>The solver's twin of this body, which lies at its centre of mass. Null outside the scene.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>The centre of mass that the twin's shapes and joints are laid out around.</summary>
    internal Vector3 TwinCenter { get; private set; }

    internal Vector3 VelocityBeforeSolve { get; private set; }

    internal List<RayWheel> Wheels { get; } = [];

    internal bool IsSimulated => Twin is not null;

    internal float InverseMass => IsKinematic ? 0f : 1f / Mass;

    /// <summary>Brings the twin up to date with the body's pose and settings.</summary>
    internal void Sync()
    {
        TakeHandMoves();
        var twin = Twin!;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (twin.MotionType != motion)
            twin.MotionType = motion;

        if (!_moved && TwinCenter == CenterOfMass)
            return;

        // Each write of the twin's pose places its shapes in the solver's tree again, so the turn goes straight into
        // its data and the move that follows places them once for both.
        TwinCenter = CenterOfMass;
        twin.Data.Orientation = _pose.Rotation;
        twin.Position = _pose.Position + _pose.Rotation * TwinCenter;
        _moved = false;
    }

    internal void BeforeSolve(float step)
    {
        var twin = Twin!;
        var free = !IsKinematic && !IsSleeping;
        if (free)
            ApplyForces(step);

        _acceleration = _torque = Vector3.Zero;
        VelocityBeforeSolve = _velocity;

        // The solver needs a kinematic body's velocity for what it hits; the move that it makes of it is undone.
        twin.Data.Velocity = free || (IsKinematic && DetectCollisions) ? _velocity : Vector3.Zero;
        twin.Data.AngularVelocity = free ? _angularVelocity : Vector3.Zero;

        // A push must also stop the solver from carrying out a sleep that it has already planned.
        if (!IsKinematic && (_stirred || twin.IsActive == IsSleeping))
            twin.SetActivationState(!IsSleeping);
        _stirred = false;
        SendSettings(twin);
    }

    internal void AfterSolve()
    {
        var twin = Twin!;
        if (IsKinematic)
        {
            _moved |= twin.Velocity != JVector.Zero;
            Sync();
            return;
        }

        IsSleeping = !twin.IsActive;
        _velocity = IsSleeping ? Vector3.Zero : twin.Velocity;
        _angularVelocity = IsSleeping ? Vector3.Zero : twin.AngularVelocity;
        if (IsSleeping)
            return;

        CapSpin();
        Quaternion rotation = twin.Orientation;
        _pose = new Placement((Vector3)twin.Position - rotation * TwinCenter, rotation);
    }

    protected override void OnEnabled()
    {
        TakeHandMoves();
        _shownVersion = Owner.PoseVersion;
        _moved = true;
        _sentMass = default;
        Twin = PhysicsWorld.Solver.CreateRigidBody();
        Twin.AffectedByGravity = false;
        Twin.Damping = (0f, 0f);
        PhysicsWorld.Bodies.Add(this);
        foreach (var collider in Owner.GetAllInChildren<Collider>())
            collider.Reattach();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        PhysicsWorld.Solver.Remove(Twin!);
        Twin = null;
        _acceleration = _torque = Vector3.Zero;
    }

    private void SendSettings(RigidBody twin)
    {
        twin.Friction = Friction;
        twin.Restitution = Bounciness;
        twin.DeactivationTime = AllowSleep ? RestBeforeSleep : Never;
        if (twin.EnableCcd != ContinuousCollisions)
            twin.EnableCcd = ContinuousCollisions;

        var inertia = InertiaTensor;
        if (_sentMass == (Mass, inertia))
            return;

        _sentMass = (Mass, inertia);
        twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
    }
}

/*
 * Turns pushes and twists on a free body into velocity. Impulses change the velocities at once,
 * while the other modes gather in _acceleration and _torque until BeforeSolve runs ApplyForces and
 * then clears both. A kinematic body ignores them, and a nonzero push wakes a sleeping one.
 */
using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics;

public sealed partial class Body
{
    private Vector3 _acceleration;
    private Vector3 _torque;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;

        WakeFor(force);
        if (mode == ForceMode.Impulse)
            _velocity += force / Mass;
        else
            _acceleration += mode == ForceMode.Force ? force / Mass : force;
    }

    /// <summary>Adds a force that is given in the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddLocalTorque(Quaternion.Conjugate(Rotation) * torque, mode);

    /// <summary>Adds a torque that is given in the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;

        WakeFor(torque);
        // InertiaTensor holds one value per body axis, so it is applied before the turn to world
        // axes. The last case multiplies by it to cancel the division in ApplyForces.
        if (mode == ForceMode.Impulse)
            _angularVelocity += Rotation * (torque / InertiaTensor);
        else
            _torque += Rotation * (mode == ForceMode.Force ? torque : torque * InertiaTensor);
    }

    /// <summary>Pushes the body at a point of the world, which also turns it.</summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    private void ApplyForces(float step)
    {
        _velocity += (UseGravity ? _acceleration + PhysicsWorld.Gravity : _acceleration) * step;
        _angularVelocity += _pose.Rotation * (Quaternion.Conjugate(_pose.Rotation) * _torque / InertiaTensor) * step;
        // Floored at 0 so that strong drag stops the body, not reverses it: Drag 60 over a 0.02
        // step gives -0.2, taken as 0.
        _velocity *= MathF.Max(1f - Drag * step, 0f);
        _angularVelocity *= MathF.Max(1f - AngularDrag * step, 0f);
        if (Wheels.Count > 0)
            (_velocity, _angularVelocity) = WheelSolver.Solve(this, step);
        CapSpin();
    }

    /// <summary>
    /// Scales the whole vector, so the axis stays: 14 under a limit of 7 is halved.
    /// </summary>
    private void CapSpin()
    {
        var spin = _angularVelocity.Length();
        if (spin > MaxAngularVelocity)
            _angularVelocity *= MaxAngularVelocity / spin;
    }
}

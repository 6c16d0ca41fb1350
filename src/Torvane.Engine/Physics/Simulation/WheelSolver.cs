using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>Lets the wheels of one body carry, steer and brake it for one step. Works in the body's own axes.</summary>
internal ref struct WheelSolver
{
    private const int TyreSubsteps = 4;
    private const float FullGripSlip = 0.05f; // the side force grows up to this slip, and does not fall after it
    private const float SlowestSlipSpeed = 4f; // units per second; slip is measured against at least this

    private readonly float _mass;
    private readonly Vector3 _inertia;
    private Vector3 _velocity;
    private Vector3 _spin;

    private WheelSolver(Body body, Quaternion toLocal)
    {
        _mass = body.Mass;
        _inertia = body.InertiaTensor;
        _velocity = toLocal * body.Velocity;
        _spin = toLocal * body.AngularVelocity;
    }

    public static (Vector3 Velocity, Vector3 Spin) Solve(Body body, float step)
    {
        var pose = new Placement(body.Position, body.Rotation);
        var grounded = false;
        foreach (var wheel in body.Wheels)
            grounded |= wheel.FindGround(body, pose, step);
        if (!grounded)
            return (body.Velocity, body.AngularVelocity);

        var solver = new WheelSolver(body, Quaternion.Conjugate(pose.Rotation));
        solver.Carry(body, step);
        for (var substep = 0; substep < TyreSubsteps; substep++)
            solver.Grip(body.Wheels, step / TyreSubsteps);

        return (pose.Rotation * solver._velocity, pose.Rotation * solver._spin);
    }

    /// <summary>The share of the body's weight that rests on a wheel, by the lever rule.</summary>
    private static float WeightShare(RayWheel wheel, List<RayWheel> wheels)
    {
        Vector3 mean = default, squares = default;
        foreach (var other in wheels)
        {
            mean += other.Arm / wheels.Count;
            squares += other.Arm * other.Arm;
        }

        var spread = Vector3.Max(squares - mean * mean * wheels.Count, new Vector3(0.01f));
        var shift = (mean - wheel.Arm) * mean / spread;
        return Math.Clamp(1f / wheels.Count + shift.X + shift.Z, 0f, 1f);
    }

    private void Carry(Body body, float step)
    {
        var weight = _mass * -PhysicsWorld.Gravity.Y;

        // Gravity has already been added for this step; the dampers must not take it for motion.
        var fall = body.UseGravity ? PhysicsWorld.Gravity.Y * step : 0f;
        foreach (var wheel in body.Wheels)
        {
            var closing = fall - SpeedAlong(wheel.GroundNormal, wheel.Arm);
            wheel.UpdateLoad(weight * WeightShare(wheel, body.Wheels), closing, step);
        }

        foreach (var wheel in body.Wheels)
            Push(wheel.GroundNormal * (wheel.Load * step), wheel.Arm);
    }

    private void Grip(List<RayWheel> wheels, float time)
    {
        // All tyres see the same motion: taken in turn, the first would pull the car to its side.
        var before = this;
        foreach (var wheel in wheels)
        {
            if (wheel.IsGrounded)
                Push(before.TyreImpulse(wheel, time, wheels.Count), wheel.Arm with { Y = 0f });
        }
    }

    /// <summary>What a tyre gives in a substep. It acts at the height of the centre of mass, so nothing tips.</summary>
    private readonly Vector3 TyreImpulse(RayWheel wheel, float time, int wheelCount)
    {
        var arm = wheel.Arm with { Y = 0f };
        var side = Vector3.Cross(wheel.GroundNormal, wheel.Heading);
        var forward = Vector3.Cross(side, wheel.GroundNormal);
        float sideSpeed = SpeedAlong(side, arm), forwardSpeed = SpeedAlong(forward, arm);
        var slip = sideSpeed / MathF.Max(MathF.Abs(forwardSpeed), SlowestSlipSpeed);
        wheel.Roll(forwardSpeed, slip);

        // By the true load, a nose dive would take the grip from the rear and spin a car that brakes as it steers.
        var grip = wheel.RestLoad * wheel.SidewaysStiffness * wheel.SideGrip;
        var sideForce = grip * MathF.Min(MathF.Abs(slip) / FullGripSlip, 1f);
        var sideways = Resist(sideSpeed, sideForce * time, MassAlong(side, arm) * 2f / wheelCount);

        var traction = wheel.Load * wheel.ForwardStiffness * time;
        var drive = wheel.MotorTorque / wheel.Radius * time;
        var braking = Resist(forwardSpeed, wheel.BrakeTorque / wheel.Radius * time, _mass / wheelCount);
        return side * sideways + forward * Math.Clamp(drive + braking, -traction, traction);
    }

    /// <summary>An impulse against a slide, no larger than what stops it.</summary>
    private static float Resist(float speed, float impulse, float mass) =>
        -MathF.CopySign(MathF.Min(impulse, MathF.Abs(speed) * mass), speed);

    private readonly float SpeedAlong(Vector3 axis, Vector3 arm) =>
        Vector3.Dot(_velocity + Vector3.Cross(_spin, arm), axis);

    private readonly float MassAlong(Vector3 axis, Vector3 arm)
    {
        var lever = Vector3.Cross(arm, axis);
        return 1f / (1f / _mass + Vector3.Dot(lever / _inertia, lever));
    }

    private void Push(Vector3 impulse, Vector3 arm)
    {
        _velocity += impulse / _mass;
        _spin += Vector3.Cross(arm, impulse) / _inertia;
    }
}

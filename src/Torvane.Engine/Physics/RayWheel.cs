using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Simulation;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics;

/// <summary>A sprung wheel that feels for the ground with a ray. Its object marks the top of its travel.</summary>
public sealed class RayWheel : Component
{
    private const float SmallestRadius = 0.01f;
    private const float BumpStopStiffness = 6f; // times the spring, once the travel is used up
    private const float WheelInertia = 4f; // kilogram square metres

    private Body? _body;

    public float Radius { get; set => field = MathF.Max(value, SmallestRadius); } = 0.5f;

    /// <summary>How far the wheel can drop below its object.</summary>
    public float Travel { get; set => field = MathF.Max(value, 0f); } = 0.3f;

    /// <summary>In newtons per unit.</summary>
    public float Spring { get; set => field = MathF.Max(value, 0f); } = 35_000f;

    /// <summary>In newtons per unit a second.</summary>
    public float Damper { get; set => field = MathF.Max(value, 0f); } = 4500f;

    /// <summary>Where the wheel rests under its share of the weight: 0 is fully out, 1 is fully in.</summary>
    public float RestTarget { get; set; } = 0.5f;

    /// <summary>How fast a wheel in the air stops turning. On the ground it rolls freely.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>The most that motor and brake can give, as a multiple of the load.</summary>
    public float ForwardStiffness { get; set; } = 1f;

    public float SidewaysStiffness { get; set; } = 1f;

    /// <summary>The most side force per stiffness, as a multiple of the rest load. Keep the rear higher.</summary>
    public float SideGrip { get; set; } = 3f;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>The layers that the wheel stands on. It never stands on another body.</summary>
    public int GroundLayers { get; set; } = Layers.DefaultRayMask;

    public bool IsGrounded { get; private set; }

    /// <summary>Side speed over forward speed, positive to the right.</summary>
    public float SideSlip { get; private set; }

    /// <summary>In radians per second.</summary>
    public float Spin { get; private set; }

    /// <summary>How far the hub hangs below the wheel's object.</summary>
    public float Extension { get; private set; }

    /// <summary>The force with which the wheel presses on the ground.</summary>
    public float Load { get; private set; }

    /// <summary>The load of the wheel while the body stands level.</summary>
    internal float RestLoad { get; private set; }

    // The next three are in the body's axes; the arm runs from its centre of mass to the top of the travel.
    internal Vector3 Arm { get; private set; }

    internal Vector3 Heading { get; private set; }

    internal Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    internal bool FindGround(Body body, Placement pose, float step)
    {
        var mount = Placement.Within(Owner, body.Owner).Translation;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(SteerAngle));
        Arm = mount - body.TwinCenter;
        Heading = new Vector3(sin, 0f, cos);

        // The ray starts at the top of the tyre, so that a hard landing does not put it under the road.
        var up = pose.Rotation * Vector3.UnitY;
        var from = pose.Position + pose.Rotation * mount + up * Radius;
        IsGrounded = PhysicsWorld.CastAtScenery(from, -up, 2f * Radius + Travel, GroundLayers, out var hit);
        Extension = IsGrounded ? hit.Distance - 2f * Radius : Travel;
        if (IsGrounded)
        {
            GroundNormal = Quaternion.Conjugate(pose.Rotation) * hit.Normal;
        }
        else
        {
            (SideSlip, Load) = (0f, 0f);
            Spin *= BrakeTorque > 0f ? 0f : MathF.Max(1f - DampingRate / WheelInertia * step, 0f);
        }

        return IsGrounded;
    }

    internal void UpdateLoad(float weight, float closingSpeed, float step)
    {
        if (!IsGrounded)
            return;

        // Spring and damper are held to what one step can take, however light the body is.
        var mass = weight / -PhysicsWorld.Gravity.Y;
        var squeeze = Travel * (1f - RestTarget) - Extension + MathF.Max(-Extension, 0f) * BumpStopStiffness;
        var spring = MathF.Min(Spring, 0.25f * mass / (step * step));
        var damper = MathF.Min(Extension < 0f ? Damper * BumpStopStiffness : Damper, 0.6f * mass / step);
        RestLoad = weight;
        Load = MathF.Max(weight + spring * squeeze + damper * closingSpeed, 0f);
    }

    internal void Roll(float speed, float slip) => (Spin, SideSlip) = (speed / Radius, slip);

    protected override void OnEnabled()
    {
        _body = Owner.GetInParents<Body>();
        _body?.Wheels.Add(this);
    }

    protected override void OnDisabled()
    {
        _body?.Wheels.Remove(this);
        _body?.WakeUp();
        (IsGrounded, SideSlip, Load) = (false, 0f, 0f);
    }
}

using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Simulation;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics;

/// <summary>A rigid body, shaped by the colliders on its object and on that object's children.</summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3? _centerOfMass;
    private Vector3? _inertiaPerMass;
    private MassSpread? _spread;
    private bool _stirred;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>Of two bodies that touch, the higher friction counts; scenery has none of its own.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounciness { get; set; }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by hand only. It keeps a velocity for others to read.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether frames show the body between its last two steps, rather than at the last.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Whether the whole path of a step is tested, so that a fast body passes through nothing.</summary>
    public bool ContinuousCollisions { get; set; } = true;

    /// <summary>When off, the body's colliders touch nothing and rays miss them.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            // Sending the pose again makes the solver drop the contacts that it holds.
            _moved |= field != value;
            field = value;
        }
    } = true;

    public bool AllowSleep { get; set; } = true;

    public bool IsSleeping { get; private set; }

    /// <summary>In units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            WakeFor(value);
        }
    }

    /// <summary>In radians per second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            _angularVelocity = value;
            WakeFor(value);
        }
    }

    public float Speed => _velocity.Length();

    /// <summary>In the body's own axes. It follows the colliders until it is set.</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass ?? Spread.Center;
        set => _centerOfMass = value;
    }

    /// <summary>About the body's own axes. It follows the colliders until it is set, and always the mass.</summary>
    public Vector3 InertiaTensor
    {
        get => (_inertiaPerMass ?? Spread.InertiaPerMass) * Mass;
        set => _inertiaPerMass = value / Mass;
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    private MassSpread Spread => _spread ??= MassSpread.Of(this);

    /// <summary>Stops the body until something touches, pushes or moves it.</summary>
    public void Sleep()
    {
        TakeHandMoves();
        _velocity = _angularVelocity = _acceleration = _torque = Vector3.Zero;
        IsSleeping = true;
    }

    public void WakeUp() => (IsSleeping, _stirred) = (false, true);

    internal void ForgetShape() => _spread = null;

    private void WakeFor(Vector3 change)
    {
        if (change != Vector3.Zero)
            WakeUp();
    }
}

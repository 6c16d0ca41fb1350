using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Joints;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Cars.Driving;

namespace Torvane.Game.Cars.Wheels;

/// <summary>The trailer of a heist: it hangs on a ball joint at the tail of the car, and rights itself.</summary>
public sealed class CarTrailer : Component
{
    private const float CameraBackOff = 0.3f;
    private const float LongestHitch = 12f;

    private static readonly Vector3 CenterOfMass = new(0f, 0.1f, -2f);

    private Body? _car;

    public float rigidbodyMaxRotationSpeed { get; init; } = 7f;

    /// <summary>The roll, in degrees, beyond which it is pushed upright.</summary>
    public float stabilizeZFromAngle { get; init; } = 35f;

    public float stabilizationTorqueZ { get; init; } = 3000f;

    private Body Body => field ??= Owner.Require<Body>();

    private BallJoint Hitch => field ??= Owner.Require<BallJoint>();

    public void Construct(Body car)
    {
        _car = car;
        var towing = car.Owner.Require<Car>();
        var hull = towing.CarToCarCollider;
        towing.RegisterTrailer(this);
        Hitch.ConnectedBody = car;
        Hitch.ConnectedAnchor = Vector3.Forward * (hull.Center.Z - hull.Size.Z / 2f);
        car.Owner.Require<CarControl>().trailerAttached = true;
        Find.ByName("Camera")?.Get<CameraScript>()?.chase_cam_pos_minimum = CameraBackOff;
        SetSafePosition();
    }

    /// <summary>Puts the trailer straight behind its car, at rest.</summary>
    public void SetSafePosition()
    {
        if (_car is null)
            return;

        var offset = Vector3.Forward * (Hitch.ConnectedAnchor!.Value.Z - Hitch.Anchor.Z);
        Body.Position = _car.Position + _car.Rotation * offset;
        Body.Rotation = _car.Rotation;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnStart()
    {
        Body.CenterOfMass = CenterOfMass;
        Body.MaxAngularVelocity = rigidbodyMaxRotationSpeed;
    }

    protected override void OnPhysicsStep()
    {
        // The world is shifted under the car at the start of a run; the hitch must not drag the trailer all that way.
        if (_car.Exists() && Vector3.Distance(_car.Position, Body.Position) > LongestHitch)
        {
            SetSafePosition();
            Body.Velocity = _car.Velocity;
        }

        var torque = Tilt.Restoring(Tilt.Of(Owner).Z, stabilizeZFromAngle, stabilizationTorqueZ);
        Body.AddLocalTorque(Vector3.Forward * (torque * GameTime.Delta), ForceMode.Impulse);
    }
}

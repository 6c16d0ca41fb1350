/*
 * Turns held keys into motor, brake and steering values for the wheels it is given. OnStart takes
 * the centre of mass from CarControl, so the chassis balances about the same point as the game's
 * cars. OnFrame then reads the keys and eases the wheels towards the new values instead of setting
 * them at once.
 */
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Input;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Driving;

/// <summary>Drives a bare chassis by its wheels from the keyboard, for trying out a suspension.</summary>
public sealed class CarCrawler : Component
{
    private float _shownSteering;

    public required RayWheel[] wheelsDrive { get; init; }
    public required RayWheel[] wheelsSteer { get; init; }
    public float enginePower { get; init; } = 50_000f;
    public float brakePower { get; init; } = 50_000f;
    public float steeringAngle { get; init; } = 33f;

    protected override void OnStart() => Owner.Require<Body>().CenterOfMass = CarControl.CenterOfMass;

    protected override void OnFrame()
    {
        // The brake key gives -1, which drives backwards, and wins over the tap's 1. With neither
        // held the value is exactly 0, and that puts the brakes on.
        var accelerate = Axis(CarKeys.Brake.IsHeld, -1f, Controls.Tap.IsHeld);
        var brake = accelerate == 0f ? 1f : 0f;
        foreach (var wheel in wheelsDrive)
        {
            wheel.MotorTorque = Scalar.Lerp(wheel.MotorTorque, accelerate * enginePower, 2f * GameTime.Delta);
            // The brakes follow at fifty times the motor's rate, 100 against 2, so they bite soon
            // after the keys are let go.
            wheel.BrakeTorque = Scalar.Lerp(wheel.BrakeTorque, brake * brakePower, 100f * GameTime.Delta);
        }

        var angle = Axis(CarKeys.SteerRight.IsHeld, 1f, CarKeys.SteerLeft.IsHeld) * steeringAngle;
        foreach (var wheel in wheelsSteer)
        {
            wheel.SteerAngle = Scalar.Lerp(wheel.SteerAngle, angle, 5f * GameTime.Delta);
            _shownSteering = Scalar.Lerp(_shownSteering, angle, 5f * GameTime.Delta);
            wheel.Owner.LocalEulerAngles = new Vector3(0f, _shownSteering, 0f);
        }
    }

    /// <summary>Two opposed keys as one value; the first wins when both are held.</summary>
    private static float Axis(bool first, float firstValue, bool second) =>
        first ? firstValue : second ? -firstValue : 0f;
}

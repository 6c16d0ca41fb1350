using System;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Driving;

/// <summary>Reads how a vehicle lies on the road.</summary>
public static class Tilt
{
    /// <summary>Pitch, yaw and roll within the parent, in degrees, -180..180.</summary>
    public static Vector3 Of(SceneObject vehicle)
    {
        var angles = vehicle.LocalEulerAngles;
        return new Vector3(SignedAngle(angles.X), SignedAngle(angles.Y), SignedAngle(angles.Z));
    }

    public static float SignedAngle(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>The torque that turns an angle back into its dead zone.</summary>
    public static float Restoring(float angle, float deadZone, float torquePerDegree) =>
        -Scalar.Sign(angle) * torquePerDegree * MathF.Max(MathF.Abs(angle) - deadZone, 0f);
}

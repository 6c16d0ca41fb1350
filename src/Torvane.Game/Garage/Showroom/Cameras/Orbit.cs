using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Game.Garage.Showroom.Cameras;

/// <summary>How far and how readily a camera swings round a car.</summary>
/// <param name="Horizontal">The least and the greatest yaw away from rest, in degrees.</param>
/// <param name="Vertical">The least and the greatest roll, which raises and lowers the camera.</param>
public sealed record Orbit(Vector2 Horizontal, Vector2 Vertical, float Sensitivity)
{
    /// <summary>The pivot's Euler angles when nothing swings it.</summary>
    public static readonly Vector3 Rest = new(0f, 90f, 0f);

    /// <summary>The pivot's Euler angles for a drag of so many degrees.</summary>
    public Vector3 AnglesFor(Vector2 drag) => Rest + new Vector3(
        0f, Scalar.Clamp(drag.X, Horizontal.X, Horizontal.Y), Scalar.Clamp(drag.Y, Vertical.X, Vertical.Y));
}

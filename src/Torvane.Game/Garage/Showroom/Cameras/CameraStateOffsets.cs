using System.Numerics;

namespace Torvane.Game.Garage.Showroom.Cameras;

/// <summary>Where the garage camera stands in one of its views.</summary>
/// <param name="LookAtOffset">From the car to the point that the camera looks at, in the world.</param>
/// <param name="CameraOffset">From that point to the camera, in the pivot's own axes; -x is away from the car.</param>
/// <param name="Speed">The share of the remaining way that is covered in a second.</param>
public sealed record CameraStateOffsets(Vector3 LookAtOffset, Vector3 CameraOffset, float Speed = 5f);

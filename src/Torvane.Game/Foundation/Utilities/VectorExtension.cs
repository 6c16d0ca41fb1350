/*
 * Changes one component of a vector or converts it to and from its stored form. The Add methods
 * work out the new component and leave the copying to the matching Set method. Vectors are passed
 * by value, so the caller's own is untouched and the result has to be used.
 */
using System.Numerics;

namespace Torvane.Game.Foundation.Utilities;

/// <summary>Copies of a vector with one component changed.</summary>
public static class VectorExtension
{
    public static Vector3 AddX(this Vector3 vector, float amount) => vector.SetX(vector.X + amount);

    public static Vector3 AddY(this Vector3 vector, float amount) => vector.SetY(vector.Y + amount);

    public static Vector3 AddZ(this Vector3 vector, float amount) => vector.SetZ(vector.Z + amount);

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    public static Vector2 AddX(this Vector2 vector, float amount) => vector.SetX(vector.X + amount);

    public static Vector2 AddY(this Vector2 vector, float amount) => vector.SetY(vector.Y + amount);

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };

    public static Vector2Data AsVector2Data(this Vector2 vector) => new(vector);

    /// <summary>
    /// Narrows to float: values that came from AsVector2Data return exactly, others are rounded to
    /// the nearest float.
    /// </summary>
    public static Vector2 ToVector2(this Vector2Data data) => new((float)data.X, (float)data.Y);
}

using System.Numerics;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>A position and a rotation.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    public static Placement Between(Placement from, Placement to, float share) => from == to
        ? to
        : new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    /// <summary>Splits a matrix into a placement and a scale. A mirror shows as a negative x of the scale.</summary>
    public static Placement Split(in Matrix4x4 matrix, out Vector3 scale)
    {
        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3(), z = matrix.Z.AsVector3();
        var mirror = Vector3.Dot(Vector3.Cross(x, y), z) < 0f ? -1f : 1f;
        scale = new Vector3(x.Length() * mirror, y.Length(), z.Length());
        if (scale.X * scale.Y * scale.Z == 0f)
            return new Placement(matrix.Translation, Quaternion.Identity);

        var axes = Matrix4x4.CreateScale(Vector3.One / scale) * matrix;
        return new Placement(matrix.Translation, Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes)));
    }

    /// <summary>The matrix of a part in the unscaled axes of an object above it, or of that object itself.</summary>
    public static Matrix4x4 Within(SceneObject part, SceneObject whole)
    {
        // Local matrices only: far from the origin, world matrices would make a part tremble on its body.
        var matrix = Matrix4x4.Identity;
        for (var at = part; at != whole; at = at.Parent!)
        {
            matrix *= Matrix4x4.CreateScale(at.LocalScale) * Matrix4x4.CreateFromQuaternion(at.LocalRotation);
            matrix.Translation += at.LocalPosition;
        }

        return matrix * Matrix4x4.CreateScale(whole.WorldScale);
    }
}

using System;
using System.Numerics;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>Where a picture is taken from, and through what lens.</summary>
public readonly struct Viewpoint
{
    /// <param name="fieldOfView">Vertical, in degrees.</param>
    /// <param name="aspect">Width over height.</param>
    /// <param name="rise">See <see cref="LensShift.Rise"/>.</param>
    public Viewpoint(
        Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far,
        bool mirrored = false, float rise = 0f)
    {
        rotation = Quaternion.Normalize(rotation);
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Far = far;
        Mirrored = mirrored;
        var height = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f);
        HalfSize = new Vector2(height * (mirrored ? -aspect : aspect), height);
        Centre = Forward + Up * height * 2f * rise;
        var lens = new Matrix4x4(
            1f / HalfSize.X, 0f, 0f, 0f,
            0f, 1f / HalfSize.Y, 0f, 0f,
            0f, -2f * rise, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
        OffsetToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * lens;
        Frustum = new Frustum(Matrix4x4.CreateTranslation(-position) * OffsetToClip);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>The middle of the picture one unit ahead, from <see cref="Position"/>.</summary>
    public Vector3 Centre { get; }

    public float Far { get; }

    public bool Mirrored { get; }

    /// <summary>Half the picture's size one unit ahead; its width is negative when mirrored.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>Projects offsets from <see cref="Position"/>, which stay exact however long the road is.</summary>
    public Matrix4x4 OffsetToClip { get; }

    public Frustum Frustum { get; }
}

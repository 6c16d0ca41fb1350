using System.Numerics;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Scenes;

// Position, rotation and scale. The world pose is worked out when it is read, and cached until the next write.
public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private static int _lastOwnPoseStamp;
    private bool _poseIsStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            ChangeOwnPose();
        }
    }

    /// <summary>Normalised on write.</summary>
    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.Normalized;
            ChangeOwnPose();
        }
    } = Quaternion.Identity;

    /// <summary>A negative value mirrors.</summary>
    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            ChangeOwnPose();
        }
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Settled()._worldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled()._worldRotation;
        set => LocalRotation = Parent is null
            ? value
            : Mirror(Quaternion.Conjugate(Parent.Rotation) * value, Parent.WorldScale);
    }

    /// <summary>The world rotation in degrees, each 0..360 when read.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here; exact unless an unevenly scaled ancestor shears it.</summary>
    public Vector3 WorldScale => Settled()._worldScale;

    public Matrix4x4 WorldMatrix => Settled()._worldMatrix;

    /// <summary>
    /// Rises past every earlier stamp whenever this object's own pose or parent changes, but not when an ancestor
    /// moves: what lies between a part and an object above it is unchanged while none of their stamps has risen.
    /// Stamps wrap round, so they are told apart by <see cref="IsStampedAfter"/>.
    /// </summary>
    internal int OwnPoseStamp { get; private set; }

    /// <summary>The latest stamp given to any object.</summary>
    internal static int LastOwnPoseStamp => _lastOwnPoseStamp;

    /// <summary>Whether this object's own pose has changed since the stamp was the latest, not long ago.</summary>
    internal bool IsStampedAfter(int stamp) => unchecked(OwnPoseStamp - stamp) > 0;

    /// <summary>Changes whenever this object or an ancestor has been moved, turned, scaled or re-parented.</summary>
    public int PoseVersion => Settled()._poseVersion;

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings the object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(pivot + turn * (Position - pivot), turn * Rotation);
    }

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (target != Position)
            Rotation = Quaternion.LookRotation(target - Position, up);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Settled()._worldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Unscale(
        Quaternion.Conjugate(LocalRotation) * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition),
        LocalScale);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0f ? 0f : value.X / scale.X,
        scale.Y == 0f ? 0f : value.Y / scale.Y,
        scale.Z == 0f ? 0f : value.Z / scale.Z);

    // Seen through a mirroring parent, a turn about any axis that lies in the mirror runs the other way.
    private static Quaternion Mirror(Quaternion turn, Vector3 scale)
    {
        var (x, y, z) = (Scalar.Sign(scale.X), Scalar.Sign(scale.Y), Scalar.Sign(scale.Z));
        return new Quaternion(turn.X * y * z, turn.Y * x * z, turn.Z * x * y, turn.W);
    }

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.WorldScale);
    }

    private void ChangeOwnPose()
    {
        OwnPoseStamp = unchecked(++_lastOwnPoseStamp);
        InvalidatePose();
    }

    // A stale object's descendants are always stale too, so the walk can stop there.
    private void InvalidatePose()
    {
        if (_poseIsStale)
            return;
        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private SceneObject Settled()
    {
        if (!_poseIsStale)
            return this;

        _worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _worldMatrix.Translation = LocalPosition;
        _worldRotation = LocalRotation;
        _worldScale = LocalScale;
        if (Parent?.Settled() is { } parent)
        {
            _worldMatrix *= parent._worldMatrix;
            _worldRotation = parent._worldRotation * Mirror(LocalRotation, parent._worldScale);
            _worldScale *= parent._worldScale;
        }

        _poseIsStale = false;
        _poseVersion++;
        return this;
    }
}

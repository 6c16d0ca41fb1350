using System.Numerics;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics;

public sealed partial class Body
{
    private const float JumpDistance = 8f; // a longer move within a step is a jump, not motion to show

    private Placement _pose;
    private Placement _previous;
    private Placement _wanted;
    private Placement _shown; // the wanted pose as the object reads it back, rounding and all
    private int _shownVersion;

    /// <summary>Where the last step left the body. Its object is shown up to one step behind.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => JumpTo(Pose with { Position = value });
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => JumpTo(Pose with { Rotation = Quaternion.Normalize(value) });
    }

    private Placement Pose
    {
        get
        {
            TakeHandMoves();
            return _pose;
        }
    }

    /// <summary>Follows what other code did to the object's pose, or to a parent's, since the body wrote it.</summary>
    internal void TakeHandMoves()
    {
        if (!IsSimulated)
        {
            _pose = _previous = _wanted = _shown = Placement.Of(Owner);
        }
        else if (Owner.PoseVersion != _shownVersion)
        {
            var written = Placement.Of(Owner);
            if (written != _shown)
                Follow(written);
            _shownVersion = Owner.PoseVersion;
        }
    }

    /// <summary>Puts the object where the body was at a share of the way through its last step.</summary>
    internal void Show(float share)
    {
        // A kinematic body rides on its parent; a free one holds its place under a parent that has just moved.
        if (IsKinematic)
            TakeHandMoves();

        var pose = Interpolate && share < 1f ? Placement.Between(_previous, _pose, share) : _pose;
        if (pose != _wanted || Owner.PoseVersion != _shownVersion)
            Write(pose);
    }

    internal void BeginStep()
    {
        Show(1f);
        _previous = _pose;
    }

    private void Follow(Placement written)
    {
        // The move is laid on top of the way that is not shown yet, or a nudge in every frame would brake the body.
        var move = written.Position - _shown.Position;
        var position = written.Position + (_pose.Position - _wanted.Position);
        var lastStep = _pose.Position - _previous.Position;
        var turned = written.Rotation != _shown.Rotation;
        _pose = new Placement(position, turned ? written.Rotation : _pose.Rotation);
        if (!PhysicsWorld.IsStepping || move.Length() > JumpDistance)
            _previous = new Placement(position - lastStep, turned ? _pose.Rotation : _previous.Rotation);

        _wanted = _shown = written;
        _moved = true;
        WakeUp();
    }

    private void JumpTo(Placement pose)
    {
        if (!PhysicsWorld.IsStepping || Vector3.Distance(pose.Position, _pose.Position) > JumpDistance)
            _previous = pose;

        _pose = pose;
        _moved = true;
        Write(pose);
        WakeUp();
    }

    private void Write(Placement pose)
    {
        Owner.SetPose(pose.Position, pose.Rotation);
        _wanted = pose;
        _shown = Placement.Of(Owner);
        _shownVersion = Owner.PoseVersion;
    }
}

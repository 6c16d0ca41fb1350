using System;
using System.Collections.Generic;
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Simulation;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics.Colliders;

/// <summary>A solid or sensing shape. It belongs to the nearest body at or above it; with none it is scenery.</summary>
public abstract class Collider : Component
{
    private const float ScaleTolerance = 1e-3f;

    private Body? _body;
    private bool _reshaped;
    private int _poseVersion;
    private int _placedAt;
    private Vector3 _bodyScale;
    private Matrix4x4 _matrix;
    private Vector3 _scale;
    private Vector3 _twinCenter;

    /// <summary>A trigger stops nothing: it only reports what is inside it.</summary>
    public bool IsTrigger { get; set => field = Reshape(value); }

    /// <summary>The middle of the shape, in the axes of its object.</summary>
    public Vector3 Center { get; set => field = Reshape(value); }

    public Body? Body => Twin is null ? FindBody() : _body;

    /// <summary>The object that answers for this collider: that of its body, or else its own.</summary>
    public SceneObject Holder => Body?.Owner ?? Owner;

    internal RigidBody? Twin { get; private set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    internal bool IsTangible => _body is not { DetectCollisions: false };

    /// <summary>The size of the box around the shape, before any scale.</summary>
    private protected abstract Vector3 Extent { get; }

    /// <summary>Brings the solver's shapes up to date with the object's pose and scale.</summary>
    internal void Sync()
    {
        var stale = _reshaped || Twin is not { IsValid: true } || (_body?.TwinCenter ?? _twinCenter) != _twinCenter;
        if (!stale && (IsStillInPlaceOnBody() || Owner.PoseVersion == _poseVersion))
            return;

        _poseVersion = Owner.PoseVersion;
        var body = FindBody();
        var matrix = Matrix4x4.CreateTranslation(Center)
            * (body is null ? Owner.WorldMatrix : Placement.Within(Owner, body.Owner));
        if (stale || body != _body)
            Rebuild(body, matrix);
        else if (matrix != _matrix)
            Move(matrix);
        if (_body is not null)
            (_placedAt, _bodyScale) = (SceneObject.LastOwnPoseStamp, _body.Owner.WorldScale);
    }

    /// <summary>The upright box around the shape, in the axes of a body.</summary>
    internal Bounds BoxWithin(Body body) =>
        Bounds.Around(Center, Extent).Transformed(Placement.Within(Owner, body.Owner));

    /// <summary>Makes the collider look for its body again.</summary>
    internal void Reattach() => _reshaped = true;

    // The solver keeps a contact for as long as the shapes stay close, whatever their layers have become.
    internal override void OnLayerChanged()
    {
        Reattach();
        _body?.WakeUp();
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Colliders.Add(this);
        FindBody()?.ForgetShape();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Colliders.Remove(this);
        _body?.ForgetShape();
        Detach();
    }

    /// <summary>Makes the convex shape around the origin. A mirror shows as a negative x of the scale.</summary>
    private protected abstract RigidBodyShape CreateShape(Vector3 scale);

    private protected virtual void CreateSceneryShapes(Vector3 scale) =>
        Shapes.Add(new PlacedShape(this, CreateShape(scale), new Placement(Vector3.Zero, Quaternion.Identity)));

    /// <summary>Passes on the new value of a setting that changes the shape.</summary>
    private protected T Reshape<T>(T value)
    {
        _reshaped = true;
        _body?.ForgetShape();
        return value;
    }

    private protected static float AtLeastThin(float length) => MathF.Max(MathF.Abs(length), 0.001f);

    // A part of a moving body has a new world pose every step, but the same place on its body, and need not be
    // placed again while nothing between it and the body has moved and the body has kept its scale.
    private bool IsStillInPlaceOnBody()
    {
        if (_body is null || _body.Owner.WorldScale != _bodyScale)
            return false;
        for (var at = Owner; at != _body.Owner; at = at.Parent)
        {
            if (at is null || at.IsStampedAfter(_placedAt))
                return false;
        }

        // Kept recent, so that the stamps that wrap round are never compared across more than a step's changes.
        _placedAt = SceneObject.LastOwnPoseStamp;
        return true;
    }

    private Body? FindBody()
    {
        for (var at = Owner; at is not null; at = at.Parent)
        {
            if (at.Get<Body>() is { Enabled: true } body)
                return body;
        }

        return null;
    }

    private void Move(in Matrix4x4 matrix)
    {
        var placement = Placement.Split(matrix, out var scale);
        _matrix = matrix;
        if (!IsTrigger)
            _body?.ForgetShape();

        if (Vector3.Distance(scale, _scale) > ScaleTolerance)
        {
            Rebuild(_body, matrix);
        }
        else if (_body is null)
        {
            (Twin!.Position, Twin.Orientation) = (placement.Position, placement.Rotation);
        }
        else
        {
            ((PlacedShape)Shapes[0]).MoveTo(placement with { Position = placement.Position - _twinCenter });
            PhysicsWorld.Solver.DynamicTree.Update(Shapes[0], GameTime.PhysicsStep);
        }
    }

    private void Rebuild(Body? body, in Matrix4x4 matrix)
    {
        Detach();
        (_body, _matrix, _reshaped) = (body, matrix, false);
        var placement = Placement.Split(matrix, out _scale);
        if (body is null)
        {
            Twin = CreateSceneryTwin(placement);
            CreateSceneryShapes(_scale);
        }
        else
        {
            (Twin, _twinCenter) = (body.Twin, body.TwinCenter);
            placement = placement with { Position = placement.Position - _twinCenter };
            Shapes.Add(new PlacedShape(this, CreateShape(_scale), placement));
        }

        Twin!.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in Shapes)
            PhysicsWorld.Contacts.Owners[shape.ShapeId] = this;
    }

    private static RigidBody CreateSceneryTwin(Placement placement)
    {
        var twin = PhysicsWorld.Solver.CreateRigidBody();
        twin.MotionType = MotionType.Static;
        twin.Friction = 0f;
        (twin.Position, twin.Orientation) = (placement.Position, placement.Rotation);
        return twin;
    }

    private void Detach()
    {
        if (Twin is { IsValid: true } && _body is null)
            PhysicsWorld.Solver.Remove(Twin);
        else if (Twin is { IsValid: true })
            Twin.RemoveShapes(Shapes, MassInertiaUpdateMode.Preserve);

        foreach (var shape in Shapes)
            PhysicsWorld.Contacts.Owners.Remove(shape.ShapeId);
        Shapes.Clear();
        Twin = null;
    }
}

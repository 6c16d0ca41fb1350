using System;
using System.Numerics;
using System.Threading.Tasks;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Sdk.Core;

namespace Torvane.Game.Cars.Denting;

/// <summary>Dents the body of a car where it is hit. The new mesh is worked out on a worker thread.</summary>
public sealed class ImpactDeformer : Component
{
    private const int QuietStepsToClear = 3;
    private const float LargestOffset = 0.8f;

    private Hull? _hull;
    private Bounds? _initialBounds;
    private bool _clearedForCollisions = true;
    private int _collisionCount;
    private int _quietSteps;
    private int _stockedLength;

    public enum CacheOptions
    {
        None = 0,
        CacheAfterCollision = 1,
        CacheOnLoad = 2,
    }

    public enum ImpactShapes
    {
        FlatImpact = 0,
        SphericalImpact = 1,
    }

    public enum ImpactTypes
    {
        Compression = 0,
        Fracture = 1,
    }

    public CacheOptions m_CacheOption { get; init; } = CacheOptions.CacheAfterCollision;
    public ImpactShapes m_ImpactShape { get; init; }
    public ImpactTypes m_ImpactType { get; init; }

    /// <summary>The relative speed that leaves no dent.</summary>
    public float m_ForceResistance { get; init; } = 10f;

    public float m_MaxForcePerImpact { get; init; } = 12f;

    /// <summary>The depth of a dent per unit of speed above the resistance.</summary>
    public float m_ForceMultiplier { get; set; } = 0.25f;

    public int m_CollisionLayerToIgnore { get; init; } = GameLayers.Harmless;

    /// <summary>While a dent is being worked out, further impacts are refused.</summary>
    public bool IsCalculating { get; private set; }

    private MeshRenderer? Filter => Owner.Get<MeshFilterProvider>()?.Component;

    public void SetForceMultiplier(float multiplier) => m_ForceMultiplier = multiplier;

    /// <summary>Ignores collisions until a few steps have passed without any contact.</summary>
    public void DelayCollisions() => (_clearedForCollisions, _quietSteps) = (false, 0);

    public void ResetBounds() => _initialBounds = _hull is null ? null : Filter?.Mesh?.Bounds;

    /// <summary>
    /// Gives back the arrays of the dents of a body that will not show them again, as a traffic car that goes back to
    /// its pool and is made whole before it comes out, so that another body's dent can fill them meanwhile.
    /// </summary>
    public void DropDents()
    {
        if (!IsCalculating)
            _hull?.GiveBack();
    }

    /// <summary>Dents the body at a point of the world, along a force that is given as a relative velocity.</summary>
    public void Impact(Vector3 point, Vector3 force, ImpactShapes shape, ImpactTypes type)
    {
        var depth = (MathF.Min(force.Length(), m_MaxForcePerImpact) - m_ForceResistance) * m_ForceMultiplier;
        if (IsCalculating || depth <= 0f)
            return;

        if (PrepareHull() is not { } hull)
        {
            ZorpLog.Warn("Hull is not initialized.");
            return;
        }

        // The mesh may lie mirrored under the car, so its own object gives the axes.
        var (holder, limit, before, worn) = (Filter!.Owner, _initialBounds!.Value.Extents, hull.Mesh, hull.Corners);
        var local = holder.InverseTransformPoint(point);
        var push = (holder.InverseTransformPoint(point + force) - local).Normalized * depth;
        var dent = new Dent(local, Vector3.Clamp(push, -limit, limit), shape);
        var spare = SpareCorners.Take(before.Vertices.Length);
        IsCalculating = true;
        Task.Run(() => hull.Deform(dent, type, spare))
            .ContinueWith(work => MainThread.Post(() => Finish(work, hull, (before, worn), spare)));
    }

    protected override void OnCreated()
    {
        // The arrays for its dents are made with the car, not in the frame of a crash.
        if (Filter?.Mesh is { } mesh)
            SpareCorners.Join(_stockedLength = mesh.Vertices.Length);
    }

    protected override void OnDestroyed()
    {
        if (!IsCalculating)
            _hull?.GiveBack();
        if (_stockedLength > 0)
            SpareCorners.Leave(_stockedLength);
    }

    protected override void OnStart()
    {
        if (m_CacheOption == CacheOptions.CacheOnLoad)
            PrepareHull();
    }

    protected override void OnPhysicsStep()
    {
        if (_clearedForCollisions)
            return;

        _quietSteps = _collisionCount > 0 ? 0 : _quietSteps + 1;
        _clearedForCollisions = _quietSteps > QuietStepsToClear;
    }

    protected override void OnDisabled() => _collisionCount = 0;

    protected override void OnCollisionEnter(Collision collision)
    {
        _collisionCount++;
        if (_clearedForCollisions && collision.Layer != m_CollisionLayerToIgnore)
            Impact(collision.Point, collision.RelativeVelocity, m_ImpactShape, m_ImpactType);
    }

    protected override void OnCollisionExit(Collision collision) => _collisionCount--;

    private static void Show(Mesh mesh, MeshRenderer filter, MeshCollider? collider)
    {
        filter.Mesh = mesh;
        collider?.Vertices = CornersOf(mesh);
        collider?.Indices = mesh.Indices.ToArray();
    }

    private static Vector3[] CornersOf(Mesh mesh) => Array.ConvertAll(mesh.Vertices.ToArray(), at => at.Position);

    private static float VolumeOf(Mesh mesh) => mesh.Bounds.Size.X * mesh.Bounds.Size.Y * mesh.Bounds.Size.Z;

    private Hull? PrepareHull()
    {
        if (Filter?.Mesh is not { } mesh)
            return null;

        // After a repair the car shows another mesh, and its old dents must not come back.
        _initialBounds ??= mesh.Bounds;
        if (_hull is { IsSpent: false } && _hull.Mesh == mesh)
            return _hull;
        _hull?.GiveBack();
        return _hull = new Hull(mesh, LargestOffset);
    }

    /// <param name="before">The mesh that the dent replaces, and its corners if they are the hull's own.</param>
    /// <param name="spare">The corners that the dent was given to fill.</param>
    private void Finish(Task work, Hull hull, (Mesh Mesh, Vertex[]? Corners) before, Vertex[] spare)
    {
        IsCalculating = false;
        work.GetAwaiter().GetResult();
        if (spare != hull.Corners)
            SpareCorners.Give(spare);
        if (IsDestroyed || Filter is not { } filter || filter.Mesh != before.Mesh)
        {
            // Neither the new dent nor the mesh that it was to replace is shown now.
            hull.GiveBack();
            SpareCorners.Give(before.Corners);
            return;
        }

        Show(hull.Mesh, filter, Owner.Get<MeshCollider>());
        SpareCorners.Give(before.Corners);
        if (hull.Piece is { } piece)
            SplitOff(piece, filter);
        if (m_CacheOption == CacheOptions.None)
            _hull = null;
    }

    private void SplitOff(Mesh mesh, MeshRenderer source)
    {
        var piece = new SceneObject(Owner.Name) { Layer = Owner.Layer };
        piece.SetPose(Owner.Position, Owner.Rotation);
        var renderer = piece.Add(new MeshRenderer { Mesh = mesh, Material = source.SharedMaterial });
        piece.Add(new MeshFilterProvider { Component = renderer });
        piece.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        piece.Add(new ImpactDeformer { m_ImpactShape = m_ImpactShape, m_ImpactType = m_ImpactType }).DelayCollisions();
        DelayCollisions();
        if (Owner.Get<Body>() is { } body)
            piece.Add(ShareMass(body, source.Mesh!, mesh));
        piece.Spawn().SetParent(Owner.Parent);
    }

    private static Body ShareMass(Body whole, Mesh kept, Mesh lost)
    {
        var share = Scalar.Clamp(VolumeOf(lost) / (VolumeOf(kept) + VolumeOf(lost)), 0.001f, 0.999f);
        var part = new Body { Mass = whole.Mass * share, Velocity = whole.Velocity, CenterOfMass = lost.Bounds.Center };
        (whole.Mass, whole.CenterOfMass) = (whole.Mass - part.Mass, kept.Bounds.Center);
        return part;
    }
}

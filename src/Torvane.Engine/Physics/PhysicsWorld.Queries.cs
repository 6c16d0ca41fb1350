/*
 * Answers ray and overlap questions from the solver's tree of shapes, without stepping it. Rays go
 * through Cast, which lets the tree find the nearest hit; overlap tests go through Overlaps, which
 * gathers shapes by bounding box and then tests them exactly. Both ask Query.Accepts which
 * colliders count. Raycast and the overlap tests call Sync first, while CastAtScenery does not.
 */
using System.Collections.Generic;
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics;

public static partial class PhysicsWorld
{
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    /// <summary>
    /// Held in a field because the static filter lambda in Cast can capture nothing, so it must be
    /// set before each call to Cast.
    /// </summary>
    private static Query _query;

    /// <summary>Finds the nearest collider along a ray. A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask = Layers.DefaultRayMask,
        bool hitTriggers = true)
    {
        Sync();
        _query = new Query(mask, hitTriggers, HitBodies: true);
        return Cast(origin, direction, maxDistance, out hit);
    }

    /// <summary>Whether any collider reaches into a box.</summary>
    public static bool OverlapsBox(
        Vector3 center, Vector3 halfExtents, Quaternion? rotation = null, int mask = Layers.DefaultRayMask,
        bool hitTriggers = true)
    {
        var box = SupportPrimitives.CreateBox(Vector3.Abs(halfExtents));
        var placement = new Placement(center, rotation ?? Quaternion.Identity);
        return Overlaps(box, placement, halfExtents.Length(), new Query(mask, hitTriggers, HitBodies: true));
    }

    /// <summary>Whether any collider comes within a radius of the line between two points.</summary>
    public static bool OverlapsCapsule(
        Vector3 from, Vector3 to, float radius, int mask = Layers.DefaultRayMask, bool hitTriggers = true)
    {
        // Two equal points give a half length of 0 and a capsule that is a plain ball. The upright
        // axis then stands in, as normalizing a zero vector gives NaN.
        var half = Vector3.Distance(from, to) / 2f;
        var turn = CapsuleCollider.TurnAlong(half > 0f ? Vector3.Normalize(to - from) : Vector3.UnitY);
        var capsule = SupportPrimitives.CreateCapsule(radius, half);
        var placement = new Placement((from + to) / 2f, turn);
        return Overlaps(capsule, placement, half + radius, new Query(mask, hitTriggers, HitBodies: true));
    }

    /// <summary>A cheap ray for what is cast all the time: it sees solid scenery as the last step left it.</summary>
    public static bool CastAtScenery(Vector3 origin, Vector3 direction, float maxDistance, int mask, out RayHit hit)
    {
        // Without a Sync, moves made since the last one go unseen. HitBodies: false passes only
        // colliders whose Body is null, so a wheel's ray cannot hit its own car.
        _query = new Query(mask, HitTriggers: false, HitBodies: false);
        return Cast(origin, direction, maxDistance, out hit);
    }

    private static bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;

        // At unit length, the distance that comes back is in world units and fits both maxDistance
        // and the hit point.
        direction = Vector3.Normalize(direction);
        // A zero normal marks a ray that starts inside a shape; turning it down here lets the
        // search go on to shapes further along.
        if (!Solver.DynamicTree.RayCast(
                origin, direction, maxDistance, static proxy => _query.Accepts(proxy),
                static result => result.Normal != JVector.Zero, out var found, out var normal, out var distance))
            return false;

        hit = new RayHit(PairFilter.ColliderOf(found!), origin + direction * distance, normal, distance);
        return true;
    }

    private static bool Overlaps<T>(in T probe, Placement at, float reach, Query query)
        where T : ISupportMappable
    {
        Sync();
        Candidates.Clear();
        // Reach is the farthest any point of the probe lies from its centre, so this box holds the
        // probe however it is turned: half extents of 3, 4 and 0 give 5.
        var corner = new Vector3(reach);
        Solver.DynamicTree.Query(Candidates, new JBoundingBox(at.Position - corner, at.Position + corner));
        foreach (var proxy in Candidates)
        {
            // The body's own pose is enough here, because a PlacedShape adds its offset within
            // SupportMap.
            if (query.Accepts(proxy) && proxy is RigidBodyShape { RigidBody: { } twin } shape
                && NarrowPhase.Overlap(probe, shape, at.Rotation, twin.Orientation, at.Position, twin.Position))
                return true;
        }

        return false;
    }

    /// <summary>Which colliders a ray or an overlap test looks at.</summary>
    private readonly record struct Query(int Mask, bool HitTriggers, bool HitBodies)
    {
        public bool Accepts(IDynamicTreeProxy proxy)
        {
            var collider = PairFilter.ColliderOf(proxy);
            return collider.IsTangible && Layers.InMask(collider.Owner.Layer, Mask)
                && (HitTriggers || !collider.IsTrigger) && (HitBodies || collider.Body is null);
        }
    }
}

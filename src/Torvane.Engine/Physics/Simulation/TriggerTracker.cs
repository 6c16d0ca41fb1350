/*
 * Compares the pairs that touch now with those kept from the round before, and turns the
 * difference into events. Collect has to run for the triggers first, as it fills _found;
 * RaiseEvents then treats a pair missing from _found as ended. At the end the two sets swap roles,
 * so that what was found becomes what is inside.
 */
using System;
using System.Collections.Generic;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>Finds what is inside each trigger after a step, and raises enter, stay and exit.</summary>
internal sealed class TriggerTracker
{
    private const float Reach = 4f; // the longest way that a body goes in one step

    private readonly List<IDynamicTreeProxy> _near = [];
    private HashSet<(Collider Trigger, Collider Other)> _inside = [];
    private HashSet<(Collider Trigger, Collider Other)> _found = [];

    public void Collect(Collider trigger, float step)
    {
        foreach (var shape in trigger.Shapes)
        {
            var bounds = shape.WorldBoundingBox;
            _near.Clear();
            PhysicsWorld.Solver.DynamicTree.Query(
                _near, new JBoundingBox(bounds.Min - new JVector(Reach), bounds.Max + new JVector(Reach)));
            foreach (var proxy in _near)
            {
                var other = PairFilter.ColliderOf(proxy);
                // Two triggers that sense each other would make two pairs; the reversed test keeps
                // the first, and Raise tells both sides anyway. A pair already inside gets a time
                // of 0 and so must overlap now: a look back over the step would still find a body
                // that has just left.
                if (CanSense(trigger, other) && !_found.Contains((other, trigger))
                    && Meet(shape, (RigidBodyShape)proxy, _inside.Contains((trigger, other)) ? 0f : step))
                    _found.Add((trigger, other));
            }
        }
    }

    public void RaiseEvents()
    {
        // Remove tells stay from enter and also strips the pair, so what is left in _inside
        // afterwards has ended.
        foreach (var pair in _found)
            Raise(_inside.Remove(pair) ? Component.TriggerStay : Component.TriggerEnter, pair.Trigger, pair.Other);
        foreach (var (trigger, other) in _inside)
            Raise(Component.TriggerExit, trigger, other);

        _inside.Clear();
        (_inside, _found) = (_found, _inside);
    }

    private static bool CanSense(Collider trigger, Collider other) =>
        trigger.Body != other.Body && PairFilter.Notice(trigger, other);

    /// <summary>Whether two shapes overlap, or did at some moment of the last <paramref name="time"/>.</summary>
    private static bool Meet(RigidBodyShape a, RigidBodyShape b, float time)
    {
        ref var bodyA = ref a.RigidBody!.Data;
        ref var bodyB = ref b.RigidBody!.Data;
        if (NarrowPhase.Overlap(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position))
            return true;

        // The motion of b relative to a, reversed: with a at rest and b at 60 units per second, a
        // step of 1/60 gives 1 unit back along b's path. A share below 1 puts the contact within
        // the step.
        var back = (bodyA.Velocity - bodyB.Velocity) * time;
        return back != JVector.Zero
            && NarrowPhase.Sweep(a, b, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position,
                JVector.Zero, back, out _, out _, out _, out var share)
            && share < 1f;
    }

    private static void Raise(Action<Component, Collider> callback, Collider trigger, Collider other)
    {
        // An earlier handler may have taken one of the two away; what has left the scene raises nothing.
        if (trigger.Twin is null || other.Twin is null)
            return;

        Tell(trigger, callback, other);
        Tell(other, callback, trigger);
    }

    private static void Tell(Collider listener, Action<Component, Collider> callback, Collider other)
    {
        Component.Notify(listener.Owner, callback, other);
        // A collider that sits on its holder has one object for both, which must hear the event
        // only once.
        if (listener.Holder != listener.Owner)
            Component.Notify(listener.Holder, callback, other);
    }
}

/*
 * Decides which pairs of shapes the solver may bring into contact, and finds the collider behind a
 * shape for the queries too. The cast in ColliderOf means that each shape given to it must be an
 * IColliderShape.
 */
using Jitter2.Collision;
using Torvane.Engine.Physics.Colliders;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>Keeps triggers, layers that ignore each other, and jointed bodies out of the solver.</summary>
internal sealed class PairFilter : IBroadPhaseFilter
{
    public static Collider ColliderOf(IDynamicTreeProxy proxy) => ((IColliderShape)proxy).Collider;

    public static bool Notice(Collider a, Collider b) =>
        a.IsTangible && b.IsTangible && Layers.Collide(a.Owner.Layer, b.Owner.Layer);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        Collider a = ColliderOf(proxyA), b = ColliderOf(proxyB);
        return !a.IsTrigger && !b.IsTrigger && Notice(a, b) && !AreJointed(a, b);
    }

    private static bool AreJointed(Collider a, Collider b)
    {
        // One end of each constraint is a's own body, and which end depends on how it was created,
        // so both are compared with b's.
        foreach (var constraint in a.Twin!.Constraints)
        {
            if (constraint.Body1 == b.Twin || constraint.Body2 == b.Twin)
                return true;
        }

        return false;
    }
}

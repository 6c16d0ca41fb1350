/*
 * Hands the solver one triangle while keeping its collider, so that PairFilter.ColliderOf can lead
 * back from it.
 */
using Jitter2.Collision.Shapes;
using Torvane.Engine.Physics.Colliders;

namespace Torvane.Engine.Physics.Simulation;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshTriangle(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index), IColliderShape
{
    public Collider Collider => collider;
}

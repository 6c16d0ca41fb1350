using System.Numerics;
using Torvane.Engine.Physics.Colliders;

namespace Torvane.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The name of the mesh that was hit; empty for a plain shape.</summary>
    public string MeshName => Collider is MeshCollider mesh ? mesh.MeshName : "";
}

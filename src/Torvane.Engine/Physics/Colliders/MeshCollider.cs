using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Torvane.Engine.Physics.Simulation;

namespace Torvane.Engine.Physics.Colliders;

/// <summary>
/// As scenery, the triangles themselves, solid from the side that Cross(b - a, c - a) points to; on a body, their
/// convex hull. Every triangle costs, so give it a coarse mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    public required IReadOnlyList<Vector3> Vertices { get; set => field = Reshape(value); }

    public required IReadOnlyList<int> Indices { get; set => field = Reshape(value); }

    /// <summary>What a ray that hits the mesh reports.</summary>
    public string MeshName { get; set; } = "";

    private protected override Vector3 Extent =>
        Vertices.Aggregate(Vector3.Max) - Vertices.Aggregate(Vector3.Min);

    private protected override RigidBodyShape CreateShape(Vector3 scale) => new PointCloudShape(Scaled(scale).AsSpan());

    private protected override void CreateSceneryShapes(Vector3 scale)
    {
        // A mirror turns every triangle over; reading the corners backwards turns them back.
        int[] indices = scale.X < 0f ? [.. Indices.Reverse()] : [.. Indices];
        var mesh = new TriangleMesh(Scaled(scale), indices, ignoreDegenerated: true);
        for (var index = 0; index < mesh.Indices.Length; index++)
            Shapes.Add(new MeshTriangle(this, mesh, index));
    }

    private JVector[] Scaled(Vector3 scale) => [.. Vertices.Select(vertex => (JVector)(vertex * scale))];
}

/*
 * Derives the planes once from a world-to-clip matrix, then tests boxes against them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Cameras;

/// <summary>The six planes round what a view can see.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        // Points multiply as row vectors, so each clip coordinate is a dot product with a column.
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            // A visible point has -w <= x <= w, so w + x and w - x are both at least 0; likewise y
            // and z.
            _planes[axis * 2] = columns.W + columns[axis];
            _planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Center, 1f);
        var extents = new Vector4(box.Extents, 0f);
        foreach (var plane in _planes)
        {
            // Tests the corner furthest along the normal; only the sign matters, so the planes
            // need no normalizing.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
                return false;
        }
        return true;
    }

    /// <summary>Each plane's inward normal and offset.</summary>
    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}

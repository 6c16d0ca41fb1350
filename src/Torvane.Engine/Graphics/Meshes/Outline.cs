/*
 * Splits a ring, convex or not, into faces for mesh caps. ConvexPieces cuts off the triangle that
 * FindEar picks until IsConvex accepts what is left, which becomes the last piece. Turns are
 * measured against the outline's own normal, so either winding works and the pieces keep it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Torvane.Engine.Graphics.Meshes;

/// <summary>Cuts a flat outline into convex pieces by clipping ears off it.</summary>
internal static class Outline
{
    private const float Tolerance = 1e-7f;

    public static IEnumerable<Vector3[]> ConvexPieces(Vector3[] outline)
    {
        var normal = MeshBuilder.AreaVector(outline);
        var rest = outline.Where((point, i) => point != outline[(i + 1) % outline.Length]).ToList();
        // When FindEar returns -1 the loop ends too, and the rest goes out uncut.
        while (!IsConvex(rest, normal) && FindEar(rest, normal) is >= 0 and var ear)
        {
            yield return Corner(rest, ear);
            rest.RemoveAt(ear);
        }
        yield return [.. rest];
    }

    private static bool IsConvex(List<Vector3> points, Vector3 normal) =>
        Enumerable.Range(0, points.Count).Select(i => Corner(points, i))
            .All(corner => Turn(corner[0], corner[1], corner[2], normal) >= -Tolerance);

    private static int FindEar(List<Vector3> points, Vector3 normal)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var corner = Corner(points, i);
            if (Turn(corner[0], corner[1], corner[2], normal) > 0f && !points.Exists(p => Holds(corner, p, normal)))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// A point on the triangle's edge counts as held; one equal to a corner does not.
    /// </summary>
    private static bool Holds(Vector3[] triangle, Vector3 point, Vector3 normal) =>
        !triangle.Contains(point)
        && Turn(triangle[0], triangle[1], point, normal) >= 0f
        && Turn(triangle[1], triangle[2], point, normal) >= 0f
        && Turn(triangle[2], triangle[0], point, normal) >= 0f;

    private static Vector3[] Corner(List<Vector3> points, int at) =>
        [points[(at + points.Count - 1) % points.Count], points[at], points[(at + 1) % points.Count]];

    /// <summary>
    /// Positive where the path bends the outline's way. It scales with the normal's length: a unit
    /// square's corner gives 1 * 2 = 2.
    /// </summary>
    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - b), normal);
}

using System;
using System.Numerics;

namespace Torvane.Engine.Ui.Painting;

/// <summary>All points on the side of a line that its normal points to. The default one holds everything.</summary>
public readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>Cuts a convex polygon in place and returns its new count of corners, at most one more.</summary>
    internal int Cut(Span<UiVertex> corners, int count)
    {
        if (Normal == Vector2.Zero || count == 0)
            return count;
        Span<UiVertex> source = stackalloc UiVertex[count];
        corners[..count].CopyTo(source);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (source[i], source[(i + 1) % count]);
            var (fromDepth, toDepth) = (Depth(from), Depth(to));
            if (fromDepth >= 0)
                corners[kept++] = from;
            if (fromDepth * toDepth < 0)
                corners[kept++] = UiVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return kept;
    }

    private float Depth(in UiVertex vertex) => Vector2.Dot(vertex.Position - Point, Normal);
}

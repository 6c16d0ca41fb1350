using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>
/// A flat convex piece of bodywork. The two halves of a warped panel share one normal, and so one shade.
/// </summary>
internal sealed record Facet(Vector3[] Corners, Vector3 Normal, Surface Surface)
{
    public const float Tolerance = 1e-4f;

    public Vector3 Area => Enumerable.Range(2, Math.Max(Corners.Length - 2, 0)).Aggregate(
        Vector3.Zero, (sum, i) => sum + Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]));

    public bool IsSliver => Area.Length() < Tolerance;

    public IEnumerable<(Vector3 From, Vector3 To)> Edges =>
        Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Length]));

    public Facet Moved(Vector3 offset) => this with { Corners = Array.ConvertAll(Corners, corner => corner + offset) };

    /// <summary>What lies in front of a plane; null if nothing does.</summary>
    public Facet? Clip(Plane plane)
    {
        // Most facets lie wholly on one side of the plane, and so need no corners worked out anew.
        switch (SideOf(plane))
        {
            case > 0:
                return IsSliver ? null : this;
            case < 0:
                return null;
        }

        var kept = new List<Vector3>();
        foreach (var (from, to) in Edges)
        {
            var (here, next) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (here >= -Tolerance)
                kept.Add(from);
            if (MathF.Min(here, next) < -Tolerance && MathF.Max(here, next) > Tolerance)
                kept.Add(Vector3.Lerp(from, to, here / (here - next)));
        }

        var piece = this with { Corners = [.. kept] };
        return piece.IsSliver ? null : piece;
    }

    /// <returns>1 when every corner is kept, -1 when none is, 0 when the plane cuts the facet.</returns>
    private int SideOf(Plane plane)
    {
        var (kept, dropped) = (0, 0);
        foreach (var corner in Corners)
        {
            if (Plane.DotCoordinate(plane, corner) >= -Tolerance)
                kept++;
            else
                dropped++;
        }

        return dropped == 0 ? 1 : kept == 0 ? -1 : 0;
    }

    public Facet? Clip(Plane[] planes)
    {
        var piece = this;
        foreach (var plane in planes)
            piece = piece?.Clip(plane);
        return piece;
    }

    /// <summary>The pieces that <see cref="Clip(Plane[])"/> throws away.</summary>
    public IEnumerable<Facet> Offcuts(Plane[] planes)
    {
        var rest = this;
        foreach (var plane in planes)
        {
            if (rest?.Clip(new Plane(-plane.Normal, -plane.D)) is { } offcut)
                yield return offcut;
            rest = rest?.Clip(plane);
        }
    }

    /// <summary>Makes a mesh of facets, each corner's surface toned by its place.</summary>
    public static Mesh ToMesh(IEnumerable<Facet> facets, Func<Surface, Vector3, Surface>? tone = null)
    {
        // On a lamp's shine this picks the bright middle of the flare texture.
        var uv = new Vector2(0.5f);
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var facet in facets)
        {
            var first = vertices.Count;
            var corners = Vector3.Dot(facet.Area, facet.Normal) < 0f ? facet.Corners.Reverse() : facet.Corners;
            vertices.AddRange(corners.Select(
                corner => new Vertex(corner, facet.Normal, uv, tone?.Invoke(facet.Surface, corner) ?? facet.Surface)));
            for (var i = first + 2; i < vertices.Count; i++)
                indices.AddRange(first, i - 1, i);
        }

        return new Mesh("", [.. vertices], [.. indices]);
    }
}

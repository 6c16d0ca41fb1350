using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>
/// The right half of a body's skin. Details are stamped on it or cut out of it, and so follow its curves.
/// </summary>
internal sealed class Shell
{
    private const float LayerThickness = 0.008f;
    private const float LeastFacing = 0.12f;
    private const float Flatness = 0.003f;

    private readonly List<Facet> _skin = [];
    private readonly List<Facet> _details = [];
    private readonly List<(Stencil Stencil, int Layer)> _stamps = [];

    public IEnumerable<Facet> Facets => _skin.Concat(_details);

    public Bounds Bounds
    {
        get
        {
            var half = Bounds.Of([.. _skin.SelectMany(facet => facet.Corners)]);
            return half.Including(half.Min with { X = -half.Max.X });
        }
    }

    /// <summary>Lofts rows of points. Seen from outside, a row runs upwards when the rows run to the right.</summary>
    /// <param name="surface">Given (row, point), the face from there to the next row and point.</param>
    public void Loft(IReadOnlyList<Vector3[]> rows, Func<int, int, Surface?> surface)
    {
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            var (here, next) = (rows[row], rows[row + 1]);
            for (var point = 0; point + 1 < here.Length; point++)
            {
                if (surface(row, point) is { } skin)
                    _skin.AddRange(Panel(here[point], here[point + 1], next[point + 1], next[point], skin));
            }
        }
    }

    /// <summary>Lays a patch on the skin, above any patch that is there already.</summary>
    public Facet[] Stamp(Stencil stencil, Surface surface, Surface? onlyOn = null)
    {
        var layer = 1 + (_stamps.Where(old => old.Stencil.MayOverlap(stencil)).Max(old => (int?)old.Layer) ?? 0);
        _stamps.Add((stencil, layer));

        // Rising as well keeps a patch clear of a bonnet that slopes away from the view.
        var lift = (stencil.View.Outward + Vector3.UnitY * 0.4f) * (LayerThickness * layer);
        Facet[] patch =
        [
            .. _skin.Where(facet => Vector3.Dot(facet.Normal, stencil.View.Outward) > LeastFacing)
                .Where(facet => onlyOn is null || facet.Surface == onlyOn)
                .Select(facet => facet.Clip(stencil.Planes)).OfType<Facet>()
                .Select(piece => piece.Moved(lift) with { Surface = surface }),
        ];
        _details.AddRange(patch);
        return patch;
    }

    /// <summary>Sinks a lined recess down to the stencil's floor, and gives what was cut away.</summary>
    public List<Facet> Cut(Stencil stencil, Surface lining)
    {
        var (skin, details) = (Remove(_skin, stencil), Remove(_details, stencil));
        var view = stencil.View;
        foreach (var wall in stencil.Walls)
        {
            _details.AddRange(skin.SelectMany(piece => piece.Edges)
                .Where(edge => LiesOn(wall, edge.From) && LiesOn(wall, edge.To))
                .Select(edge => new Facet([edge.From, edge.To, Sunk(edge.To), Sunk(edge.From)], wall.Normal, lining))
                .Where(facet => !facet.IsSliver));
        }

        _details.Add(new Facet([.. stencil.Outline.Select(at => view.Place(at, stencil.Floor))], view.Outward, lining));
        return [.. skin, .. details];

        Vector3 Sunk(Vector3 point) => point + view.Outward * (stencil.Floor - Vector3.Dot(point, view.Outward));
    }

    /// <summary>The outermost point of the skin behind a point of a drawing; null if the skin is not there.</summary>
    public Vector3? Probe(Elevation view, float across, float up)
    {
        const float Reach = 0.02f;
        var needle = new Stencil(view, Stencil.Box(across - Reach, up - Reach, across + Reach, up + Reach), -100f);
        var outward = _skin.Select(facet => facet.Clip(needle.Planes)).OfType<Facet>()
            .Max(piece => (float?)piece.Corners.Average(corner => Vector3.Dot(corner, view.Outward)));
        return outward is { } found ? view.Place(new Vector2(across, up), found) : null;
    }

    private static bool LiesOn(Plane plane, Vector3 point) =>
        MathF.Abs(Plane.DotCoordinate(plane, point)) <= Facet.Tolerance * 2f;

    private static List<Facet> Remove(List<Facet> facets, Stencil stencil)
    {
        var (kept, removed) = (new List<Facet>(), new List<Facet>());
        foreach (var facet in facets)
        {
            var piece = facet.Clip(stencil.Planes);
            kept.AddRange(piece is null ? [facet] : facet.Offcuts(stencil.Planes));
            if (piece is not null)
                removed.Add(piece);
        }

        facets.Clear();
        facets.AddRange(kept);
        return removed;
    }

    private static IEnumerable<Facet> Panel(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Surface surface)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        Vector3[][] pieces = MathF.Abs(Vector3.Dot(b - a, normal)) < Flatness ? [[a, b, c, d]] : [[a, b, c], [a, c, d]];
        return pieces.Select(corners => new Facet([.. corners.Distinct()], normal, surface))
            .Where(facet => float.IsFinite(normal.X) && !facet.IsSliver);
    }
}

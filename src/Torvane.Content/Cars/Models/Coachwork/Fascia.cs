using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics.Meshes;

namespace Torvane.Content.Cars.Models.Coachwork;

/// <summary>
/// The nose or the tail, drawn on in shares of its size: x from the centre line (0) to the corner (1), y from the
/// bottom (0) to the top (1). Whatever is drawn appears on both sides.
/// </summary>
internal sealed class Fascia(Coach car, Elevation view, Station end, Surface lens)
{
    private const float Depth = 1.15f;
    private const float Bezel = 0.035f;
    private const float HaloMargin = 0.85f;

    // Traffic has to be seen from far off, where a true lamp would be less than a pixel.
    private const float TrafficHaloMargin = 1.7f;
    private const float FarLampGrowth = 0.13f;

    private readonly MeshBuilder _shine = new();

    public Mesh Shine(string name) => new MeshBuilder().Mirror(side => side.Add(_shine.Build(""))).Build(name);

    /// <param name="rise">Lifts the outer edge.</param>
    /// <param name="flare">Pushes the top outer corner outwards, or the bottom one if negative.</param>
    public Fascia Panel(
        Surface surface, float left, float bottom, float right, float top, float rise = 0f, float flare = 0f)
    {
        if (car.Detail != Detail.Far)
            car.Shell.Stamp(Quad(left, bottom, right, top, rise, flare), surface);
        return this;
    }

    public Fascia Lamp(float left, float bottom, float right, float top, float rise = 0f, float flare = 0f) =>
        Light(Quad(left, bottom, right, top, rise, flare), Finishes.Hollow);

    public Fascia RoundLamp(float x, float y, float radius, Surface? bezel = null) =>
        Light(Through(Stencil.Round(Place(x, y), radius, car.Detail == Detail.Fine ? 10 : 6)),
            bezel ?? Finishes.Hollow);

    /// <summary>An opening across the middle, with bars across it.</summary>
    public Fascia Grille(float right, float bottom, float top, int bars = 0, Surface? bar = null, float flare = 0f)
    {
        Panel(Finishes.Hollow, 0f, bottom, right, top, 0f, flare);
        var pitch = (top - bottom) / (bars * 2 + 1);
        for (var i = 0; i < bars; i++)
            Panel(bar ?? Finishes.Steel, 0f, bottom + pitch * (2 * i + 1.2f), right, bottom + pitch * (2 * i + 1.8f));
        return this;
    }

    public Fascia Plate(float y)
    {
        var middle = Place(0f, y).Y;
        if (car.Detail != Detail.Far)
            car.Shell.Stamp(Through(Stencil.Box(0f, middle - 0.075f, 0.27f, middle + 0.075f)), Finishes.White);
        return this;
    }

    /// <summary>A bar that stands off the body and wraps round its corners.</summary>
    public Fascia Bumper(Surface surface, float y, float height = 0.16f)
    {
        if (car.Detail == Detail.Far)
            return this;

        var (middle, corner) = (Point(0f, y), Point(0.92f, y));
        var wrap = corner with { X = end.HalfWidth + 0.02f } - view.Outward * 0.22f;
        Vector3[] path = [wrap with { X = -wrap.X }, corner with { X = -corner.X }, middle, corner, wrap];
        var (up, proud) = (Vector3.UnitY * height / 2f, view.Outward * 0.11f);
        car.Parts.Loft(
            [.. path.Select(at =>
                new[] { at - up - proud, at - up * 0.7f + proud, at + up * 0.7f + proud, at + up - proud })],
            (_, face) => face < 3 ? surface : null, surface, surface);
        return this;
    }

    /// <summary>A pair of exhaust pipes, or a single one on the centre line.</summary>
    public Fascia Pipes(float x, float y, float radius = 0.085f)
    {
        var root = Point(x, y);
        car.Pipe(root - view.Outward * 0.1f, root + view.Outward * 0.12f, radius);
        return this;
    }

    /// <summary>The point of the skin at a place in the drawing.</summary>
    public Vector3 Point(float x, float y)
    {
        var at = Place(x, y);
        return car.Shell.Probe(view, at.X, at.Y) ?? new Vector3(at, end.Z);
    }

    private Vector2 Place(float x, float y)
    {
        var face = Hull.Bevelled(end);
        return new Vector2(x * face.HalfWidth, float.Lerp(car.Hull.Floor, face.Top, y));
    }

    private Stencil Quad(float left, float bottom, float right, float top, float rise, float flare) => Through(
    [
        Place(left, bottom), Place(right + MathF.Max(-flare, 0f), bottom + rise),
        Place(right + MathF.Max(flare, 0f), top + rise), Place(left, top),
    ]);

    private Stencil Through(Vector2[] outline) => new(view, outline, end.Z * view.Outward.Z - Depth);

    private Fascia Light(Stencil shape, Surface bezel)
    {
        if (car.Detail != Detail.Far)
            car.Shell.Stamp(shape.Grown(Bezel), bezel);
        var patch = car.Shell.Stamp(car.Detail == Detail.Far ? shape.Grown(FarLampGrowth) : shape, lens);
        var margin = car.Detail == Detail.Fine ? HaloMargin : TrafficHaloMargin;
        var outermost = patch.SelectMany(facet => facet.Corners).Max(corner => Vector3.Dot(corner, view.Outward));
        _shine.Add(Facet.ToMesh(patch.Select(facet => facet.Moved(view.Outward * 0.01f))));
        _shine.Panel(
            view.Place(shape.Centre, outermost + 0.14f), view.Outward, shape.Max - shape.Min + new Vector2(margin),
                lens);
        return this;
    }
}

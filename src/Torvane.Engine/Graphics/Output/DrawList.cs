/*
 * Gathers what one viewpoint sees into reusable lists of solid, blended and shadow-casting draws,
 * with the lights and loose vertices they need. Fill stores the viewpoint and empties the lists,
 * then lets the drawables call back through Submit into the Add overloads and AddShadow, which
 * test against that viewpoint. Sorting and the final shadow culling wait until everything is
 * submitted, since both need the whole set. The public spans look straight into the lists, so read
 * them before the next Fill.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Torvane.Engine.Graphics.Cameras;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Output;

/// <summary>
/// All that one picture shows, culled and in drawing order. It needs no window, and is meant for reuse.
/// </summary>
public sealed class DrawList
{
    /// <summary>Shadows have faded away at this distance from the camera.</summary>
    public const float ShadowDistance = 150f;

    private const float LowestSun = 0.05f; // the sine of its height; a lower sun would cast endless shadows

    private readonly List<DrawItem> _solids = [];
    private readonly List<DrawItem> _shadows = [];
    private readonly List<DrawItem> _blended = [];
    private readonly List<Vertex> _looseVertices = [];
    private readonly List<PlacedLight> _lamps = [];
    private readonly Comparison<PlacedLight> _nearestLampFirst;
    private Viewpoint _view;

    /// <summary>
    /// Reads _view when it runs, not when it is made, so this one delegate serves every Fill.
    /// </summary>
    public DrawList() => _nearestLampFirst = (a, b) =>
        Vector3.Distance(a.Position, _view.Position).CompareTo(Vector3.Distance(b.Position, _view.Position));

    public ref readonly Viewpoint View => ref _view;

    public Atmosphere Atmosphere { get; private set; } = new();

    public PlacedLight? Sun { get; private set; }

    /// <summary>The spot and point lights that are drawn.</summary>
    public ReadOnlySpan<PlacedLight> Lamps =>
        CollectionsMarshal.AsSpan(_lamps)[..Math.Clamp(DrawSettings.PixelLightCount, 0, _lamps.Count)];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Solids => CollectionsMarshal.AsSpan(_solids);

    /// <summary>
    /// In the order submitted; unlike the other two lists it is not sorted.
    /// </summary>
    public ReadOnlySpan<DrawItem> Shadows => CollectionsMarshal.AsSpan(_shadows);

    /// <summary>Backdrops, then everything see-through, furthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(_blended);

    /// <summary>The triangles of sprites and particles, as offsets from the camera.</summary>
    public ReadOnlySpan<Vertex> LooseVertices => CollectionsMarshal.AsSpan(_looseVertices);

    public int DrawCalls => _solids.Count + _shadows.Count + _blended.Count;

    public int Triangles => CountTriangles(Solids) + CountTriangles(Shadows) + CountTriangles(Blended);

    /// <summary>Lists what a camera sees of the scene.</summary>
    public void Fill(Camera camera) => Fill(camera.View, Atmosphere.Current, Drawable.All, camera.CullingMask);

    internal void Fill(in Viewpoint view, Atmosphere atmosphere, List<Drawable> drawables, int layers = ~0)
    {
        (_view, Atmosphere, Sun) = (view, atmosphere, null);
        _solids.Clear();
        _shadows.Clear();
        _blended.Clear();
        _looseVertices.Clear();
        _lamps.Clear();
        foreach (var drawable in drawables)
        {
            // Lights pass whatever their layer, so a camera that leaves out a layer is still lit
            // by the lights on it.
            if ((layers >> drawable.Owner.Layer & 1) != 0 || drawable is Light)
                drawable.Submit(this);
        }
        _solids.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        _blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        _lamps.Sort(_nearestLampFirst);
        // Has to come last: the sun may be submitted after the casters that its direction is
        // needed for.
        CullShadows();
    }

    internal void Add(PlacedLight light)
    {
        // The last sun submitted wins. Photo relies on this by listing its studio light ahead of
        // the subject's own lights.
        if (light.Light.Kind == LightKind.Sun)
            Sun = light;
        else if (light.Light.Intensity > 0f && _view.Frustum.Touches(light.Reach))
            _lamps.Add(light);
    }

    internal void Add(in DrawItem item, float sortBias = 0f)
    {
        // Depth runs along the view direction. A positive bias counts as further away, so a
        // blended item at depth 10 with bias 2 gets order -12 and is drawn before an unbiased one
        // at 10.
        var depth = Vector3.Dot(item.Bounds.Center - _view.Position, _view.Forward) + sortBias;
        var isBackdrop = item.Material.Shading == Shading.Backdrop;
        if (!isBackdrop && !_view.Frustum.Touches(item.Bounds))
            return;
        // Negative infinity sorts ahead of every finite depth, so backdrops lie behind the rest of
        // the blended items.
        if (isBackdrop)
            _blended.Add(item with { Order = float.NegativeInfinity });
        else if (item.Material.IsSolid)
            _solids.Add(item with { Order = Vector3.Distance(item.Bounds.Center, _view.Position) });
        else
            _blended.Add(item with { Order = -depth });
    }

    internal void AddShadow(in DrawItem caster)
    {
        if (DrawSettings.Shadows && caster.Bounds.DistanceTo(_view.Position) < ShadowDistance)
            _shadows.Add(caster);
    }

    internal void Add(Material material, ReadOnlySpan<Quad> quads)
    {
        var first = _looseVertices.Count;
        foreach (ref readonly var quad in quads)
        {
            if (_view.Frustum.Touches(quad.Bounds))
                AddCorners(quad);
        }
        if (_looseVertices.Count == first)
            return;
        // The vertices are offsets from the camera, so the measured centre is moved back into the
        // world for culling and sorting, and the item's matrix does the same for drawing.
        var spread = Mesh.Measure(LooseVertices[first..]);
        var bounds = Bounds.Around(spread.Center + _view.Position, spread.Size);
        Add(new DrawItem(null, material, Matrix4x4.CreateTranslation(_view.Position), bounds, 0)
        {
            FirstVertex = first,
            VertexCount = _looseVertices.Count - first,
        });
    }

    private static int CountTriangles(ReadOnlySpan<DrawItem> items)
    {
        var count = 0;
        foreach (ref readonly var item in items)
            count += item.TriangleCount;
        return count;
    }

    private void AddCorners(in Quad quad)
    {
        var centre = quad.Centre - _view.Position;
        var rgba = Vertex.Pack(quad.Color);
        // Two triangles that share the diagonal from (0, 0) to (1, 1).
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)])
        {
            // Maps 0..1 to -1..1 with v running downwards: uv (0, 0) gives centre - Right + Up,
            // the top left corner.
            var position = centre + quad.Right * (uv.X * 2f - 1f) + quad.Up * (1f - uv.Y * 2f);
            _looseVertices.Add(new Vertex(position, Vector3.UnitY, uv, rgba, 0));
        }
    }

    /// <summary>Keeps the casters whose shadows fall in view, whether or not they are in view themselves.</summary>
    private void CullShadows()
    {
        var kept = 0;
        // The height test also keeps rays.Y away from zero for the divisions below.
        if (Sun is { Light: { CastsShadows: true, ShadowStrength: > 0f }, Direction: { Y: < -LowestSun } rays })
        {
            // Slides each point along the rays to the plane y = 0. With rays (0.6, -0.8, 0), M21
            // is 0.75, so a point 4 up lands 3 further along x.
            var ontoGround = Matrix4x4.Identity with { M21 = -rays.X / rays.Y, M22 = 0f, M23 = -rays.Z / rays.Y };
            for (var i = 0; i < _shadows.Count; i++)
            {
                // Packs the kept casters to the front in place; kept never passes i, so nothing
                // unread is overwritten.
                if (_view.Frustum.Touches(_shadows[i].Bounds.Transformed(ontoGround)))
                    _shadows[kept++] = _shadows[i];
            }
        }
        // Without a sun that casts shadows, kept is still 0 and the whole list goes.
        _shadows.RemoveRange(kept, _shadows.Count - kept);
    }
}

using System.Numerics;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>
/// Draws a mesh at its object, and tells the object's components when it comes into view or leaves it.
/// </summary>
public sealed class MeshRenderer : Drawable
{
    private Material _material = Material.Default;
    private bool _ownsMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>This object's own material: the first read copies the one it was given, so changes stay here.</summary>
    public Material Material
    {
        get
        {
            if (!_ownsMaterial)
                (_material, _ownsMaterial) = (_material.Copy(), true);
            return _material;
        }
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>The material in use, which other objects may be using too.</summary>
    public Material SharedMaterial => _material;

    /// <summary>A shadow costs the triangles of <see cref="ShadowMesh"/> once more, near the camera.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>A plainer mesh to cast the shadow with, if not <see cref="Mesh"/> itself.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>Small things are not drawn when all of their bounds is further than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A see-through mesh is sorted as if it were this much further away: a floor, under its decals.</summary>
    public float SortBias { get; set; }

    /// <summary>The box round the mesh, in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>Whether it was in the view of a camera at the end of the last frame.</summary>
    public bool IsVisible { get; private set; }

    internal override void Submit(DrawList list)
    {
        if (Mesh is null)
            return;
        var world = _material.Shading == Shading.Backdrop
            ? Matrix4x4.CreateTranslation(list.View.Position with { Y = 0f })
            : Owner.WorldMatrix;
        var item = new DrawItem(Mesh, _material, world, Mesh.Bounds.Transformed(world), Owner.Layer);
        if (item.Bounds.DistanceTo(list.View.Position) > DrawDistance)
            return;
        list.Add(item, SortBias);
        if (CastsShadow && _material.IsSolid)
            list.AddShadow(item with { Mesh = ShadowMesh ?? Mesh });
    }

    internal void SetVisible(bool visible)
    {
        if (visible == IsVisible)
            return;
        IsVisible = visible;
        Visibility.Announce(Owner, visible);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetVisible(false);
    }
}

using System;
using System.Numerics;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Drawables;

/// <summary>A flat picture in its object's x-y plane, upright and readable when seen along +z.</summary>
public abstract class FlatDrawable : Drawable, ITintable, IFadeable
{
    private readonly Material _material = new();

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Turns it to the camera, whatever its object's rotation. The object's scale still holds.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Keeps it the right way round for a mirrored camera, as lettering must be.</summary>
    public bool ReadsInMirror { get; set; }

    /// <summary>Adds it to what is behind, as a glow.</summary>
    public bool Additive { get; set; }

    /// <param name="size">In the object's units.</param>
    /// <param name="shift">From the object to the picture's centre, along its width.</param>
    private protected void Submit(DrawList list, Texture texture, Vector2 size, float shift = 0f)
    {
        var world = Owner.WorldMatrix;
        var right = Vector3.TransformNormal(Vector3.UnitX, world);
        var up = Vector3.TransformNormal(Vector3.UnitY, world);
        if (FacesCamera)
        {
            right = list.View.Right * MathF.CopySign(right.Length(), world.GetDeterminant());
            up = list.View.Up * up.Length();
        }
        if (ReadsInMirror && list.View.Mirrored)
            right = -right;
        _material.Texture = texture;
        _material.Shading = Additive ? Shading.Additive : Shading.Transparent;
        var quad = new Quad(world.Translation + right * shift, right * size.X / 2f, up * size.Y / 2f, Color);
        list.Add(_material, [quad]);
    }
}

using System.Numerics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Output;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics.Lighting;

/// <summary>A light that shines along its object's forward axis. A scene has one sun.</summary>
public sealed class Light : Drawable, ITintable
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 40f;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>A bit for each layer that a spot or point light reaches.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Only the sun casts shadows, and they fall only on level ground near y = 0.</summary>
    public bool CastsShadows { get; set; } = true;

    public float ShadowStrength { get; set; } = 0.7f;

    internal override void Submit(DrawList list)
    {
        var world = Owner.WorldMatrix;
        list.Add(new PlacedLight(
            this, world.Translation, Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, world))));
    }
}

using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;

namespace Torvane.Engine.Graphics;

/// <summary>The look of an object, laid over the surfaces of its mesh.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh in the colours of its own surfaces.</summary>
    public static Material Default { get; } = new();

    public string Name { get; init; } = "";

    public Shading Shading { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color Color2 { get; set; } = Color.White;

    public float Brightness { get; set; } = 1f;

    /// <summary>
    /// With <see cref="Shading.Paint"/> this is the pattern: it covers the first colour by its alpha, tinted by the
    /// second. Its upper half is the body seen from above, its lower half from the side; the nose is on the right.
    /// </summary>
    public Texture? Texture { get; set; }

    /// <summary>What glossy paint reflects; without one, the ambient colours.</summary>
    public Cubemap? Cube { get; set; }

    public bool IsSolid => Shading is Shading.Lit or Shading.Paint or Shading.Facade;

    public static Material Transparent(Texture? texture = null) =>
        new() { Shading = Shading.Transparent, Texture = texture };

    public static Material Additive(Texture? texture = null) => new() { Shading = Shading.Additive, Texture = texture };

    public Material Copy() => (Material)MemberwiseClone();
}

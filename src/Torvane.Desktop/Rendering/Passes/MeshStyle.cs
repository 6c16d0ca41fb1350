/*
 * Boils a material and its lamp count down to what changes the shader's source. Equal styles
 * compare equal, so as a cache key one style lets many materials share a program, and `Compile`
 * turns it into defines.
 */
using System.Linq;
using Torvane.Desktop.Rendering.Gpu;
using Torvane.Engine.Graphics;

namespace Torvane.Desktop.Rendering.Passes;

/// <summary>
/// Names one variant of the mesh shaders. Software GL pays for all that a shader could do, so each does little.
/// </summary>
internal readonly record struct MeshStyle(Shading Shading, bool Textured, bool Reflects, int Lamps)
{
    /// <summary>
    /// Additive shares the transparent variant, since the "cover" uniform tells them apart.
    /// </summary>
    public static MeshStyle Of(Material material, int lamps) => new(
        material.Shading == Shading.Additive ? Shading.Transparent : material.Shading,
        material is { Texture: not null, Shading: not (Shading.Blink or Shading.Facade) },
        material is { Cube: not null, IsSolid: true },
        lamps);

    public ShaderProgram Compile()
    {
        (bool On, string Define)[] switches =
        [
            (Shading == Shading.Paint, "PAINT"),
            (Shading == Shading.Facade, "FACADE"),
            (Shading == Shading.Blink, "GHOST"),
            (Shading == Shading.Backdrop, "BACKDROP"),
            (Textured, "TEXTURED"),
            (Reflects, "CUBE"),
            (Lamps > 0, $"LAMPS {Lamps}"),
        ];
        // A lit, textured item under two lamps gets the Solid pair with TEXTURED and LAMPS 2.
        var file = Shading is Shading.Lit or Shading.Paint or Shading.Facade ? "Solid" : "Blended";
        return new ShaderProgram($"{file}.vert", $"{file}.frag", switches.Where(s => s.On).Select(s => s.Define));
    }
}

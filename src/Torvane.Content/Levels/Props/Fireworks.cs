/*
 * Makes one inactive particle system for each entry of Shells, with a shared style and its own
 * colour. FinishGate hangs them under the gate, so the places are measured from it, and passes the
 * array to the script that ends the run.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Effects;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Levels.Props;

/// <summary>The shells that burst over the finish of a won run.</summary>
internal static class Fireworks
{
    private static readonly (Vector3 Place, Color Colour)[] Shells =
    [
        (new(-7f, 17f, 62f), Palette.Amber),
        (new(8f, 21f, 70f), Palette.Cyan),
        (new(0f, 27f, 80f), Palette.Pink),
        (new(-11f, 25f, 88f), Palette.Green),
        (new(10f, 13f, 56f), Palette.Violet),
    ];

    /// <summary>
    /// The white in OverLife leaves each shell's StartColor as it is, and repeating it keeps the
    /// stars bright until the last step, where they fade.
    /// </summary>
    private static readonly ParticleStyle Stars =
        Emissions.Glints(120, 180f, lifetime: (0.9f, 1.5f), speed: (17f, 24f), size: (2.2f, 3.4f)) with
        {
            Growth = 0.4f,
            Gravity = 5f,
            Drag = 2f,
            RealTime = true,
            OverLife = [Color.White, Color.White, Color.White, Color.Clear],
        };

    /// <summary>One particle system for each shell, each on an object of its own.</summary>
    public static ParticleSystem[] Battery() =>
    [
        .. Shells.Select(shell => new SceneObject("Firework") { LocalPosition = shell.Place }.SetActive(false)
            .Add(new ParticleSystem { Style = Stars, StartColor = shell.Colour, PlayOnEnable = false })),
    ];
}

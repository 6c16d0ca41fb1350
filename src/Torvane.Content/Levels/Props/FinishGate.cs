/*
 * Builds the finish: an amber RoadArch frame with chequers, a trigger past the line, two banners
 * and the fireworks. Gate holds the banner with the flags and EndGate_Script the fireworks; both
 * banner and fireworks start inactive and wait for these components.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Content.Theme.Art;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Modes.Finish;

namespace Torvane.Content.Levels.Props;

/// <summary>The arch over the finish line, with its fireworks.</summary>
public static class FinishGate
{
    /// <summary>
    /// Slightly more than the board's depth of 1 m, so the chequers stand 5 cm in front of its face
    /// and do not flicker against it.
    /// </summary>
    private const float Depth = 1.1f;

    /// <summary>Behind the line, so that the player's win is decided before the car reaches it.</summary>
    private const float TriggerZ = 6f;

    private static readonly Color Dark = Color.Hex(0x14141F);

    /// <summary>The registry's checkpoint template.</summary>
    public static Template CheckPoint { get; } = new("CheckPoint", Build);

    private static Mesh Arch => field ??= BuildArch();

    private static SceneObject Build()
    {
        // Lifted by 2.8 m, the height of the board, so the flags appear above it and leave FINISH
        // readable.
        var raceFlags = RoadArch.Banner("RaceBanner", Ui.Row(1100, Flag(), Flag()), 2.8f).SetActive(false);
        var fireworks = Fireworks.Battery();
        return new SceneObject("CheckPoint")
            .With(new MeshRenderer { Mesh = Arch, CastsShadow = true }, RoadArch.Trigger(TriggerZ))
            .With(new Gate { Canvas = raceFlags }, new EndGate_Script { FireWork = fireworks })
            .WithChildren(RoadArch.Banner("Banner", Ui.Headline("FINISH", 210)), raceFlags)
            .WithChildren(fireworks.Select(firework => firework.Owner));

        static Image Flag() => Ui.Icon(Icons.Flag, 240);
    }

    private static Mesh BuildArch()
    {
        var mesh = RoadArch.Frame(Palette.Amber);
        // Three rows of 0.8 m fill y = 9 to 11.4, inside the board's 8.8 to 11.6; Mirror repeats
        // them on the other side.
        mesh.Mirror(side => Chequer(side, new Vector3(4.7f, RoadArch.BoardY - 1.2f, -Depth / 2f), Vector3.Up, 4, 3));
        // Twenty squares cover x = -8 to 8, and three rows centre the band on z = 0.
        Chequer(mesh, new Vector3(-8f, 0.03f, -1.2f), Vector3.Forward, 20, 3);
        return mesh.Build("FinishGate");
    }

    /// <summary>Squares from a corner along +x and along another axis, upright or flat on the road.</summary>
    private static void Chequer(MeshBuilder mesh, Vector3 corner, Vector3 across, int columns, int rows)
    {
        const float square = 0.8f;
        // Upright squares face back down the road, towards the cars that approach.
        var facing = across == Vector3.Up ? Vector3.Back : Vector3.Up;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var centre = corner + (Vector3.Right * (column + 0.5f) + across * (row + 0.5f)) * square;
                var colour = (column + row) % 2 == 0 ? Color.White : Dark;
                mesh.Panel(centre, facing, new Vector2(square), new Surface(colour, Glow: 0.5f));
            }
        }
    }
}

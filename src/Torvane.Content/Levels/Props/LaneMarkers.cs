using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Content.Levels.Props;

/// <summary>What marks a drag strip, and a road on which both lanes run one way.</summary>
public static class LaneMarkers
{
    private const float PaintHeight = 0.03f;
    private const float LaneX = 2f;
    private const float SignX = 8.3f;
    private const float SignY = 4.2f;
    private const float SignRadius = 1.25f;

    private static readonly Surface Paint = new(Color.White, Glow: 0.55f);

    /// <summary>The registry's three: a piece of drag strip, the strip's end, and the one-way marker.</summary>
    public static IReadOnlyList<Template> StartRaceObjects { get; } =
        [Marker("DragStrip", StripPiece), Marker("DragStripEnd", StripEnd), Marker("OneWay", OneWay)];

    /// <summary>A template that is one mesh, built when it is first needed.</summary>
    internal static Template Marker(string name, Action<MeshBuilder> draw, Action<SceneObject>? fit = null)
    {
        var mesh = new Lazy<Mesh>(() => new MeshBuilder().With(draw).Build(name));
        return new Template(name, () =>
        {
            var marker = new SceneObject(name).With(new MeshRenderer { Mesh = mesh.Value });
            fit?.Invoke(marker);
            return marker;
        });
    }

    private static void StripPiece(MeshBuilder mesh) => mesh
        .Panel(new Vector3(0f, PaintHeight, 0f), Vector3.Up, new Vector2(0.5f, 8f), Surface.Glowing(Palette.Amber))
        .Mirror(side => side.Cylinder(
            new Vector3(4.3f, 0f, 0f), new Vector3(4.3f, 0.9f, 0f), 0.28f, Surface.Glowing(Palette.Orange), 6, 0.05f));

    private static void StripEnd(MeshBuilder mesh) =>
        mesh.Panel(new Vector3(0f, PaintHeight, 0f), Vector3.Up, new Vector2(9f, 2f), Surface.Glowing(Palette.Green));

    /// <summary>As built it shows oncoming arrows and no-entry signs; turned round, the way on.</summary>
    private static void OneWay(MeshBuilder mesh) => mesh.Mirror(side =>
    {
        using (side.At(new Vector3(LaneX, PaintHeight, 0f), Quaternion.Euler(-90f, 0f, 0f), new Vector3(1.1f, 7f, 1f)))
            Arrow(side, Paint);
        side.Beam(new Vector3(SignX, 0f, 0f), new Vector3(SignX, SignY, 0f), 0.18f, Palette.Muted);
        using (side.At(new Vector3(SignX, SignY, 0f)))
            Sign(side);
    });

    private static void Sign(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Back * 0.12f, Vector3.Forward * 0.12f, SignRadius * 1.1f, Paint, 14);
        mesh.Disc(Vector3.Back * 0.15f, Vector3.Back, SignRadius, Surface.Glowing(Palette.Red), 14);
        mesh.Panel(Vector3.Back * 0.2f, Vector3.Back, new Vector2(1.8f, 0.45f), Paint);
        mesh.Disc(Vector3.Forward * 0.15f, Vector3.Forward, SignRadius, Surface.Glowing(Palette.Blue), 14);
        using (mesh.At(Vector3.Forward * 0.2f, scale: 0.85f))
            Arrow(mesh, Paint);
    }

    /// <summary>Points up, from y = -1 to 1, and shows towards +z.</summary>
    private static void Arrow(MeshBuilder mesh, Surface surface) => mesh
        .Face(surface, Vector3.Forward, new(0f, 1f, 0f), new(0.8f, 0.1f, 0f), new(-0.8f, 0.1f, 0f))
        .Panel(new Vector3(0f, -0.45f, 0f), Vector3.Forward, new Vector2(0.55f, 1.1f), surface);
}

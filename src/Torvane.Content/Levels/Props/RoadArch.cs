using System.Numerics;
using Torvane.Content.Theme;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Levels.Props;

/// <summary>The lit gantry that every gate over the road is made of.</summary>
internal static class RoadArch
{
    /// <summary>The height of the middle of the board.</summary>
    public const float BoardY = 10.2f;

    private const float PostX = 8.8f;
    private const float BoardHeight = 2.8f;
    private const float BoardDepth = 1f;
    private const float Top = BoardY + BoardHeight / 2f;

    private static readonly Color Steel = Color.Hex(0xC9CFE8);

    private static Mesh PlainFrame => field ??= Frame(Palette.White).Build("RoadArch");

    private static Mesh Curtain => field ??= new MeshBuilder()
        .Panel(new Vector3(0f, 4.4f, 0f), Vector3.Back, new Vector2(17f, 8.8f), Color.White).Build("Curtain");

    /// <summary>A whole gate with a trigger, and a curtain of light for its rules to tint.</summary>
    public static SceneObject Curtained(string name, Component banner, out MeshRenderer curtain)
    {
        var gate = new SceneObject(name).With(new MeshRenderer { Mesh = PlainFrame }, Trigger())
            .WithChildren(Banner("Banner", banner));
        curtain = gate.AddChild("Curtain").Add(new MeshRenderer { Mesh = Curtain, Material = Material.Additive() });
        curtain.Material.Color = Color.White.WithAlpha(0.3f);
        return gate;
    }

    /// <summary>Two lattice posts and a navy board, edged with light of the given colour.</summary>
    public static MeshBuilder Frame(Color light)
    {
        var mesh = new MeshBuilder().Mirror(side => Post(side, light));
        mesh.Box(new Vector3(0f, BoardY, 0f), new Vector3(PostX * 2f, BoardHeight, BoardDepth),
            new Surface(Palette.Navy, Glow: 0.4f));
        foreach (var y in new[] { Top, Top - BoardHeight })
            mesh.Box(new Vector3(0f, y, 0f), new Vector3(PostX * 2f, 0.22f, BoardDepth + 0.2f), Surface.Glowing(light));
        return mesh;
    }

    /// <summary>Words or pictures on the board, or so many metres above it; 100 canvas units are a metre.</summary>
    public static SceneObject Banner(string name, Component content, float lift = 0f)
    {
        var banner = new SceneObject(name) { LocalPosition = new Vector3(0f, BoardY + lift, -BoardDepth * 0.7f) };
        return banner.WithChildren(Ui.WorldCanvas("Canvas", 1f, content).Owner);
    }

    /// <summary>Spans the road, deep enough that no car passes it within one physics step.</summary>
    public static BoxCollider Trigger(float z = 0f) =>
        new() { IsTrigger = true, Center = new Vector3(0f, 4f, z), Size = new Vector3(PostX * 2f, 7f, 4f) };

    private static void Post(MeshBuilder mesh, Color light)
    {
        const int bays = 6;
        const float half = 0.55f;
        mesh.Taper(new Vector3(PostX, 0f, 0f), new Vector2(2f), new Vector3(PostX, 1.1f, 0f), new Vector2(1.5f),
            Palette.NavyLight);
        foreach (var z in new[] { -half, half })
        {
            foreach (var x in new[] { PostX - half, PostX + half })
                mesh.Beam(new Vector3(x, 1f, z), new Vector3(x, Top, z), 0.2f, Steel);
            for (var bay = 0; bay < bays; bay++)
            {
                var lean = bay % 2 == 0 ? half : -half;
                var (low, high) = (Scalar.Lerp(1f, Top, (float)bay / bays), Scalar.Lerp(1f, Top, (bay + 1f) / bays));
                mesh.Beam(new Vector3(PostX - lean, low, z), new Vector3(PostX + lean, high, z), 0.12f, Steel);
            }
        }

        mesh.Beam(new Vector3(PostX, 1f, 0f), new Vector3(PostX, Top, 0f), 0.35f, Surface.Glowing(light));
        mesh.Sphere(new Vector3(PostX, Top + 0.5f, 0f), 0.55f, Surface.Glowing(light));
    }
}

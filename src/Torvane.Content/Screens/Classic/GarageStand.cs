using System;
using System.Numerics;
using Torvane.Content.Showroom;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Screens.Classic;

/// <summary>The classic upgrade stand's display: a lit disc on a dark floor, under the showroom's neon posts.</summary>
internal static class GarageStand
{
    private const float FloorSize = 60f; // world units
    private const float PostHeight = 6f;
    private const float PostRadius = 6.5f; // from the disc's centre
    private const int Posts = 5;
    private const float PostSpread = 110f; // degrees, behind the car
    private const float CarYaw = 215f; // degrees: the car turns its front and left side to the camera

    // The floor is drawn before the disc that lies on it.
    private const float FloorBias = 500f;

    private static readonly Color Cyan = Color.Hex(0x6FE6FF);
    private static readonly Color Magenta = Color.Hex(0xFF4FB8);

    private static Mesh Floor => field ??= new MeshBuilder()
        .Panel(Vector3.Zero, Vector3.UnitY, new Vector2(FloorSize), Color.Hex(0x12163A, 0.83f))
        .Ring(Turntable.Radius + 1.2f, 0.05f, Magenta.WithAlpha(0.5f))
        .Build("stand_floor");

    private static Mesh Neon => field ??= BuildPosts();

    /// <returns>The stand; its child <c>CarPlace</c> is where the car goes.</returns>
    public static SceneObject Build(out SceneObject carPlace)
    {
        var key = new SceneObject("Key") { Rotation = Quaternion.Euler(42f, 160f, 0f) }
            .With(new Light { Color = new Color(1f, 0.95f, 0.9f), Intensity = 0.9f, CastsShadows = true });
        var lamp = new SceneObject("StandLight") { LocalPosition = new Vector3(-4f, 5f, -4f) }.With(
            new Light { Kind = LightKind.Point, Color = Color.Hex(0xFF6AC8), Range = 13f, Intensity = 0.7f });
        var rim = new SceneObject("RimLight") { LocalPosition = new Vector3(4f, 4f, 5f) }.With(
            new Light { Kind = LightKind.Point, Color = Cyan, Range = 12f, Intensity = 0.5f });
        carPlace = new SceneObject("CarPlace") { LocalRotation = Quaternion.Euler(0f, CarYaw, 0f) };
        return new SceneObject("ClassicGarageStand").WithChildren(
            Hall.Part(Floor, Material.Transparent(), FloorBias),
            Hall.Part(Turntable.Disc, Material.Additive(), Turntable.MarkBias),
            Hall.Part(Neon, Material.Default),
            key, lamp, rim, carPlace);
    }

    private static Mesh BuildPosts()
    {
        var mesh = new MeshBuilder();
        for (var post = 0; post < Posts; post++)
        {
            var angle = (post * PostSpread / (Posts - 1) - PostSpread / 2) * MathF.PI / 180f;
            var foot = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * PostRadius;
            mesh.Box(foot + Vector3.UnitY * (PostHeight / 2), new Vector3(0.09f, PostHeight, 0.09f),
                Surface.Glowing(post % 2 == 0 ? Cyan : Magenta));
        }

        return mesh.Build("stand_posts");
    }
}

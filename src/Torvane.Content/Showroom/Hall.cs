using System;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Content.Showroom;

/// <summary>The long hall in which the cars stand: a bay for each, under neon, on a mirror of a floor.</summary>
internal static class Hall
{
    /// <summary>The height of the floor, just under the tyres.</summary>
    public const float FloorHeight = CarRow.Height - 0.01f;

    private const int SpareBays = 5; // beyond each end of the row
    private const float Bay = CarRow.Spacing;
    private const float WallZ = -11f; // from the row
    private const float LaneOffset = 4.6f; // from the row to the lines that run beside it
    private const float WallHeight = 16f;
    private const float FloorReach = 400f;
    private const float PortalRadius = 2.9f;
    private const float PortalHeight = 3.7f;

    // What lies in the mirror is drawn before the floor, and the floor before all that lies on it.
    private const float FloorBias = 500f;
    private const float MirroredBias = 1000f;

    private static readonly Color Haze = Color.Hex(0x0D0F2B);
    private static readonly Color Cyan = Color.Hex(0x6FE6FF);
    private static readonly Color Magenta = Color.Hex(0xFF4FB8);
    private static readonly Material Dimmed = new() { Color = new Color(0.4f, 0.4f, 0.55f) };
    private static readonly Material Decal = Material.Transparent();
    private static readonly Material Light = Material.Additive(StockTextures.SoftSpot);

    private static Mesh Wall => field ??= BuildWall();

    private static Mesh WallGlow => field ??= BuildWallGlow();

    private static Mesh BayMarks => field ??= new MeshBuilder()
        .Ring(Turntable.Radius, 0.05f, Color.Hex(0x5560C0, 0.55f))
        .Panel(new(Bay / 2, 0f, (WallZ - 2f) / 2), Vector3.UnitY, new(0.07f, -WallZ - 4f), Cyan.WithAlpha(0.55f))
        .Panel(new(0f, 0f, -LaneOffset), Vector3.UnitY, new(Bay, 0.07f), Magenta.WithAlpha(0.5f))
        .Panel(new(0f, 0f, LaneOffset), Vector3.UnitY, new(Bay, 0.07f), Magenta.WithAlpha(0.3f))
        .Build("bay_marks");

    public static Atmosphere Air() => new()
    {
        FogColor = Haze,
        FogStart = 28f,
        FogEnd = 62f,
        AmbientSky = new Color(0.5f, 0.52f, 0.66f),
        AmbientEquator = new Color(0.42f, 0.4f, 0.56f),
        AmbientGround = new Color(0.3f, 0.24f, 0.46f),
    };

    /// <param name="placeOf">Where the car with an index stands in the world.</param>
    public static SceneObject Build(int cars, Func<int, Vector3> placeOf)
    {
        var sun = new SceneObject("Sun") { Rotation = Quaternion.Euler(48f, 205f, 0f) }
            .With(new Light { Color = new Color(1f, 0.95f, 0.88f), Intensity = 0.85f, CastsShadows = false });
        var floor = new MeshBuilder()
            .Panel(Vector3.Zero, Vector3.UnitY, new Vector2(FloorReach), Color.Hex(0x12163A, 0.83f)).Build("floor");
        var bays = Enumerable.Range(-SpareBays, cars + SpareBays * 2).Select(index => BayAt(placeOf(index)));
        return new SceneObject("Hall") { LocalPosition = Vector3.UnitY * FloorHeight }
            .WithChildren([sun, Part(floor, Decal, FloorBias), .. bays]);
    }

    /// <summary>Turns an object into its own image in the floor.</summary>
    public static SceneObject Mirrored(SceneObject twin)
    {
        twin.LocalScale = new Vector3(1f, -1f, 1f);
        foreach (var renderer in twin.GetAllInChildren<MeshRenderer>())
            (renderer.CastsShadow, renderer.SortBias) = (false, MirroredBias);
        return twin;
    }

    public static SceneObject Part(Mesh mesh, Material material, float sortBias = 0f) =>
        new SceneObject(mesh.Name).With(new MeshRenderer { Mesh = mesh, Material = material, SortBias = sortBias });

    private static SceneObject BayAt(Vector3 place) =>
        new SceneObject("Bay") { LocalPosition = place with { Y = 0f } }.WithChildren(
            Backdrop(Material.Default), Mirrored(Backdrop(Dimmed)), Part(BayMarks, Decal, Turntable.MarkBias));

    private static SceneObject Backdrop(Material wall) => Part(Wall, wall).WithChildren(Part(WallGlow, Light));

    private static Mesh BuildWall()
    {
        var mesh = new MeshBuilder();
        using var atWall = mesh.At(new Vector3(0f, 0f, WallZ));
        Surface low = Surface.Glowing(Color.Hex(0x1D1A4E)), high = Surface.Glowing(Haze);
        mesh.Face(
            [low, low, high, high], Vector3.UnitZ,
            [new(-Bay / 2, 0f, 0f), new(Bay / 2, 0f, 0f), new(Bay / 2, WallHeight, 0f), new(-Bay / 2, WallHeight, 0f)]);
        mesh.Box(new(0f, 0.25f, 0.2f), new(Bay, 0.5f, 0.4f), Color.Hex(0x181B40))
            .Box(new(0f, 0.54f, 0.2f), new(Bay, 0.05f, 0.42f), Surface.Glowing(Magenta));

        Portal(mesh, PortalRadius, 0.11f, Surface.Glowing(Magenta));
        Portal(mesh, PortalRadius * 0.8f, 0.05f, Surface.Glowing(Color.Hex(0xB77CFF)));
        Portal(mesh, PortalRadius * 0.62f, 0.035f, Surface.Glowing(Color.Hex(0x7D62E0)));
        Pillar(mesh);
        return mesh.Build("bay_wall");
    }

    private static void Portal(MeshBuilder mesh, float radius, float thickness, Surface surface)
    {
        var corners = Sweeps.Circle(new Vector3(0f, PortalHeight, 0.2f), Vector3.UnitZ, radius, 6);
        for (var i = 0; i < corners.Length; i++)
            mesh.Cylinder(corners[i], corners[(i + 1) % corners.Length], thickness / 2, surface, 6);
    }

    private static void Pillar(MeshBuilder mesh)
    {
        using var betweenBays = mesh.At(new Vector3(Bay / 2, 0f, 0.4f));
        mesh.Box(new(0f, WallHeight / 2, 0f), new(0.7f, WallHeight, 0.8f), Color.Hex(0x14163A))
            .Box(new(0f, PortalHeight, 0.42f), new(0.11f, 5.4f, 0.06f), Surface.Glowing(Cyan));
    }

    private static Mesh BuildWallGlow() => new MeshBuilder()
        .Panel(new(0f, PortalHeight - 0.6f, WallZ + 0.5f), Vector3.UnitZ, new(8.5f, 9f), Magenta.WithAlpha(0.24f))
        .Panel(new(Bay / 2, PortalHeight, WallZ + 1f), Vector3.UnitZ, new(2f, 10f), Cyan.WithAlpha(0.3f))
        .Build("bay_glow");
}

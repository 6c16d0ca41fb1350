using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Cameras;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.World.Road;

namespace Torvane.Content.Maps.Kit;

/// <summary>The meshes of a dressed tract: made once, and shared by every place where the road repeats it.</summary>
internal sealed class TractModel(string name, int seed, Action<Tract> dress)
{
    private const float DetailDistance = 230f;
    private const float RoofWarning = 110f; // metres before a roof at which the camera starts to duck

    private static readonly Material Light = Material.Additive();

    private readonly Lazy<Layers> _layers = new(() => Bake(name, seed, dress));

    public Mesh GroundMesh => _layers.Value.Ground;

    /// <summary>Makes the meshes now, on any thread, so that no frame of a run has to.</summary>
    public void Prepare() => _ = _layers.Value;

    /// <summary>Draws the pictures of its signs now, on the main thread, so that no frame of a run has to.</summary>
    public void DrawSigns()
    {
        foreach (var words in _layers.Value.Letterings)
            _ = words.Picture;
    }

    /// <param name="windows">The material of its towers.</param>
    /// <param name="givesWay">Whether its scenery is taken away where a finish needs the room.</param>
    public SceneObject Build(Material windows, bool givesWay = true)
    {
        var layers = _layers.Value;
        var tract = new SceneObject(name);
        Show(tract, new MeshRenderer { Mesh = layers.Ground });
        Show(tract, new MeshRenderer { Mesh = layers.Roadside, CastsShadow = true });
        Show(tract, new MeshRenderer { Mesh = layers.Detail, DrawDistance = DetailDistance });
        Show(tract, new MeshRenderer { Mesh = layers.Glow, Material = Light });

        var scenery = tract.AddChild("Scenery")
            .WithChildren(layers.Letterings.Select(words => words.Build()))
            .WithChildren(layers.Rotors.Select(rotor => rotor.Build()));
        Show(scenery, new MeshRenderer { Mesh = layers.Scenery, CastsShadow = true });
        Show(scenery, new MeshRenderer { Mesh = layers.Towers, Material = windows, CastsShadow = true });
        if (layers.IsRoofed)
            scenery.AddChild(Ceiling());
        if (givesWay)
            scenery.Add(new ClearableScenery { HalfLength = Tract.Half });
        return tract;
    }

    private static Layers Bake(string name, int seed, Action<Tract> dress)
    {
        var tract = new Tract(seed);
        dress(tract);
        return new Layers(
            tract.Ground.Build($"{name} ground"),
            tract.Roadside.Build($"{name} roadside"),
            tract.Detail.Build($"{name} detail"),
            tract.Scenery.Build($"{name} scenery"),
            tract.Towers.Build($"{name} towers"),
            tract.Glow.Build($"{name} glow"),
            tract.Letterings,
            tract.Rotors,
            tract.IsRoofed);
    }

    private static void Show(SceneObject parent, MeshRenderer layer)
    {
        if (layer.Mesh is { TriangleCount: > 0 } mesh)
            parent.AddChild(mesh.Name).Add(layer);
    }

    private static SceneObject Ceiling() => new SceneObject("Ceiling") { Layer = GameLayers.CeilingVolume }.With(
        new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0f, 3f, -RoofWarning / 2f),
            Size = new Vector3(Tract.Verge * 2f, 5f, Tract.Length + RoofWarning),
        },
        new CameraCeiling());

    /// <summary>A tract's layers, baked.</summary>
    private sealed record Layers(
        Mesh Ground, Mesh Roadside, Mesh Detail, Mesh Scenery, Mesh Towers, Mesh Glow, List<Lettering> Letterings,
        List<Rotor> Rotors, bool IsRoofed);
}

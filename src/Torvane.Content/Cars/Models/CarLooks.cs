using System.Linq;
using System.Numerics;
using Torvane.Engine.Graphics;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;

namespace Torvane.Content.Cars.Models;

/// <summary>Makes the visible objects of a vehicle, all at once or part by part for a template to arrange.</summary>
public static class CarLooks
{
    private const float ShadowLift = 0.03f;

    private static readonly Vector2 ShadowSpread = new(1.5f, 1.3f);
    private static readonly Material Shade = Material.Transparent(StockTextures.SoftBox);
    private static readonly Material Shine = Material.Additive(StockTextures.Flare);

    /// <summary>A whole standing vehicle that does nothing, for pictures and scenery.</summary>
    public static SceneObject Build(CarModel model, Material? paint = null)
    {
        paint ??= model.Paintwork();
        var car = new SceneObject(model.Name).With(Body(model, paint));
        car.AddChild(Shadow(model));
        car.WithChildren(model.Wheels.Select(wheel => Wheel(model, wheel, wheel.Centre)));
        car.WithChildren(model.Doors.Select(door => Door(door, paint)));
        car.WithChildren(model.Beacons.Select((place, index) => Beacon(place, CarParts.BeaconColor(model, index))));
        Mesh?[] fittings = [model.Frame, model.Suspension, model.Underbody];
        return car.WithChildren(fittings.OfType<Mesh>().Select(Fitting));
    }

    /// <summary>The renderer for the vehicle's own object.</summary>
    public static MeshRenderer Body(CarModel model, Material? paint = null) =>
        new()
        {
            Mesh = model.Body,
            Material = paint ?? model.Paintwork(),
            CastsShadow = true,
            ShadowMesh = model.FarBody
        };

    /// <summary>The part of a wheel that spins.</summary>
    public static SceneObject Wheel(CarModel model, WheelPlace wheel, Vector3 place = default) =>
        new SceneObject("Wheel_keep_mat") { LocalPosition = place }
            .With(new MeshRenderer { Mesh = wheel.Mesh, DrawDistance = model.WheelDrawDistance });

    public static SceneObject Door(DoorPlace door, Material paint) => Part(door.Name, door.Mesh, paint, door.Hinge);

    /// <summary>The soft dark patch that holds the vehicle to the road.</summary>
    public static SceneObject Shadow(CarModel model, string name = "Shadow_keep_mat")
    {
        var size = new Vector2(model.Bounds.Size.X, model.Bounds.Size.Z) + ShadowSpread;
        var shadow = Part(name, CarParts.ShadowPatch, Shade, model.Bounds.Center with { Y = ShadowLift });
        shadow.LocalScale = new Vector3(size.X, 1f, size.Y);
        return shadow;
    }

    public static SceneObject Headlights(CarModel model) => Part("Mesh_Headlights", model.Headlights, Shine);

    public static SceneObject Taillights(CarModel model) => Part("Mesh_Taillights", model.Taillights, Shine);

    /// <summary>One lens of a light bar. It shines in the colour of its material.</summary>
    public static SceneObject Beacon(Vector3 place, Color color) =>
        Part("Beacon_keep_mat", CarParts.BeaconLens, new Material { Color = color }, place);

    public static SceneObject EngineBlock(CarModel model) =>
        Part("Engine_keep_mat", CarParts.EngineBlock, Material.Default, model.EnginePlace);

    /// <summary>
    /// The object for <see cref="CarModel.Frame"/> or <see cref="CarModel.Suspension"/>, named after it.
    /// </summary>
    public static SceneObject Fitting(Mesh mesh) => Part(mesh.Name, mesh, Material.Default);

    private static SceneObject Part(string name, Mesh mesh, Material material, Vector3 place = default) =>
        new SceneObject(name) { LocalPosition = place }.With(new MeshRenderer { Mesh = mesh, Material = material });
}

/*
 * Adds to a car the trigger sensor and the target point that its steering works with, plus a set
 * of debug markers. AddTo returns the working transforms and passes the markers out separately, so
 * the caller must hand both on. Markers and texts start inactive, and a car shows none of them
 * until something switches them on.
 */
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.CarSettingHolders;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Content.Cars.Templates;

/// <summary>The sensor and target that a car steers with, and the markers that show them when debugging.</summary>
internal static class SteeringRig
{
    // One unit long and ending at its object, so that its z scale is the distance that it shows.
    private static readonly Mesh Strip = new MeshBuilder()
        .Box(new Vector3(0f, 0.05f, -0.5f), new Vector3(1f, 0.05f, 1f), Color.White).Build("Debug_Strip");

    /// <summary>
    /// Built once and shared, like Strip, by the markers of every car; size and place belong to the
    /// objects that show it.
    /// </summary>
    private static readonly Mesh Ball = new MeshBuilder().Sphere(Vector3.Zero, 0.3f, Color.White).Build("Debug_Ball");

    public static TransformHolder AddTo(SceneObject car, CarModel model, out DebugHolder markers)
    {
        var debug = car.AddChild("Debug");
        // The target lives under "Debug" but is no mere marker: it is returned for steering. Its
        // parent and itself therefore stay active, and only the "Shape" ball below it is hidden.
        var target = debug.AddChild("Point_Steer_Target");
        AddText(debug, "HUD_3Da", model.Roof + Vector3.Up * 1.6f);
        AddText(debug, "HUD_3Db", model.Roof + Vector3.Up * 0.8f);
        // The arguments go by position: right, right near, left, left near, then damage. Swapping
        // two would compile and mislabel the strips.
        markers = new DebugHolder(
            AddMarker(debug, "Debug_safe_dist_R", Strip, 0x4BE08A),
            AddMarker(debug, "Debug_safe_dist_R_near", Strip, 0xFF9F1C),
            AddMarker(debug, "Debug_safe_dist_L", Strip, 0x4CD2FF),
            AddMarker(debug, "Debug_safe_dist_L_near", Strip, 0xFF4040),
            AddMarker(debug, "Debug_damage_dir", Ball, 0xFF4040));

        // A trigger reports overlaps without pushing anything, and the sensor has an object of its
        // own so that its layer can differ from the car's.
        var sensor = car.AddChild(new SceneObject("Steer_Sensor") { Layer = GameLayers.DistantCar })
            .With(new SphereCollider { IsTrigger = true }, new CarSteerTriggerSensor());
        return new TransformHolder(sensor, target, AddMarker(target, "Shape", Ball, 0xFFDD55));
    }

    private static void AddText(SceneObject parent, string name, Vector3 place) =>
        parent.AddChild(name, place).SetActive(false).Add(new TextMesh { Size = 0.7f, FacesCamera = true });

    private static SceneObject AddMarker(SceneObject parent, string name, Mesh mesh, uint color)
    {
        // Each marker gets its own material because the colours differ; transparent shading lets
        // the alpha of 0.45 show.
        var material = new Material { Shading = Shading.Transparent, Color = Color.Hex(color, 0.45f) };
        return parent.AddChild(name).SetActive(false).With(new MeshRenderer { Mesh = mesh, Material = material });
    }
}

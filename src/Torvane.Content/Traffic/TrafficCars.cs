/*
 * Turns a car model into a template for moving traffic. Models are drawn with the road at y 0, but
 * a driving car's origin rides above the road, so the meshes, hull, wheels, lights and shadows are
 * all moved down by the same ToRoad. Of lowers the two body meshes once, and Build then assembles
 * each car round them. MassOf and ValueOf depend on the model's bounds alone, so RoadBlocks uses
 * them for its standing vehicles too.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Cars.Templates;
using Torvane.Content.Sounds;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics.Meshes;
using Torvane.Engine.Graphics.Particles;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Foundation.Widgets;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Props;
using Torvane.Game.World.Quality;
using Torvane.Game.World.Traffic.Vehicles;

namespace Torvane.Content.Traffic;

/// <summary>Makes the template of a traffic car from its model.</summary>
public static class TrafficCars
{
    private const float MassPerCubicMetre = 65f; // kilograms, of the box round the bodywork
    private const float GroundClearance = 0.35f; // metres; a driving car that touched the road would be wrecked
    private const float GripShare = 0.35f; // of a driven car's, so that a swerve is a slide and not a roll
    private const float SmallCarLength = 5f; // metres
    private const float BigCarLength = 7f; // metres

    /// <summary>From a driving car's origin down to the road, where a model has its own.</summary>
    private static readonly Vector3 ToRoad = Vector3.Down * CarEnemy.RideHeight;

    /// <summary>
    /// The lowered meshes are made here and captured, so every car from this template shares them.
    /// Call it once for a model and keep the result, as TrafficMixes does; each call makes new
    /// meshes.
    /// </summary>
    public static Template Of(CarModel model, string tag = "Obstacle")
    {
        var (near, far) = (Lowered(model.Body), Lowered(model.FarBody));
        return new Template(model.Name, () => Build(model, near, far, tag));
    }

    /// <summary>
    /// Uses the full bounds, not the raised hull. A car of 2 by 1.5 by 4.5 metres has 13.5 cubic
    /// metres and so weighs 877.5 kilograms.
    /// </summary>
    public static float MassOf(CarModel model)
    {
        var size = model.Bounds.Size;
        return size.X * size.Y * size.Z * MassPerCubicMetre;
    }

    /// <summary>
    /// Goes by length, and a limit belongs to the class above it: 4.9 metres is small, 5 is average
    /// and 7 is big.
    /// </summary>
    public static CollisionEvents.ValueType ValueOf(CarModel model) => model.Bounds.Size.Z switch
    {
        < SmallCarLength => CollisionEvents.ValueType.CarsSmall,
        < BigCarLength => CollisionEvents.ValueType.CarsAverage,
        _ => CollisionEvents.ValueType.CarsBig,
    };

    private static Mesh Lowered(Mesh mesh) => mesh.Deformed(corner => corner + ToRoad);

    private static SceneObject Build(CarModel model, Mesh near, Mesh far, string tag)
    {
        var car = new SceneObject(model.Name) { Tag = tag, Layer = GameLayers.Traffic };
        var renderer = car.Add(new MeshRenderer { Mesh = near, CastsShadow = true, ShadowMesh = far });
        // Only the underside is raised, so the roof stays put and the box gets lower. Bounds from
        // 0 to 1.5 give a hull from 0.35 to 1.5, before ToRoad is added to its centre.
        var hull = model.Bounds with { Min = model.Bounds.Min with { Y = GroundClearance } };
        // ToList adds the wheels right here and just once. Left lazy, the query would add them
        // again each time it was read. The order is kept, and it matters: the first two wheels
        // steer and the rest make brake smoke, so a model needs at least two.
        var wheels = model.Wheels.Select((_, index) => AddWheel(car, model, index)).ToList();
        var shadow = AddShadows(car, model);
        AddFittings(car, model);
        return car.With(
            new Body { Mass = MassOf(model), AngularDrag = 0.5f, Drag = 0.05f, AllowSleep = false },
            new BoxCollider { Center = hull.Center + ToRoad, Size = hull.Size },
            new MeshFilterProvider { Component = renderer },
            new RendererProvider { Component = renderer },
            new VisibleInCamera(),
            new CarVisualFlipper(),
            new ImpactDeformer(),
            CarEffects.Sparks(car),
            new CollisionEvents { destroy_value_type = ValueOf(model) },
            new CarEnemy
            {
                Wheels = wheels,
                SteeredWheels = wheels[..2],
                BrakeSmoke = [.. model.Wheels[2..].Select(wheel => AddSmoke(car, wheel))],
                materials = [model.Paintwork(), model.Paintwork()],
                CarColors = model.Paints,
                Horn = new TrafficHorn(car.Add(new SoundSource { Spatial = true }), CarSounds.Horns),
            },
            new TrafficQuality { Shadow = shadow, FullResolutionModel = near, LowResolutionModel = far });
    }

    private static RayWheel AddWheel(SceneObject car, CarModel model, int index)
    {
        var mount = WheelRig.AddPlain(car, model, index).Owner;
        // Added to the place that the rig has chosen, whereas the fittings are simply set to
        // ToRoad.
        mount.LocalPosition += ToRoad;
        var wheel = mount.Require<RayWheel>();
        wheel.SideGrip *= GripShare;
        return wheel;
    }

    private static ParticleSystem AddSmoke(SceneObject car, WheelPlace wheel) =>
        car.AddChild("pfx_Brake_Smoke", wheel.Centre with { Y = 0f })
            .Add(new ParticleSystem { Style = RoadStyles.TyreSmoke, Emitting = false });

    private static void AddFittings(SceneObject car, CarModel model)
    {
        car.AddChild(CarLooks.Headlights(model)).LocalPosition = ToRoad;
        car.AddChild(CarLooks.Taillights(model)).LocalPosition = ToRoad;
        // A model may lack a frame or an underbody; OfType drops the nulls.
        foreach (var fitting in new[] { model.Frame, model.Underbody }.OfType<Mesh>())
            car.AddChild(CarLooks.Fitting(fitting)).LocalPosition = ToRoad;
    }

    /// <summary>A driving car carries its shadow; under one that tumbles, the shadow stays on the road.</summary>
    private static SceneObject AddShadows(SceneObject car, CarModel model)
    {
        var shadows = car.AddChild("AO", ToRoad);
        shadows.AddChild(CarLooks.Shadow(model, "Decal_AO_Mesh"));
        // GroundDecal holds the height at which this object is created, while its sibling tilts
        // with the car. Both hang under AO, which has already been lowered to the road.
        shadows.AddChild(CarLooks.Shadow(model, "Decal_AO_Projector")).Add<GroundDecal>();
        return shadows;
    }
}

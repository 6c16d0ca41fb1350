/*
 * Assembles a complete driven car as one tree of scene objects. Build makes the root, then its
 * renderer, body, doors, wheels and colliders, and gathers them in a Car component, through which
 * the game code reaches them. Fittings, siren and grinders follow, and the components from
 * Behaviour come last. The steps depend on each other, since later ones look up or receive what
 * earlier ones have put on the root. The model decides the shape, and CarProps the armour.
 */
using System.Linq;
using System.Numerics;
using System;
using Torvane.Content.Cars.Catalogue;
using Torvane.Content.Cars.Models;
using Torvane.Content.Levels.Props;
using Torvane.Content.Traffic;
using Torvane.Engine.Audio;
using Torvane.Engine.Graphics.Lighting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.CarSettingHolders;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Cars.Tuning;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Modes.NearMisses;
using Torvane.Game.RaceUi.Hud;
using Torvane.Game.Runs;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Pickups;

namespace Torvane.Content.Cars.Templates;

/// <summary>Builds any driven car from its model and its record, with all that the player's car needs.</summary>
public static class CarTemplate
{
    private const float Mass = 2500f; // kilograms; speeds, steering and engine pitch are all tuned to it
    private const float PowerMul = 1.5f;
    private const float GroundClearance = 0.42f; // of the hull; a lowered car that dives must not scrape
    private const float WheelieAngle = 14f; // degrees

    // The engine and the wheels take a few hits each, so that hit points usually decide the run.
    private const float ChassisArmor = 2f;
    private const float WheelArmor = 2.6f;
    private const float ArmorPerLevel = 0.04f;
    private const float MonsterArmor = 6f; // it is made for driving over things

    public static SceneObject Build(CarModel model, CarProps props)
    {
        var root = new SceneObject(model.Name) { Tag = "Player", Layer = GameLayers.DrivenCar };
        // One material goes to both the body and the doors, so that they share their paint.
        var paint = model.Paintwork();
        var renderer = root.Add(CarLooks.Body(model, paint));
        var provider = root.Add(new RendererProvider { Component = renderer });
        // Has to come before the doors: DoorRig requires a Body on the root to connect its hinges
        // to, and AddGrinders is given the same one below.
        var body = root.Add(Chassis(model));
        var doors = DoorRig.AddTo(root, model, paint, provider);
        // Front wheels come first here and in model.Wheels: the first two entries are taken as the
        // front pair and everything from index 2 as the rear.
        var wheels = WheelRig.AddTo(root, model);
        var (hull, cage) = AddColliders(root, model);
        // The initialiser runs before Add is called, so the effects, sound, Health and the other
        // parts made inside it are already on the car when the Car component joins them.
        root.Add(new Car
        {
            Name = model.Name,
            WheelsFront = wheels[..2],
            WheelsRear = wheels[2..],
            WheelsRearMeshes = [.. model.Wheels[2..].Select(wheel => wheel.Mesh)],
            CarControlFields = new CarControlFields(PowerMul),
            LightHolder = new LightHolder(root.AddChild(CarLooks.Taillights(model)).SetActive(false)),
            PFX = CarEffects.AddTo(root, model),
            Transforms = SteeringRig.AddTo(root, model, out var markers),
            Debug = markers,
            Doors = doors,
            Sound = CarAudio.AddTo(root),
            GarageVisual = root.Add(new CarVisual_garage { props = props }),
            OvertakeCounter = root.Add<OvertakeCounter>(),
            Health = root.Add<Health>(),
            UpgradeListHolder = root.Add(new UpgradeListHolder { UpgradesList = UpgradeLines.Standard }),
            CarToCarCollider = hull,
            CollidersToEnabling = [cage],
            SaveMeshToGarage = doors.LockedDoor,
        });

        AddFittings(root, model);
        SirenRig.AddTo(root, model);
        WheelRig.AddGrinders(model, wheels, body);
        return root.With(new MeshFilterProvider { Component = renderer }).With(Behaviour(props));
    }

    /// <summary>In the order of their steps: the steering reads what the controller has just decided.</summary>
    private static Component[] Behaviour(CarProps props) =>
    [
        new Upgrades
        {
            chassis_armor_mul = ChassisArmor + ExtraArmor(props),
            wheels_armor_mul = WheelArmor + ExtraArmor(props),
        },
        new CarControl { wheelieAngleMax = WheelieAngle },
        new CarSteer(),
        new Nitro(),
        new Odometr(),
        new DamageReciver(),
        new CarDamage(),
        new CarParticleController(),
        new CarComponentsCreator(),
        new ImpactDeformer
        {
            m_MaxForcePerImpact = 60f,
            m_ForceMultiplier = 0.012f,
            m_CollisionLayerToIgnore = GameLayers.Road, // or a touch of the tail on the tarmac would crush it
        },
        new CarVisualFlipper(),
        new CarGatageVariantSetter(),
        new NearMiss_reward(),
        new GamePickups(),
        new CoinCounter(),
        new GemCountEventSender(),
        BombModel.Planter(),
        new SoundListener(),
    ];

    /// <summary>
    /// The extra is added to both base values. A base_armor of 5 gives 0.2, so 2.2 for the chassis
    /// and 2.8 for the wheels. The monster truck takes a flat 6 instead, for 8 and 8.6, and its own
    /// base_armor is not read.
    /// </summary>
    private static float ExtraArmor(CarProps props) =>
        props.carID == CarCatalogue.MonsterTruckId ? MonsterArmor : ArmorPerLevel * props.base_armor;

    private static Body Chassis(CarModel model)
    {
        // The inertia of a solid box, where each axis takes the squares of the other two sides:
        // mass * (y² + z²) / 12 about x. A car 2 wide, 1.5 high and 5 long gives about 5677, 6042
        // and 1302, so it rolls far more readily than it pitches or turns. The multiplication of
        // the sizes is component by component.
        var squares = model.Bounds.Size * model.Bounds.Size;
        var inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12f;
        return new Body
        {
            Mass = Mass,
            InertiaTensor = Mass * inertia,
            CenterOfMass = CarControl.CenterOfMass,
            Drag = 0.1f,
            AngularDrag = 0.1f,
            Friction = 0.15f,
            AllowSleep = false,
        };
    }

    private static (BoxCollider Hull, SphereCollider Cage) AddColliders(SceneObject root, CarModel model)
    {
        // Only the underside is changed, in a copy of the bounds. It is set, not clamped: bounds
        // from 0.2 to 1.6 become 0.42 to 1.6, 1.18 high, and a model whose bounds began above 0.42
        // would have them stretched down to it.
        var hull = model.Bounds with { Min = model.Bounds.Min with { Y = GroundClearance } };
        var (center, size) = (hull.Center, hull.Size);
        // Half the smaller of width and height, so that the ball fits the car's cross-section. A
        // hull 2 wide and 1.18 high gives 0.59, and the capsule takes half of that.
        var radius = MathF.Min(size.X, size.Y) / 2f;

        // Gates know a car by the collider on its own object. It lies inside the hull, and so touches nothing.
        var length = size.Z - 0.4f;
        root.Add(new CapsuleCollider { Center = center, Axis = Vector3.UnitZ, Radius = radius / 2f, Height = length });
        root.AddChild("GateTrigger").Add(new BoxCollider { Center = center, Size = size, IsTrigger = true });

        // The ball stands proud of the roof, so that a car which has turned over rolls off it.
        var cage = root.AddChild("Coll", center + Vector3.Up * 0.2f).SetActive(false);
        // The same box as the trigger above, but solid. The cage is returned switched off, and
        // reaches the Car through CollidersToEnabling.
        return (root.AddChild("Coll_car_to_car").Add(new BoxCollider { Center = center, Size = size }),
            cage.Add(new SphereCollider { Radius = radius }));
    }

    private static void AddFittings(SceneObject root, CarModel model)
    {
        root.AddChild(CarLooks.Shadow(model)).Add<GroundDecal>();
        root.AddChild(CarLooks.Headlights(model));
        // Level with the foremost point of the bounds, so that the lamp's cone starts at the nose
        // whatever the car's length.
        root.AddChild("Headlight", new Vector3(0f, 1f, model.Bounds.Max.Z)).With(Headlight(), new CarHeadlights());
        root.AddChild("attach_point", model.Roof);
        root.AddChild("Camera_Lookat");
        root.AddChild("Camera_Lookat_Target");
        root.AddChild("Camera_Target");
        // Frame, suspension and underbody are optional. A model without one has null there and
        // gets no child for it.
        if (model.Frame is not null)
            root.AddChild(CarLooks.Fitting(model.Frame));
        if (model.Suspension is not null)
            root.AddChild(CarLooks.Fitting(model.Suspension)).Add<Suspension>();
        if (model.Underbody is not null)
            root.AddChild(CarLooks.Fitting(model.Underbody));
    }

    /// <summary>
    /// Makes a new light on each call, since a component belongs to one object.
    /// </summary>
    internal static Light Headlight() =>
        new() { Kind = LightKind.Spot, Color = Color.Hex(0xFFF1D0), Intensity = 0.4f, Range = 60f, SpotAngle = 50f };
}

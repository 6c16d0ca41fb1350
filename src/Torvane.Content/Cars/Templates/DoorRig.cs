/*
 * Prepares, ahead of any damage, every state in which a door or the engine block can be shown.
 * AddTo makes each door three times: hanging on a hinge, locked in place and lying loose; the
 * engine block exists fixed and loose. The hinged and loose versions wait switched off, so a hit
 * can swap one for another without building anything. Copy paints a part, Loose makes it a
 * physical body and AddHinged joins it to the car.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Engine.Graphics.Drawables;
using Torvane.Engine.Graphics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics.Joints;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.CarSettingHolders;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Content.Cars.Templates;

/// <summary>The parts that can leave a car: its engine block and, on one model, its doors and bonnet.</summary>
internal static class DoorRig
{
    private const float DoorMass = 20f; // kilograms
    private const float BlockMass = 60f;
    private const float AjarAngle = 28f; // degrees; a door with a broken latch no longer shuts
    private const float OpenAngle = 70f;

    /// <summary>
    /// The car must already carry its Body, which AddHinged requires as soon as there is a door.
    /// </summary>
    public static CarDoorsHolder AddTo(SceneObject car, CarModel model, Material paint, RendererProvider body)
    {
        var store = car.AddChild("LockedDoors");
        var block = car.AddChild(CarLooks.EngineBlock(model)).With(new Game.Cars.Bodywork.Engine());

        // Under a bonnet that never opens, the block need not be drawn.
        block.Require<MeshRenderer>().Enabled = model.Doors.Length > 0;
        // The three door lists follow model.Doors, so one index means the same door in each. A
        // model without doors gets three empty lists, but still both engine blocks.
        return new CarDoorsHolder(
            [.. model.Doors.Select(door => AddHinged(car, door, Copy(door, paint, body)))],
            [.. model.Doors.Select(door => store.AddChild(CarLooks.Door(door, paint)))],
            [.. model.Doors.Select(door => store.AddChild(Loose(Copy(door, paint, body), DoorMass).SetActive(false)))],
            [block, car.AddChild(Loose(CarLooks.EngineBlock(model), BlockMass).SetActive(false))]);
    }

    private static SceneObject Copy(DoorPlace door, Material paint, RendererProvider body) =>
        CarLooks.Door(door, paint).With(new CarDetailsColor { CarRendererProvider = body });

    /// <summary>
    /// The collider is a box around the part's mesh, so the part needs a MeshRenderer with a mesh
    /// set. It changes and returns the part it is given.
    /// </summary>
    private static SceneObject Loose(SceneObject part, float mass)
    {
        var bounds = part.Require<MeshRenderer>().Mesh!.Bounds;
        part.Layer = GameLayers.CarPart;
        return part.With(
            new Body { Mass = mass, Drag = 0.5f, AngularDrag = 0.3f, Bounciness = 0.3f },
            new BoxCollider { Center = bounds.Center, Size = bounds.Size });
    }

    private static HingeJoint AddHinged(SceneObject car, DoorPlace door, SceneObject leaf)
    {
        var hinge = car.AddChild($"{door.Name}_Hinge", door.Hinge).SetActive(false);
        // The leaf is moved onto its hinge object, which already stands at door.Hinge; with any
        // offset left it would hang away from the pivot.
        hinge.AddChild(Loose(leaf, DoorMass)).LocalPosition = Vector3.Zero;
        // The joint goes on the leaf, which Loose has just given a body, and ties it to the car's.
        return leaf.Add(new HingeJoint
        {
            ConnectedBody = car.Require<Body>(),
            Axis = door.Axis,
            MinAngle = AjarAngle,
            MaxAngle = OpenAngle,
        });
    }
}

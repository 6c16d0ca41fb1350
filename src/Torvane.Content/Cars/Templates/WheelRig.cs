/*
 * Mounts sprung wheels on a vehicle. AddPlain makes the ray-cast wheel, its mesh, its dust and its
 * WheelVisual; AddDriven builds on that with smoke, skid marks, sound and damage for cars, while
 * trailers use AddPlain alone. The order of model.Wheels carries meaning throughout: even indices
 * are left, odd are right, and the first two are the front axle. AddGrinders relies on that order
 * too, so it needs the array that AddTo returns.
 */
using System.Linq;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Sounds;
using Torvane.Engine.Audio;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Wheels;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Content.Cars.Templates;

/// <summary>The sprung wheels of a driven car or a trailer.</summary>
internal static class WheelRig
{
    private const float Travel = 0.7f;
    private const float RestTarget = 0.65f;
    private const float Spring = 50_000f; // damage takes up to 22,000 of it
    private const float Damper = 9000f;
    private const float SideStiffness = 3f;
    private const float FrontGrip = 3f;
    private const float RearGrip = 4.5f; // with equal axles the car spins near its top speed
    /// <summary>
    /// The distance from mount to wheel centre at rest: 0.7 x (1 - 0.65) = 0.245. The mount is
    /// raised by it and the mesh lowered by it, so the two cancel and the wheel sits where the
    /// model puts it.
    /// </summary>
    private const float RestDrop = Travel * (1f - RestTarget);

    /// <returns>Front left, front right, rear left, rear right.</returns>
    public static SceneObject[] AddTo(SceneObject car, CarModel model) =>
        [.. model.Wheels.Select((_, index) => AddDriven(car, model, index))];

    /// <summary>A wheel that carries, rolls and raises dust, and no more.</summary>
    public static WheelVisual AddPlain(SceneObject vehicle, CarModel model, int index, bool alwaysOnRoad = false)
    {
        var (place, isRight) = (model.Wheels[index], index % 2 == 1);
        var mount = vehicle.AddChild(place.Name, place.Centre + Vector3.Up * RestDrop);
        // The first two wheels get FrontGrip and all later ones RearGrip, whatever the vehicle.
        mount.Add(new RayWheel
        {
            Radius = place.Radius,
            Travel = Travel,
            RestTarget = RestTarget,
            Spring = Spring,
            Damper = Damper,
            SidewaysStiffness = SideStiffness,
            SideGrip = index < 2 ? FrontGrip : RearGrip,
            GroundLayers = GameLayers.RoadMask,
        });

        // A right wheel is its left twin, turned half round.
        var mesh = mount.AddChild(CarLooks.Wheel(model, model.Wheels[index / 2 * 2], Vector3.Down * RestDrop));
        mesh.LocalRotation = Quaternion.Euler(0f, isRight ? 180f : 0f, 0f);
        CarEffects.Add(mount, "pfx_Dust", RoadStyles.Dust, Contact(place));
        // A narrower tyre gets a larger factor: a width of 0.35 gives 0.7 / 0.35 = 2.
        return mount.Add(new WheelVisual
        {
            mesh = mesh,
            wheel_num = index,
            isTrafficPhysical = alwaysOnRoad,
            sound_skid = CarSounds.Skid,
            skid_width_mul = 0.7f / place.Width,
        });
    }

    /// <summary>Gives a monster truck's front wheels the rollers that crush what they meet.</summary>
    public static void AddGrinders(CarModel model, SceneObject[] wheels, Body truck)
    {
        // A model without a Suspension gets no grinders, so this can be called for any car.
        if (model.Suspension is null)
            return;

        // Measures from the front axle to the nose, so the sphere's centre lies half a unit ahead
        // of the body however long the bonnet is.
        var reach = model.Bounds.Max.Z - model.Wheels[0].Centre.Z;
        foreach (var wheel in wheels[..2])
        {
            // Kinematic, so the grinder follows the wheel and is not pushed about by what it hits;
            // the truck's own body is passed in as rb.
            wheel.AddChild(new SceneObject("Grinder") { Layer = GameLayers.Grinder }).With(
                new Body { IsKinematic = true },
                new SphereCollider { Radius = 1.3f, Center = new Vector3(0f, -1.2f, reach + 0.5f) },
                new CarWheelGrinder { rb = truck, upwards_force = 1200f, upwards_force_front_offset = 3f });
        }
    }

    /// <summary>
    /// A point 0.25 above the bottom of the resting tyre, measured from the mount. A radius of 0.4
    /// gives 0.245 + 0.4 - 0.25 = 0.395 down.
    /// </summary>
    private static Vector3 Contact(WheelPlace place) => Vector3.Down * (RestDrop + place.Radius - 0.25f);

    private static SceneObject AddDriven(SceneObject car, CarModel model, int index)
    {
        var visual = AddPlain(car, model, index);
        var (mount, contact) = (visual.Owner, Contact(model.Wheels[index]));
        CarEffects.Add(mount, "pfx_Brake_Smoke", RoadStyles.TyreSmoke, contact, lasting: true);
        CarEffects.Add(mount, "pfx_Skid", RoadStyles.SkidMark, contact, lasting: true);
        // The index is cast straight to WheelPosition, so the values of that enum must keep the
        // order of model.Wheels. Damage gets the same mesh that the visual turns.
        return mount.With(
            new SoundSource { Loop = true },
            new WheelDamage
            {
                Position = (WheelPosition)index,
                mesh = visual.mesh,
                pfx_brake = CarEffects.Add(mount, "pfx_Brake", RoadStyles.TyreSmoke, lasting: true),
            });
    }
}

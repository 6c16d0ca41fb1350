/*
 * Strips a complete car in place, leaving its Car component and its model. Set freezes the body,
 * removes the driving, damage and sound components, and destroys two effects. Afterwards Explose
 * and Repair on Car must not be called, since they require the removed CarControl.
 */
using System.Linq;
using Torvane.Engine.Audio;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Cars.Driving;
using Torvane.Game.Cars.Equipment;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Cars.Wheels;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Turns a car into a display model for the garage, by removing all that drives, breaks or sounds.</summary>
public sealed class CarGatageVariantSetter : Component
{
    public void Set()
    {
        var car = Owner.Require<Car>();
        Owner.Require<Body>().IsKinematic = true;

        // The whole list is gathered before the first removal; parts that the car lacks are null
        // and are skipped.
        Component?[] unwanted =
        [
            Owner.Get<CarCollision>(), Owner.Get<CarControl>(), Owner.Get<CarComponentsCreator>(),
            Owner.Get<CarDamage>(), Owner.GetInChildren<CarSound>(), Owner.Get<CarSteer>(),
            Owner.Get<ImpactDeformer>(), Owner.Get<SoundListener>(),
            .. car.Wheels.Select(wheel => wheel.Get<WheelDamage>()),
        ];
        foreach (var component in unwanted)
            component?.RemoveNow();

        car.PFX.Exhaust.Destroy();
        car.PFX.Bonnet.Destroy();
    }
}

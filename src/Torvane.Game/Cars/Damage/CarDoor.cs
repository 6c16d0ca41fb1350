using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Physics.Joints;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Damage;

/// <summary>One door of a car in its three forms: locked in place, swinging on its hinge, and torn off.</summary>
internal sealed class CarDoor(HingeJoint hinged, SceneObject locked, SceneObject broken)
{
    private readonly SceneObject _hinge = hinged.Owner.Parent!;
    private readonly Vector3 _home = hinged.Owner.Parent!.LocalPosition;

    public enum Stage
    {
        Closed = 0,
        Unlatched = 1,
        Swinging = 2,
        TornOff = 3,
    }

    public Stage State { get; set; }

    /// <summary>The sum of the impacts that it has taken.</summary>
    public float Damage { get; set; }

    public void Close(SceneObject store)
    {
        (State, Damage) = (Stage.Closed, 0f);
        hinged.Owner.Require<Collider>().IsTrigger = false;
        locked.SetActive(true);
        broken.SetActive(false).SetParent(store);
        broken.LocalPosition = _hinge.SetActive(false).LocalPosition = _home;
    }

    public void Swing(Body car)
    {
        State = Stage.Swinging;
        locked.SetActive(false);
        broken.SetActive(false);

        // The hinge counts its angle from here, so the door starts shut, whichever way the car has turned.
        hinged.Owner.LocalPosition = Vector3.Zero;
        hinged.Owner.LocalRotation = _hinge.LocalRotation = Quaternion.Identity;
        hinged.Owner.Require<Body>().Velocity = car.Velocity;
        _hinge.SetActive(true);
    }

    public void TearOff(Body car)
    {
        State = Stage.TornOff;
        locked.SetActive(false);
        Loosen(broken, _hinge.SetActive(false), car);
    }

    public void HideBroken() => broken.SetActive(false);

    /// <summary>Sets a part free at the place of another, flying on with the car that it leaves.</summary>
    public static void Loosen(SceneObject part, SceneObject place, Body car)
    {
        part.SetParent(car.Owner.Parent);
        part.SetPose(place.Position, place.Rotation);
        var body = part.SetActive(true).Require<Body>();
        body.Velocity = car.Velocity + Vector3.Up * Rng.Range(3f, 6f);
        body.AngularVelocity = Rng.OnUnitSphere * body.MaxAngularVelocity;
    }
}

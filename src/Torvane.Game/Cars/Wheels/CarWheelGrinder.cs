using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Game.Cars.Wheels;

/// <summary>Follows a wheel of the monster truck and grinds over traffic, which lifts the truck's nose.</summary>
public sealed class CarWheelGrinder : Component
{
    private const string MenuScene = "000";
    private const float HeightAboveWheel = 2f;

    private SceneObject? _wheel;

    /// <summary>The truck's body.</summary>
    public required Body rb { get; init; }

    public float upwards_force { get; init; } = 5000f;
    public float upwards_force_front_offset { get; init; } = 10f;
    public float slowdown_mul { get; init; } = 1f;

    /// <summary>The speed that grinding pulls the truck towards, in units per second.</summary>
    public float GrindingSpeed { get; init; } = 10f;

    protected override void OnCreated()
    {
        if (SceneLoader.ActiveName == MenuScene)
        {
            Remove();
            return;
        }

        _wheel = Owner.Parent;
        Owner.SetParent(null);
    }

    protected override void OnFrame() => FollowWheel();

    // At speed a frame's pose is up to two units old, and the truck's own hull would meet the traffic first.
    protected override void OnPhysicsStep()
    {
        FollowWheel();
        Owner.Require<Body>().Velocity = rb.Velocity;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Layer is not (GameLayers.Traffic or GameLayers.Wreck))
            return;

        rb.AddImpulseAt(Vector3.Up * upwards_force, rb.Position + Vector3.Forward * upwards_force_front_offset);
        rb.Velocity = rb.Velocity with { Z = Scalar.Lerp(rb.Velocity.Z, GrindingSpeed, GameTime.Delta * slowdown_mul) };
        rb.Owner.Get<CarCollision>()?.CollisionProcess(collision, monsterGrinding: true);
    }

    private void FollowWheel()
    {
        if (_wheel is { IsDestroyed: true })
            Owner.Destroy();
        else if (_wheel is not null)
            Owner.SetPose(_wheel.Position + Vector3.Up * HeightAboveWheel, _wheel.Rotation);
    }
}

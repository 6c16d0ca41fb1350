/*
 * Steers traffic by writing shift targets into the cars inside the volume, which CarEnemy then
 * eases towards in its own physics steps. Contact can also start a car's ForceParking, or remove
 * the car if the volume is far enough ahead of the player; OnStart clears cars already near.
 * Leaving the volume sets the sideways target back to zero.
 */
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Steering;
using Torvane.Game.Foundation.Physics;

namespace Torvane.Game.World.Traffic.Vehicles;

/// <summary>A volume on the road that leads traffic aside or down, parks it, or keeps it away.</summary>
public sealed class CarEnemyTrigger : Component
{
    private const float OutOfSight = 300f; // metres
    private const float ClearedBefore = 100f; // metres
    private const float ClearedBeyond = 50f; // metres
    private const float RemovalDistance = 5000f; // metres
    private const float ExitHeight = 0.3f; // metres

    private CarEnemySpawner? _spawner;

    public float lane_shift { get; init; }

    public float height { get; init; }

    public float height_shift_speed { get; init; } = 2f;

    public bool removeTrafficIfFarFromPlayer { get; init; }

    public bool forceParking { get; init; }

    /// <summary>The metres that the volume moves forward with every car, so that parked cars line up.</summary>
    public float offsetOnContact { get; init; }

    /// <summary>
    /// False until OnStart has found the spawner, because a comparison with null is false.
    /// </summary>
    private bool CanRemoveCloseTraffic =>
        removeTrafficIfFarFromPlayer && Owner.Position.Z - _spawner?.CarPlayer.Position.Z > OutOfSight;

    protected override void OnStart()
    {
        _spawner = Find.Require<CarEnemySpawner>();
        if (!CanRemoveCloseTraffic)
            return;
        foreach (var car in _spawner.ActiveEnemies)
        {
            // For a volume at z 1000 this takes cars between 900 and 1050.
            if (Owner.Position.Z - car.CarPositionZ is > -ClearedBeyond and < ClearedBefore)
                HardRemove(car);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Holder.TryGet<CarEnemy>(out var car))
            return;
        // Moved on entry, before the car is handled, so the next car meets the volume further on.
        Owner.Position += Vector3.Forward * offsetOnContact;
        if (CanRemoveCloseTraffic)
            HardRemove(car);
        else if (forceParking)
            StartRoutine(car.ForceParking());
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Lead also serves cars that are not traffic, through their sensor, and returns null for
        // them, so the climb rate is set on traffic alone.
        if (other.Owner.Layer != GameLayers.IgnoredByRoadTriggers && Lead(other, lane_shift, height) is { } car)
            car.height_shift_speed = height_shift_speed;
    }

    protected override void OnTriggerExit(Collider other) => Lead(other, 0f, ExitHeight);

    private static CarEnemy? Lead(Collider other, float aside, float up)
    {
        other.Owner.Get<CarSteerTriggerSensor>()?.lane_shift = aside;
        var car = other.Holder.Get<CarEnemy>();
        car?.lane_shift = aside;
        car?.height_shift = up;
        return car;
    }

    private static void HardRemove(CarEnemy car)
    {
        Log.Info("Remove car");
        // Only moves the car. Far behind the player and out of view, it is then disabled by its
        // NotVisibleCarDestroyer.
        car.Owner.Position += Vector3.Back * RemovalDistance;
    }
}

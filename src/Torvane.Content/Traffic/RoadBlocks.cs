/*
 * Builds the obstacles that close one lane of the road, as pairs of templates: one closes the
 * right lane, the other the left. Each pack is described once, for a closed right lane, and Pack
 * hands that description to Build with a side of 1 or -1, which mirrors x positions and the
 * vehicle's yaw. Build puts a standing car, the props, a funnel of cones and two trigger boxes
 * under one root. Negative z lies before the block, positive z beyond it.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Content.Cars.Models;
using Torvane.Content.Sounds;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Physics.Colliders;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Missions.Tracking;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Mirroring;
using Torvane.Game.World.Props;
using Torvane.Game.World.Road;
using Torvane.Game.World.Traffic.Vehicles;

using static Torvane.Content.Traffic.RoadProps;

namespace Torvane.Content.Traffic;

/// <summary>What can close a lane: a standing vehicle behind a funnel of cones.</summary>
public static class RoadBlocks
{
    private const float LaneX = 2.4f; // metres
    private const float FunnelLength = 60f; // metres
    private const int FunnelCones = 7;
    /// <summary>
    /// Also the length of each trigger box. The boxes are centred at z -55 and 55, so they cover
    /// -110 to 0 and 0 to 110 and meet at the block.
    /// </summary>
    private const float ParkingRun = 110f; // metres before the block from which traffic pulls over
    private const float PullOver = 4.2f; // metres
    /// <summary>
    /// The triggers get this with the sign of their end: -9 before the block, 9 beyond it.
    /// </summary>
    private const float ParkingSpace = 9f; // metres

    public static RoadObstaclePack Roadworks => field ??= Pack(
        "Roadworks", TrafficModels.Van, 4f, (Arrow, 2.3f, -12f), (Hurdle, 2.2f, -7f), (Drum, 1.3f, 7f),
        (Drum, 3.1f, 8f), (Hurdle, 2.2f, 11f));

    public static RoadObstaclePack Breakdown => field ??= Pack(
        "Breakdown", TrafficModels.Hatchback, 14f, (Arrow, 2.3f, -12f), (Crate, 3.2f, -4.5f), (Cone, 1.2f, 6f));

    public static RoadObstaclePack SpilledLoad => field ??= Pack(
        "Spilled load", TrafficModels.Lorry, 5f, (Arrow, 2.3f, -18f), (Crate, 1.4f, -7f), (Crate, 2.9f, -8.5f),
        (Crate, 1.9f, -11f), (Drum, 3.3f, -12.5f), (Drum, 1.1f, -13.5f));

    public static RoadObstaclePack Checkpoint => field ??= Pack(
        "Checkpoint", TrafficModels.Police, 16f, (Arrow, 2.3f, -13f), (Hurdle, 2.2f, -6f), (Hurdle, 2.2f, 6f));

    /// <param name="yaw">Degrees by which the vehicle is turned towards the verge.</param>
    /// <param name="props">Where each stands when the right lane is closed.</param>
    private static RoadObstaclePack Pack(
        string name, CarModel vehicle, float yaw, params (Template Prop, float X, float Z)[] props) => new(
        new Template($"{name}, left open", () => Build(vehicle, yaw, props, 1f)),
        new Template($"{name}, right open", () => Build(vehicle, yaw, props, -1f)));

    /// <param name="side">1 closes the right lane, -1 the left.</param>
    private static SceneObject Build(CarModel vehicle, float yaw, (Template Prop, float X, float Z)[] props, float side)
    {
        var block = new SceneObject("Obstacle").With(new OnGroundSetter { AutoSet = true });
        var car = block.AddChild(StandingCar(vehicle));
        car.SetPose(new Vector3(LaneX * side, 0f, 0f), Quaternion.Euler(0f, yaw * side, 0f));
        // The left-lane version mirrors where a prop stands but turns the prop itself by 180
        // degrees. The arrow, which is modelled pointing to -x, then points to +x, so it shows
        // towards the open lane in both versions. z keeps its sign, so the funnel stays before the
        // block.
        foreach (var (prop, x, z) in props.Concat(Funnel()))
            block.AddChild(prop.Build()).SetPose(new(x * side, 0f, z), Quaternion.Euler(0f, side > 0f ? 0f : 180f, 0f));

        // Either lane may carry traffic in either direction, so it is stopped on both ends.
        return block.With(new RoadObstacle { Car = car }).WithChildren(Stop(side, -1f), Stop(side, 1f));
    }

    /// <summary>
    /// Spaces the cones evenly along a slanting line that narrows towards the middle of the road.
    /// The divisor is a float, as whole-number division would give 0 for all but the last cone.
    /// Cone 0 stands at x 3.7, z -60; cone 3, with a share of 0.5, at x 2.1, z -38; cone 6 at x
    /// 0.5, z -16.
    /// </summary>
    private static IEnumerable<(Template, float, float)> Funnel() => Enumerable.Range(0, FunnelCones)
        .Select(cone => cone / (FunnelCones - 1f))
        .Select(share => (Cone, float.Lerp(3.7f, 0.5f, share), float.Lerp(-FunnelLength, -16f, share)));

    private static SceneObject StandingCar(CarModel model)
    {
        var paint = model.Paintwork();
        // Picked on each call, so two blocks of the same kind can differ in paint.
        paint.Color = Rng.Pick(model.Paints);
        var car = CarLooks.Build(model, paint).WithChildren(CarLooks.Taillights(model));
        // The hull reaches down to y 0 because this car stands on the road. A driving car gets a
        // raised hull in TrafficCars instead.
        var hull = model.Bounds with { Min = model.Bounds.Min with { Y = 0f } };
        car.Layer = GameLayers.Traffic;
        return car.With(
            new Body { Mass = TrafficCars.MassOf(model) },
            new BoxCollider { Center = hull.Center, Size = hull.Size },
            new RigidbodyInitials { changeToLayer21 = false },
            new OtherCars(),
            new CrashPropsObjectEventObserver(),
            new CarVisualFlipper(),
            new CollisionEvents { destroy_value_type = TrafficCars.ValueOf(model) },
            new CollisionSound { sounds = ImpactSounds.Metal });
    }

    /// <param name="end">-1 lies before the block, 1 beyond it.</param>
    private static SceneObject Stop(float side, float end) =>
        new SceneObject("Trigger_traffic_stop")
        {
            Layer = GameLayers.ObstacleTrigger,
            LocalPosition = new Vector3(5f * side, 1f, end * ParkingRun / 2f),
        }.With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(7.6f, 3f, ParkingRun) },
            new CarEnemyTrigger
            {
                lane_shift = PullOver * side,
                height = 0.1f,
                removeTrafficIfFarFromPlayer = true,
                forceParking = true,
                offsetOnContact = ParkingSpace * end,
            });
}

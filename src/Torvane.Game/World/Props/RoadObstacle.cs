/*
 * Compares the player's Z with that of the obstacle's car in each frame, and moves the car to
 * another collision layer once the player is far enough past it.
 */
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic.Pooling;

namespace Torvane.Game.World.Props;

/// <summary>A block across one lane. Its car stops being dangerous once the player is past it.</summary>
public sealed class RoadObstacle : TrafficUnit
{
    private SceneObject _player = null!;
    private bool _carColliderEnabled = true;

    public required SceneObject Car { get; init; }

    public float Width { get; init; } = 20f;

    public float disableCollisionBehindPlayerMeters { get; init; } = 5f;

    public override Bounds GetBounds() => Bounds.Around(Vector3.Zero, new Vector3(Width));

    protected override void OnStart()
    {
        _player = ObjectsPool.InScene().CarPlayer;
        // Only X is reset, so the obstacle keeps its height and its place along the road.
        Owner.Position = Owner.Position with { X = 0f };
    }

    protected override void OnFrame()
    {
        // With the default margin of 5, a car at Z 200 changes layer in the first frame that finds
        // the player beyond 205.
        if (!_carColliderEnabled || _player.Position.Z <= Car.Position.Z + disableCollisionBehindPlayerMeters)
            return;
        Car.Layer = GameLayers.PassedObstacle;
        _carColliderEnabled = false;
    }
}

/*
 * Turns the obstacle entries of a level's schedule into objects on the road. An entry gives metres
 * into the level, which are converted to a world z by way of the player's own place, and the lane
 * comes from the same draw as for traffic. The spot is then moved off dips, dropped if it is near
 * the finish and cleared of pooled units before the obstacle is made.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Engine.Physics;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Physics;
using Torvane.Game.Runs;
using Torvane.Game.Runs.Levels;
using Torvane.Game.World.Props;
using Torvane.Game.World.Road;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Traffic;

// The road obstacles that a level's schedule asks for.
public sealed partial class CarEnemySpawner
{
    private const float DipStep = 60f; // metres
    private const float ObstacleClearance = 50f; // metres, from the finish and from traffic

    /// <summary>The cars of the obstacles that leave the left of the road open.</summary>
    public List<SceneObject> AllObstaclesLeft { get; } = [];

    public List<SceneObject> AllObstaclesRight { get; } = [];

    /// <summary>The metres driven in this level.</summary>
    public static float GetCarPosition() => GameScoreMileage.CorrectCurrentMigage;

    /// <summary>The z in the world of a place so many metres into the level.</summary>
    public float GetAbsolutePosition(float levelPosition)
    {
        // A player at z 1200 who has driven 1000 metres finds level position 1300 at z 1500.
        var fromPlayer = levelPosition - GetCarPosition();
        Log.Info($"levelPosition {levelPosition}  GetCarPosition() {GetCarPosition()} deltaFromPlayer {fromPlayer} "
            + $"CarPlayer.transform.position.z {PlayerZ} absolutePosition {PlayerZ + fromPlayer} ");
        return PlayerZ + fromPlayer;
    }

    public void SpawnObstacles(IEnumerable<TrafficSettings> entries)
    {
        foreach (var entry in entries)
            SpawnObstacle(entry.Start, entry.Left, entry.Right, LevelManager.Level.LevelLength);
    }

    public void SpawnObstacle(float at, float probabilityL, float probabilityR, float levelLenght)
    {
        // Only the x and the height of the drawn position are kept, but the call still rewrites
        // _spawnDistance, which traffic uses.
        var position = GetPrototypePosition(DrawLane(probabilityL, probabilityR)) with { Z = GetAbsolutePosition(at) };
        while (CheckIfDipAtPosition(position))
            position.Z += DipStep;
        // Checked after the dip steps, since they can carry the obstacle up to the finish or past
        // it.
        if (GetAbsolutePosition(levelLenght) - position.Z < ObstacleClearance)
        {
            Log.Info("Obstacle close to finish");
            return;
        }

        RemoveCarAtPosition(position.Z);
        // The obstacle stands at x 0; the drawn x only picks the template and the list.
        var obstacle = LevelManager.Level.Obstacle!.ForPosition(position)
            .Instantiate(position with { X = 0f }, Quaternion.Identity, LevelObjects.Level);
        obstacle.GetAllInChildren<CollisionEvents>().ForEach(prop => prop.Construct(_game));
        (position.X > 0f ? AllObstaclesLeft : AllObstaclesRight).Add(obstacle.Require<RoadObstacle>().Car);
    }

    private static bool CheckIfDipAtPosition(Vector3 position) =>
        PhysicsWorld.Raycast(position + Vector3.Up, Vector3.Down, out var hit, ProbeLength, GameLayers.RoadMask)
        && hit.MeshName.Contains("_dip");

    private void RemoveCarAtPosition(float z)
    {
        // FindAll gives a separate list, which the loop needs because switching a unit off makes
        // the pool remove it from Active.
        foreach (var unit in _pool.Active.FindAll(unit => MathF.Abs(unit.Owner.Position.Z - z) < ObstacleClearance))
            unit.Owner.SetActive(false);
    }
}

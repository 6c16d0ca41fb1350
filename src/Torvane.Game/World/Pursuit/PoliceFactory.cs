/*
 * Turns a number of cars into police cars standing on the road ahead. The overloads for a plain
 * amount and for a wave differ in the policy that picks the car: one goes by the settings of the
 * current police level, the other by the wave's mode. Both end in one private loop, which shares a
 * single CarResolver between the cars and passes each its index. That index sets the side, the
 * distance and partly the heading.
 */
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.CarChoice;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;

namespace Torvane.Game.World.Pursuit;

/// <summary>Parks police cars at the roadside ahead, left and right in turn, to wait for the player.</summary>
public sealed class PoliceFactory(ObjectsPool registry)
{
    private const float RoadsideX = 5.75f; // metres
    private const float DropHeight = 0.5f; // metres
    private const float PullingOutYaw = 20f; // degrees
    private const float TurningRoundYaw = 140f; // degrees

    /// <summary>Places cars of the model that the current police level uses.</summary>
    public void CreatePoliceCars(int amount, SceneObject player)
    {
        var settings = FirebaseParameters.PoliceSettingsList.GetPoliceSettings(ModeState.PoliceChaseLevel);
        CreatePoliceCars(amount, player, new PoliceCarResolverPolicyByIndex(settings));
    }

    public void CreatePoliceCars(IPoliceWave wave, SceneObject player) =>
        CreatePoliceCars(wave.CarAmount, player, new PoliceModeCarResolver(wave.Mode));

    public SceneObject CreatePoliceCar(SceneObject player, int index, CarResolver resolver)
    {
        // Index 0 stands at X -5.75 and index 1 at 5.75, one spawn step farther on.
        var side = index % 2 == 0 ? 1f : -1f;
        var ahead = FirebaseParameters.EndlessConfig.PoliceSpawnDistanceFromPlayer
            + index * FirebaseParameters.PoliceMultiSpawnStep;
        var position = new Vector3(-RoadsideX * side, player.Position.Y + DropHeight, player.Position.Z + ahead);
        // The side mirrors the yaw to match: index 1 gets -20 degrees on a highway and -140
        // elsewhere.
        var yaw = index == 0 || LevelManager.Level.LevelType == LevelType.Highway ? PullingOutYaw : TurningRoundYaw;
        return registry.CarFactory.CreatePolice(
            resolver.GetCarProp(), position, Quaternion.Euler(0f, side * yaw, 0f), index);
    }

    private void CreatePoliceCars(int amount, SceneObject player, ICarResolverPolicy policy)
    {
        var resolver = new CarResolver(policy, ObjectsPool.GetCarByIndex);
        for (var index = 0; index < amount; index++)
            CreatePoliceCar(player, index, resolver);
    }
}

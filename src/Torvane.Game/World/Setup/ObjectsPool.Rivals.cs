using System;
using System.Collections.Generic;
using System.Numerics;
using Torvane.Engine.Maths;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Denting;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.World.CarChoice;
using Torvane.Game.World.Rivals;

namespace Torvane.Game.World.Setup;

// The rival cars of a race, and the name labels.
public sealed partial class ObjectsPool
{
    private const int MonsterTruckId = 15;
    private const float LabelClearance = 1f; // metres above the roof
    private const float LowestLabel = 2f; // metres
    private const float HighestLabel = 4.25f; // metres

    public event Action? RivalCreated;

    /// <summary>The rivals of the coming race, filled by its loading screen.</summary>
    public static List<RaceModeEnemy> RivalsList { get; } = [];

    /// <summary>The floating name label of a race car.</summary>
    public required Template RivalUI_Prefub { get; init; }

    public void CreateRaceRivals()
    {
        var policy = new ResolverPolicyMixer(
            new GroupCarResolver(CarPlayerId), new IdentityCarResolver(MonsterTruckId),
            FirebaseParameters.MonsterRaceProbability);
        var resolver = new CarResolver(policy, GetCarByIndex);
        foreach (var profile in RivalsList)
        {
            var car = CarFactory.CreateRival(resolver.GetCarProp(), profile);
            var label = AddLabel(car, new Vector3(0f, LabelHeight(car), 0f));
            car.Require<Rival>().GameUI = label;
            label.RivalUI_SETUP(profile);
            RivalCreated?.Invoke();
        }
    }

    /// <summary>The player's name over the player's car, above its roof as the rivals' are.</summary>
    public void CreateRevalUI_ToPlayer() =>
        AddLabel(CarPlayer, new Vector3(0f, LabelHeight(CarPlayer), 0f)).RivalUI_ToPlayer();

    private static float LabelHeight(SceneObject car) =>
        Scalar.Clamp(BodySize(car).Y + LabelClearance, LowestLabel, HighestLabel);

    private static Vector3 BodySize(SceneObject car) => car.Require<MeshFilterProvider>().Component.Mesh!.Bounds.Size;

    private Rival_gameUI AddLabel(SceneObject car, Vector3 localPosition)
    {
        var label = RivalUI_Prefub.Instantiate(car);
        label.LocalPosition = localPosition;
        return label.Require<Rival_gameUI>();
    }
}

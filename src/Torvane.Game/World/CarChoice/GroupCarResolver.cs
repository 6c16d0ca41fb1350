using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Runs;

namespace Torvane.Game.World.CarChoice;

/// <summary>Chooses any car of the same class as the player's, the player's own model among them.</summary>
public sealed class GroupCarResolver : ICarResolverPolicy
{
    public const int MonsterTruckID = 15;

    private const int MonsterTruckGroupID = 1;

    /// <summary>Car index to class, in the order in which the classes list their cars.</summary>
    private static readonly (int Car, int Group)[] BuiltInMap =
    [
        (0, 2), (1, 1), (2, 2), (3, 1), (4, 1), (5, 1), (6, 2), (7, 1), (8, 2), (9, 0), (10, 0), (11, 1), (12, 0),
        (13, 1), (14, 0), (16, 1), (18, 1), (19, 0), (20, 0),
    ];

    private readonly int[] _candidates;

    public GroupCarResolver(int playerCarIndex)
        : this(playerCarIndex, BuiltInMap)
    {
    }

    /// <param name="map">Car index to class; a car that has none races against the monster truck's class.</param>
    public GroupCarResolver(int playerCarIndex, IReadOnlyList<(int Car, int Group)> map)
    {
        var group = MonsterTruckGroupID;
        if (playerCarIndex != MonsterTruckID)
        {
            Log.Info($"index {playerCarIndex}. Count {map.Count}");
            foreach (var (_, carGroup) in map.Where(entry => entry.Car == playerCarIndex))
                group = carGroup;
        }

        _candidates = [.. map.Where(entry => entry.Group == group).Select(entry => entry.Car)];
    }

    public int GetCarIndex() => Rng.Pick(_candidates);
}

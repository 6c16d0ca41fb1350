/*
 * Builds the nested dictionary that describes a lost level. Build finds the scene's
 * ILevelFailScene, reads the player's car and its last damage, and passes the other cars to
 * DescribeClosest. Positions go out as x and y only.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs;

namespace Torvane.Game.Services.Analytics;

/// <summary>Describes the player's car, and the cars nearest to it, at the moment that a level is lost.</summary>
internal static class LevelFailReport
{
    private const int ClosestCarCount = 3;

    public static Dictionary<string, object> Build()
    {
        var scene = Find.Require<ILevelFailScene>();
        var player = scene.CarPlayer;
        var car = scene.PlayerCar;
        var others = scene.OtherCars;
        return new()
        {
            ["traveled"] = player.Require<Odometr>().Distance,
            ["last_damage"] = scene.LastDamage,
            ["position"] = Describe(player.Position),
            ["car_name"] = car.Name,
            ["car_armor"] = car.Armor,
            ["car_handling"] = car.Handling,
            ["car_speed"] = car.Speed,
            ["closest_car"] = DescribeClosest(others, player.Position),
        };
    }

    /// <summary>
    /// Distances are cut to whole units before sorting, so 7.2 and 7.9 tie and keep their incoming
    /// order. The rank suffix, from 0, keeps keys unique when cars share a name; a duplicate would
    /// make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, object> DescribeClosest(IEnumerable<SceneObject> cars, Vector3 origin) => cars
        .OrderBy(car => (int)Vector3.Distance(car.Position, origin))
        .Take(ClosestCarCount)
        .Select((car, rank) => ($"{car.Name}_{rank}", (object)Describe(car.Position - origin)))
        .ToDictionary();

    private static Dictionary<string, object> Describe(Vector3 place) => new() { ["x"] = place.X, ["y"] = place.Y };
}

using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Runs;
using Torvane.Game.World.Setup;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.Services.Analytics;

/// <summary>Describes the player's car, and the cars nearest to it, at the moment that a level is lost.</summary>
internal static class LevelFailReport
{
    private const int ClosestCarCount = 3;

    public static Dictionary<string, object> Build()
    {
        var pool = Find.Require<ObjectsPool>();
        var player = pool.CarPlayer;
        var car = player.Require<CarVisual_garage>().props;
        var others = pool.AllCars.Select(other => other.Owner).Where(other => other != player)
            .Concat(Find.Require<CarEnemySpawner>().ActiveEnemies.Select(enemy => enemy.Owner));
        return new()
        {
            ["traveled"] = player.Require<Odometr>().Distance,
            ["last_damage"] = player.Require<Health>().LastDamage,
            ["position"] = Describe(player.Position),
            ["car_name"] = car.Name,
            ["car_armor"] = car.armorUP,
            ["car_handling"] = car.handlingUP,
            ["car_speed"] = car.speedUP,
            ["closest_car"] = DescribeClosest(others, player.Position),
        };
    }

    private static Dictionary<string, object> DescribeClosest(IEnumerable<SceneObject> cars, Vector3 origin) => cars
        .OrderBy(car => (int)Vector3.Distance(car.Position, origin))
        .Take(ClosestCarCount)
        .Select((car, rank) => ($"{car.Name}_{rank}", (object)Describe(car.Position - origin)))
        .ToDictionary();

    private static Dictionary<string, object> Describe(Vector3 place) => new() { ["x"] = place.X, ["y"] = place.Y };
}

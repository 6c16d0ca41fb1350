/*
 * Answers the fail report from the live scene: the player's name and upgrades, the last damage
 * taken, and the other cars. It needs a registered player and a spawner in the scene.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.Garage.Skins;
using Torvane.Game.Services.Analytics;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.World.Setup;

/// <summary>The pool describes the cars of its level to the report of a lost level.</summary>
public sealed partial class ObjectsPool : ILevelFailScene
{
    (string Name, int Armor, int Handling, int Speed) ILevelFailScene.PlayerCar
    {
        get
        {
            var car = CarPlayer.Require<CarVisual_garage>().props;
            return (car.Name, car.armorUP, car.handlingUP, car.speedUP);
        }
    }

    /// <summary>
    /// Joins the factory's cars, less the player's, with active traffic, which AllCars does not
    /// hold.
    /// </summary>
    IEnumerable<SceneObject> ILevelFailScene.OtherCars =>
        AllCars.Select(other => other.Owner).Where(other => other != CarPlayer)
            .Concat(Find.Require<CarEnemySpawner>().ActiveEnemies.Select(enemy => enemy.Owner));

    float ILevelFailScene.LastDamage => CarPlayer.Require<Health>().LastDamage;
}

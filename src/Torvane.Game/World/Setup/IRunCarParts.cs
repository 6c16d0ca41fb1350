using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;
using Torvane.Game.World.Traffic;

namespace Torvane.Game.World.Setup;

/// <summary>The parts of the player's car that belong to the run's mode; the mode installs them with its run.</summary>
public interface IRunCarParts
{
    /// <summary>Wires the near-miss reward, the bomb planter and the gem reporter to the HUD and the run.</summary>
    void WirePlayer(SceneObject car, CarEnemySpawner spawner);

    /// <summary>Gives the player's car a heist's arrest, and its automatic respawn when that is allowed too.</summary>
    void AllowArrest(SceneObject car, CarFactory factory);

    /// <summary>Fills the safe on a heist's trailer, with the gems that an earlier stage saved if it did.</summary>
    void FillSafe(SceneObject trailer, Health towingCar, int gems);
}

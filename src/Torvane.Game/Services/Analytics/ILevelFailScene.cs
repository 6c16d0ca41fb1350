using System.Collections.Generic;
using Torvane.Engine.Scenes;

namespace Torvane.Game.Services.Analytics;

/// <summary>The cars of the level being played, as the report of a lost level describes them.</summary>
public interface ILevelFailScene
{
    SceneObject CarPlayer { get; }

    /// <summary>The name and the upgrade levels of the player's car as it is dressed.</summary>
    (string Name, int Armor, int Handling, int Speed) PlayerCar { get; }

    /// <summary>Every car on the road but the player's: the race's cars and the traffic.</summary>
    IEnumerable<SceneObject> OtherCars { get; }

    /// <summary>The damage that the player's car took from its last hit.</summary>
    float LastDamage { get; }
}

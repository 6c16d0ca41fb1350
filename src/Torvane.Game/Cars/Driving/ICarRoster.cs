using System.Collections.Generic;
using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Bodywork;
using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Cars.Driving;

/// <summary>The run's cars as the cars and cameras read them: the player's, all that drive, the catalogue.</summary>
public interface ICarRoster
{
    Car PlayerCar { get; }

    List<CarControl> AllCars { get; }

    IReadOnlyList<CarProps> carProps { get; }

    SceneObject MainCamera { get; }
}

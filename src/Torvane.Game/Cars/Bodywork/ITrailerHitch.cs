using Torvane.Engine.Scenes;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>What hitches the safe's trailer to a car once the car has been placed on the road.</summary>
public interface ITrailerHitch
{
    void CreateTrailer(SceneObject car, int gems);
}

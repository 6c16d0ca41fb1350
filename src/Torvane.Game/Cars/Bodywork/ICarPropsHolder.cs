using Torvane.Game.Cars.Catalogue;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>The part of a car's model that knows which catalogue car it shows.</summary>
public interface ICarPropsHolder
{
    CarProps props { get; }
}

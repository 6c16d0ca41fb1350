using Torvane.Engine.Scenes;
using Torvane.Game.Cars.Damage;

namespace Torvane.Game.Cars.Bodywork;

/// <summary>Gives a car the sparks and sounds of its collisions.</summary>
public sealed class CarComponentsCreator : Component
{
    protected override void OnCreated() => Owner.Add(CarCollision.For(Owner.Require<Car>()));
}

using System;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Runs;

namespace Torvane.Game.World.Setup;

/// <summary>Turns a policy's choice into a car of the catalogue. Every call chooses anew.</summary>
public sealed class CarResolver(ICarResolverPolicy policy, Func<int, CarProps> carFabric)
{
    public CarProps GetCarProp() => carFabric(GetCarID());

    public int GetCarID() => policy.GetCarIndex();
}

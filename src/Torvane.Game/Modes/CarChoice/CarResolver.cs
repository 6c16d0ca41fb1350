using System;
using Torvane.Game.Garage.Catalogue;

namespace Torvane.Game.Modes.CarChoice;

/// <summary>Turns a policy's choice into a car of the catalogue. Every call chooses anew.</summary>
public sealed class CarResolver(ICarResolverPolicy policy, Func<int, CarProps> carFabric)
{
    public CarProps GetCarProp() => carFabric(GetCarID());

    public int GetCarID() => policy.GetCarIndex();
}

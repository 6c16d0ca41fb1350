using System.Linq;

namespace Torvane.Game.Garage.Catalogue;

/// <summary>The saved state of all cars: always one record for each id that can be saved.</summary>
public sealed class CarsData_List
{
    public const int Capacity = 30;

    public CarsData[] carsDATA = [.. Enumerable.Range(0, Capacity).Select(id => new CarsData { carID = id })];
}

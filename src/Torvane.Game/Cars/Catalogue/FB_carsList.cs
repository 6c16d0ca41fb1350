using System;
using System.Linq;
using Torvane.Game.Foundation.Remote;

namespace Torvane.Game.Cars.Catalogue;

/// <summary>The remote list that renames, reorders, reprices and re-flags cars without a new build.</summary>
public sealed class FB_carsList : IAppliedAfterPull
{
    public FB_CarProp[] _allCars = [];

    /// <summary>An empty list, for the serialiser to fill.</summary>
    public FB_carsList()
    {
    }

    /// <summary>With no text, the list that leaves the catalogue as it is.</summary>
    public FB_carsList(string? values)
    {
        if (!string.IsNullOrEmpty(values))
            return;

        CarStorage.Cars.ForEach(car => car.RestartNotifications());
        _allCars = [.. CarStorage.Cars.Select(FB_CarProp.Of)];
    }

    public void LoadToGame()
    {
        foreach (var entry in _allCars)
        {
            if (CarStorage.Cars.Find(car => car.carID == entry._carID) is { } car)
                entry.ApplyTo(car);
        }
    }

    /// <summary>The id of the starter car; 0 when the list names none.</summary>
    public int GetFirstCarID() => Array.Find(_allCars, entry => entry._carGarageOrder == 0)?._carID ?? 0;
}

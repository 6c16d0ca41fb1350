using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Hosting;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Persistence;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Catalogue;

/// <summary>Loads, saves and resets what the player has done to the cars of the catalogue.</summary>
public static class GarageData
{
    public const string PreferenceKey = "CarsSettings";

    /// <summary>Applies the saved records to the catalogue and returns it.</summary>
    public static List<CarProps> LoadCars()
    {
        var cars = CarStorage.Cars;
        if (StoredRecord.Read<CarsData_List>(PreferenceKey) is not { } saved)
            return cars;

        var records = ByCar(saved.carsDATA);
        var isInRange = records.Count == saved.carsDATA.Length;
        foreach (var car in cars)
        {
            if (!records.TryGetValue(car.carID, out var record))
                continue;
            isInRange &= record.BringWithin(car);
            record.ApplyTo(car);
            car.paramForAdIndex = GarageCarUpgrades_calculating.SetCarFreeParam(car);
        }

        // What was corrected is stored so, to be told once. A pattern that the player may not wear now stays.
        if (!isInRange)
            StoredRecord.Write(PreferenceKey, new CarsData_List { carsDATA = [.. records.Values] });
        return cars;
    }

    public static void SaveCars(IEnumerable<CarProps> cars) => StoredRecord.Write(PreferenceKey, Records(cars));

    /// <summary>The records of these cars, as <see cref="SaveCars"/> stores them.</summary>
    public static CarsData_List Records(IEnumerable<CarProps> cars)
    {
        var saved = new CarsData_List();
        foreach (var car in cars.Where(car => car.carID is >= 0 and < CarsData_List.Capacity))
            saved.carsDATA[car.carID] = CarsData.Of(car);
        return saved;
    }

    /// <summary>Takes every car away, gives the player the starter and saves.</summary>
    public static void CarDefaults()
    {
        Log.Info("*** SET DEFAULTS TO CARS");
        foreach (var car in CarStorage.Cars)
            new CarsData { _carXP = 0 }.ApplyTo(car);
        SelectDefaultCar();
        SaveCars(CarStorage.Cars);
    }

    public static void SelectDefaultCarIfIsNull()
    {
        if (GarageMenu.SelectedCar is null)
            SelectDefaultCar();
    }

    /// <summary>The price of the cheapest car that is for sale, or -1 when there is none.</summary>
    public static int GetNotFarCarCost() => CarsForSale().Select(car => car.carCost).DefaultIfEmpty(-1).Min();

    /// <summary>How many of the cars for sale are affordable.</summary>
    public static int CanBuyCars() => CarsForSale().Count(car => car.carCost <= PlayerStats.Instance.RegularCurrency);

    // Prizes have no price and hidden cars no button: counted, they would always be the next car to buy.
    private static IEnumerable<CarProps> CarsForSale() => GarageMenu.CarPropsList
        .Where(car => car is { isActive: false, HideInGame: false } and not { isBonus: true, carCost: <= 0 });

    // The saves hold one record for each id that can be saved, and a car takes the first with its id; a record
    // without an id, an id past those, or a second record for one, is no record the game wrote.
    private static Dictionary<int, CarsData> ByCar(CarsData[] saved)
    {
        var records = new Dictionary<int, CarsData>();
        foreach (var record in saved)
        {
            if (record.carID == CarsData.NoId)
                Tell("a record without its car's id is left out");
            else if (record.carID is < 0 or >= CarsData_List.Capacity)
                Tell($"a record of car {record.carID}, which cannot be saved, is left out");
            else if (!records.TryAdd(record.carID, record))
                Tell($"a second record of car {record.carID} is left out");
        }

        return records;
    }

    private static void Tell(string what) =>
        StorageTrouble.OutOfRange(Preferences.FilePath, $"{PreferenceKey}: {what}");

    private static void SelectDefaultCar()
    {
        // A remote list may leave no car at order 0; the player must still have something to drive.
        if (CarStorage.Cars.MinBy(car => Math.Abs(car.carOrderInGarage)) is not { } starter)
            return;

        starter.isActive = true;
        GarageMenu.SetSelectedCar(starter);
        GarageMenu.UsingCar = starter;
    }
}

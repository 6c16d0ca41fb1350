using System;
using System.Collections.Generic;
using System.Linq;
using Torvane.Engine.Storage;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Catalogue;
using Torvane.Game.World.Setup;

namespace Torvane.Game.Garage.Showroom;

// Loading the garage from the saved records, and saving it.
public sealed partial class GarageMenu
{
    public const string SelectedCarKey = "SelectedCar";

    /// <summary>Every car that has a place in the garage, in garage order.</summary>
    public List<CarProps> carProps { get; private set; } = [];

    /// <summary>The order on show: the owned cars, then the others that are not hidden.</summary>
    public List<CarProps> allCars { get; private set; } = [];

    public int CarCounts => carProps.Count;

    public int CarOpened => allCars.Count(car => car.isActive);

    public bool IsCanGetCar => CarOpened < CarCounts;

    public bool CanOpenNewCar() => allCars.Exists(car => !car.isActive);

    public void LoadGarage()
    {
        ApplyRemoteList();
        CarPropsList = carProps = ListInGarageOrder();
        LoadRecords();
        allCars = [.. carProps.Where(car => car.isActive || !car.HideInGame).OrderBy(car => !car.isActive)];
        viewCarPosID = Math.Max(allCars.IndexOf(SelectedCar!), 0);

        CreateCarButtons();
        Models.Place(allCars);
        Redraw();
        ForceChangeVipToggle(SelectedCar!);
    }

    // Gems reach the disk as they are spent, and what they bought in the same save of the profile.
    private static void SaveRecords()
    {
        using var payment = PlayerStats.Instance.SaveTogether();
        // The whole catalogue: a car that a remote list has left without a place keeps its record.
        payment.Preference(GarageData.PreferenceKey, RecordJson.Write(GarageData.Records(CarStorage.Cars)));
        SetSelectedCar(SelectedCar!);

        // A car that is only being looked at must not come back as the car in use.
        if (LastAvailibleCar is { } owned)
            payment.Preference(SelectedCarKey, owned.carID);
    }

    private static void ApplyRemoteList()
    {
        var remote = FirebaseParameters.CarPropsList;
        remote.LoadToGame();
        foreach (var car in CarStorage.Cars.IntersectBy(remote._allCars.Select(e => e._carID), car => car.carID))
            car.isActive = false;
    }

    private static List<CarProps> ListInGarageOrder() =>
    [
        .. CarStorage.Cars
            .Where(car => car.carOrderInGarage >= 0 && car.carOrderInGarage < CarStorage.Cars.Count)
            .DistinctBy(car => car.carOrderInGarage)
            .OrderBy(car => car.carOrderInGarage),
    ];

    private void LoadRecords()
    {
        GarageData.LoadCars();
        var car = StoredCar();
        car.isActive = true;
        SetSelectedCar(UsingCar = car);

        carProps.ForEach(CheckRefuelForCar);
        StartFuelTimer();
    }

    // The player always has a car: failing the stored one, the first that is owned, or else the starter.
    private CarProps StoredCar()
    {
        var id = ObjectsPool.SelectedCarId;
        var usable = carProps.FindAll(car => car.isActive && !car.HideInGame);
        return usable.Find(car => car.carID == id)
            ?? usable.Find(car => car.carID == Math.Clamp(id, 0, carProps.Count - 1))
            ?? usable.FirstOrDefault(carProps[0]);
    }
}

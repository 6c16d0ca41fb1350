using System.Collections.Generic;
using Torvane.Engine.Routines;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Catalogue;
using Torvane.Game.Garage.Fuel;

namespace Torvane.Game.Garage.Showroom;

// Spending fuel, and the timer that brings it back.
public sealed partial class GarageMenu
{
    private const float FuelTimerSeconds = 1f;

    private Routine? _fuelTimer;

    public void ChangeCurrentCarFuel(int value)
    {
        FuelTank.Change(SelectedCar!, value);
        ShowFuelChange();
    }

    /// <summary>Takes one unit from the selected car's tank, and lets the fuel bar show the drop.</summary>
    public void SpendFuel()
    {
        ChangeCurrentCarFuel(-1);
        CurCar_fuelIndicator.DrawMinusFuel(SelectedCar!);
    }

    /// <summary>The refill stamp stays, so the next refill comes sooner.</summary>
    public void RefuelForAD()
    {
        SelectedCar!.curFuel = FirebaseParameters.FuelMaximumAmount;
        ShowFuelChange();
    }

    private static void CheckRefuelForCar(CarProps car)
    {
        if (FuelTank.CatchUp(car))
            GarageData.SaveCars(CarStorage.Cars);
    }

    private void StartFuelTimer()
    {
        if (_fuelTimer is not { IsRunning: true })
            _fuelTimer = StartRoutine(UpdateCarFuel());
    }

    private IEnumerable<Wait> UpdateCarFuel()
    {
        // The first pass waits for the garage to finish loading.
        yield return Wait.Frame;
        while (FirebaseParameters.FuelEnabled)
        {
            var refilled = false;
            foreach (var car in carProps)
                refilled |= FuelTank.Tick(car);
            if (refilled)
                ShowFuelChange();
            yield return Wait.Seconds(FuelTimerSeconds);
        }
    }

    private void ShowFuelChange()
    {
        SaveRecords();
        UpdateGarageUI(ViewPanel);
        _carButtons.ForEach(DrawButton);
        UpdateGarageBtns();
    }
}

using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Maths;
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Garage.Showroom;

namespace Torvane.Game.Garage.Fuel;

/// <summary>How a car's tank empties, and fills again by the clock.</summary>
public static class FuelTank
{
    private const int MostCatchUpRefills = 1000;
    private const float SecondsPerMinute = 60f;

    private static int Maximum => FirebaseParameters.FuelMaximumAmount;

    /// <summary>In seconds; never below one, or refills would not move the stamp on.</summary>
    private static float Interval => MathF.Max(GarageMenu.MinutesToRefuel * SecondsPerMinute, 1f);

    public static bool IsFull(CarProps car) => car.curFuel >= Maximum;

    /// <summary>How full the tank is, 0..1.</summary>
    public static float Level(CarProps car) => Scalar.Clamp01((float)car.curFuel / Maximum);

    public static void Change(CarProps car, int units)
    {
        car.curFuel = Scalar.Clamp(car.curFuel + units, 0, Maximum);
        if (IsFull(car))
            car.startFuelData = "";
        else if (car.startFuelData == "")
            car.startFuelData = TimerWait.Begin(car.refuelPaidData);
    }

    /// <summary>Adds the refills that fell due while the game was closed, and says whether there were any.</summary>
    public static bool CatchUp(CarProps car) => car.startFuelData != "" && Refill(car, MostCatchUpRefills);

    /// <summary>Adds the refills that are due, says whether there were any, and keeps the countdown.</summary>
    public static bool Tick(CarProps car)
    {
        if (IsFull(car))
            return false;
        var refilled = Refill(car, int.MaxValue);
        if (!IsFull(car))
            car.secToRefuel = Scalar.RoundToInt(Scalar.Clamp(Interval - SecondsSince(StampOf(car)), 0f, Interval));
        return refilled;
    }

    private static bool Refill(CarProps car, int mostRefills)
    {
        var (stamp, refills) = (StampOf(car), 0);
        for (; refills < mostRefills && car.startFuelData != "" && SecondsSince(stamp) >= Interval; refills++)
        {
            stamp = stamp.AddSeconds(MathF.Round(Interval));
            car.startFuelData = DateStamp.Format(stamp);
            car.refuelPaidData = DateStamp.Now();
            Change(car, FirebaseParameters.FuelRefuelAmount);
        }

        return refills > 0;
    }

    // A missing or damaged stamp starts the wait anew.
    private static DateTime StampOf(CarProps car)
    {
        if (!DateStamp.TryParse(car.startFuelData, out var stamp))
            car.startFuelData = DateStamp.Format(stamp = App.Now);
        return stamp;
    }

    private static long SecondsSince(DateTime stamp) => (long)(App.Now - stamp).TotalSeconds;
}

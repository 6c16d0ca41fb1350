using System;
using System.Collections.Generic;
using System.Threading;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Content.Cars.Models.Traffic;

namespace Torvane.Content.Cars.Models;

/// <summary>
/// The models of everything else on the road. Each is built when it is first asked for, once, on whichever thread
/// asks first: the boot builds them ahead on another (see <see cref="CarModels.BuildAhead"/>).
/// </summary>
public static class TrafficModels
{
    private static readonly Lock Building = new();

    public static CarModel Saloon => Once(ref field, () => LightTraffic.Saloon);

    public static CarModel Hatchback => Once(ref field, () => LightTraffic.Hatchback);

    public static CarModel Estate => Once(ref field, () => LightTraffic.Estate);

    public static CarModel Coupe => Once(ref field, () => LightTraffic.Coupe);

    public static CarModel Taxi => Once(ref field, () => LightTraffic.Taxi);

    public static CarModel Police => Once(ref field, () => LightTraffic.Police);

    public static CarModel Jeep => Once(ref field, () => LightTraffic.Jeep);

    public static CarModel Pickup => Once(ref field, () => LightTraffic.Pickup);

    public static CarModel Van => Once(ref field, () => HeavyTraffic.Van);

    public static CarModel Ambulance => Once(ref field, () => HeavyTraffic.Ambulance);

    public static CarModel Bus => Once(ref field, () => HeavyTraffic.Bus);

    public static CarModel SchoolBus => Once(ref field, () => HeavyTraffic.SchoolBus);

    public static CarModel Lorry => Once(ref field, () => HeavyTraffic.Lorry);

    public static CarModel Tanker => Once(ref field, () => HeavyTraffic.Tanker);

    public static CarModel BigTruck => Once(ref field, () => HeavyTraffic.BigTruck);

    public static IReadOnlyList<CarModel> All =>
    [
        Saloon, Hatchback, Estate, Coupe, Taxi, Police, Jeep, Pickup, Van, Ambulance, Bus, SchoolBus, Lorry, Tanker,
        BigTruck,
    ];

    /// <summary>The heist's trailer with its safe. The tow hitch is above the origin, the rest behind it.</summary>
    public static CarModel HeistTrailer => field ??= Coach.Build(SafeTrailer.Plan, Detail.Fine);

    // A model that another thread is building is waited for, so that every asker gets the same one.
    private static CarModel Once(ref CarModel? model, Func<BodyPlan> plan)
    {
        if (Volatile.Read(ref model) is { } built)
            return built;
        lock (Building)
            return model ??= Coach.Build(plan(), Detail.Plain);
    }
}

namespace Torvane.Content.Cars.Models;

/// <summary>The models of everything else on the road. Each is built when it is first asked for.</summary>
public static class TrafficModels
{
    public static CarModel Saloon => field ??= Build(LightTraffic.Saloon);

    public static CarModel Hatchback => field ??= Build(LightTraffic.Hatchback);

    public static CarModel Estate => field ??= Build(LightTraffic.Estate);

    public static CarModel Coupe => field ??= Build(LightTraffic.Coupe);

    public static CarModel Taxi => field ??= Build(LightTraffic.Taxi);

    public static CarModel Police => field ??= Build(LightTraffic.Police);

    public static CarModel Jeep => field ??= Build(LightTraffic.Jeep);

    public static CarModel Pickup => field ??= Build(LightTraffic.Pickup);

    public static CarModel Van => field ??= Build(HeavyTraffic.Van);

    public static CarModel Ambulance => field ??= Build(HeavyTraffic.Ambulance);

    public static CarModel Bus => field ??= Build(HeavyTraffic.Bus);

    public static CarModel SchoolBus => field ??= Build(HeavyTraffic.SchoolBus);

    public static CarModel Lorry => field ??= Build(HeavyTraffic.Lorry);

    public static CarModel Tanker => field ??= Build(HeavyTraffic.Tanker);

    public static CarModel BigTruck => field ??= Build(HeavyTraffic.BigTruck);

    public static IReadOnlyList<CarModel> All =>
    [
        Saloon, Hatchback, Estate, Coupe, Taxi, Police, Jeep, Pickup, Van, Ambulance, Bus, SchoolBus, Lorry, Tanker,
        BigTruck,
    ];

    /// <summary>The heist's trailer with its safe. The tow hitch is above the origin, the rest behind it.</summary>
    public static CarModel HeistTrailer => field ??= Coach.Build(SafeTrailer.Plan, Detail.Fine);

    private static CarModel Build(BodyPlan plan) => Coach.Build(plan, Detail.Plain);
}

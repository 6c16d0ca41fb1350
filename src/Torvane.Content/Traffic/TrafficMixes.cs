/*
 * Lists which cars make up the traffic of each setting and how often each turns up. A mix is made
 * on first read: Mix pairs each model's template with its weight, and TemplateOf keeps the
 * templates so that mixes with a model in common share it.
 */
using System.Collections.Generic;
using System.Linq;
using Torvane.Content.Cars.Models;
using Torvane.Engine.Scenes;
using Torvane.Game.Runs.Levels;

using static Torvane.Content.Cars.Models.TrafficModels;

namespace Torvane.Content.Traffic;

/// <summary>Who is on the road where.</summary>
public static class TrafficMixes
{
    /// <summary>
    /// Filled by TemplateOf and never emptied. The saloon, for example, is in all five mixes but
    /// its meshes are lowered only once.
    /// </summary>
    private static readonly Dictionary<CarModel, Template> Templates = [];

    /// <summary>
    /// The weights of each mix here add up to 100, so they read as percentages. Keep the sum when
    /// you change one, or the others no longer mean what they say.
    /// </summary>
    public static TrafficAsset Desert => field ??= Mix(
        (Utility, 16), (Saloon, 14), (Jeep, 13), (Estate, 10), (Coupe, 9), (Hatchback, 8), (Van, 8), (Lorry, 4),
        (Patrol, 4), (Tanker, 3), (BigTruck, 3), (SchoolBus, 3), (Taxi, 3), (Ambulance, 2));

    public static TrafficAsset City => field ??= Mix(
        (Taxi, 18), (Saloon, 16), (Hatchback, 14), (Van, 9), (Estate, 8), (Coupe, 8), (Jeep, 5), (Bus, 5),
        (Patrol, 5), (Lorry, 4), (Ambulance, 3), (SchoolBus, 2), (Utility, 3));

    public static TrafficAsset Night => field ??= Mix(
        (Coupe, 22), (Taxi, 16), (Saloon, 14), (Hatchback, 14), (Van, 9), (Patrol, 7), (Jeep, 5),
        (Bus, 4), (Tanker, 3), (BigTruck, 3), (Ambulance, 3));

    /// <summary>Low cars only, so that the police can be seen coming, and none that looks like them.</summary>
    public static TrafficAsset Chase => field ??= Mix(
        (Saloon, 22), (Hatchback, 18), (Coupe, 16), (Estate, 14), (Taxi, 12), (Utility, 10), (Jeep, 8));

    /// <summary>Long vehicles that take a while to pass.</summary>
    public static TrafficAsset Freight => field ??= Mix(
        (Lorry, 22), (Van, 20), (BigTruck, 16), (Tanker, 14), (Utility, 12), (Bus, 8), (Saloon, 8));

    private static CarModel Utility => TrafficModels.Pickup;

    private static CarModel Patrol => TrafficModels.Police;

    private static TrafficAsset Mix(params (CarModel Model, float Weight)[] cars) =>
        new([.. cars.Select(car => new CarWithProbability(TemplateOf(car.Model), car.Weight))]);

    /// <summary>
    /// The police car alone gets a tag of its own. The tag is not part of the key, so a model has
    /// the same tag in every mix.
    /// </summary>
    private static Template TemplateOf(CarModel model)
    {
        if (Templates.TryGetValue(model, out var template))
            return template;
        return Templates[model] =
            model == Patrol ? TrafficCars.Of(model, "EnemyCarPolice") : TrafficCars.Of(model);
    }
}

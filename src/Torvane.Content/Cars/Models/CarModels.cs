using System;
using System.Threading.Tasks;
using Torvane.Content.Cars.Models.Coachwork;
using Torvane.Content.Cars.Models.Fleet;

namespace Torvane.Content.Cars.Models;

/// <summary>The models of the cars that are driven, by car id. Each is built when it is first asked for.</summary>
public static class CarModels
{
    internal static readonly BodyPlan[] Plans =
    [
        StreetCars.Kestrel, StreetCars.Brawler, StreetCars.Pipit, StreetCars.Gravelle, StreetCars.Solano,
        Workhorses.Ridgeback, StreetCars.Bailiff, Workhorses.Strongbox, Workhorses.Drover, Supercars.Stiletto,
        Supercars.Sovrano, StreetCars.Nightjar, PatrolCars.Marshal, PatrolCars.Warden, Supercars.Cyberdemon,
        Workhorses.Monster, CustomCars.Rustler, PatrolCars.Outrider, CustomCars.Baroness, Supercars.Halcyon,
        Supercars.Daybreak,
    ];

    private static readonly Lazy<CarModel>[] Built =
        Array.ConvertAll(Plans, plan => new Lazy<CarModel>(() => Coach.Build(plan, Detail.Fine)));

    public static int Count => Plans.Length;

    public static CarModel Of(int carId) => Built[carId].Value;

    /// <summary>
    /// Starts building every model on another thread. The garage stands them all in a row when the menu opens, and
    /// would otherwise loft them one after another on the main thread. A model that is asked for meanwhile is waited
    /// for, or built by the asker if its turn has not come. One thread leaves the cores to the boot. The traffic
    /// comes first: the career's levels, which the boot scene lists, hold some of it.
    /// </summary>
    public static void BuildAhead() => Task.Run(() =>
    {
        _ = TrafficModels.All;
        Array.ForEach(Built, model => _ = model.Value);
    });
}

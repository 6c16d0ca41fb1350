using System.Runtime.CompilerServices;
using Torvane.Game.Foundation.Remote;

[assembly: RemoteRecords(typeof(Torvane.Game.Cars.Catalogue.CarRemote))]

namespace Torvane.Game.Cars.Catalogue;

/// <summary>The remote car list, held beside the catalogue that it changes.</summary>
public static class CarRemote
{
    // The parameter set makes every record, in the order of their places, at its first use.
    static CarRemote() => RuntimeHelpers.RunClassConstructor(typeof(FirebaseParameters).TypeHandle);

    extension(FirebaseParameters)
    {
        public static FB_carsList CarPropsList => Cars;
    }

    [Remote(191, FirebaseParameters.carProperty_name, MadeBy = nameof(CarsOfTheStorage))]
    internal static FB_carsList Cars { get; set; } = null!;

    private static FB_carsList CarsOfTheStorage() => new("");
}

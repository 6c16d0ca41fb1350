using System.Runtime.CompilerServices;
using Torvane.Game.Foundation.Remote;

[assembly: RemoteRecords(typeof(Torvane.Game.World.Traffic.TrafficRemote))]

namespace Torvane.Game.World.Traffic;

/// <summary>The remote endless traffic schedule, held beside the applicator that reads it.</summary>
public static class TrafficRemote
{
    // The parameter set makes every record, in the order of their places, at its first use.
    static TrafficRemote() => RuntimeHelpers.RunClassConstructor(typeof(FirebaseParameters).TypeHandle);

    extension(FirebaseParameters)
    {
        public static EndlessTrafficSettings EndlessTrafficSettings => Endless;
    }

    [Remote(204, "endless_traffic_settings")] internal static EndlessTrafficSettings Endless { get; set; } = null!;
}

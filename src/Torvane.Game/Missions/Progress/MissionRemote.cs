using System.Runtime.CompilerServices;
using Torvane.Game.Foundation.Remote;

[assembly: RemoteRecords(typeof(Torvane.Game.Missions.Progress.MissionRemote))]

namespace Torvane.Game.Missions.Progress;

/// <summary>The remote mission order, held beside the missions that it sorts.</summary>
public static class MissionRemote
{
    // The parameter set makes every record, in the order of their places, at its first use.
    static MissionRemote() => RuntimeHelpers.RunClassConstructor(typeof(FirebaseParameters).TypeHandle);

    extension(FirebaseParameters)
    {
        public static MissionSettingsList MissionOrder { get => Order; set => Order = value; }
    }

    [Remote(188, FirebaseParameters.MissionSettingsName, MadeBy = nameof(MissionOrderOfTheResource))]
    internal static MissionSettingsList Order { get; set; } = null!;

    private static MissionSettingsList MissionOrderOfTheResource() => new(loadDefault: true);
}

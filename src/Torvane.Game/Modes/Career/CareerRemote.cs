using System.Runtime.CompilerServices;
using Torvane.Game.Foundation.Remote;

[assembly: RemoteRecords(typeof(Torvane.Game.Modes.Career.CareerRemote))]

namespace Torvane.Game.Modes.Career;

/// <summary>The remote level settings, bonus level settings and level orders, held beside the career.</summary>
public static class CareerRemote
{
    // The parameter set makes every record, in the order of their places, at its first use.
    static CareerRemote() => RuntimeHelpers.RunClassConstructor(typeof(FirebaseParameters).TypeHandle);

    extension(FirebaseParameters)
    {
        public static LevelSettingsList LevelSettingsList => Settings;

        public static BonusLevelSettingsList BonusLevelSettings => BonusSettings;

        public static LevelOrders LevelOrders => Orders;
    }

    [Remote(187, "level_settings")] internal static LevelSettingsList Settings { get; set; } = null!;

    [Remote(189, "bonus_level_settings")] internal static BonusLevelSettingsList BonusSettings { get; set; } = null!;

    [Remote(201, "level_orders")] internal static LevelOrders Orders { get; set; } = null!;
}

using System;
using System.Collections.Generic;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Remote;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Garage.Rewards.Daily;

namespace Torvane.Game.Boot.Debugging;

// The daily and VIP bonus's options, which reach the menu's bonus service through its debug tool.
public sealed partial class SROptions
{
    private const string DailyVariants = "Daily Bonus Variants After Missing";
    private const string Vip = "VIP";

    private static readonly TimeSpan AlmostADay = new(23, 59, 59);

    /// <summary>Takes the last daily and VIP collections back by a day, so that the next day's are due.</summary>
    public static void ReduceRewardTime24Hours()
    {
        IDateProvider last = new PlayerStatsLastTimeRewardDailyProvider();
        if (last.Date == DateTime.MinValue)
            last = UtcDateProvider.Instance;
        var date = last.Date;
        var ago = date - AlmostADay;
        Log.Info($"Time Show Reduce Last:{date}, Ago:{ago}");
        var profile = PlayerStats.Instance;
        if (DailyRewardService.StampDay(ago) is { } day)
        {
            // The days paid after the stamp would keep the next day shut.
            profile.DailyPaidDays.ForgetAfter(day);
            profile.VipPaidDays.ForgetAfter(day);
        }

        profile.UpdateRewardDailyTime(ago);
        profile.UpdateRewardVipTime(ago);
    }

    private static IEnumerable<DebugOption> DailyOptions() =>
    [
        DebugOption.Button(DailyVariants, "ResetMode", () => SetDailyVariant(DailyBonusVariantType.Reset)),
        DebugOption.Button(DailyVariants, "WatchADMode", () => SetDailyVariant(DailyBonusVariantType.WatchAD)),
        DebugOption.Button(DailyVariants, "NothingMode", () => SetDailyVariant(DailyBonusVariantType.Nothing)),
        DebugOption.Button(DailyVariants, nameof(ReduceRewardTime24Hours), ReduceRewardTime24Hours),
        DebugOption.Button(DailyVariants, "GetBonus", () => DailyTool().GetBonus()),
        DebugOption.Button(DailyVariants, "Reset", ResetDaily),
        DebugOption.Button(Vip, "ResetRewardTime", ResetVipRewardTime),
    ];

    private static void SetDailyVariant(DailyBonusVariantType variant)
    {
        FirebaseParameters.DailyBonusVariantType = variant;
        DailyRewardService.ResetProgress();

        // A tester who switches the variant meets it as a new player would, with a day due.
        PlayerStats.Instance.DailyPaidDays.Forget();
        PlayerStats.Instance.DailyRewardSave();
    }

    private static void ResetDaily()
    {
        new SequenceDateProvider().Reset();
        DailyTool().ResetRewardTime();
        DailyBonusMissedsSingleton.Instance.Clear();
        DailyBonusAvaliablesSingleton.Instance.Reset();
        PlayerStats.Instance.DailyRewardSave();
    }

    private static void ResetVipRewardTime()
    {
        DailyTool().ResetRewardTime();
        PlayerStats.Instance.DailySequence = 0;
    }

    // The tool of the first menu, which outlives it; a debug panel opened before any menu makes one of its own.
    private static SubscriptionDailyRewardTest DailyTool() =>
        SubscriptionDailyRewardTest.Instance ?? new SceneObject("DailyRewardTest").Spawn().Add(
            new SubscriptionDailyRewardTest());
}

using System;
using Torvane.Engine.Hosting;
using Torvane.Engine.Scenes;
using Torvane.Game.Foundation.Dates;
using Torvane.Game.Foundation.Profile;
using Torvane.Game.Foundation.Settings;
using Torvane.Game.Foundation.Utilities;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The debug panel's way into the daily and VIP bonus.</summary>
public sealed class SubscriptionDailyRewardTest : BehaviourSingleton<SubscriptionDailyRewardTest>
{
    // The service of the menu that is open now: this tool outlives the scene that made it.
    private static DailyRewardService? _subscription => Find.ByType<DailyRewardService>();

    public void GetBonus()
    {
        if (_subscription is not { } service)
        {
            Log.Error(DebugSwitches.MainMenuOnly);
            return;
        }

        var profile = PlayerStats.Instance;
        profile.TryGetRewardDailyTime(out var daily);
        profile.TryGetRewardVipTime(out var vip);
        Log.Info($"Time Show Now:{UtcDateProvider.Instance.Date}, LastDaily:{daily}, LastVip:{vip}");
        service.TryShowBonus();
    }

    public void ResetRewardTime()
    {
        PlayerStats.Instance.DailyPaidDays.Forget();
        PlayerStats.Instance.VipPaidDays.Forget();
        PlayerStats.Instance.UpdateRewardDailyTime(DateTime.MinValue);
        PlayerStats.Instance.UpdateRewardVipTime(DateTime.MinValue);
    }
}

using System;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The window of the daily and the VIP bonus.</summary>
public interface IBonusWindow
{
    event Action<string>? OnNotification;

    void Initialize();

    void Show(DailyInfo dailyInfo);

    (bool Vip, bool Daily) Collect(DailyInfo dailyInfo);

    bool IsReset(DailyInfo dailyInfo);
}

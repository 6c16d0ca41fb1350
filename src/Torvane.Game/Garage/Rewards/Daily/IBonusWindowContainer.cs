using System;
using System.Collections.Generic;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>One list of the bonus window: the VIP list or the day grid.</summary>
public interface IBonusWindowContainer
{
    /// <summary>Raised by neither list.</summary>
    event Action? Collected;

    event Action<string>? OnNotification;

    void Initialize();

    void Show(DailyInfo dailyInfo, IReadOnlyList<SubscriptionBonusGroup> groups);

    void Clear();

    bool Collect(ISubscriptionBonusVisitor visitor, DailyInfo dailyInfo);

    bool IsReset(DailyInfo dailyInfo);
}

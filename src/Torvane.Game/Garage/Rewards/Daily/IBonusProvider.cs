using System.Collections.Generic;

namespace Torvane.Game.Garage.Rewards.Daily;

/// <summary>The reward groups of the VIP and the daily bonus.</summary>
public interface IBonusProvider
{
    IReadOnlyList<SubscriptionBonusGroup> GetVipBonuses();

    IReadOnlyList<SubscriptionBonusGroup> GetDailyBonuses();
}

using System.Collections;
using System.Collections.Generic;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>The reward items granted together in one slot: one day of the daily bonus, or one VIP group.</summary>
public sealed class SubscriptionBonusGroup(List<SubscriptionBonus> bonuses) : IEnumerable<SubscriptionBonus>
{
    public SubscriptionBonusGroup()
        : this([])
    {
    }

    public List<SubscriptionBonus> Bonuses { get; } = bonuses;

    public IEnumerator<SubscriptionBonus> GetEnumerator() => Bonuses.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

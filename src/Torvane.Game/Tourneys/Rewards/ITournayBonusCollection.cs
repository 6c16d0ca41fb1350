using System.Collections.Generic;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Tourneys.Rewards;

/// <summary>One group of places and the items it wins.</summary>
public interface ITournayBonusCollection
{
    RewardRange RewardRange { get; }

    IEnumerable<SubscriptionBonus> Bonuses { get; }

    void Configure(RewardCollectionConfig collectionConfig);
}

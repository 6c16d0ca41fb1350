using System.Collections.Generic;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward item that stands for the first of its variants that the player does not own yet.</summary>
public interface IBonusChoice
{
    IReadOnlyList<SubscriptionBonus> Variants { get; }

    /// <summary>The variant that the item stands for now; an empty item once the player owns them all.</summary>
    SubscriptionBonus GetActualBonus();
}

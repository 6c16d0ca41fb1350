/*
 * Fixes the currency to Currency.Gold, leaving amount handling to CurrencyReward.
 */
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of tickets.</summary>
public sealed class RewardGold(int amount) : CurrencyReward(Currency.Gold, amount)
{
    public override string Name => "Gold";
}

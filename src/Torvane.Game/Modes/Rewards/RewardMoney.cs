/*
 * Fixes the currency to Currency.Regular and passes the amount on to CurrencyReward.
 */
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of gems.</summary>
public sealed class RewardMoney(int amount) : CurrencyReward(Currency.Regular, amount)
{
    public override string Name => "Money";
}

/*
 * Pays its amount to the player's stats in the currency given at construction; SetDefaultValue
 * replaces the amount, or throws and leaves it unchanged if the text is no whole number.
 */
using System;
using Torvane.Game.Foundation.Profile;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward paid in one of the two currencies.</summary>
public abstract class CurrencyReward(Currency currency, int amount) : WinReward
{
    private int _amount = amount;

    public override int Amount => _amount;

    public override void SetDefaultValue(string value) =>
        _amount = int.TryParse(value, out var parsed) ? parsed : throw new ArgumentException("Argument Type Not Int");

    public override void Grant() => PlayerStats.Instance.AddCurrency(_amount, currency);
}

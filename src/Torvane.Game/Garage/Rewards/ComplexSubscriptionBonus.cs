using System.Collections.Generic;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>A choice of rewards: the first that the player does not own yet stands for the item.</summary>
public sealed class ComplexSubscriptionBonus : SubscriptionBonus
{
    public required IReadOnlyList<SubscriptionBonus> Variants { get; init; }

    public override BonusType Type => GetActualBonus().Type;

    public override int Count => GetActualBonus().Count;

    public override string ShortName => GetActualBonus().ShortName;

    public override string PetName => GetActualBonus().PetName;

    public SubscriptionBonus GetActualBonus()
    {
        foreach (var variant in Variants)
        {
            var checker = new BonusCollectedChecker();
            variant.Accept(checker);
            if (!checker.IsAlreadyCollect)
                return variant;
        }

        return new NullableBonus();
    }

    public override void Accept(ISubscriptionBonusVisitor visitor) => GetActualBonus().Accept(visitor);
}

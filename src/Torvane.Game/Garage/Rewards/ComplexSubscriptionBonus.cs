using System.Collections.Generic;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;
using Torvane.Game.Modes.Rewards;

namespace Torvane.Game.Garage.Rewards;

/// <summary>A choice of rewards: the first that the player does not own yet stands for the item.</summary>
public sealed class ComplexSubscriptionBonus : SubscriptionBonus, IBonusChoice
{
    // One for the item's life: an empty variant visits no one, and so keeps the verdict on the variant before it.
    private readonly BonusCollectedChecker _collectedChecker = new();

    public required IReadOnlyList<SubscriptionBonus> Variants { get; init; }

    public override BonusType Type => GetActualBonus().Type;

    public override int Count => GetActualBonus().Count;

    public override string ShortName => GetActualBonus().ShortName;

    public override string PetName => GetActualBonus().PetName;

    /// <summary>The picture of the variant that stands for the choice; a write keeps the choice's own.</summary>
    public override Sprite? Visual
    {
        get => GetActualBonus().Visual;
        set => base.Visual = value;
    }

    public SubscriptionBonus GetActualBonus()
    {
        foreach (var variant in Variants)
        {
            variant.Accept(_collectedChecker);
            if (!_collectedChecker.IsAlreadyCollect)
                return variant;
        }

        return new NullableBonus();
    }

    public override void Accept(ISubscriptionBonusVisitor visitor) => GetActualBonus().Accept(visitor);
}

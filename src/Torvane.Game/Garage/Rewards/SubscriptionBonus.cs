namespace Torvane.Game.Garage.Rewards;

/// <summary>A reward item: gems, tickets, a car, a skin, or nothing.</summary>
public abstract class SubscriptionBonus
{
    public abstract BonusType Type { get; }

    public virtual int Count => 1;

    /// <summary>The short label under the item's picture.</summary>
    public virtual string ShortName { get; init; } = "";

    public virtual string PetName { get; init; } = "";

    /// <summary>Calls the visitor's visit for the item's own kind.</summary>
    public abstract void Accept(ISubscriptionBonusVisitor visitor);
}

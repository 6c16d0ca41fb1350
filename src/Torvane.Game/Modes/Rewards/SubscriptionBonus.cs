using Torvane.Engine.Maths;
using Torvane.Engine.Ui.Elements;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward item: gems, tickets, a car, a skin, or nothing.</summary>
public abstract class SubscriptionBonus : ISubscriptionBonus
{
    public abstract BonusType Type { get; }

    public virtual int Count => 1;

    /// <summary>The short label under the item's picture, built from what the item pays.</summary>
    public abstract string ShortName { get; }

    public virtual string PetName { get; init; } = "";

    /// <summary>The item's picture; lists that restyle their items write it.</summary>
    public virtual Sprite? Visual { get; set; }

    /// <summary>The colour of the amount's text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether glows are shown around the item.</summary>
    public bool Glow { get; set; }

    public Color GlowColor { get; set; } = Color.White;

    /// <summary>Calls the visitor's visit for the item's own kind.</summary>
    public abstract void Accept(ISubscriptionBonusVisitor visitor);
}

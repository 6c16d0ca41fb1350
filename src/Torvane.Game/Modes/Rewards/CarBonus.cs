/*
 * Carries the catalogue properties of a rewarded car; Accept passes the object to the visitor
 * under its own type, so no cast is needed.
 */
using Torvane.Game.Cars.Catalogue;
using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of a car from the catalogue.</summary>
public sealed class CarBonus : SubscriptionBonus
{
    public required CarProps carProp { get; init; }

    public override BonusType Type => BonusType.Car;

    public override string ShortName => "Car";

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);
}

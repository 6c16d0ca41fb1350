using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>The reward of a bonus pattern for one car.</summary>
public sealed class SkinBonus : SubscriptionBonus
{
    public required int CarID { get; init; }

    /// <summary>The pattern's index among the car's.</summary>
    public required int Skin { get; init; }

    public override BonusType Type => BonusType.Skin;

    public override string ShortName => "Skin";

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);
}

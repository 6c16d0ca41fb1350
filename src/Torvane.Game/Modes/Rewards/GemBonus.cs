using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of gems.</summary>
public class GemBonus : CountedBonus
{
    public override BonusType Type => BonusType.Gem;

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);
}

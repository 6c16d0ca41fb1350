using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of gems.</summary>
public class GemBonus : CountedBonus
{
    private const int Thousand = 1000;

    public override BonusType Type => BonusType.Gem;

    /// <summary>
    /// Thousands as "+2K", the remainder dropped; an amount under a thousand in full, which "+0K" would not say.
    /// </summary>
    public override string ShortName => Count >= Thousand ? $"+{Count / Thousand}K" : $"+{Count}";

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);
}

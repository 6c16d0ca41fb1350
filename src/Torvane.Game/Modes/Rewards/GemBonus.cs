using Torvane.Game.Foundation.Remote.Records;

namespace Torvane.Game.Modes.Rewards;

/// <summary>A reward of gems.</summary>
public class GemBonus : CountedBonus
{
    private const int Thousand = 1000;

    public override BonusType Type => BonusType.Gem;

    /// <summary>Whole thousands as "+50K"; any other amount in full, as the thousands alone would not say what is paid.
    /// </summary>
    public override string ShortName =>
        Count >= Thousand && Count % Thousand == 0 ? $"+{Count / Thousand}K" : $"+{Count}";

    public override void Accept(ISubscriptionBonusVisitor visitor) => visitor.Visit(this);
}
